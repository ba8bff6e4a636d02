using OwnFramework.UI;

namespace Game.Battle;

/// <summary>
/// The war zone map: a row of zones fought strictly in order. Won zones carry a finished mark and a green
/// nail, the next one a yellow nail and its marker, later ones stay locked. A won zone battle marks the
/// next zone won and pays its prizes; the list empties at the daily reset.
/// </summary>
public class WarZoneView : BaseUIView
{
    public const string Atlas = "WarZoneUI";
    public const string GreenNail = "nail-green";
    public const string YellowNail = "nail-yellow";
    /// <summary>The tutorial's war-zone guide.</summary>
    public const int FpsWarGuideId = 1500;
    public const int BadgeZones = 5;

    /// <summary>The open map, or nothing.</summary>
    public static WarZoneView? instance => ScreenLookup.OpenView<WarZoneView>();

    public List<Button> buttons = new();
    public Text? m_RefreshText;
    public Button? closeBtn;
    [NotCloned] private bool listening;

    private static Player player => Player.Instance;

    protected override void Awake()
    {
        base.Awake();
        closeBtn?.onClick.AddListener(Close);
        for (var i = 0; i < buttons.Count; i++)
        {
            var zone = i + 1;
            buttons[i].onClick.AddListener(() => OpenView(zone));
        }
        if (!listening)
        {
            listening = true;
            Global.Inst?.GameEvent.AddEvent(BattleMgr.WinEvent, OnFpsWin);
        }
    }

    protected override void OnDestroy()
    {
        Global.Inst?.GameEvent.RemoveEvent(BattleMgr.WinEvent, OnFpsWin);
        base.OnDestroy();
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        foreach (var b in buttons)
            if (b.transform.childCount > 1) b.transform.GetChild(1).gameObject.SetActive(false);
        RefreshButtons();
    }

    /// <summary>Hours and minutes left until the daily reset.</summary>
    public void RefreshReTime(int seconds)
    {
        if (m_RefreshText == null) return;
        m_RefreshText.text = CommonFunction.TimerUnit3(Math.Max(0, seconds));
    }

    /// <summary>Opens the zone's panel.</summary>
    public void OpenView(int zone) => OwnFramework.UI.UIManager.Instance.OpenUIFormWidgetToW(WarZoneWidget.WidgetName, zone);

    private void OnFpsWin(object[] args)
    {
        // Only a battle fought from a zone counts for the zones (the gang's battle does not).
        if (ScreenLookup.View<BattleView>() is not { mFromWarZone: true }) return;
        Finish();
    }

    /// <summary>The next zone is won: marked finished, its prizes paid, the map redrawn.</summary>
    public void Finish()
    {
        var finished = player.FpsFinish;
        if (finished.Count >= buttons.Count) return;
        var won = finished.Count + 1;
        var row = ConfigManager.GetConfig<FPSGameConfig>()?.GetDataByID(won);
        var goods = DataManager.Instance;
        var rewards = (row?.prize ?? new List<FPSPrize>()).Where(p => p != null && p.type != EGoodsType.None)
            .Select(p => goods.SetReward(p.type, new[] { p.num })).Where(r => !r.IsEmpty).ToArray();
        // The zone and its prizes reach the save together, before the tip shows them.
        goods.GrantPrizesOnce(rewards, () => finished.Add(won));
        GameSession.Current.RedPoints?.SetInvoke(ERedPoint.FPSWar, BadgeZones - finished.Count);
        var button = buttons[won - 1];
        if (button.transform.childCount > 1) button.transform.GetChild(1).gameObject.SetActive(true);
        if (row != null) UmManager.Instance.Event("Event_FPS", new Dictionary<string, string> { ["name"] = row.name });
        if (rewards.Length > 0) Game.UI.UIManager.Instance.ShowShopRewardsTips(rewards, 0, null, null, 0, null);
        RefreshButtons();
    }

    /// <summary>Won zones finished and nailed green; the next one open, marked and nailed yellow; later ones locked.</summary>
    public void RefreshButtons()
    {
        var n = player.FpsFinish.Count;
        for (var i = 0; i < buttons.Count; i++)
        {
            var b = buttons[i].transform;
            var slot = b.parent;
            var state = i < n ? ZoneState.Won : i == n ? ZoneState.Next : ZoneState.Locked;
            if (b.childCount > 0) b.GetChild(0).gameObject.SetActive(state == ZoneState.Next);
            if (b.childCount > 3) b.GetChild(3).gameObject.SetActive(state == ZoneState.Won);
            if (slot == null) continue;
            if (slot.childCount > 1) slot.GetChild(1).gameObject.SetActive(state == ZoneState.Locked);
            if (slot.childCount > 2 && slot.GetChild(2).GetComponent<Image>() is { } nail)
            {
                nail.gameObject.SetActive(state != ZoneState.Locked);
                if (state != ZoneState.Locked) nail.sprite = ScreenArt.AtlasSprite(Atlas, state == ZoneState.Won ? GreenNail : YellowNail);
            }
        }
    }

    public enum ZoneState
    {
        Locked,
        Next,
        Won,
    }

    /// <summary>The state a zone shows now.</summary>
    public static ZoneState StateOf(int zone) =>
        zone <= player.FpsFinish.Count ? ZoneState.Won : zone == player.FpsFinish.Count + 1 ? ZoneState.Next : ZoneState.Locked;
}
