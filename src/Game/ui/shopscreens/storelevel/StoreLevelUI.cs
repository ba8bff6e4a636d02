using System.Globalization;

namespace Game.UI;

/// <summary>
/// The store-level panel (widget "StoreLevelWidget"): the level and the experience inside it, what this
/// level and the next unlock (features and furniture, each jumping to its place), the clerk prize to
/// claim and the next one to come, and a button that explains store experience.
/// </summary>
public class StoreLevelUI : OwnFramework.UI.BaseUIWidget
{
    public const string AssetName = "StoreLevelWidget";
    public const string ExpDesName = "StoreExpDes";

    /// <summary>Above this level there is no next level.</summary>
    public const int LastLevelWithNext = 39;

    public Button? m_ExpBtn;
    public Button? m_CloseBtn;
    public Text? m_LvText;
    public Text? m_CurExpText;
    public Text? m_CurMaxExpText;
    public SliderSelf? m_ExpSlider;
    public LoopScrollView? m_CurUnlockScroll;
    public LoopScrollView? m_NextUnlockScroll;
    public StorePrizeItem? m_CurPrize;
    public StorePrizeItem? m_NextPrize;

    public List<GameFunctionData> curUnlocks = new();
    public List<GameFunctionData> nextUnlocks = new();

    [NotCloned] private GameEventHandler? m_Refresh;
    private bool m_Listening;

    /// <summary>The level rows that grant a clerk, in table order, kept in the main screen's model once read.</summary>
    public static List<StoreLevelData> PrizeRows()
    {
        var model = OwnFramework.UI.ScreenLookup.Model<MainUIModel>();
        var kept = SessionScope.Current.Get<PrizeRowsRead>();
        var rows = model != null ? model.prizeRows : kept.rows;
        if (rows == null || rows.Count == 0)
        {
            rows = ConfigManager.GetConfig<StoreLevelConfig>()?.datas.Where(r => r != null && r.subID != 0).ToList() ?? new List<StoreLevelData>();
            if (model != null) model.prizeRows = rows;
            else kept.rows = rows;
        }
        return rows;
    }

    /// <summary>The experience gained inside the current level and the level's whole span.</summary>
    public static (double levelExp, double levelSpan) LevelProgress()
    {
        var player = Player.Instance;
        var table = ConfigManager.GetConfig<StoreLevelConfig>();
        if (table == null) return (0, 0);
        var end = table.GetDataByID(player.storeLv)?.needExp ?? 0;
        var start = player.storeLv >= 1 ? table.GetDataByID(player.storeLv - 1)?.needExp ?? 0 : 0;
        return (player.PopularityNum - start, end - start);
    }

