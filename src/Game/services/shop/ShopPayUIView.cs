/*
 * Runs the open shop window over the nodes that ShopPayUITemplate stored in its fields. OnBind
 * attaches the listeners, OnOpen makes other screens' currency bars give way and calls Refresh,
 * and OnClose puts back the bars that were moved. A gift tap goes through OfferSupply to a
 * rewarded ad, whose callback reaches SupplyPaid to count, pay and save. A month card tap either
 * opens the membership page or waits in a coroutine for the network time and then starts the
 * membership. The counters live on Player, so the redraw methods read them afresh.
 */
using System.Collections;
using System.Globalization;
using OwnFramework.UI;

namespace Game.Services;

/// <summary>
/// The shop window: the free ad gifts and the month card, then the diamond, money, gift and hemp
/// sections (hemp only once the garden is open), with a tab for each.
/// </summary>
public class ShopPayUIView : BaseUIView
{
    public const string MonthOutline = "A5480A";
    /// <summary>
    /// Scrolling stops this far above a section's first row, so its header of 90 stays in view with
    /// 60 to spare.
    /// </summary>
    public const float TabOffset = 150f;

    public Button? btnEveryGet_1;
    public Button? btnEveryGet_2;
    public Button? btnClose;
    public Button? btnMonth;
    public Text? txtMonthDes;
    public Text? txtDay;
    public Text? txtEveryReward;
    public Text? adTimes_1;
    public Text? adTimes_2;
    public RectTransform? retraBtnbuyDiamondParent;
    public RectTransform? retraBtnbuyGlodParent;
    public RectTransform? retraBtnbuyHempParent;
    public RectTransform? retraBtnbuyGiftParent;
    public RectTransform? allPosTf;
    public RectTransform? goHempTitle;
    public GameObject? goEveryReceiced_1;
    public GameObject? goEveryReceiced_2;
    public Transform? diam_1;
    public Transform? diam_2;
    public Transform? money_2;
    public Toggle? AD;
    public Toggle? Diamonds;
    public Toggle? Money;
    public Toggle? Gold;
    public Toggle? Cigar;
    public Image? monthOutline;
    public ShopPayUIController? ctl;
    /// <summary>
    /// Remembers that OnOpen moved the bar, so that OnClose resets just what this window changed.
    /// </summary>
    private bool movedMainBar;
    /// <summary>The boxing hall's currency bar made room for the screen when it opened.</summary>
    private bool movedHallBar;

    private static Player OwnPlayer => Player.Instance;

    /// <summary>
    /// The scrolled column, reached as the parent of the diamond section; null when that section is
    /// not set, and then sizing and scrolling are skipped.
    /// </summary>
    private RectTransform? Content => retraBtnbuyDiamondParent != null ? retraBtnbuyDiamondParent.parent as RectTransform : null;

    protected override void OnBind()
    {
        btnClose?.onClick.AddListener(Close);
        btnEveryGet_1?.onClick.AddListener(OnEveryGet1);
        btnEveryGet_2?.onClick.AddListener(OnEveryGet2);
        btnMonth?.onClick.AddListener(OnMonthCard);
        // The free gifts are at the top of the column, so this tab has no section and MoveTo
        // scrolls to 0.
        BindTab(AD, null);
        // Passed as a function so that the field is read when the tab is switched, not when it is
        // bound.
        BindTab(Diamonds, () => retraBtnbuyDiamondParent);
        BindTab(Money, () => retraBtnbuyGlodParent);
        BindTab(Gold, () => retraBtnbuyGiftParent);
        BindTab(Cigar, () => retraBtnbuyHempParent);
    }

