using OwnFramework.UI;

namespace Game.Venues;

/// <summary>
/// The collection's model: the contest's levels whose medals the medal tab shows, the prop table of the
/// prop tab, the widgets of the open tab, and the two tab badges (a won medal not yet seen, a complete
/// prop not yet claimed) that also light the main screen's collection badge.
/// </summary>
public class MemorialModel : BaseUIModel
{
    /// <summary>The session's one collection model (the one its controller made, or a new one).</summary>
    public static MemorialModel Instance => SessionScope.Current.Get<MemorialModel>();

    public static MemorialModel instance => Instance;

    /// <summary>The contest's levels in table order.</summary>
    public List<HotelSelectionRandomData> levels = new();
    public List<MemorialItem> medalItems = new();
    public List<PropItem> propItems = new();
    /// <summary>The medal widget whose detail is open.</summary>
    public MemorialItem? openedItem;
    /// <summary>The medal flag, then the prop flag.</summary>
    public List<bool> tabBadges = new() { false, false };

    /// <summary>The prop table, or null when it is not loaded.</summary>
    public PropConfig? propConfig;

    public override void SetController(BaseUIController uiController)
    {
        SessionScope.Current.Keep(this);
        base.SetController(uiController);
    }

    public override void Init()
    {
        base.Init();
        propConfig = ConfigManager.GetConfig<PropConfig>();
    }

    public MemorialModel()
    {
        propConfig = ConfigManager.GetConfig<PropConfig>();
    }

    /// <summary>Refills the levels from the contest's table.</summary>
    public void InitMemoRialAllData()
    {
        levels.Clear();
        levels.AddRange(ConfigManager.GetConfig<GameParamConfig>()?.HotelSelectionRandomRule ?? new List<HotelSelectionRandomData>());
    }

    /// <summary>
    /// The two flags from the player's records: a medal at stage 1, a complete prop not claimed; the
    /// open view's badges and the main screen's collection badge follow them.
    /// </summary>
    public void InitRed_Dot()
    {
        var player = Player.Instance;
        tabBadges[1] = player.newPropDatas.Exists(p => p != null && !p.isGet && p.num >= p.MaxNum);
        tabBadges[0] = player.hotelDatas.Exists(h => h != null && h.stage == 1);
        MemorialView.Instance?.InitRed_Dot();
        GameSession.Current.RedPoints?.SetInvoke(ERedPoint.Collection, tabBadges[0] || tabBadges[1] ? 1 : 0);
    }

    /// <summary>The medal flag as a medal's stage changes (a stage of 1 lights it).</summary>
    public void SetMedalFlag(bool unseen) => tabBadges[0] = unseen;

    /// <summary>
    /// Adds fragments to a prop: a claimed prop gets none; otherwise its count grows and its need follows
    /// the table (a prop without progress gets a new entry). The player record is saved.
    /// </summary>
    public static void SetPropItemData(int propId, int count)
    {
        var player = Player.Instance;
        var row = ConfigManager.GetConfig<PropConfig>()?.GetInfoByID(propId);
        var need = row?.FragmentCount ?? 0;
        var entry = player.newPropDatas.FirstOrDefault(p => p.Id == propId);
        if (entry != null)
        {
            if (entry.isGet) return;
            entry.num += count;
            entry.MaxNum = need;
        }
        else
        {
            player.newPropDatas.Add(new NewPropData(propId, count, false, need));
        }
        GameManager.Instance?.SaveAllData();
    }
}
