using OwnFramework.UI;

namespace Game.Venues;

/// <summary>
/// The city's money: what each building has earned and not yet handed over. The money of a building
/// lives in its level-1 record of the map save, so it survives a restart.
/// </summary>
public class CityBuildModel : BaseUIModel
{
    /// <summary>This run's model (the session holds it; the building controller binds it).</summary>
    public static CityBuildModel instance => SessionScope.Current.Get<CityBuildModel>();

    /// <summary>The bus event with which the shop world sets the city's money badge (1 money waits, 0 none).</summary>
    public const string CityMoneyEvent = "CityMoney";

    /// <summary>The building table.</summary>
    public CityBuildConfig? cityBuildConfig;
    /// <summary>The uncollected money of each building that has earned or was restored.</summary>
    public readonly Dictionary<ECity, double> cityMoneyDic = new();
    private bool loaded;

    private static GameEvent? Bus => Global.Inst != null ? Global.Inst.GameEvent : null;

    /// <summary>Credits a visit's money to a building and tells the city screen and the badge.</summary>
    public void AddCityMoney(ECity city, double money)
    {
        cityMoneyDic[city] = cityMoneyDic.TryGetValue(city, out var held) ? held + money : money;
        SetSaveMoney(city);
        Bus?.DispatchEvent(EGameEvent.AddCityMoney, city, true);
        Bus?.DispatchEvent(CityMoneyEvent, 1);
    }

    /// <summary>Empties a building's money after the city screen credited it to the player.</summary>
    public void ClearCityMoney(ECity city)
    {
        if (cityMoneyDic.ContainsKey(city))
        {
            cityMoneyDic[city] = 0;
            SetSaveMoney(city);
            Bus?.DispatchEvent(EGameEvent.AddCityMoney, city, false);
        }
        if (cityMoneyDic.Values.All(v => v == 0)) Bus?.DispatchEvent(CityMoneyEvent, 0);
    }

    /// <summary>The uncollected money of a building (0 for one that has none).</summary>
    public double GetMoney(ECity city) => cityMoneyDic.TryGetValue(city, out var held) ? held : 0;

    /// <summary>Writes a building's money into its level-1 record of the map save.</summary>
    public void SetSaveMoney(ECity city)
    {
        var map = MapManager.Instance;
        var record = map.MapData?.GetBuildingData((int)city);
        if (record == null) return;
        record.money = GetMoney(city);
        map.SaveMapDataNow();
    }

    /// <summary>Brings back the money every built building held when the game last ran (once per run).</summary>
    public void LoadData()
    {
        if (loaded) return;
        loaded = true;
        var save = MapManager.Instance.MapData;
        if (save == null) return;
        foreach (var (kind, row) in save.communityIdDic.ToList())
        {
            var record = save.GetBuildingData((int)kind);
            if (record == null)
            {
                Debug.LogError(string.Format("{0} 加载数据 {1}", GetType().Name, row.id));
                continue;
            }
            if (record.money > 0) AddCityMoney(kind, record.money);
        }
    }

    /// <summary>The current row id of a built kind, else the kind's level-1 row id.</summary>
    public int GetECityID(ECity city) =>
        MapManager.Instance.MapData?.communityIdDic.TryGetValue(city, out var row) == true ? row.id : (int)city;
}
