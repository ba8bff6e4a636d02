namespace Game.Tutorial;

/// <summary>
/// The step handlers: each step's guide event names the handler that decides what the step
/// highlights, after what wait, at what size, and what a tap in the hole does besides the event.
/// </summary>
public partial class GuideView
{
    /// <summary>
    /// One highlight-and-wait step: after <see cref="delay"/> the hole goes over the control registered
    /// for <see cref="Highlight"/> (its size, or <see cref="size"/>, times <see cref="scale"/>); a tap
    /// runs <see cref="onClick"/>, dispatches <see cref="Highlight"/> with the step's arguments and moves on.
    /// <see cref="opens"/> brings up the screen the control stands in when the control is not on show (true
    /// when it did): the hole then waits for the screen's opening scale to settle. While <see cref="waitWhile"/>
    /// holds (a tip over the veil the player closes first), the step waits under the whole veil.
    /// </summary>
    public sealed record HighlightStep(EGuideEvent guideEvent, float delay, float scale, Vector2? size = null,
        Action<GuideView>? before = null, Action<GuideView>? init = null, Action<GuideView>? onClick = null,
        Func<GuideView, object[]>? args = null, EGuideEvent? uses = null, Action<GuideView>? after = null,
        Func<GuideView, bool>? opens = null, Func<GuideView, bool>? waitWhile = null)
    {
        /// <summary>The event whose control is highlighted and which the tap dispatches.</summary>
        public EGuideEvent Highlight => uses ?? guideEvent;
    }

    /// <summary>How long a screen that has just opened takes to come down to its size (with a frame to spare).</summary>
    private const float ScreenOpenSettles = OwnFramework.Runtime.UIFormLogic.OpenAnimSeconds + 0.05f;

    /// <summary>Opens the screen a step points into, unless it is on show already; true when it opened it.</summary>
    private static bool ShowScreen<T>(Action<T> open) where T : OwnFramework.UI.BaseUIController
    {
        var controller = OwnFramework.UI.UIManager.Instance.GetController<T>();
        if (controller == null || controller.UIView is { } view && view.gameObject.activeInHierarchy) return false;
        open(controller);
        return true;
    }

    /// <summary>
    /// A shop that made the first gun without the machine may have no paper in the gun list to study: its
    /// slot lesson goes from the machine's button straight to the first spin, on the target the machine has.
    /// </summary>
    private static void SkipTheGunListWithoutAPaperToStudy(GuideView v)
    {
        if (Game.Minigames.SlotChangeTargetWidget.LessonPaperId(Player.Instance) != 0) return;
        var table = ConfigManager.GetConfig<GuideStateConfig>();
        for (var id = v.Model.curGuideId + 1; table?.GetDataById(id) is { } row; id++)
            if (row.eventName == nameof(EGuideEvent.SlotClickPlay1))
            {
                // The tap moves the lesson on by one step from here.
                v.Model.curGuideId = id - 1;
                return;
            }
    }

    private static void GuideEnd(string name) => UmManager.Instance.EventGuide(name, 1);
    private static void NoDialogueOnSetUp(GuideView v) => v.dialogueOnSetUp = false;
    private static void Pause(GuideView v) { PausingBehaviour.pause = true; Player.Instance.isPlayFPS = false; }
    private static void Resume(GuideView v) { PausingBehaviour.pause = false; Player.Instance.isPlayFPS = true; }