    /// <summary>The city screen's currency bar made room for the diamonds while this screen is open.</summary>
    private bool movedCityBar;

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // Looked up on the first opening and then kept. If it is null, Refresh takes the table
        // from ConfigManager instead.
        ctl ??= OwnFramework.UI.UIManager.Instance.GetController<ShopPayUIController>();
        movedMainBar = MainUI.instance != null && MainUI.instance.gameObject.activeInHierarchy;
        if (movedMainBar) MainUI.instance!.ResetUp(1);
        movedCityBar = Game.Venues.CityUI.instance is { } city && city.gameObject.activeInHierarchy;
        if (movedCityBar) Game.Venues.CityUI.instance!.ResetUp(1);
        var hall = Game.Venues.BoxingView.instance;
        movedHallBar = hall != null && hall.Available;
        if (movedHallBar) hall!.ResetUp(1);
        Refresh();
    }

    public override void OnClose(object? userData)
    {
        // The main screen may have gone while the shop was open, so it is checked again. Clearing
        // the flag afterwards keeps a second close from resetting the bar twice.
        if (movedMainBar && MainUI.instance != null) MainUI.instance.ResetUp(0);
        movedMainBar = false;
        if (movedCityBar) Game.Venues.CityUI.instance?.ResetUp(0);
        movedCityBar = false;
        if (movedHallBar) Game.Venues.BoxingView.instance?.ResetUp(0);
        movedHallBar = false;
        Game.UI.UIManager.Instance.PopHideStack();
        base.OnClose(userData);
    }

    /// <summary>Fills the sections from the table and redraws the gifts and the month card.</summary>
    public void Refresh()
    {
        var garden = OwnPlayer.HasOpenGarden;
        var content = Content;
        // The column ends at the marker after the hemp packs (depth 2970) or, with the garden
        // closed, at the one before them (2460), so the player cannot scroll on to a hidden
        // section.
        var end = garden ? allPosTf : goHempTitle;
        if (content != null && end != null) content.sizeDelta = new Vector2(content.sizeDelta.x, Math.Abs(end.anchoredPosition.y));
        goHempTitle?.gameObject.SetActive(garden);
        retraBtnbuyHempParent?.gameObject.SetActive(garden);
        Cigar?.gameObject.SetActive(garden);

        var config = ctl?.model.config ?? ConfigManager.GetConfig<ShopPayConfig>();
        // The whole part of the tip reward scales money and hemp packs, as it does for
        // EveryADFreeGet: with GiveRewards 7.9 a rate of 100 shows 700. Gift and diamond packs use
        // a factor of 1, so their table amounts stand.
        var g = (int)Math.Truncate(OwnPlayer.GiveRewards);
        if (config != null)
        {
            Fill(retraBtnbuyGlodParent, config.glodInfos, g, EPayType.金币);
            Fill(retraBtnbuyHempParent, config.hempInfos, g, EPayType.大麻);
            Fill(retraBtnbuyGiftParent, config.giftInfos, 1, EPayType.礼物);
            Fill(retraBtnbuyDiamondParent, config.diamondInfos, 1, EPayType.钻石);
        }
        ResetMonthCard();
        CheckOpenEvery_1();
        CheckOpenEvery_2();
        if (txtEveryReward != null) txtEveryReward.text = CommonFunction.num2string(ShopPayUIModel.EveryADFreeGet);
    }

    /// <summary>
    /// Pairs slots and table rows by position, not by id, so the order of the rows in the table is
    /// the order on screen.
    /// </summary>
    private static void Fill(RectTransform? parent, List<ShopPayData> rows, int factor, EPayType kind)
    {
        if (parent == null) return;
        // Passing true includes inactive items; without it the slots of the hidden hemp section
        // would be missed and a hidden slot would shift the pairing.
        var items = parent.GetComponentsInChildren<PayItem>(true);
        for (var i = 0; i < items.Length; i++)
        {
            // With 5 slots and 3 rows, slots 3 and 4 are logged and hidden, and the loop goes on.
            if (i >= rows.Count)
            {
                Debug.LogError("the shop table has fewer " + kind + " packs than the shop shows");
                items[i].gameObject.SetActive(false);
                continue;
            }
            var row = rows[i];
            // Amount and bonus are scaled by the factor; the price goes through unscaled.
            items[i].Init(row.id, row.money, kind, row.rate * factor, row.presentedRate * factor, row.buyId);
        }
    }

    /// <summary>
    /// Lets a caller bring the window to a page. A kind without a tab, or a tab that is not set,
    /// does nothing.
    /// </summary>
    public void InitToggle(EPayType page)
    {
        var toggle = page switch
        {
            EPayType.金币 => Money,
            EPayType.大麻 => Cigar,
            EPayType.礼物 => Gold,
            EPayType.钻石 => Diamonds,
            EPayType.广告 => AD,
            _ => null,
        };
        if (toggle == null) return;
        // Unity raises onValueChanged just when the value changes, so a tab that is already on
        // must be scrolled to here. Otherwise setting isOn below triggers the listener, which
        // scrolls.
        if (toggle.isOn) MoveTo(page == EPayType.广告 ? null : SectionOf(page));
        toggle.isOn = true;
    }

    /// <summary>
    /// Kinds not listed fall to the diamond section; InitToggle handles the ad page before calling
    /// this.
    /// </summary>
    private RectTransform? SectionOf(EPayType page) => page switch
    {
        EPayType.金币 => retraBtnbuyGlodParent,
        EPayType.大麻 => retraBtnbuyHempParent,
        EPayType.礼物 => retraBtnbuyGiftParent,
        _ => retraBtnbuyDiamondParent,
    };

    private void BindTab(Toggle? toggle, Func<RectTransform?>? section)
    {
        if (toggle == null) return;
        toggle.onValueChanged.AddListener(on =>
        {
            // Child 1 is the template's Highlight. This runs for on and off alike, so the tab that
            // loses the selection also drops its highlight.
            if (toggle.transform.childCount > 1) toggle.transform.GetChild(1).gameObject.SetActive(on);
            if (on) MoveTo(section?.Invoke());
        });
    }

    private void MoveTo(RectTransform? section)
    {
        var content = Content;
        if (content == null) return;
        // A larger y moves the column up. The diamond section at -620 gives 620 - 150 = 470; a
        // missing section or a negative result scrolls to the top.
        var y = section == null ? 0 : Math.Abs(section.anchoredPosition.y) - TabOffset;
        content.anchoredPosition = new Vector2(content.anchoredPosition.x, Math.Max(0, y));
    }

    public void CheckOpenEvery_1() => ShowSupply(ShopDailySupply.First, adTimes_1, btnEveryGet_1, goEveryReceiced_1);

    public void CheckOpenEvery_2() => ShowSupply(ShopDailySupply.Second, adTimes_2, btnEveryGet_2, goEveryReceiced_2);

    /// <summary>A supply's uses against its cap; its button while it has uses, its received mark after.</summary>
    private static void ShowSupply(ShopDailySupply supply, Text? times, Button? button, GameObject? received)
    {
        var n = supply.Used;
        if (times != null) times.text = string.Format(CultureInfo.InvariantCulture, "({0}/{1})", n, supply.Limit);
        // The two conditions are opposites, so the button and the mark never show together: at 19
        // of 20 the button shows, at 20 the mark does.
        button?.gameObject.SetActive(n < supply.Limit);
        received?.SetActive(n >= supply.Limit);
    }

    public void OnEveryGet1() => OfferSupply(ShopDailySupply.First, EveryGet1Paid, 1);

    public void EveryGet1Paid() => SupplyPaid(ShopDailySupply.First, CheckOpenEvery_1, "Event_ShopAdv1Success", diam_1, null);

    /// <summary>
    /// Hands on the uses left today: 10 less those already watched, so 7 after 3 ads.
    /// </summary>
    public void OnEveryGet2() => OfferSupply(ShopDailySupply.Second, EveryGet2Paid, ShopPayUIModel.Supply2Limit - OwnPlayer.AdTimes_2);

    public void EveryGet2Paid() => SupplyPaid(ShopDailySupply.Second, CheckOpenEvery_2, "Event_ShopAdv2Success", diam_2, money_2);

    /// <summary>
    /// The tap is reported before the ad is requested, so it counts even if no ad is shown. Nothing
    /// is given here; the gift depends on the paid callback.
    /// </summary>
    private static void OfferSupply(ShopDailySupply supply, Action paid, int left)
    {
        supply.ReportAd(false);
        SDKManager.Instance?.ShowRewardAd(supply.Placement, paid, null, true, true, left);
    }

    /// <summary>A watched supply ad, counted (once the cap is reached, no more) and paid out; then the badge, the month card and a save.</summary>
    private void SupplyPaid(ShopDailySupply supply, Action redraw, string successEvent, Transform? diamondsFrom, Transform? moneyFrom)
    {
        // Checked again when the ad ends, as the count may have reached the cap since the tap.
        // Past the cap nothing is counted, reported or given.
        if (supply.Used >= supply.Limit) return;
        // Counted before the redraw and the badge, since both read the player's counter.
        supply.Used += 1;
        redraw();
        supply.ReportAd(true);
        UmManager.Instance.EventDic(successEvent, 1);
        supply.Give(diamondsFrom, moneyFrom);
        GameManager.Instance?.rps?.SetInvoke(ERedPoint.Shop, ShopPayUIModel.IsRedPoint ? 1 : 0);
        ResetMonthCard();
        // Saved last, so that the new count and the gift are both in the save.
        ServiceSave.Milestone();
    }

    /// <summary>Redraws the month card: the watched ads, and the membership's state and days left.</summary>
    public void ResetMonthCard()
    {
        if (btnMonth == null) return;
        var player = OwnPlayer;
        // Follows the template's layout: child 1 of the card is Count, whose first child is the
        // label. The child counts are tested first because GetChild fails on a missing index.
        var label = btnMonth.transform.childCount > 1 && btnMonth.transform.GetChild(1).childCount > 0
            ? btnMonth.transform.GetChild(1).GetChild(0).GetComponent<Text>() : null;
        if (label != null) label.text = player.totalAdNum.ToString(CultureInfo.InvariantCulture) + "/" + ShopPayUIModel.MonthCardAds.ToString(CultureInfo.InvariantCulture);
        var state = ShopMonthUIController.GetCurrentState();
        if (state == EMonthCardState.unpurchased)
        {
            SetText(txtMonthDes, Localization.Get("Text_Becomeamember"));
            SetText(txtDay, Localization.Get("Text_30daysInARow"));
        }
        else
        {
            SetText(txtMonthDes, Localization.Get("Text_JoinedTheAlliance"));
            SetText(txtDay, Localization.Format("Text_daysLeft", player.remainingTime / ShopMonthUIModel.DayMilliseconds));
        }
        // The card always takes a tap: with the ads watched it starts the membership, else it shows the membership page.
        btnMonth.interactable = true;
        // In the ReceivedToday state the colours are left as they are; in the others face and
        // outline go back to their normal colours.
        if (state != EMonthCardState.ReceivedToday)
        {
            if (btnMonth.targetGraphic != null) btnMonth.targetGraphic.color = Color.white;
            if (monthOutline != null) monthOutline.color = RankUIView.Hex(MonthOutline);
        }
    }

    private static void SetText(Text? label, string text)
    {
        if (label != null) label.text = text;
    }

    /// <summary>
    /// The month card turns 50 watched ads into a week of membership. It needs the network time; without
    /// it the card does not start and the ads stay counted.
    /// </summary>
    public void OnMonthCard()
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
        // Starting needs both 50 watched ads and no running membership; 49 ads, or a membership in
        // progress, lead to the membership page and leave the counter alone.
        if (OwnPlayer.totalAdNum < ShopPayUIModel.MonthCardAds || ShopMonthUIController.GetCurrentState() != EMonthCardState.unpurchased)
        {
            // The membership page would wait behind the shop: the shop makes way for it.
            Close();
            OwnFramework.UI.UIManager.Instance.GetController<ShopMonthUIController>()?.OpenWindow();
            return;
        }
        // Runs on the session's Time object rather than on this window, so closing the shop does
        // not stop the wait. The button's position is taken now and passed along.
        GameSession.Current.Time.StartCoroutine(MonthCardRoutine(btnMonth != null ? btnMonth.transform.position : Vector3.zero));
    }

    private IEnumerator MonthCardRoutine(Vector3 from)
    {
        // The task is polled once a frame, which keeps the game running while the time is fetched.
        var task = GameSession.Current.NetworkTime.Seconds();
        while (!task.IsCompleted) yield return null;
        // Result would throw on a failed or cancelled task, so those become 0, which
        // StartMonthCard answers with the network tip.
        StartMonthCard(task.IsCompletedSuccessfully ? task.Result : 0, from);
    }

    /// <summary>Starts the month card at network time <paramref name="t"/> (seconds); false without one.</summary>
    public bool StartMonthCard(long t, Vector3 from)
    {
        if (t <= 0)
        {
            Game.UI.UIManager.Instance.ShowTips(Localization.Get("Text_wangluocuowu"));
            return false;
        }
        var month = OwnFramework.UI.UIManager.Instance.GetController<ShopMonthUIController>();
        // Tested before the counter is cleared, so a missing controller costs the player no ads.
        if (month == null) return false;
        // Clears the whole count rather than taking 50 off: with 63 watched, the extra 13 are not
        // carried over.
        OwnPlayer.totalAdNum = 0;
        // The units differ: the length is in milliseconds (604800000, which is 7 days of
        // 86400000), while t is in seconds.
        month.StartMembership(ShopPayUIModel.MonthCardMilliseconds, t, from);
        Close();
        return true;
    }
}
