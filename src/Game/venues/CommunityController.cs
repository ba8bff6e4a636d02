namespace Game.Venues;

/// <summary>
/// The city scene's places: the walking targets by the names of <see cref="ECity"/> (<see cref="pointDic"/>)
/// and the building objects by the same names (<see cref="placeDic"/>).
/// </summary>
public class CommunityController : LiveComponent
{
    public readonly Dictionary<string, Transform> pointDic = new();
    public readonly Dictionary<string, GameObject> placeDic = new();

    /// <summary>The walking target of a place, or null.</summary>
    public Transform? Point(ECity place) => pointDic.TryGetValue(place.ToString(), out var t) && t != null ? t : null;

    public GameObject? Place(ECity place) => placeDic.TryGetValue(place.ToString(), out var go) && go != null ? go : null;
}