    /// <summary>The highlight-and-wait steps by their event.</summary>
    public static readonly IReadOnlyDictionary<EGuideEvent, HighlightStep> HighlightSteps = new HighlightStep[]
    {
        // The reservations tab the guide points at is the schedule's, which the step before opens.
        new(EGuideEvent.ClickReservation, 0, 1, opens: _ => ShowScreen<Game.Progression.ScheduleUIController>(c => c.OpenWindow()),
            onClick: _ => GuideEnd("预约任务引导"),
            after: v => v.Ctrl?.AddNonMandatorys(v.Model.taskGuideId + 1)),
        new(EGuideEvent.ClickCard, 0, 1),
        new(EGuideEvent.ClickFreeDaily, 0, 1),
        new(EGuideEvent.ClickScreen, 2.5f, 300, new Vector2(1, 1)),
        new(EGuideEvent.ClickBackBtn, 0, 600, new Vector2(1, 1)),
        new(EGuideEvent.ClickCardClose, 0.5f, 1),
        new(EGuideEvent.ClickClerkWork, 0.2f, 1),
        new(EGuideEvent.ClickClerkAdds, 0.2f, 1),
        new(EGuideEvent.ClickChooseClerk, 0.2f, 1, args: v => new object[] { v.dialogueData == null }),
        new(EGuideEvent.ClickCloseClerk, 0, 1),
        new(EGuideEvent.ClickReputation, 0, 1),
        new(EGuideEvent.ClickCloseReputation, 0, 1),
        // The roster tab stands in the staff screen; closing the card draw leaves the player in the boxing hall.
        // The screen opens on its work page, where both tabs show.
        new(EGuideEvent.ClickAttendant, 0, 1, opens: _ => ShowScreen<Game.Staff.SubmissiveUIController>(c => c.OpenWindow(new Game.Staff.CardDetailData(1, false)))),
        new(EGuideEvent.ClickRisingStar, 0.2f, 1),
        // The guide ends where it began, in the boxing hall: the staff screen it brought up goes away again.
        new(EGuideEvent.ClickSureStar, 0.2f, 1, onClick: _ =>
        {
            GuideEnd("抽卡引导");
            OwnFramework.UI.UIManager.Instance.GetController<Game.Staff.SubmissiveUIController>()?.Close();
        }),
        new(EGuideEvent.ClickUnderShopBtn, 0, 1),
        new(EGuideEvent.ClickUnderManBtn, 0, 1),
        new(EGuideEvent.ClickCloseUnderBtn, 0, 1),
        new(EGuideEvent.ClickFpsGame, 0, 1, onClick: _ => GuideEnd("社区战区引导")),
        new(EGuideEvent.ClickBuyGunBtn, 0, 1),
        new(EGuideEvent.ClickIDCrad, 1.1f, 1),
        new(EGuideEvent.ClickCheckIDCard, 0, 1),
        new(EGuideEvent.ClickCheckDatas, 0, 1),
        new(EGuideEvent.ClickInspectIDCard, 0, 1),
        new(EGuideEvent.ClickComparedIDCard, 0, 0.8f, onClick: _ => GuideEnd("卖枪引导")),
        new(EGuideEvent.ClickBattleGuide, 0, 1, before: _ => Global.Inst?.GameEvent?.DispatchEvent("SSRSHOW")),
        new(EGuideEvent.ClickStartFps, 0, 1),
        new(EGuideEvent.ClickMainMenu, 0, 1),
        new(EGuideEvent.ClickSettingBtn, 0.5f, 1),
        new(EGuideEvent.ClickChangeSkin, 0, 1, onClick: _ => GuideEnd("皮肤引导")),
        new(EGuideEvent.ClickStoreLv, 1.2f, 1, before: NoDialogueOnSetUp),
        new(EGuideEvent.ClickStoreDetails, 0.2f, 1),
        new(EGuideEvent.StoreExpDes, 0, 2),
        new(EGuideEvent.StoreExpClose, 0, 1),
        new(EGuideEvent.StorePrizeDes, 0, 1),
        new(EGuideEvent.StoreQuit, 0, 1),
        new(EGuideEvent.SlotBtnClick, 0, 1, before: v =>
        {
            var main = MainUI.instance;
            main?.SetBtnColorGray(main.btnSlot, true);
            GameSession.Current.RedPoints?.SetInvoke(ERedPoint.SlotPlay, Player.Instance.m_STA);
            v.dialogueOnSetUp = false;
        }, onClick: SkipTheGunListWithoutAPaperToStudy),
        new(EGuideEvent.CLickSlotBtnFPS, 0, 1, uses: EGuideEvent.SlotBtnClick),
        new(EGuideEvent.SlotOpenPaper, 0, 1),
        new(EGuideEvent.SlotOnclickPaper, 0.2f, 1),
        new(EGuideEvent.SlotSelectPaper, 0, 1),
        new(EGuideEvent.SlotClickPlay1, 0, 1),
        new(EGuideEvent.SlotInspiration, 0, 1),
        new(EGuideEvent.SlotSTA, 0, 1),
        new(EGuideEvent.SlotOnclickTenTimes, 0, 1),
        new(EGuideEvent.SlotClickPlay2, 0, 1),
        // The made-gun panel of the first spin, held while the steps pointed at the machine, opens for this step.
        new(EGuideEvent.SlotCloseFinishUI, 9.2f, 1, before: v =>
        {
            NoDialogueOnSetUp(v);
            OwnFramework.UI.UIManager.Instance.GetController<Game.Minigames.SlotMachineController>()?.view?.ShowHeldMadeGun();
        }),
        // The paper the made-gun panel granted shows its tip over the veil: the close button's turn comes once it is closed.
        new(EGuideEvent.SlotClose, 0, 1, waitWhile: _ => RewardsTipShows),
        new(EGuideEvent.ClickGunTable, 0, 1, before: _ => MapManager.Instance.worldController?.MoveX(-7)),
        new(EGuideEvent.ClickGuntableOne, 0.5f, 1),
        new(EGuideEvent.ClickSelectGun, 0, 1),
        new(EGuideEvent.ClickCloseGunTable, 0, 1),
        new(EGuideEvent.CloseShopRewardsTipDelay, 7, 1, before: NoDialogueOnSetUp),
        new(EGuideEvent.CloseShopRewardsTip, 0.2f, 1, uses: EGuideEvent.CloseShopRewardsTipDelay),
        // The collection button stands in the side menu: the menu comes out first, so the finger finds it on the screen.
        new(EGuideEvent.ClickOnCollect, 0, 1, before: _ => MainUI.instance?.MenuView_rightMoveAtOnce()),
        new(EGuideEvent.ClickCollectTip, 0.1f, 1),
        new(EGuideEvent.ClickFixGunStand, 0.1f, 1, before: _ => GuideModel.isFreeAd = true),
        new(EGuideEvent.ClickGunLimit, 0.1f, 1),
        new(EGuideEvent.ClickCoseFitUI, 0.1f, 1),
        new(EGuideEvent.ClickFPSDialogue, 0, 1, onClick: _ => PausingBehaviour.pause = false),
        new(EGuideEvent.FPSClickEnemy, 0, 1, new Vector2(100, 100), onClick: Resume),
        new(EGuideEvent.FPSClickChangeDialogue, 0.5f, 1, init: Pause),
        new(EGuideEvent.FPSClickChange, 0.5f, 1, onClick: Resume),
        new(EGuideEvent.FPSGuideFinshDialogue, 1.5f, 1, init: Pause, onClick: Resume),
    }.ToDictionary(s => s.guideEvent);

