/*
 * Runs a spin from the tap to the end of its counters. PlaySlotMachine takes the stamina, locks
 * the screen, gets a row from the controller and credits it; two seconds later ShowRewards
 * presents what was already paid. Customers are the exception: they gather in pendingCustomers and
 * are credited in OnClose. The lock is lifted by the counting tweens in RefreshInspirationText and
 * GetPartView, so the ways through ShowRewards have to lead there. RefreshTargetIcon sets the
 * target and the size of its bar, which the inspiration methods divide by, so it runs before them.
 */
using System.Globalization;
using OwnFramework.UI;
using UIManager = OwnFramework.UI.UIManager;

namespace Game.Minigames;

/// <summary>
/// The slot machine's screen: spins for stamina at a bet of 1, 5 or 10, the prize of a spin, the
/// minimum-get progress that pays inspiration, the inspiration bar that completes the target paper,
/// and the stamina count.
/// </summary>
public class SlotMachineView : BaseUIView
{
    /// <summary>The screen's asset name in the screen table.</summary>
    public const string assetName = SlotMachineController.FormName;
    public const string ModelPath = "Prefab/UI/SlotMachineUI/SlotMode";
    /// <summary>The play button's pressed trigger while a spin runs: the spin lock.</summary>
    public const string SpinLock = "Pressed2";
    /// <summary>
    /// The trigger's value while the machine is free. SetLock writes one of the two names and
    /// IsSpinning compares with SpinLock; there is no separate flag.
    /// </summary>
    public const string Released = "Pressed";
    /// <summary>
    /// Paid for each bet point on top of the drawn row, also when nothing is won: a spin at x10
    /// brings 1000.
    /// </summary>
    public const int MoneyPerBet = 100;
    public const int GuideInspiration = 100;
    public const float SpinSeconds = 2f;

    public Button? m_PlayBtn, m_CloseBtn, m_ChangeTargetBtn, m_ChangeTargetBtn2, m_MinGetBtn, m_GetSTABtn, m_FpsBtn, m_MaskBtn;
    public Animator? m_PlayAnimator;
    public Toggle? m_OneToggle, m_FiveToggle, m_TenToggle;
    public GameObject? m_Mask, m_Effect, m_HandHint, m_MinGetHint;
    public Image? m_MinGetImg, m_TargetImg, m_TargetMaskImg, m_PrizeImg;
    public Text? m_MinGetText, m_MinGetHintText, m_AddText, m_InspirationText, m_MaxInspirationText, m_STAText, m_PrizeText, m_CustomerBuffNumText;
    public Transform? m_Pos, m_ModelRoot;
    public SliderSelf? m_InspirationSlider, m_STASlider;
    public SkeletonAnimation? m_Spine;

    public int betTimes = 1;
    public SlotData? curPrize;
    /// <summary>
    /// The rewards of the current spin, emptied at the start of the next one. PayRow fills it and
    /// ShowRewards reads it after the delay.
    /// </summary>
    public List<STipReward> rewardList = new();
    /// <summary>
    /// The progress one claim costs, and how many claims can be saved up. With 50 and 5 the stored
    /// progress stops at 250. OnBind replaces both when settings are present.
    /// </summary>
    public int minGetNum = 50, maxGetNum = 5;
    /// <summary>
    /// The target paper as last read from the player by RefreshTargetIcon; 0 or less means no
    /// target. It can lag behind the player's m_TargetID until the next refresh.
    /// </summary>
    public int targetPartId;
    /// <summary>
    /// The inspiration that fills one bar for the target. It is 0 until a target with a config row
    /// has been shown, so divisions by it are guarded.
    /// </summary>
    public int partInspiration;
    /// <summary>
    /// Customers won since the screen opened but not credited yet.
    /// </summary>
    public int pendingCustomers;
    public Tween? staTween, minGetTween;
    public Vector3? prizePosCache;
    /// <summary>Where the target panel stands in its parent's layout; the prize moves it a quarter of its width either side.</summary>
    private Vector3? panelHome;
    public GameObject? slotModel;
    public MeshRenderer? slotRenderer;
    /// <summary>The kind of the prize just won (already credited); the title bar starts from the value before it.</summary>
    public EGoodsType m_Type;
    public int m_TypeNum;

    // The inspiration count's state across one count.
    private int countBars;
    /// <summary>
    /// Set once GetPartView reports a complete paper during a count; for the rest of that count the
    /// bar shows 0 and no further bar is handled.
    /// </summary>
    private bool countCompleted;
    private Tween? inspirationTween;

    private static GameSetting? Setting => GameSetting.Instance;
    private SlotMachineController? Ctrl => controller as SlotMachineController;

