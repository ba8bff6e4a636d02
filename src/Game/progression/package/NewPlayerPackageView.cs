/*
 * Shows the new-player package and pays its rewards. Two player counters drive it:
 * newPlayerPackageDay is the day reached, 0 until the package is obtained, and
 * newPlayerPackageGetRewardDay is the last day claimed. Opening selects a tab, ShowTab fills the
 * tiles and BtnState sets the button. The button either starts the ad, whose callback PaySuc
 * obtains the package, or claims the next due day. Both paths advance the claimed counter first
 * and then call GetDayReward, which reads it to know what to pay.
 */
using System.Globalization;
using OwnFramework.UI;

namespace Game.Progression;

/// <summary>The new-player package: three day tabs of three reward tiles, the ad button that obtains it and then claims each day.</summary>
public class NewPlayerPackageView : BaseUIView
{
    public Button? btn_close;
    public Button? btn_buypackage;
    public Text? txtBuy;
    public Image? imgBuy;
    public Toggle? btnFirst;
    public Toggle? btnSecond;
    public Toggle? btnThird;
    public NewPlayerPackageItem? day1;
    public NewPlayerPackageItem? day2;
    public NewPlayerPackageItem? day3;
    public GameObject? gou1;
    public GameObject? gou2;
    public GameObject? gou3;
    /// <summary>
    /// Written by ShowTab and read by BtnState, so the button always matches the tab last filled.
    /// </summary>
    public int selectedDay = 1;

    private static Player OwnPlayer => Player.Instance;
    private NewPlayerPackageController? Ctl => OwnFramework.UI.UIManager.Instance.GetController<NewPlayerPackageController>();

