using OwnFramework.UI;

namespace Game.Venues;

/// <summary>
/// The city building panel's controller, and the rules of the city's money: what one walker's visit
/// pays (raised by the building's manager) and where it is booked.
/// </summary>
public class CityBuildCtrl : BaseUIController
{
    public CityBuildCtrl() : base("CityBuildView") => BindModel(CityBuildModel.instance);

    /// <summary>The Chinese names of the level-1 rows.</summary>
    private static readonly Dictionary<int, string> Names = new()
    {
        [1] = "枪店", [7] = "咖啡馆", [13] = "旅馆", [19] = "游乐室", [25] = "医院", [31] = "商场",
    };

    /// <summary>The Chinese name of a level-1 row, or null for any other id.</summary>
    public static string? GetNameByID(int id) => Names.TryGetValue(id, out var name) ? name : null;

    /// <summary>Opens the panel for a building kind: the build page when it is not built, else its description.</summary>
    public void OpenWindow(ECity city, bool notBuilt)
    {
        OwnFramework.UI.UIManager.Instance.OpenUIForm<CityBuildCtrl>();
        GetView<CityBuildView>()?.Init(city, notBuilt);
    }

    /// <summary>Puts the building table into the model.</summary>
    public static CityBuildConfig? GetConfig() => CityBuildModel.instance.cityBuildConfig = ConfigManager.GetConfig<CityBuildConfig>();

    /// <summary>The building table (read on first need).</summary>
    public static CityBuildConfig? Table => CityBuildModel.instance.cityBuildConfig ?? GetConfig();

    /// <summary>The manager bonus of a subordinate quality: 5 % to 20 % for qualities 1 to 4, else nothing.</summary>
    public static float GetAddValue(int quality) => quality switch
    {
        1 => 0.05f,
        2 => 0.10f,
        3 => 0.15f,
        4 => 0.20f,
        _ => 0f,
    };

    /// <summary>The shown bonus text of a quality: "+ 5%" to "+ 20%".</summary>
    public static string AddValueText(int quality) => "+ " + ((int)MathF.Round(GetAddValue(quality) * 100)).ToString(System.Globalization.CultureInfo.InvariantCulture) + "%";

    /// <summary>What one walker's visit to the building whose current row is <paramref name="id"/> pays.</summary>
    public static double GetMoney(int id)
    {
        var row = Table?.GetData(id);
        if (row == null) return 0;
        var slot = (id - 1) / 6;
        var managers = Player.Instance.arrCityManager;
        var manager = managers != null && slot >= 0 && slot < managers.Length ? managers[slot] : 0;
        var bonus = 0f;
        if (manager >= 1)
        {
            var sub = ConfigManager.GetConfig<SubmissiveConfig>()?.GetInfoByID(manager);
            if (sub != null) bonus = GetAddValue(sub.quality);
        }
        return (bonus + 1f) * row.earnings;
    }

    /// <summary>Books a visit's money on the building of the row.</summary>
    public static void Revenue(int id, double money)
    {
        var row = Table?.GetData(id);
        if (row == null) return;
        CityBuildModel.instance.AddCityMoney((ECity)row.typeId, money);
    }
}