    /// <summary>
    /// Listeners are attached here and not in OnOpen, so reopening does not add them again. The
    /// ones on the event bus outlive a close and are removed in OnDestroy.
    /// </summary>
    protected override void OnBind()
    {
        m_MaskBtn?.onClick.AddListener(MaskCloseHint);
        m_CloseBtn.ClosesWithBack(Close);
        m_PlayBtn?.onClick.AddListener(() => PlaySlotMachine(-1));
        m_ChangeTargetBtn?.onClick.AddListener(ChangeTarget);
        m_ChangeTargetBtn2?.onClick.AddListener(ChangeTarget);
        m_MinGetBtn?.onClick.AddListener(MinGetOnClick);
        m_GetSTABtn?.onClick.AddListener(() =>
        {
            AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
            UIManager.Instance.OpenUIFormWidgetToW(SlotGetSTAWidget.AssetName, false);
        });
        m_FpsBtn?.onClick.AddListener(OpenWarZones);
        Global.Inst?.GameEvent?.AddEvent(WarZoneGuideEvent, OnWarZoneGuide);
        ListenToGuide();
        // A toggle reports both on and off. BetTimesChangeValue ignores the off call, so going
        // from x1 to x5 ends with 5 whichever toggle reports first.
        m_OneToggle?.onValueChanged.AddListener(on => BetTimesChangeValue(on, 1));
        m_FiveToggle?.onValueChanged.AddListener(on => BetTimesChangeValue(on, 5));
        m_TenToggle?.onValueChanged.AddListener(on => BetTimesChangeValue(on, 10));
        minGetNum = Setting?.m_MinGetNum ?? 50;
        maxGetNum = Setting?.m_MaxNum ?? 5;
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        DataManager.Instance.FullScreenGameShown(this, true);
        var player = Player.Instance;
        var toggle = player.slotBetTimes switch { 10 => m_TenToggle, 5 => m_FiveToggle, _ => m_OneToggle };
        // Set directly because onValueChanged fires only on a change: a toggle that is already on
        // would leave the bet as it was. A saved value other than 5 or 10 counts as 1.
        betTimes = player.slotBetTimes is 5 or 10 ? player.slotBetTimes : 1;
        if (toggle != null) toggle.isOn = true;
        // A spin cut short by closing may leave the lock on; without this the play button would
        // ignore taps after reopening.
        SetLock(false);
        if (m_TargetImg != null && m_TargetImg.transform.parent is { } panel)
        {
            // Recorded on the first opening only. The next line moves the panel, so reading the
            // position again later would take the shifted place for home and push the panel
            // further left with each opening.
            panelHome ??= panel.localPosition;
            panel.localPosition = panelHome.Value - PrizePos;
        }
        if (m_FpsBtn != null && m_FpsBtn.transform.parent != null) m_FpsBtn.transform.parent.gameObject.SetActive(player.isFpsGame);
        if (m_FpsBtn != null) GuideModel.Instance.ResetTf(WarZoneGuideEvent, m_FpsBtn.transform);
        foreach (var (guideEvent, control, _) in GuideHooks())
            if (control != null) GuideModel.Instance.ResetTf(guideEvent, control);
        LoadModel();
        MaskCloseHint();
        m_Effect?.SetActive(false);
        m_AddText?.gameObject.SetActive(false);
        // Comes before the inspiration text because it sets partInspiration, which SetInspiration
        // divides by to fill the bar.
        RefreshTargetIcon(true);
        RefreshInspirationText(true, -1, player.m_InspirationNum, null);
        RefreshSTAText(true);
        RefreshMinGetText(true);
        if (slotRenderer != null)
        {
            slotRenderer.material.SetVector("_AwardOffset", Vector4.zero);
            slotRenderer.material.SetVector("_AwardMotorPower", Vector4.zero);
        }
        pendingCustomers = 0;
        CustomerBuffText(0);
        // Paired with the removal in OnClose; without that removal a second opening would run the
        // handler twice per change.
        GoodsEvents.Current.TotalChanged += OnTotalChanged;
    }

    /// <summary>
    /// The steps of the slot lesson from its first spin to its second point at the machine's controls: the
    /// made-gun panel of the first spin waits through them and opens for the lesson's step on its button.
    /// </summary>
    private static readonly string[] LessonStepsOverTheMachine =
    {
        nameof(EGuideEvent.SlotClickPlay1), nameof(EGuideEvent.SlotInspiration), nameof(EGuideEvent.SlotSTA),
        nameof(EGuideEvent.SlotOnclickTenTimes), nameof(EGuideEvent.SlotClickPlay2),
    };

    /// <summary>
    /// Needs a running guide whose current step carries one of the names listed above. The
    /// comparison is by text, so the step data and the enum names have to agree.
    /// </summary>
    private static bool LessonOverTheMachine =>
        GuideModel.Instance is { isGuiding: true, curStepData: { } step } && LessonStepsOverTheMachine.Contains(step.eventName);

    // The made-gun panel held for the lesson, or nothing.
    private Action? heldMadeGun;

    /// <summary>Opens the made-gun panel the lesson held, once the spin running has ended.</summary>
    public void ShowHeldMadeGun()
    {
        if (heldMadeGun == null) return;
        if (IsSpinning && gameObject.activeInHierarchy)
        {
            // Looks again every 0.2 s until the lock is lifted. An inactive view does not wait,
            // since its spin may not be finished on screen.
            GameSession.Current.Time.StartDelay(0.2f, () => { if (this != null) ShowHeldMadeGun(); });
            return;
        }
        var open = heldMadeGun;
        // Cleared before the call, so that a second call made while the panel opens finds nothing
        // to open.
        heldMadeGun = null;
        open();
    }

