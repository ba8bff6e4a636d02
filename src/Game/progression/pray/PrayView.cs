/*
 * Shows the prayer board and leads it through deal, turns, bonus and end. SetStarOpen draws the
 * prizes and starts Deal, which ends by setting initPray; from then on each PrayItem calls back
 * into SetToAD and RefreshSlider after its turn, and PrayModel calls ShowCountdown and
 * OnPrayerEnded from its timer. The state lives in the player record: prayNum is -1 after an ended
 * prayer, 0 after dealing, then the number of turned cards.
 */
using System.Collections;
using OwnFramework.UI;

namespace Game.Progression;

/// <summary>The prayer screen: the Pray row, four cards, the progress of turned cards and the bonus, and the count-down to the next prayer.</summary>
public class PrayView : BaseUIView
{
    public Button? btnClose;
    public List<PrayItem> items = new();
    public GameObject? OpenTimeNode;
    public Text? cdTxt;
    public GameObject? yesGold;
    public Transform? flyGlod;
    public List<Image> sliders = new();
    public List<Image> masks = new();
    public GameObject? desTxt;
    public Button? prayBtn;
    public Button? testBtn;
    public GameObject? xipaiAnim;
    /// <summary>The statue's picture and words on the empty board, while no cards lie on it.</summary>
    public GameObject? idleArt;

    /// <summary>A card is turning: taps on the cards wait until it has landed.</summary>
    public bool turning;

    private static Player OwnPlayer => Player.Instance;
    private PrayController? Ctl => OwnFramework.UI.UIManager.Instance.GetController<PrayController>();

    protected override void OnBind()
    {
        // Only missing places are added, so states already stored for the cards are kept.
        var player = OwnPlayer;
        while (player.flipTypes.Count < PrayModel.Cards) player.flipTypes.Add(EFlipType.Can);
        prayBtn?.onClick.AddListener(SetStarOpen);
        testBtn?.onClick.AddListener(() => Ctl?.model.End());
        testBtn?.gameObject.SetActive(Global.Inst != null && Global.Inst.isTestMode);
        btnClose.ClosesWithBack(Close);
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        var player = OwnPlayer;
        // A turn cut off by closing the screen may never clear the flag, and while it is set taps
        // on the cards are ignored.
        turning = false;
        xipaiAnim?.SetActive(false);
        SetSlider(0);
        OpenTimeNode?.SetActive(false);
        yesGold?.SetActive(player.prayNum == PrayModel.Cards);
        desTxt?.SetActive(player.prayNum != PrayModel.Cards && player.prayNum != -1);
        foreach (var item in items)
        {
            item.gameObject.SetActive(player.initPray);
            item.LoadState();
            // LoadState applies the state only when prayNum is above 0; this call also covers a
            // board with no card turned.
            item.SwitchType(item.type);
        }
        PrayRow(!player.initPray);
    }

    private void PrayRow(bool shown)
    {
        // Switching the button's parent takes the whole row with it.
        if (prayBtn != null) prayBtn.transform.parent.gameObject.SetActive(shown);
        idleArt?.SetActive(shown);
    }

    /// <summary>Pray: the cards are dealt (once per prayer), shown, turned down and shuffled.</summary>
    public void SetStarOpen()
    {
        var player = OwnPlayer;
        player.prayNum = 0;
        // Closing stays blocked until Deal has finished. Deal sets initPray at its very end, so if
        // it were cut short the next Pray would draw new prizes.
        if (btnClose != null) btnClose.interactable = false;
        PrayRow(false);
        desTxt?.SetActive(true);
        if (player.initPray)
        {
            if (btnClose != null) btnClose.interactable = true;
            return;
        }
        foreach (var item in items)
        {
            item.Bind();
            if (item.flopBtn != null) item.flopBtn.interactable = false;
            item.adImg?.gameObject.SetActive(false);
        }
        player.prayRewards.Clear();
        player.prayRewards.AddRange(PrayController.GetRandomReward());
        DataManager.SaveMilestone();
        StartCoroutine(Deal());
    }

    /// <summary>The order the cards are laid down in.</summary>
    public static readonly int[] DealOrder = { 0, 1, 3, 2 };