    /// <summary>The events whose next tap anywhere on the overlay moves the step on.</summary>
    public static readonly EGuideEvent[] TapAnywhereSteps = { EGuideEvent.OneOver, EGuideEvent.PropagandaAd, EGuideEvent.AdOver };

    /// <summary>
    /// The scripted steps by their event: handlers that do more than highlight a registered control
    /// (move the camera, open the next screen, find a control inside another screen, end the step their
    /// own way). Each group of guides adds its own in its own file.
    /// </summary>
    public static readonly IReadOnlyDictionary<EGuideEvent, Action<GuideView>> ScriptedSteps = BuildScriptedSteps();

    private static Dictionary<EGuideEvent, Action<GuideView>> BuildScriptedSteps()
    {
        var steps = new Dictionary<EGuideEvent, Action<GuideView>>();
        AddMainTutorialSteps(steps);
        AddEarlyGuideSteps(steps);
        AddDojoSteps(steps);
        AddStorefrontSteps(steps);
        return steps;
    }

    /// <summary>The main tutorial: cleaning, the first furniture, the first customer, money and tasks.</summary>
    static partial void AddMainTutorialSteps(Dictionary<EGuideEvent, Action<GuideView>> steps);
    /// <summary>The early sub-tutorials: flyers, guns, ads and the special customer, hotel selection, customers, gifts, the garden.</summary>
    static partial void AddEarlyGuideSteps(Dictionary<EGuideEvent, Action<GuideView>> steps);
    /// <summary>The dojo and its first war.</summary>
    static partial void AddDojoSteps(Dictionary<EGuideEvent, Action<GuideView>> steps);
    /// <summary>The storefront, the stands, the fever view and the city.</summary>
    static partial void AddStorefrontSteps(Dictionary<EGuideEvent, Action<GuideView>> steps);

    // ---- the pieces the scripted steps share ----

    private static WorldController? World => MapManager.Instance.worldController;

    /// <summary>The veil over the whole screen, no dialogue, no finger: the step waits for what comes next.</summary>
    private void Blank() => ScreeImage(true);

    /// <summary>Waits for a tap in the hole (or moves on by itself for a step without one) and shows the finger.</summary>
    private void WaitForTap()
    {
        BtnEventActive();
        SetFinger();
    }

    /// <summary>Whether a step of this event has a handler here.</summary>
    public static bool HasHandler(EGuideEvent guideEvent) =>
        guideEvent == EGuideEvent.ClickNextGuide || TapAnywhereSteps.Contains(guideEvent)
        || ScriptedSteps.ContainsKey(guideEvent) || HighlightSteps.ContainsKey(guideEvent);