    public override void OnClose(object? userData)
    {
        // A panel still held opens over the shop: its close hands out what the made gun brings.
        if (heldMadeGun != null)
        {
            var open = heldMadeGun;
            heldMadeGun = null;
            open();
        }
        GoodsEvents.Current.TotalChanged -= OnTotalChanged;
        // Running tweens would go on writing to texts and images after the close. Killing them
        // also skips their OnComplete, so neither the lock nor a waiting callback is handled;
        // OnOpen resets the lock.
        staTween?.Kill();
        minGetTween?.Kill();
        inspirationTween?.Kill();
        if (slotModel != null) Destroy(slotModel);
        // Clearing both references lets LoadModel build a new machine at the next opening, because
        // it returns early while slotModel is set.
        slotModel = null;
        slotRenderer = null;
        var audio = GameSession.Current.Audio;
        // Ends the machine's own music, started in the controller's OpenWindow, and goes back to
        // the fever or the normal track.
        audio?.StopAllBGM();
        audio?.PlayBGM(AudioBridge.GetLoadPath(Player.Instance.isPlayfever ? EAudioClipName.BGM_jiasu : EAudioClipName.BGM_Normal));
        if (pendingCustomers > 0) DataManager.Instance.AddGoods(EGoodsType.CustomerBuff, pendingCustomers);
        // Reset after paying, so that another close does not credit the same customers twice.
        pendingCustomers = 0;
        MainUI.instance?.RefreshSTA();
        DataManager.Instance.FullScreenGameShown(this, false);
        base.OnClose(userData);
    }

    private void OnTotalChanged(EGoodsType kind, double total)
    {
        // Catches stamina that changes outside a spin, such as a grant through AddSTA, and counts
        // the text to the new number.
        if (kind == EGoodsType.STA) RefreshSTAText(false);
    }

    private void LoadModel()
    {
        if (slotModel != null) return;
        var template = Prefabs.Load(ModelPath);
        if (template == null) return;
        // Without a model root the machine is created at the top level of the scene; OnClose
        // destroys it in either case.
        slotModel = m_ModelRoot != null ? Instantiate(template, m_ModelRoot) : Instantiate(template);
        slotRenderer = slotModel.GetComponentInChildren<MeshRenderer>(true);
    }

    /// <summary>The machine's "_Count": how many rows of the table take part.</summary>
    public int RowCount => slotRenderer?.material.GetInt("_Count") ?? ConfigManager.GetConfig<SlotConfig>()?.datas.Count ?? 0;

    /// <summary>Whether a spin is running: the play button's pressed trigger is the lock.</summary>
    public bool IsSpinning => m_PlayBtn != null && m_PlayBtn.animationTriggers.pressedTrigger == SpinLock;

    /// <summary>
    /// Both halves of the lock are set together: the trigger name makes PlaySlotMachine refuse a
    /// second spin, and the mask keeps taps from the other controls.
    /// </summary>
    private void SetLock(bool on)
    {
        if (m_PlayBtn != null) m_PlayBtn.animationTriggers.pressedTrigger = on ? SpinLock : Released;
        m_Mask?.SetActive(on);
    }

