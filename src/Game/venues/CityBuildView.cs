namespace Game.Venues;

/// <summary>
/// The city building view: the building open in it and its city-manager slot (a clerk id in
/// <c>Player.arrCityManager</c>). The rest of the city comes with the city feature.
/// </summary>
public class CityBuildView : LiveComponent
{
    /// <summary>The live one of this class, or nothing; kept by the screen manager or the run's session.</summary>
    public static CityBuildView? Instance => OwnFramework.UI.ScreenLookup.Live<CityBuildView>();

    /// <summary>The city-manager slot of the building shown (0 to 5), or -1 for none.</summary>
    public int managerSlot = -1;

    /// <summary>Takes the clerk off the building's city-manager slot (the slot becomes 0) and saves.</summary>
    public void DownRole()
    {
        var managers = Player.Instance.arrCityManager;
        if (managers == null || managerSlot < 0 || managerSlot >= managers.Length) return;
        managers[managerSlot] = 0;
        GameManager.Instance.SaveAllData();
    }
}
