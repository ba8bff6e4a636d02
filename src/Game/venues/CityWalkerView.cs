namespace Game.Venues;

/// <summary>Runs a city walker's step every frame while the walker is shown.</summary>
public class CityWalkerView : MonoBehaviour
{
    public CommunityNpcController? owner;

    protected override void Update() => owner?.Update();
}