    /// <summary>The bar's fill for the experience inside the level (full when the level has no span).</summary>
    public static float StoreExpSliderValue()
    {
        var (exp, span) = LevelProgress();
        return span > 0 ? (float)Math.Clamp(exp / span, 0, 1) : 1f;
    }

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        if (m_Refresh != null) return;
        m_Refresh = _ => RefreshExp();
        m_CloseBtn?.onClick.AddListener(Close);
        m_ExpBtn?.onClick.AddListener(OpenExpDes);
        var bus = Global.Inst.GameEvent;
        GuideModel.Instance.ResetTf(StoreGuideEvents.StoreExpDes, m_ExpBtn != null ? m_ExpBtn.transform : null);
        bus.AddEvent(StoreGuideEvents.StoreExpDes, _ => OpenExpDes());
        GuideModel.Instance.ResetTf(StoreGuideEvents.StorePrizeDes, m_CurPrize != null ? m_CurPrize.transform.parent : null);
        bus.AddEvent(StoreGuideEvents.StorePrizeDes, _ => { });
        GuideModel.Instance.ResetTf(StoreGuideEvents.StoreQuit, m_CloseBtn != null ? m_CloseBtn.transform : null);
        bus.AddEvent(StoreGuideEvents.StoreQuit, _ => Close());
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        RefreshExp();
        if (!m_Listening && m_Refresh != null)
        {
            Global.Inst.GameEvent.AddEvent(EGameEvent.RefreshStoreUI, m_Refresh);
            m_Listening = true;
        }
        ScrollInit();
        m_CurPrize?.Init(true);
        m_NextPrize?.Init(false);
    }

    public override void OnClose(object? userData)
    {
        base.OnClose(userData);
        StopListening();
        WorldController.instance?.ShowCityEntry(Player.Instance.storeLv > DataManager.CommunityUnlockAfterLevel);
    }

    /// <summary>Closes the panel; from level 7 on the dojo door guide may follow.</summary>
    public override void Close()
    {
        StopListening();
        base.Close();
        if (Player.Instance.storeLv < 7) return;
        // The dojo's guide points into the main screen: it waits for the cards still open.
        var guide = OwnFramework.UI.UIManager.Instance.GetController<GuideController>();
        if (guide != null) guide.AfterCards(() => Global.Inst.GameEvent.DispatchEvent("GuideDaoCDoor"));
        else Global.Inst.GameEvent.DispatchEvent("GuideDaoCDoor");
    }

    private void StopListening()
    {
        if (!m_Listening || m_Refresh == null) return;
        Global.Inst.GameEvent.RemoveEvent(EGameEvent.RefreshStoreUI, m_Refresh);
        m_Listening = false;
    }

    private void OpenExpDes() => OwnFramework.UI.UIManager.Instance.OpenUIFormWidgetToW(ExpDesName, null);

    /// <summary>The level and the experience texts, and the bar.</summary>
    public void RefreshExp()
    {
        var player = Player.Instance;
        var (exp, span) = LevelProgress();
        if (m_LvText != null) m_LvText.text = "Lv." + player.storeLv.ToString(CultureInfo.InvariantCulture);
        if (m_CurExpText != null) m_CurExpText.text = Plain(exp);
        if (m_CurMaxExpText != null) m_CurMaxExpText.text = Plain(span);
        if (m_ExpSlider != null) m_ExpSlider.value = StoreExpSliderValue();
    }

    private static string Plain(double value) => PlainNumberFormatter.Text(value);

    /// <summary>Builds the lists of what this level and the next one unlock.</summary>
    public void ScrollInit()
    {
        var level = Player.Instance.storeLv;
        var table = ConfigManager.GetConfig<StoreLevelConfig>();
        var functions = ConfigManager.GetConfig<GameFunctionConfig>();
        curUnlocks.Clear();
        nextUnlocks.Clear();
        AddFunctions(curUnlocks, table?.GetDataByID(level)?.unlockFunc, functions);
        if (level <= LastLevelWithNext) AddFunctions(nextUnlocks, table?.GetDataByID(level + 1)?.unlockFunc, functions);
        AddFurniture(curUnlocks, FurnitureOfLevel(level));
        AddFurniture(nextUnlocks, FurnitureOfLevel(level + 1));
        ShowList(m_CurUnlockScroll, curUnlocks);
        ShowList(m_NextUnlockScroll, nextUnlocks);
    }

    /// <summary>The furniture table's rows whose store level <c>Lv</c> is the given level, in table order.</summary>
    public static IEnumerable<DecorationData> FurnitureOfLevel(int level) =>
        ConfigManager.GetConfig<Game.Shop.DecorationDataConfig>()?.infos.Where(r => r != null && r.Lv == level) ?? Enumerable.Empty<DecorationData>();

    private static void AddFunctions(List<GameFunctionData> list, List<int>? ids, GameFunctionConfig? functions)
    {
        if (ids == null) return;
        foreach (var id in ids)
        {
            var row = functions?.GetDataByID(id);
            list.Add(row == null ? GetFunctionData("", "", 0) : GetFunctionData(Localization.Get("Text_" + row.nameKey), row.iconPath, 0));
        }
    }

    private static void AddFurniture(List<GameFunctionData> list, IEnumerable<DecorationData> rows)
    {
        foreach (var row in rows)
        {
            if (row == null) continue;
            var name = Localization.Get(row.name, "DecorationData_" + row.id.ToString(CultureInfo.InvariantCulture));
            list.Add(GetFunctionData(name, "icon|Icon_" + CommonFunction.GetSheJiTaiPath(row), row.id));
        }
    }

    private static void ShowList(LoopScrollView? scroll, List<GameFunctionData> entries)
    {
        if (scroll == null) return;
        var list = scroll.transform.childCount > 0 ? scroll.transform.GetChild(0).gameObject : null;
        var note = scroll.transform.childCount > 1 ? scroll.transform.GetChild(1).gameObject : null;
        if (entries.Count == 0)
        {
            list?.SetActive(false);
            note?.SetActive(true);
            return;
        }
        list?.SetActive(true);
        note?.SetActive(false);
        scroll.Init((cell, number) => cell.GetComponent<StoreLevelItem>()?.Init(entries[number - 1]));
        scroll.ShowList(entries.Count);
        scroll.JumpTo(1);
    }

    public static GameFunctionData GetFunctionData(string name, string iconPath, int id) => new() { name = name, iconPath = iconPath, id = id };

    /// <summary>The clerk rows read this run while the main screen's model is not there.</summary>
    private sealed class PrizeRowsRead
    {
        public List<StoreLevelData>? rows;
    }
}