    /// <summary>
    /// Lays the prizes face up, covers them, shuffles and then frees the cards for tapping. The
    /// waits add up to 4 * 0.5 + 1 + 2.5 + 1 = 6.5 seconds.
    /// </summary>
    private IEnumerator Deal()
    {
        foreach (var item in items)
        {
            item.ShowFlip();
            item.flopImg?.gameObject.SetActive(false);
        }
        foreach (var i in DealOrder)
        {
            if (i < items.Count) items[i].gameObject.SetActive(true);
            yield return new WaitForSeconds(0.5f);
        }
        yield return new WaitForSeconds(1f);
        foreach (var item in items)
        {
            item.flopImg?.gameObject.SetActive(true);
            item.transform.localScale = new Vector3(1, 1, 1);
            // Two yoyo loops of 0.5 seconds take the width to 0 and back to 1, which ends well
            // inside the 2.5 second wait.
            item.transform.DOScaleX(0f, 0.5f).SetLoops(2, LoopType.Yoyo);
        }
        yield return new WaitForSeconds(2.5f);
        xipaiAnim?.SetActive(true);
        yield return new WaitForSeconds(1f);
        xipaiAnim?.SetActive(false);
        foreach (var item in items)
            if (item.flopBtn != null) item.flopBtn.interactable = true;
        OwnPlayer.initPray = true;
        if (btnClose != null) btnClose.interactable = true;
        DataManager.SaveMilestone();
    }

    /// <summary>After a turned card every card still face down needs an ad.</summary>
    public void SetToAD()
    {
        // The turned card is already Fliped and stays so. After card 0 is turned first, the record
        // holds Fliped, NeedAD, NeedAD, NeedAD.
        var flips = OwnPlayer.flipTypes;
        foreach (var item in items)
        {
            if (item.type == EFlipType.Can) item.SwitchType(EFlipType.NeedAD);
            if (item.index < flips.Count) flips[item.index] = item.type;
        }
        UmManager.Instance.EventDic("Event_StatueSeeAdv", "show");
    }

    /// <summary>The progress segments; with all four turned, the cards go face down after the delay.</summary>
    public void SetSlider(float delay)
    {
        // An ended prayer's -1 counts as 0. With 2 cards turned, segments 0 and 1 are on and masks
        // 0 and 1 are off.
        var count = Math.Max(0, OwnPlayer.prayNum);
        for (var i = 0; i < sliders.Count; i++) sliders[i].gameObject.SetActive(i < count);
        for (var i = 0; i < masks.Count; i++) masks[i].gameObject.SetActive(i >= count);
        yesGold?.SetActive(count > PrayModel.Cards - 1);
        if (count == PrayModel.Cards) GameSession.Current.Time.StartDelay(delay, () => RefreshCard(false));
    }

    public void RefreshCard(bool enable)
    {
        // Unity's comparison is also true for a destroyed object; the delayed call can arrive
        // after the screen is gone.
        if (this == null) return;
        foreach (var item in items)
        {
            item.flopImg?.gameObject.SetActive(true);
            if (item.flopBtn != null) item.flopBtn.interactable = enable;
        }
    }

    /// <summary>After a turn: the progress, and the bonus once the fourth card is turned.</summary>
    public void RefreshSlider()
    {
        // The 2.5 seconds leave the last prize visible before RefreshCard covers the cards; OnOpen
        // passes 0 because that moment is over.
        SetSlider(2.5f);
        if (OwnPlayer.prayNum != PrayModel.Cards) return;
        desTxt?.SetActive(false);
        yesGold?.SetActive(true);
        // The X2 is fixed text and has to be changed together with BonusGoldBars.
        Game.UI.UIManager.Instance.ShowTips(Localization.Get("Text_GetGoldBar").Replace("{0}", "X2"));
        DataManager.Instance.AddGoods(EGoodsType.Goldbar, PrayModel.BonusGoldBars, flyGlod != null ? flyGlod.position : Vector3.zero, 2);
    }

    public void ShowCountdown(long seconds)
    {
        if (this == null) return;
        OpenTimeNode?.SetActive(true);
        if (cdTxt != null) cdTxt.text = Localization.Get("Text_NextFree：") + "\n" + CommonFunction.TimerDayUnits(Math.Max(0, seconds));
    }

    public void OnPrayerEnded()
    {
        if (this == null) return;
        foreach (var item in items)
        {
            // Besides the state, this makes the backs tappable again after RefreshCard(false)
            // turned them off.
            item.SwitchType(EFlipType.Can);
            item.gameObject.SetActive(false);
        }
        yesGold?.SetActive(false);
        PrayRow(true);
        // PrayModel.End has set prayNum to -1 before this call, so the segments are cleared and no
        // delayed covering is started.
        SetSlider(0);
        OpenTimeNode?.SetActive(false);
        desTxt?.SetActive(true);
    }
}