    protected override void OnBind()
    {
        btn_close?.onClick.AddListener(() =>
        {
            UmManager.Instance.Event("Event_NoBuyNewPlayerPackage");
            AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_Backwards);
            Close();
        });
        btn_buypackage?.onClick.AddListener(PuyNewPackageFunc);
        // A toggle also reports when it turns off; without the test, the tab being left would
        // refill the tiles as well.
        btnFirst?.onValueChanged.AddListener(on => { if (on) ShowTab(1); });
        btnSecond?.onValueChanged.AddListener(on => { if (on) ShowTab(2); });
        btnThird?.onValueChanged.AddListener(on => { if (on) ShowTab(3); });
        UmManager.Instance.Event("Event_NewPlayerPackageShowNum");
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        var player = OwnPlayer;
        if (player.newPlayerPackageDay < 1)
        {
            MainUI.instance?.btnNewPlayerPackage?.gameObject.SetActive(true);
            // Opening the screen before the package is obtained starts the offer's 24 hours, or
            // attaches to the count-down already running.
            Ctl?.OpenDelayTime();
            Select(btnFirst, 1);
        }
        else if (player.newPlayerPackageGetRewardDay >= 2) Select(btnThird, 3);
        else Select(btnSecond, 2);
        ShowMarks();
    }

    private void Select(Toggle? toggle, int day)
    {
        // Turning a toggle on calls ShowTab through its listener. A toggle that is already on
        // raises no event, so ShowTab is called directly; otherwise reopening on the same tab
        // would leave old content.
        if (toggle != null && !toggle.isOn) toggle.isOn = true;
        else ShowTab(day);
    }

    private void ShowMarks()
    {
        // Days are claimed in order, so one number is enough: 2 marks days 1 and 2 and leaves day
        // 3 unmarked.
        var got = OwnPlayer.newPlayerPackageGetRewardDay;
        gou1?.SetActive(got > 0);
        gou2?.SetActive(got > 1);
        gou3?.SetActive(got > 2);
    }

    private static Sprite? Frame(string name) => Assets.loadSprite("NewPlayer", name);
    private static Sprite? Pay(string name) => Assets.loadSprite("ShopPayUI", name);

    /// <summary>
    /// An id missing from the table still gives a usable tile: portrait 0, with the id itself as
    /// the name. Portrait 0 also stands in when the row's own sprite cannot be loaded.
    /// </summary>
    private static (Sprite? portrait, string name) Follower(int id)
    {
        var row = ConfigManager.GetConfig<SubmissiveConfig>()?.GetInfoByID(id);
        var portrait = Assets.loadSprite("Roles", "xiaoxiang_" + (row?.spritePath ?? 0).ToString(CultureInfo.InvariantCulture)) ?? Assets.loadSprite("Roles", "xiaoxiang_0");
        var name = row != null ? Localization.Get(row.name, "SubmissiveConfig_" + id.ToString(CultureInfo.InvariantCulture)) : id.ToString(CultureInfo.InvariantCulture);
        return (portrait, name);
    }

    /// <summary>The tiles of a day tab, then the button for it.</summary>
    public void ShowTab(int day)
    {
        // Set before the tiles are filled because BtnState, called at the end, judges the button
        // by it.
        selectedDay = day;
        switch (day)
        {
            case 1:
                var f1 = Follower(NewPlayerPackageModel.day1SubmissiveId);
                // The last argument decides what a tap does: a follower id opens that follower's
                // details, and -1 makes the tile inert.
                day1?.SetData(Frame("green_di"), f1.portrait, f1.name, NewPlayerPackageModel.day1SubmissiveId);
                day2?.SetData(Frame("green_di"), Assets.loadSprite("SlotUI", "Slot_STA128"), MoneyUnit.MoneyToStr(50), -1);
                day3?.SetData(Frame("purple_di"), Pay("diamond_4"), "300", -1);
                break;
            case 2:
                var f2 = Follower(NewPlayerPackageModel.day2SubmissiveId);
                // The amounts on the tiles are typed in here, while the payment comes from
                // DayGoods. A change to one has to be made in the other, such as this 20 and the
                // day 2 gold bars.
                day1?.SetData(Frame("Orange_DI"), Pay("gift3"), "20", -1);
                day2?.SetData(Frame("purple_di"), Pay("diamond_4"), "350", -1);
                day3?.SetData(Frame("purple_di"), f2.portrait, f2.name, NewPlayerPackageModel.day2SubmissiveId);
                break;
            default:
                var f3 = Follower(NewPlayerPackageModel.day3SubmissiveId);
                day1?.SetData(Frame("Orange_DI"), f3.portrait, f3.name, NewPlayerPackageModel.day3SubmissiveId);
                day2?.SetData(Frame("Orange_DI"), Pay("gift3"), "30", -1);
                day3?.SetData(Frame("purple_di"), Pay("diamond_4"), "400", -1);
                break;
        }
        BtnState();
    }

    /// <summary>Whether the button works for a tab: before the package is obtained, or while that day is due and not claimed.</summary>
    public static bool ButtonEnabled(Player player, int day) =>
        player.newPlayerPackageDay < 1 || (player.newPlayerPackageDay >= day && player.newPlayerPackageGetRewardDay < day);

    /// <summary>
    /// With day 2 reached and day 1 claimed, tab 1 is off and reads as claimed, tab 2 is on and
    /// offers the claim, and tab 3 is off and reads as pending.
    /// </summary>
    public void BtnState()
    {
        var player = OwnPlayer;
        var enabled = ButtonEnabled(player, selectedDay);
        if (btn_buypackage != null) btn_buypackage.interactable = enabled;
        if (imgBuy != null) imgBuy.color = enabled ? Color.white : new Color(0.55f, 0.55f, 0.55f, 1f);
        if (txtBuy == null) return;
        if (enabled && player.newPlayerPackageDay < 1) txtBuy.text = Localization.Get("Text_NewPlayerBuy");
        else if (enabled) txtBuy.text = Localization.Get("Text_lingqu");
        else txtBuy.text = Localization.Get(player.newPlayerPackageGetRewardDay >= selectedDay ? "Text_Pended" : "Text_Pending");
    }

    public void PuyNewPackageFunc()
    {
        var player = OwnPlayer;
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
        if (player.newPlayerPackageDay >= 1)
        {
            // Nothing is due when the claimed day has caught up with the day reached, so a tap
            // then pays nothing.
            if (player.newPlayerPackageGetRewardDay >= player.newPlayerPackageDay) return;
            // Moves one day per tap, before paying, because GetDayReward pays the day this counter
            // names. With 1 claimed and day 3 reached, this tap pays day 2 and day 3 stays due.
            player.newPlayerPackageGetRewardDay++;
            GetDayReward();
            Close();
            return;
        }
        UmManager.Instance.EventDic("Event_PayOnclick", "NewPlayer" + CPayParamter.newPlayerPrice.ToString(CultureInfo.InvariantCulture));
        // Nothing is granted here; the package is obtained only when PaySuc is called back.
        SDKManager.Instance?.ShowRewardAd("新手礼包", PaySuc, null, true, false);
    }

    /// <summary>The ad was watched: the package is obtained and day 1 is paid.</summary>
    public void PaySuc()
    {
        var player = OwnPlayer;
        // A repeated callback stops here, so day 1 cannot be paid twice.
        if (player.newPlayerPackageDay >= 1) return;
        player.newPlayerPackageDay = 1;
        // Both counters are set before GetDayReward, which would find no goods and no follower for
        // day 0.
        player.newPlayerPackageGetRewardDay = 1;
        UmManager.Instance.Event("Event_BuyNewPlayerPackage");
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Eff_FlyGolds);
        MainUI.instance?.txtNewPlayerPackageTime?.gameObject.SetActive(false);
        GameSession.Current.Effects.PlayLiHuaEEffect();
        // The package is obtained, so the offer's count-down is no longer needed.
        Ctl?.CloseNewPlayerPackageTime();
        GetDayReward();
        Close();
    }

    /// <summary>Pays the reward of the day just counted, with its follower card.</summary>
    public void GetDayReward()
    {
        var player = OwnPlayer;
        var day = player.newPlayerPackageGetRewardDay;
        var from = btn_buypackage != null ? btn_buypackage.transform.position : Vector3.zero;
        // A day outside 1 to 3 has an empty list and follower 0, so it pays nothing.
        foreach (var (kind, amount) in NewPlayerPackageModel.DayGoods(day)) DataManager.Instance.AddGoods(kind, amount, from);
        var follower = NewPlayerPackageModel.DayFollower(day);
        if (follower != 0) ShowCard(follower);
        // Day 3 is the last reward, so the main screen's button has nothing left to open.
        if (day == 3) MainUI.instance?.btnNewPlayerPackage?.gameObject.SetActive(false);
        ShowMarks();
        // Marks and badges both read the claimed counter, so they are refreshed only after it has
        // moved.
        NewPlayerPackageController.SetDayBadges();
        // Saved last, so the counters and the goods added above go into the same save.
        DataManager.SaveMilestone();
    }

    /// <summary>Unlocks a follower and shows its card.</summary>
    public static void ShowCard(int id)
    {
        Global.Inst?.GameEvent.DispatchEvent(EGameEvent.UnlockSubmissive, id);
        var card = GameSetting.Instance?.GetCardData(id);
        // Only the card display is skipped when there is no card data; the unlock event has
        // already been sent.
        if (card == null) return;
        card.notOwned = true;
        (OwnFramework.UI.UIManager.Instance.OpenUIFormWidgetToW(ShowCardWidget.AssetName, null) as ShowCardWidget)?.Init(card);
    }
}
