/*
 * Shows one car-park slot as a row and turns its buttons into calls on the screen or the model.
 * Init binds the row to a slot, ShowTask fills in the task, and Update then reads the slot's
 * record each frame to pick the visible buttons and count down the wait. The state lives in the
 * player's record, so the row only mirrors it and picks up a change made elsewhere on its next
 * frame.
 */
namespace Game.Venues;

/// <summary>One expedition slot's row: its task, prizes and duration, and the buttons of its state.</summary>
public class DispatchItem : MonoBehaviour
{
    public int itemIdx;
    public int DispathID;
    public DispatcherData? data;
    public ETimeAction timeAction;
    /// <summary>Remaining whole seconds while away.</summary>
    public int times;
    public int price;
    public Text? DescTxT, TimeTxT;
    public Image? Iconima;
    public SliderSelf? CDSlider;
    public Text? CDText;
    public GameObject? RewardNode, TimeNode;
    public Image?[] ImaRewards = Array.Empty<Image?>();
    public Text?[] TxtRewards = Array.Empty<Text?>();
    public Button? DispathBtn, ReceiveBtn, OpenSeeAdNodeBtn, ClearCDBtn;

    private DispatcherView? screen;
    /// <summary>
    /// The state the buttons were last set for; -1 matches no slot state, so the next Update sets
    /// them again.
    /// </summary>
    private int shownState = -1;

    /// <summary>
    /// Runs once per row, straight after DispatcherView.Build makes it: a second call would add the
    /// button listeners again.
    /// </summary>
    public void Init(int slot, DispatcherView view)
    {
        itemIdx = slot;
        screen = view;
        timeAction = DispatcherModel.InitETimeActionType(slot);
        if (ClearCDBtn != null)
        {
            ClearCDBtn.gameObject.SetActive(Global.Inst != null && Global.Inst.isTestMode);
            ClearCDBtn.onClick.AddListener(() => DispatcherModel.ClearCD(itemIdx));
        }
        DispathBtn?.onClick.AddListener(() => screen?.ShowJoin(this));
        ReceiveBtn?.onClick.AddListener(Receive);
        OpenSeeAdNodeBtn?.onClick.AddListener(() => screen?.ShowClearPanel(this));
        // The slot's picture is its car in the car park.
        if (Iconima != null) Iconima.sprite = MapManager.SiteSprite("tingchewei_" + (DispatcherModel.ParkingFurniture + slot).ToString(System.Globalization.CultureInfo.InvariantCulture));
        ShowTask();
    }

    /// <summary>The slot's task: its name, duration and prizes.</summary>
    public void ShowTask()
    {
        var record = Player.Instance.GetDisPatchIDs(itemIdx);
        DispathID = record?.Id ?? 0;
        // A missing record gives id 0. When the table has no such task, data is null, the old
        // texts stay and Update stops before the countdown.
        data = DispatcherModel.instance.Table?.GetInfoByID(DispathID);
        if (data == null) return;
        if (DescTxT != null) DescTxT.text = Localization.Get(data.taskName, "Dispatcher_" + data.ID.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (TimeTxT != null) TimeTxT.text = CommonFunction.TimerDayUnits(data.taskTime);
        var prizes = DispatcherModel.Prizes(data);
        for (var i = 0; i < ImaRewards.Length; i++)
        {
            // Pictures beyond the prize count are hidden: "2,5000|3,10" gives two prizes, so a
            // third picture goes off. Prizes beyond the last picture are not drawn.
            var on = i < prizes.Count;
            if (ImaRewards[i] != null) ImaRewards[i]!.gameObject.SetActive(on);
            if (i < TxtRewards.Length && TxtRewards[i] != null) TxtRewards[i]!.gameObject.SetActive(on);
            if (!on) continue;
            var (kind, amount) = prizes[i];
            if (ImaRewards[i] != null) ImaRewards[i]!.sprite = PrizeIcon(kind);
            if (i < TxtRewards.Length && TxtRewards[i] != null) TxtRewards[i]!.text = CommonFunction.num2string(amount);
        }
    }

    /// <summary>
    /// Kinds 2 and 3 have fixed pictures; any other kind is looked up as a gift id, whose icon path
    /// must split at "|" into exactly two parts, or the result is null.
    /// </summary>
    private static Sprite? PrizeIcon(int kind)
    {
        if (kind == 2) return Assets.loadSprite("mainUI", "chart3");
        if (kind == 3) return Assets.loadSprite("mainUI", "chart13");
        var gift = ConfigManager.GetConfig<FavorDegreeConfig>()?.GetInfoByID(kind);
        var path = gift?.IconPath.Split('|');
        return path is { Length: 2 } ? Assets.loadSprite(path[0], path[1]) : null;
    }

    protected override void Update()
    {
        var record = Player.Instance.GetDisPatchIDs(itemIdx);
        var state = record?.Num ?? DispatcherModel.Ready;
        if (state != shownState)
        {
            shownState = state;
            if (CDSlider != null) CDSlider.gameObject.SetActive(state == DispatcherModel.Away);
            if (DispathBtn != null) DispathBtn.gameObject.SetActive(state == DispatcherModel.Ready);
            if (ReceiveBtn != null) ReceiveBtn.gameObject.SetActive(state == DispatcherModel.Back);
            if (TimeNode != null) TimeNode.SetActive(state == DispatcherModel.Ready);
            if (OpenSeeAdNodeBtn != null) OpenSeeAdNodeBtn.gameObject.SetActive(state == DispatcherModel.Away);
        }
        if (state != DispatcherModel.Away || data == null) return;
        var left = DispatcherModel.Remaining(itemIdx);
        // The label drops the fraction but the price uses it: with 0.4 s left of 3600, times is 0
        // and the price still 1. At 1800 s of 3600 the price is 5.
        times = (int)left;
        price = DispatcherModel.Price(left, data.taskTime);
        if (CDSlider != null)
        {
            CDSlider.maxValue = data.taskTime;
            CDSlider.value = (float)left;
        }
        if (CDText != null) CDText.text = CommonFunction.TimerDayUnits(times);
        screen?.Refresh(this);
    }

    /// <summary>Collects the slot's prizes and shows them once (they are credited already).</summary>
    public void Receive()
    {
        // Collect returns an empty list unless the slot is back, so a repeated press credits
        // nothing and shows no tip.
        var shown = DispatcherModel.instance.Collect(itemIdx);
        if (shown.Count > 0) Game.UI.UIManager.Instance.ShowShopRewardsTips(shown.ToArray(), 0, null, null, 0, null);
        // Collect has already stored a new random task for the slot, so the row is read again.
        ShowTask();
        shownState = -1;
    }

    /// <summary>
    /// The player joins the run with the car just sent: the run's music plays, the dispatch screen and
    /// the common screens close, and the parkour run opens beside the shop. The expedition's own timer
    /// runs on unchanged.
    /// </summary>
    public void OpenParkour()
    {
        var audio = GameSession.Current.Audio;
        audio?.StopAllBGM();
        audio?.PlayBGM(AudioBridge.GetLoadPath(EAudioClipName.BGM_Fleet));
        var screens = OwnFramework.UI.UIManager.Instance;
        // Closing the screen also clears its rows, this one among them, so the steps after it use
        // none of the row's fields.
        screens.GetController<DispatcherController>()?.view?.Close();
        screens.CloseUIGroup(nameof(OwnFramework.UI.UILayer.Common));
        Game.Minigames.ParkourManager.OpenWindow();
    }
}
