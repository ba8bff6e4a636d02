namespace Game.Venues;

/// <summary>
/// The city building view: the building open in it and its city-manager slot (a clerk id in
/// <c>Player.arrCityManager</c>). The rest of the city comes with the city feature.
/// </summary>
public class CityBuildView : MonoBehaviour
{
    /// <summary>The open city view, or null.</summary>
    public static CityBuildView? Instance { get; private set; }

    /// <summary>The city-manager slot of the building shown (0 to 5), or -1 for none.</summary>
    public int managerSlot = -1;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Takes the clerk off the building's city-manager slot (the slot becomes 0) and saves.</summary>
    public void DownRole()
    {
        var managers = Player.Instance.arrCityManager;
        if (managers == null || managerSlot < 0 || managerSlot >= managers.Length) return;
        managers[managerSlot] = 0;
        GameManager.Instance.SaveAllData();
    }
}
