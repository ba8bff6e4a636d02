namespace Game.Venues;

/// <summary>The city's view: its one live instance.</summary>
public class CityUI : MonoBehaviour
{
    public static CityUI? instance;

    /// <summary>The last visit's money shown, by place.</summary>
    public readonly List<(ECity place, int money)> consumed = new();

    protected override void Awake() => instance = this;

    /// <summary>The money a walker paid at a building rises over it.</summary>
    public void ConsumeAnim(ECity place, int money) => consumed.Add((place, money));

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this)) instance = null;
    }
}