    /// <summary>Runs the handler of the step on screen, then brings the overlay to the front.</summary>
    public void Init()
    {
        if (data == null) return;
        if (GuideModel.ToEvent(data.eventName) is not { } guideEvent)
        {
            Debug.LogError("引导事件不存在==》" + data.eventName);
            return;
        }
        if (guideEvent == EGuideEvent.ClickNextGuide)
            Timers.StartDelay(autoAdvanceDelay, () =>
            {
                NextGuide();
                autoAdvanceDelay = 0.2f;
            });
        else if (TapAnywhereSteps.Contains(guideEvent)) fullScreenButton?.onClick.AddListener(Btn);
        else if (ScriptedSteps.TryGetValue(guideEvent, out var scripted)) scripted(this);
        else if (HighlightSteps.TryGetValue(guideEvent, out var step)) RunHighlightStep(step);
        transform.SetAsLastSibling();
    }

    /// <summary>Whether a rewards tip is on show (it stands over the guide's veil).</summary>
    private static bool RewardsTipShows =>
        OwnFramework.UI.UIManager.Instance.GetUIForms(Game.Services.ShopRewardsTip.AssetName).Any(f => f is Component c && c && c.gameObject.activeInHierarchy);

    /// <summary>How often a step that waits looks whether it may go on.</summary>
    private const float StepWaitCheckSeconds = 0.2f;

    private void RunHighlightStep(HighlightStep step)
    {
        if (step.waitWhile?.Invoke(this) == true)
        {
            FullScreenBlack();
            var row = data;
            Timers.StartDelay(StepWaitCheckSeconds, () =>
            {
                if (this && gameObject.activeInHierarchy && data == row) RunHighlightStep(step);
            });
            return;
        }
        step.before?.Invoke(this);
        var control = Model.GetTf(step.Highlight);
        var opened = step.opens != null && (control == null || !control.gameObject.activeInHierarchy) && step.opens(this);
        var delay = opened ? Math.Max(step.delay, ScreenOpenSettles) : step.delay;
        var args = step.args?.Invoke(this) ?? Array.Empty<object>();
        GuideClickFunc(step.Highlight, step.init == null ? null : () => step.init(this), step.onClick == null ? null : () => step.onClick(this),
            delay, step.scale, step.size, args);
        step.after?.Invoke(this);
    }

    /// <summary>The standard highlight, at once or after a wait over the whole veil.</summary>
    public void GuideClickFunc(EGuideEvent guideEvent, Action? init, Action? onClick, float delay, float scale, Vector2? size, object[] args)
    {
        if (delay == 0)
        {
            GuideFunc(guideEvent, scale, init, onClick, size, args);
            return;
        }
        FullScreenBlack();
        Timers.StartDelay(delay, () => GuideFunc(guideEvent, scale, init, onClick, size, args));
    }

    /// <summary>The hole over the control registered for the event (the whole screen without one), the dialogue, and the wait for the tap.</summary>
    public void GuideFunc(EGuideEvent guideEvent, float scale, Action? init, Action? onClick, Vector2? size, object[] args)
    {
        Vector3 position;
        Vector2 hole;
        if (Model.GetTf(guideEvent) is { } control)
        {
            var rect = control as RectTransform;
            hole = size ?? (rect != null ? new Vector2(rect.rect.width, rect.rect.height) : new Vector2(100, 100));
            position = guideEvent switch
            {
                EGuideEvent.FPSClickEnemy => CommonFunction.Instance.FPSCameraToMainCamera(control.position),
                EGuideEvent.ClickGunTable => CommonFunction.Instance.MainCameraToCamera3D(control.position),
                _ => GetMiddlePos(control),
            };
            hole *= scale;
        }
        else
        {
            position = m_CenterTf != null ? m_CenterTf.position : transform.position;
            hole = ScreenSize;
        }
        SetEventPosition(position);
        SetEventSize(hole);
        if (!dialogueOnSetUp) DialogueSetting();
        // A line its step showed before the hole was placed (a step that waits for its control) moves
        // out of the hole's way, so it does not cover what the finger points at.
        else if (dialogueData != null && dialogue != null && dialogue.gameObject.activeSelf) PlaceDialogue();
        init?.Invoke();
        BtnOnClickAdd(() =>
        {
            dialogueOnSetUp = true;
            onClick?.Invoke();
            Bus?.DispatchEvent(guideEvent.ToString(), args);
            BtnNextGuide();
        });
        BtnEventActive();
        SetFinger();
    }
}