    /// <summary>One spin: -1 for the player's tap, or the row the tutorial forces.</summary>
    public void PlaySlotMachine(int index)
    {
        if (IsSpinning) return;
        // A forced spin comes from the tutorial and not from a press on the button, so the
        // button's animation is started by hand.
        if (index != -1)
        {
            m_PlayAnimator?.SetBool("isGuid", true);
            m_PlayAnimator?.SetTrigger("Pressed");
        }
        var player = Player.Instance;
        // This check and the two after it return before the lock and before anything is spent, so
        // a refused spin leaves nothing to undo. Stamina equal to the bet is enough.
        if (player.m_STA < betTimes)
        {
            UIManager.Instance.OpenUIFormWidgetToW(SlotGetSTAWidget.AssetName, false);
            return;
        }
        if (player.m_TargetID == 0)
        {
            Tip("Text_SlotSelectWeapon");
            return;
        }
        // Rounding decides what counts as finished: 99.6 is treated as 100 and refuses the spin,
        // 99.4 still allows it.
        if (MathF.Round(player.GetMenuPartByID(player.m_TargetID).num) >= 100)
        {
            Tip("Text_SlotWeaponFinish");
            return;
        }
        SetLock(true);
        var maxSTA = Setting?.m_MaxSTA ?? 100;
        player.m_STA -= betTimes;
        // Progress above the cap is lost: with a cap of 250, a x10 spin at 245 ends at 250.
        player.m_CurSlotTimes = Math.Min(player.m_CurSlotTimes + betTimes, minGetNum * maxGetNum);
        UmManager.Instance.Event("Event_SlotPlayTimes", new Dictionary<string, string> { ["Event_SlotPlayTimes"] = betTimes.ToString(CultureInfo.InvariantCulture) });
        RefreshMinGetText(false);
        GameSession.Current.RedPoints?.SetInvoke(ERedPoint.SlotPlay, player.m_STA);
        if (player.m_STA < maxSTA) AddSTATimer(maxSTA - player.m_STA);
        RefreshSTAText(false);

        rewardList.Clear();
        curPrize = Ctrl?.GetSlotMachineData(RowCount, index);
        PayRow(curPrize, index != -1);
        DataManager.Instance.AddGoods(EGoodsType.NumMoney, betTimes * MoneyPerBet);
        // Read after PayRow, so it includes the prize, and kept because GetPartModel sets the
        // player's number to 0. With a bar of 100, 60 in hand and a prize of 50, this holds 110,
        // one bar is completed, and the display can still count up to 110.
        var inspirationNum = player.m_InspirationNum;
        var unlockPaperId = GetPartModel(partInspiration > 0 ? inspirationNum / partInspiration : 0);
        // Reported before the wait, when the prize is already credited, so closing the screen
        // during the animation does not undo the win.
        ServiceSave.PlayerChanged();
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Eff_laohuji);
        m_Effect?.SetActive(true);
        var lucky = curPrize != null;
        // The wait only covers the animation. The values it needs are captured here, because the
        // player's own numbers may have moved on by the time it ends.
        GameSession.Current.Time.StartDelay(SpinSeconds, () =>
        {
            if (this == null) return;
            m_Effect?.SetActive(false);
            ShowRewards(unlockPaperId, inspirationNum, lucky);
        });
    }

    private void PayRow(SlotData? row, bool guide)
    {
        if (row == null) return;
        var data = DataManager.Instance;
        // The bet multiplies the row's number: a row of 20 at x5 gives 100.
        var amount = betTimes * row.num;
        m_Type = row.type;
        m_TypeNum = amount;
        switch (row.type)
        {
            case EGoodsType.BookGoodBox:
                // The box fills rewardList itself, with its own contents, so no reward is added
                // here.
                data.GetCollectBox(amount, rewardList);
                break;
            case EGoodsType.InspirationNum when guide:
                // A forced inspiration row pays this fixed amount whatever the bet and the row's
                // number. Outside the tutorial the same kind falls through to the default case.
                data.AddGoods(EGoodsType.InspirationNum, GuideInspiration);
                rewardList.Add(data.SetReward(EGoodsType.InspirationNum, new[] { GuideInspiration }));
                break;
            case EGoodsType.CustomerBuff:
                rewardList.Add(data.SetReward(EGoodsType.CustomerBuff, new[] { amount }));
                // Only noted here; OnClose credits the sum. The reward is listed all the same, so
                // the prize window shows it.
                pendingCustomers += amount;
                break;
            default:
                data.AddGoods(row.type, amount);
                rewardList.Add(data.SetReward(row.type, new[] { amount }));
                break;
        }
    }

    /// <summary>The end of a spin: the prize windows or flights, then the fireworks and the prize on top.</summary>
    public void ShowRewards(int unlockPaperId, int inspirationNum, bool isLucky)
    {
        GameSession.Current.Audio?.Stop(AudioBridge.GetLoadPath(EAudioClipName.Eff_laohuji));
        // A copy, because the prize windows keep the array while the next spin empties rewardList.
        var all = rewardList.ToArray();
        foreach (var reward in all)
        {
            if (reward.goodsType == EGoodsType.BookGoodBox || reward.goodsType == EGoodsType.BookGood)
            {
                ShowGoods(all, Localization.Get("Text_debrisBox"), "Slot_BookBox", () =>
                    RefreshInspirationText(false, unlockPaperId, inspirationNum, () => Global.Inst?.GameEvent.DispatchEvent(EGameEvent.GuideCollect)));
                // One window lists all the rewards of a box, so going on would open it again for
                // each item in it.
                break;
            }
            if (reward.goodsType == EGoodsType.IncomeBuff)
                ShowGoods(all, reward.name, "Slot_Income", () => RefreshInspirationText(false, unlockPaperId, inspirationNum, null));
            else if (reward.goodsType == EGoodsType.CustomerBuff)
                Game.UI.UIManager.Instance.ShowShopRewardsTips(all, 0, () =>
                {
                    // Runs when the window closes. The count that lifts the lock starts only here,
                    // so the machine stays locked while the window is open.
                    RefreshInspirationText(false, unlockPaperId, inspirationNum, null);
                    CustomerBuffText(pendingCustomers);
                }, null, 0, null);
            else
                GetPrizeAnim(unlockPaperId, inspirationNum, betTimes / 5 * 3 + 3, reward.goodsType);
        }
        // Without a prize the list is empty and the loop above does nothing. This call shows the
        // guaranteed money and starts the count that lifts the lock.
        if (!isLucky) GetPrizeAnim(unlockPaperId, inspirationNum, 3, EGoodsType.NumMoney);
        else
        {
            GameSession.Current.Effects.PlayLiHuaEEffect();
            ShowPrizeOnTop();
        }
    }

    private void ShowGoods(STipReward[] rewards, string title, string picture, CallBack close)
    {
        var widget = UIManager.Instance.OpenUIFormWidgetToW(ShowGoodsWidget.AssetName, null) as ShowGoodsWidget;
        if (widget == null)
        {
            // If the window can't open, the follow-up runs at once; otherwise the count would not
            // start and the lock would stay.
            close();
            return;
        }
        widget.Init(rewards.ToList(), title, picture, true, close);
    }

    /// <summary>Icons of the prize fly from the machine; money and reputation also pass the top bar.</summary>
    public void GetPrizeAnim(int unlockPaperId, int inspirationNum, int n, EGoodsType kind)
    {
        var from = m_Effect != null && m_Effect.transform.childCount > 0 ? m_Effect.transform.GetChild(0).position : transform.position;
        // For a win the caller passes betTimes / 5 * 3 + 3 in whole numbers, so bets of 1, 5 and
        // 10 give 3, 6 and 9, tripled here to 9, 18 and 27.
        GameSession.Current.Effects.GetFlutterEffect(from, n * 3, kind, 15f, null, 1.5f);
        if (kind is EGoodsType.NumMoney or EGoodsType.Reputation
            && UIManager.Instance.OpenUIFormWidgetToW(TopTitleWidget.AssetName, null) is TopTitleWidget top)
        {
            if (kind == EGoodsType.NumMoney) top.RefreshMoney();
            GameSession.Current.Time.StartDelay(1.5f, () => { if (top != null) top.Restoration(); });
        }
        RefreshInspirationText(false, unlockPaperId, inspirationNum, null);
    }

    /// <summary>Shows the row won on top of the machine while the target panel steps aside.</summary>
    public void ShowPrizeOnTop()
    {
        if (curPrize == null) return;
        var icon = MyTools.getStringListByString(curPrize.iconPath);
        // The icon path has to split into at least two parts, which are passed on to loadSprite;
        // with fewer the former picture stays.
        if (m_PrizeImg != null && icon is { Count: >= 2 }) m_PrizeImg.sprite = Assets.loadSprite(icon[0], icon[1]);
        if (m_PrizeText != null) m_PrizeText.text = "+" + (curPrize.num * betTimes).ToString(CultureInfo.InvariantCulture);
        if (m_TargetImg == null || m_TargetImg.transform.parent is not { } panel) return;
        var pos = PrizePos;
        // If home was not recorded on opening, it is worked out from the resting place, which lies
        // one step left of home.
        var home = panelHome ??= panel.localPosition + pos;
        panel.DOLocalMove(home + pos, 0.5f).SetEase(Ease.OutCubic);
        // The move out takes 0.5 s of these 1.5 s, so the prize stands uncovered for about a
        // second before the panel returns to its resting place.
        GameSession.Current.Time.StartDelay(1.5f, () =>
        {
            if (panel != null) panel.DOLocalMove(home - pos, 0.5f).SetEase(Ease.OutCubic);
        });
    }

    /// <summary>A quarter of the target panel's width to the right, computed once.</summary>
    public Vector3 PrizePos
    {
        get
        {
            if (prizePosCache is { } cached) return cached;
            // A panel 600 wide gives a step of 150. Without a parent rect the width is 0 and the
            // panel stays put. The first result is kept, so a later change of width has no effect.
            var width = m_TargetImg != null && m_TargetImg.transform.parent is RectTransform rt ? rt.rect.width : 0;
            var pos = Vector3.right * (width / 4f);
            prizePosCache = pos;
            return pos;
        }
    }

    // ---- minimum-get progress ----

    public void RefreshMinGetText(bool init)
    {
        var player = Player.Instance;
        // Can exceed 1 when several claims are saved up: 120 of 50 gives 2.4, the ring is drawn
        // full and the text reads 2/5.
        var fill = minGetNum > 0 ? (float)player.m_CurSlotTimes / minGetNum : 0;
        if (m_MinGetImg != null)
        {
            if (init) m_MinGetImg.fillAmount = Math.Min(1f, fill);
            else
            {
                minGetTween?.Kill();
                var to = Math.Min(1f, fill);
                // The duration follows the distance at 2 s for a full ring, so going from 0.3 to
                // 0.5 takes 0.4 s.
                minGetTween = m_MinGetImg.DOFillAmount(to, Math.Abs(to - m_MinGetImg.fillAmount) * 2);
            }
        }
        m_HandHint?.SetActive(player.m_CurSlotTimes >= minGetNum);
        if (m_MinGetText != null)
            m_MinGetText.text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", minGetNum > 0 ? player.m_CurSlotTimes / minGetNum : 0, maxGetNum);
        if (m_MinGetHintText != null) m_MinGetHintText.text = Localization.FormatCount("Text_SlotMinGetDes", "Text_SlotMinGetDesOne", minGetNum - player.m_CurSlotTimes);
    }

    public void MinGetOnClick()
    {
        var player = Player.Instance;
        if (player.m_CurSlotTimes < minGetNum)
        {
            RefreshMinGetText(true);
            m_MinGetHint?.SetActive(true);
            m_MaskBtn?.gameObject.SetActive(true);
            return;
        }
        // Takes the cost of one claim and keeps the rest: from 120 it leaves 70, enough for
        // another claim at once.
        player.m_CurSlotTimes -= minGetNum;
        if (m_MinGetBtn != null) GameSession.Current.Effects.GetFlutterEffect(m_MinGetBtn.transform.position, 6, EGoodsType.InspirationNum, 15f, null, 1f);
        RefreshMinGetText(false);
        DataManager.Instance.AddGoods(EGoodsType.InspirationNum, Setting?.m_MinGetPrizeNum ?? 25);
        // Same order as in a spin: credit first, then keep the number for the display, then let
        // GetPartModel complete the paper and clear the player's count.
        var inspirationNum = player.m_InspirationNum;
        var unlockPaperId = GetPartModel(partInspiration > 0 ? inspirationNum / partInspiration : 0);
        ServiceSave.PlayerChanged();
        GameSession.Current.Time.StartDelay(0.5f, () =>
        {
            if (this != null) RefreshInspirationText(false, unlockPaperId, inspirationNum, null);
        });
        AddGetMinAnim();
    }

    public void AddGetMinAnim()
    {
        if (m_AddText == null) return;
        var add = m_AddText;
        add.text = "+" + (Setting?.m_MinGetPrizeNum ?? 25).ToString(CultureInfo.InvariantCulture);
        add.gameObject.SetActive(true);
        var target = m_Pos != null ? m_Pos.position : add.transform.position;
        add.transform.DOMove(target, 0.5f).OnComplete(() =>
        {
            if (add == null) return;
            add.gameObject.SetActive(false);
            var local = add.transform.localPosition;
            // Puts the text back at its low position so that the next claim can rise again; x and
            // z stay as they are.
            add.transform.localPosition = new Vector3(local.x, 3, local.z);
        });
    }

    public void MaskCloseHint()
    {
        m_MinGetHint?.SetActive(false);
        m_MaskBtn?.gameObject.SetActive(false);
    }

    // ---- inspiration and the paper ----

    /// <summary>
    /// Completes the target paper when the inspiration covers at least one full bar: the surplus is
    /// dropped, the gun is made or levelled, and the next paper is handed out or the target moves on.
    /// Answers the paper handed out, or -1.
    /// </summary>
    public int GetPartModel(int bars)
    {
        if (bars == 0 || targetPartId <= 0) return -1;
        var player = Player.Instance;
        var data = DataManager.Instance;
        // 100 marks the paper complete; PlaySlotMachine and FirstUnfinishedPaper both test for it.
        player.GetMenuPartByID(targetPartId).num = 100;
        data.AddGoods(EGoodsType.InspirationNum, -(double)bars * partInspiration);
        // The whole bars were taken off through AddGoods, and this drops what is left over: 230
        // with a bar of 100 loses 200 above and the last 30 here.
        player.m_InspirationNum = 0;
        // A gun's first paper has the id gun * PartsPerGun + 1, as composed below, so whole-number
        // division leads back to the gun.
        var gun = targetPartId / GetGunPartWidget.PartsPerGun;
        player.SetMenuLvByID(gun);
        ScreenLookup.Live<MenuModel>()?.RefreshAllMenuData(gun, player.GetMenuLvByID(gun));
        ScreenLookup.Model<FitModel>()?.ReportForecast();
        player.isPickGunHint = true;
        MapManager.Instance.worldController?.RefreshPickGunHint();
        var row = ConfigManager.GetConfig<MenuConfig>()?.GetInfoByID(gun);
        // Applies when this gun unlocks another whose first paper is not owned yet. The branch
        // returns without refreshing the icon, so targetPartId still names the finished paper
        // while GetPartView plays its completion.
        if (row != null && row.unlockPaperID > 0 && !player.ExistsMenuPart(row.unlockPaperID * GetGunPartWidget.PartsPerGun + 1))
        {
            var paper = row.unlockPaperID * GetGunPartWidget.PartsPerGun + 1;
            data.AddGoods(EGoodsType.GunPaper, paper);
            player.m_TargetID = paper;
            DataManager.SaveMilestone();
            return paper;
        }
        // Becomes 0 when no owned paper is unfinished; RefreshTargetIcon then hides the picture
        // and PlaySlotMachine asks for a weapon.
        player.m_TargetID = FirstUnfinishedPaper(player);
        DataManager.SaveMilestone();
        RefreshTargetIcon(true);
        return -1;
    }

    /// <summary>The first owned paper not complete yet, or 0.</summary>
    public static int FirstUnfinishedPaper(Player player) =>
        player.m_MenuStateList.FirstOrDefault(p => p.isGet && MathF.Round(p.num) < 100)?.id ?? 0;

    /// <summary>The inspiration bar: set at once, or counted to the new number, completing the paper on the way.</summary>
    public void RefreshInspirationText(bool init, int unlockPaperId, int inspirationNum, CallBack? callback)
    {
        var player = Player.Instance;
        if (init)
        {
            m_Mask?.SetActive(false);
            SetInspiration(player.m_InspirationNum);
            return;
        }
        var shown = ShownInspiration;
        var diff = Math.Abs(inspirationNum - shown);
        // 0.025 s for each point, so 40 points take one second. With nothing to count a short
        // tween still runs, because its OnComplete lifts the lock and calls the callback.
        var seconds = diff == 0 ? 0.05f : diff * 0.025f;
        countBars = 0;
        countCompleted = false;
        var lastTimes = 0;
        // Kill does not call OnComplete, so a count that is replaced drops its callback; the new
        // count takes over from the number last shown.
        inspirationTween?.Kill();
        inspirationTween = DOVirtual.Int(shown, inspirationNum, seconds, value =>
        {
            if (this == null) return;
            var times = partInspiration > 0 ? value / partInspiration : 0;
            lastTimes = times;
            var display = value;
            if (times > 0)
            {
                display = value - times * partInspiration;
                // Handles a bar once, when the count first reaches it, and stops after a completed
                // paper. Counting from 60 to 110 with a bar of 100 calls GetPartView at 100, not
                // again at 101.
                if (times != countBars && !countCompleted)
                {
                    countBars = times;
                    countCompleted = GetPartView(unlockPaperId, false);
                    PlayWork();
                }
            }
            SetInspiration(countCompleted ? 0 : display, value);
        }).SetEase(Ease.OutQuad).OnComplete(() =>
        {
            if (this == null) return;
            // Equal when no bar was passed, 0 and 0, or when the last bar passed has been handled.
            // Otherwise the tween started in GetPartView lifts the lock.
            if (lastTimes == countBars) SetLock(false);
            callback?.Invoke();
        });
    }

    private int shownInspiration;
    private int ShownInspiration => shownInspiration;

    private void SetInspiration(int display, int? counted = null)
    {
        // Keeps the running number rather than the remainder on display: at 110 with a bar of 100
        // the text may show 10 or 0, but the next count starts from 110.
        shownInspiration = counted ?? display;
        if (m_InspirationSlider != null) m_InspirationSlider.value = partInspiration > 0 ? Math.Min(1f, (float)display / partInspiration) : 0;
        if (m_InspirationText != null) m_InspirationText.text = display.ToString(CultureInfo.InvariantCulture);
    }

    private void PlayWork()
    {
        if (m_Spine == null) return;
        m_Spine.AnimationState.Play(0, "work", false);
        m_Spine.AnimationState.Queue(0, "idle", true, 0);
    }

    /// <summary>The target's mask: set at once, or counted up, opening the made-gun panel past 99.</summary>
    public bool GetPartView(int unlockPaperId, bool init)
    {
        if (targetPartId <= 0) return false;
        var player = Player.Instance;
        var part = player.GetMenuPartByID(targetPartId);
        var completion = (int)Math.Min(100, MathF.Round(part.num));
        if (init)
        {
            if (m_TargetMaskImg != null) m_TargetMaskImg.fillAmount = 1 - completion / 100f;
            return false;
        }
        var opened = false;
        // Remembered because targetPartId may already point to another paper when the animation
        // reaches its end.
        var paper = targetPartId;
        // Plays the mask from empty to the current completion in half a second. The return below
        // does not wait for it, so the caller learns the result straight away.
        DOVirtual.Int(0, completion, 0.5f, value =>
        {
            if (this == null) return;
            if (value <= 99)
            {
                if (m_TargetMaskImg != null) m_TargetMaskImg.fillAmount = 1 - value / 100f;
            }
            else if (!opened)
            {
                // The tween may report 100 in more than one update; the flag lets only the first
                // one open the panel.
                opened = true;
                if (m_TargetMaskImg != null) m_TargetMaskImg.fillAmount = 0;
                void Open() => (UIManager.Instance.OpenUIFormWidgetToW(GetGunPartWidget.AssetName, null) as GetGunPartWidget)?.Init(player.GetMenuPartByID(paper), unlockPaperId);
                // During the listed lesson steps the panel would cover the controls being pointed
                // at, so it is held until ShowHeldMadeGun or OnClose opens it.
                if (LessonOverTheMachine) heldMadeGun = Open;
                else Open();
            }
        }).SetEase(Ease.Linear).OnComplete(() =>
        {
            if (this != null) SetLock(false);
        });
        return completion > 99;
    }

    // ---- the target ----

    /// <summary>The target paper's icon, its mask and the bar's size.</summary>
    public void RefreshTargetIcon(bool init = true)
    {
        var player = Player.Instance;
        targetPartId = player.m_TargetID;
        GetPartView(-1, true);
        if (targetPartId <= 0)
        {
            m_TargetImg?.gameObject.SetActive(false);
            return;
        }
        m_TargetImg?.gameObject.SetActive(true);
        var row = ConfigManager.GetConfig<MenuConfig>()?.GetInfoByID(targetPartId / GetGunPartWidget.PartsPerGun);
        if (row == null) return;
        var sprite = SlotGunItem.GunSprite(row);
        if (m_TargetImg != null) m_TargetImg.sprite = sprite;
        if (m_TargetMaskImg != null) m_TargetMaskImg.sprite = sprite;
        // The bar's size grows with the paper count of the gun: 100 per paper and 2 papers give
        // 200.
        partInspiration = (Setting?.m_MaxInspiration ?? 100) * row.partNum;
        if (m_MaxInspirationText != null) m_MaxInspirationText.text = "/" + partInspiration.ToString(CultureInfo.InvariantCulture);
        // Caps the number at one full bar, since a new target may have a smaller bar than the
        // inspiration in hand.
        if (init) SetInspiration(Math.Min(player.m_InspirationNum, partInspiration));
    }

    /// <summary>Opens the gun list to pick the target paper.</summary>
    public void ChangeTarget() => UIManager.Instance.OpenUIFormWidgetToW(SlotChangeTargetWidget.AssetName, null);

    /// <summary>A new paper flies to the target icon.</summary>
    public void ShowPaper(int gunId)
    {
        var widget = UIManager.Instance.OpenUIFormWidgetToW(SlotGunPaperAnimWidget.AssetName, null) as SlotGunPaperAnimWidget;
        if (widget == null)
        {
            // Without the flight there is no Finish to refresh the icon, so it is done here.
            RefreshTargetIcon(true);
            return;
        }
        widget.GunPaperAnim(gunId);
    }

    // ---- bet, stamina, customers ----

    public void BetTimesChangeValue(bool isOn, int times)
    {
        if (!isOn) return;
        Player.Instance.slotBetTimes = times;
        betTimes = times;
        ServiceSave.PlayerChanged();
    }

    public void CustomerBuffText(int n)
    {
        if (m_CustomerBuffNumText == null) return;
        m_CustomerBuffNumText.text = n.ToString(CultureInfo.InvariantCulture);
        if (m_CustomerBuffNumText.transform.parent != null) m_CustomerBuffNumText.transform.parent.gameObject.SetActive(n > 0);
    }

    /// <summary>After a spin that leaves stamina below the cap: the timer runs longer by the points just spent, or starts.</summary>
    public void AddSTATimer(int missing)
    {
        if (missing < 0) return;
        var timers = GameSession.Current.Time;
        // A running timer is extended by the points just spent: x5 at 60 s adds 300 s. A new timer
        // has to cover all the missing points.
        if (timers.JudgeIsHavingTimeAction(ETimeAction.STA))
            timers.UpdateTimerEndTime(ETimeAction.STA, (double)betTimes * (Setting?.m_STATimer ?? 60));
        else Ctrl?.AddSTATimeEvent(missing, false);
    }

    /// <summary>The stamina text "n/100", set at once or counted.</summary>
    public void RefreshSTAText(bool init)
    {
        var sta = Player.Instance.m_STA;
        var max = Setting?.m_MaxSTA ?? 100;
        // The bar jumps to its new value in both modes; only the text counts.
        if (m_STASlider != null) m_STASlider.value = max > 0 ? Math.Min(1f, (float)sta / max) : 0;
        if (m_STAText == null) return;
        if (init)
        {
            m_STAText.text = sta.ToString(CultureInfo.InvariantCulture) + "/100";
            return;
        }
        staTween?.Kill();
        var text = m_STAText;
        // The count starts from the number on screen: "73/100" gives 73. If the text can't be
        // read, the current stamina is used and nothing is counted.
        var slash = text.text.IndexOf('/');
        var shown = slash > 0 && int.TryParse(text.text.AsSpan(0, slash), NumberStyles.Integer, CultureInfo.InvariantCulture, out var s) ? s : sta;
        // 0.03 s for each point with a limit of 3 s, so 50 points take 1.5 s.
        var seconds = Math.Min(3f, Math.Abs(sta - shown) * 0.03f);
        // Letters grow only when stamina rises; the end of the count brings the size to 40 in both
        // directions.
        if (sta > shown) text.DOFontSize(50, 0.5f);
        staTween = DOVirtual.Int(shown, sta, seconds, v => { if (text != null) text.text = v.ToString(CultureInfo.InvariantCulture) + "/100"; })
            .SetEase(Ease.OutQuad).OnComplete(() => { if (text != null) text.DOFontSize(40, 0.5f); });
    }

    /// <summary>The war-zone guide's step on the shooting-game button: it opens the war zones as the button does.</summary>
    public const string WarZoneGuideEvent = "ClickFpsGame";

    private void OnWarZoneGuide(object[] args)
    {
        // The handler stays registered while the screen is closed, so an inactive view must ignore
        // the event.
        if (this != null && gameObject.activeInHierarchy) OpenWarZones();
    }

    /// <summary>
    /// The slot guide's steps: the control each one points at and what a tap in its hole does (the
    /// inspiration and stamina steps only show their bars).
    /// </summary>
    private (EGuideEvent guideEvent, Transform? control, Action? onTap)[] GuideHooks() => new (EGuideEvent, Transform?, Action?)[]
    {
        (EGuideEvent.SlotOpenPaper, m_ChangeTargetBtn?.transform, ChangeTarget),
        (EGuideEvent.SlotClickPlay1, m_PlayBtn?.transform, () => PlaySlotMachine(5)),
        (EGuideEvent.SlotInspiration, m_InspirationSlider?.transform.parent, null),
        (EGuideEvent.SlotSTA, m_STASlider?.transform.parent, null),
        (EGuideEvent.SlotOnclickTenTimes, m_TenToggle?.transform, () =>
        {
            if (m_TenToggle != null) m_TenToggle.isOn = true;
            // Setting isOn fires no event when the toggle is already on, so the bet is set here as
            // well.
            betTimes = 10;
        }),
        (EGuideEvent.SlotClickPlay2, m_PlayBtn?.transform, () => PlaySlotMachine(6)),
        (EGuideEvent.SlotClose, m_CloseBtn?.transform, Close),
    };

    /// <summary>
    /// Keeps the handlers that were added, because removing one from the bus needs the same
    /// delegate and a newly written lambda would not match. It also shows that the view is already
    /// listening.
    /// </summary>
    private List<(string name, GameEventHandler handler)>? guideHandlers;

    private void ListenToGuide()
    {
        var bus = Global.Inst?.GameEvent;
        if (bus == null || guideHandlers != null) return;
        guideHandlers = new();
        foreach (var (guideEvent, _, onTap) in GuideHooks())
        {
            // Steps that only show a bar have no action, so no handler is added for them.
            if (onTap == null) continue;
            GameEventHandler handler = _ =>
            {
                if (this != null && gameObject.activeInHierarchy) onTap();
            };
            guideHandlers.Add((guideEvent.ToString(), handler));
            bus.AddEvent(guideEvent.ToString(), handler);
        }
    }

    protected override void OnDestroy()
    {
        Global.Inst?.GameEvent?.RemoveEvent(WarZoneGuideEvent, OnWarZoneGuide);
        if (guideHandlers != null)
            foreach (var (name, handler) in guideHandlers) Global.Inst?.GameEvent?.RemoveEvent(name, handler);
        guideHandlers = null;
        base.OnDestroy();
    }

    private void OpenWarZones()
    {
        if (UIManager.Instance.HasScreen<WarZoneController>()) UIManager.Instance.OpenUIForm<WarZoneController>();
        else Tip("Text_SlotFpsComing");
    }

    private static void Tip(string key) => Game.UI.UIManager.Instance.ShowTips(Localization.Get(key), key);
}
