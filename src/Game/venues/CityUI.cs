namespace Game.Venues;

/// <summary>The city's view: its one live instance.</summary>
public class CityUI : MonoBehaviour
{
    public static CityUI? instance;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this)) instance = null;
    }
}
