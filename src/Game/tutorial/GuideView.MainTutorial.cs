using OwnFramework.UI;

namespace Game.Tutorial;

/// <summary>
/// The main tutorial's own steps: the dirty shop cleaned, the rubbish picked up, the first shooting
/// stand, the gun counter and the till placed from the fit-out screen, the first customer followed to
/// the money he pays, the task strip and the secretary's first task; and the fever-coin and schedule
/// guides that the main screen starts later.
/// </summary>
public partial class GuideView
{
    /// <summary>The furniture the main tutorial places: the first shooting stand, the gun counter and the till.</summary>
    public const int FirstStand = 1, GunCounter = 36, Till = 31;
    /// <summary>Fever progress the coin guide's coin gives.</summary>
    public const int CoinGuideFever = 70;
    /// <summary>The money the player keeps when the secretary's first task is handed over.</summary>
    public const int TaskTipMoney = 80;
    /// <summary>The analytics step sent by the fit button's step (only at this step).</summary>
    public const int DecorationReportStep = 3;
    /// <summary>The size of the hole over a pick-up on the floor.</summary>
    public static readonly Vector2 FloorHole = new(100, 100);

    private static MainUI? Main => MainUI.instance;
    private static void GuideStart(string name) => UmManager.Instance.EventGuide(name, 0);
    private float OneFrame => Math.Max(0.001f, Time.deltaTime);

    static partial void AddMainTutorialSteps(Dictionary<EGuideEvent, Action<GuideView>> steps)
    {
        steps[EGuideEvent.Clear] = v => v.ClearStep();
        steps[EGuideEvent.ClickRubbish] = v => v.RubbishStep();
        steps[EGuideEvent.ClickDecoration] = v => v.DecorationStep();
        steps[EGuideEvent.ClickSheJiTai] = v => v.StandStep();
        steps[EGuideEvent.OpenPutUp] = v => v.PutUpStep();
        steps[EGuideEvent.ClickQiangXieGui] = v => v.GunCounterStep();
        steps[EGuideEvent.ClickGuiTai] = v => v.TillStep();
        steps[EGuideEvent.ClickTryGun] = v => v.TryGunStep();
        steps[EGuideEvent.ClickMoney] = v => v.MoneyStep();
        steps[EGuideEvent.ClickTask] = v => v.TaskStep();
        steps[EGuideEvent.ClickTaskTip] = v => v.TaskTipStep();
        steps[EGuideEvent.ClickTaskOne] = v => v.TaskOneStep();
        steps[EGuideEvent.ClickTaskTwo] = v => v.TaskTwoStep();
        steps[EGuideEvent.ClickCoin] = v => v.CoinStep();
        steps[EGuideEvent.ClickEvent] = v => v.ScheduleStep();
    }

    private int StepId => data?.id ?? 0;

    /// <summary>The hole over a control's middle at its rectangle's size (the whole screen without one).</summary>
    public void HighlightControl(Transform? control, Vector2? size = null)
    {
        if (control == null || !control.gameObject.activeInHierarchy)
        {
            SetEventPosition(m_CenterTf != null ? m_CenterTf.position : transform.position);
            SetEventSize(ScreenSize);
            return;
        }
        var rect = control as RectTransform;
        SetEventPosition(GetMiddlePos(control));
        SetEventSize(size ?? (rect != null ? new Vector2(rect.rect.width, rect.rect.height) : FloorHole));
        KeepDialogueOffHole();
        // A list that is still settling after its jump moves the control: the hole follows it once.
        var row = data;
        Timers.StartDelay(SettleSeconds, () =>
        {
            if (data != row || control == null || !control.gameObject.activeInHierarchy) return;
            SetEventPosition(GetMiddlePos(control));
        });
    }

    /// <summary>How long a scrolled list takes to settle before the hole is placed on its control again.</summary>
    public const float SettleSeconds = 0.35f;

    /// <summary>A line already on screen when the hole comes late moves off it.</summary>
    private void KeepDialogueOffHole()
    {
        if (dialogue != null && dialogue.gameObject.activeSelf) PlaceDialogue();
    }

    /// <summary>The hole over a floor cell of the shop, seen through the interface.</summary>
    public void HighlightCell(Vector3Int cell, Vector2 size)
    {
        var world = World;
        if (world == null)
        {
            HighlightControl(null);
            return;
        }
        SetEventPosition(CommonFunction.Instance.MainCameraToCamera3D(world.CellToWorld(cell)));
        SetEventSize(size);
        KeepDialogueOffHole();
    }

    // ---- cleaning ----

    /// <summary>The shop's two background pictures: dirty before the first step's tap, clean after.</summary>
    public void ShowShop(bool dirty)
    {
        var world = World;
        if (world == null) return;
        SetShopPicture(world.spriteRenderer1, dirty ? "1_dirty" : "1_level1");
        SetShopPicture(world.spriteRenderer2, dirty ? "2_dirty" : "2_level1");
    }

    private void SetShopPicture(SpriteRenderer? renderer, string suffix)
    {
        if (renderer == null) return;
        var sprite = LoadSprite(suffix);
        if (sprite != null && !sprite.IsPlaceholder) renderer.sprite = sprite;
    }

    private void ClearStep()
    {
        GuideStart("新手引导");
        UmManager.Instance.EventFrist("Event_NewGuideStart");
        ShowShop(true);
        var button = Main?.btnClear;
        button?.gameObject.SetActive(true);
        Model.guideTf = button != null ? button.transform : null;
        Timers.StartDelay(0.2f, () =>
        {
            SetFinger();
            HighlightControl(Model.guideTf);
            BtnEventActive();
            BtnOnClickAdd(() =>
            {
                SendUm(1);
                AudioBridge.PlayClip(EScene.Main, EAudioClipName.Eff_MergePlane);
                GameSession.Current.Effects.GetEffectScreen("zhuanchang", Global.Inst != null ? Global.Inst.mEffectRoot : null);
                Timers.StartDelay(0.4f, () =>
                {
                    ShowShop(false);
                    Main?.btnClear?.gameObject.SetActive(false);
                    Btn();
                });
            });
        });
    }

    private void RubbishStep()
    {
        // The set-up placed the catcher on the rubbish and then veiled the whole screen: the window
        // opens around the catcher again.
        CenterPosition();
        SetEventSize(new Vector2(60, 60));
        WaitForTap();
        var cell = Model.rubbishCell;
        BtnOnClickAdd(() => World?.RubbishRelease(cell, false));
    }

    // ---- furniture ----

    private void DecorationStep()
    {
        WaitForTap();
        var main = Main;
        main?.FitWight();
        HighlightControl(main?.btnFit != null ? main.btnFit.transform : null);
        SetFinger();
        var id = StepId;
        BtnOnClickAdd(() =>
        {
            if (id == DecorationReportStep) SendUm(DecorationReportStep);
            Blank();
            Bus?.DispatchEvent(nameof(EGuideEvent.ClickDecoration));
            BtnNextGuide();
        });
    }

    /// <summary>
    /// The tutorial pays for its own furniture: the player's money is topped up to the piece's price and
    /// the shop's experience to its store level, so a piece taken back by a restart can be placed again.
    /// </summary>
    public static void CoverPiece(int id)
    {
        var row = ConfigManager.GetConfig<DecorationDataConfig>()?.GetDecorationData(id);
        if (row == null) return;
        var player = Player.Instance;
        var goods = DataManager.Instance;
        if (row.costType != 2 && player.totalMoney < row.cost) goods.AddGoods(EGoodsType.NumMoney, row.cost - player.totalMoney);
        if (player.storeLv >= row.Lv || row.Lv <= 0) return;
        var levels = ConfigManager.GetConfig<StoreLevelConfig>();
        var need = levels?.GetDataByID(row.Lv - 1)?.needExp ?? 0;
        var missing = need - player.PopularityNum;
        if (missing > 0) goods.AddGoods(EGoodsType.Reputation, missing);
        else goods.RefreshStoreLv();
    }

    /// <summary>Scrolls the fit-out list to a piece's row (the screen opened first when asked).</summary>
    private static FitUIView? FitListAt(int id, bool open)
    {
        var fit = OwnFramework.UI.UIManager.Instance.GetController<FitController>();
        var view = fit?.view;
        if (open && (view == null || !view.gameObject.activeInHierarchy)) view = fit?.OpenWindow();
        if (view != null && view.gameObject.activeInHierarchy) view.SetY(id);
        return view;
    }

    private void StandStep()
    {
        dialogueOnSetUp = false;
        CoverPiece(FirstStand);
        Timers.StartDelay(0.4f, () =>
        {
            DialogueSetting();
            if (World != null) World.isCanCamAnim = false;
            FitListAt(FirstStand, true);
            Timers.StartDelay(0.05f, () =>
            {
                HighlightControl(Model.GetTf(EGuideEvent.ClickSheJiTai));
                WaitForTap();
                OnTapDispatch(nameof(EGuideEvent.ClickSheJiTai), FirstStand, () => dialogueOnSetUp = true);
            });
        });
    }

    private void PutUpStep()
    {
        WaitForTap();
        HighlightControl(Model.GetTf(EGuideEvent.OpenPutUp));
        SetFinger();
        var id = StepId;
        BtnOnClickAdd(() =>
        {
            GuideEnd("后街解锁引导");
            Blank();
            Bus?.DispatchEvent(nameof(EGuideEvent.OpenPutUp));
            fullScreenButton?.onClick.RemoveAllListeners();
            var waitsForCustomer = id == Model.selectGuideStart;
            Timers.StartDelay(waitsForCustomer ? 0.1f : 1f, () =>
            {
                if (!waitsForCustomer)
                {
                    BtnNextGuide();
                    return;
                }
                PutAwayLevelUp();
                Player.Instance.isGuideFollowNpc = true;
                Model.customerDue = true;
                World?.UpdateMoveX(-6.5f, 1);
                SetBreathingLight(Localization.Get("Text_Guide.Wait"));
                ScreenLookup.Model<CustomerUIModel>()?.InitDefaultData();
            });
        });
    }

    private void GunCounterStep()
    {
        WaitForTap();
        SetFinger();
        CoverPiece(GunCounter);
        // The level the display's cover brings opens its card a moment later, over this very list.
        Timers.StartDelay(DataManager.LevelUpPopupDelay, PutAwayLevelUp);
        FitListAt(GunCounter, false);
        Timers.StartDelay(0.02f, () =>
        {
            Model.guideTf = Model.GetTf(EGuideEvent.ClickQiangXieGui) ?? Model.guideTf;
            HighlightControl(Model.guideTf);
        });
        BtnOnClickAdd(() =>
        {
            SendUm(4);
            Bus?.DispatchEvent(nameof(EGuideEvent.ClickQiangXieGui), GunCounter);
            Timers.StartDelay(0.1f, Btn);
        });
    }

    /// <summary>
    /// The level the gun display brings has had its moment: its card would cover the fit-out list, the
    /// display's buy button and the customer steps under the veil, where it cannot be closed, so the
    /// tutorial puts it away.
    /// </summary>
    private static void PutAwayLevelUp()
    {
        var screens = OwnFramework.UI.UIManager.Instance;
        foreach (var open in screens.GetUIForms(StoreLevelUpView.AssetName).ToList()) screens.CloseUIForm(open);
    }

    private void TillStep()
    {
        PutAwayLevelUp();
        WaitForTap();
        SetFinger();
        CoverPiece(Till);
        FitListAt(Till, true);
        Timers.StartDelay(0.05f, () => HighlightControl(Model.GetTf(EGuideEvent.ClickGuiTai)));
        OnTapDispatch(nameof(EGuideEvent.ClickGuiTai), Till);
    }

    /// <summary>
    /// On the tap: counts this step, then (after <paramref name="first"/>) a moment later tells the shop
    /// which piece was tapped and moves on.
    /// </summary>
    private void OnTapDispatch(string tapped, object piece, Action? first = null)
    {
        var id = StepId;
        BtnOnClickAdd(() =>
        {
            SendUm(id);
            first?.Invoke();
            Timers.StartDelay(0.1f, () =>
            {
                Bus?.DispatchEvent(tapped, piece);
                Btn();
            });
        });
    }

    // ---- the first customer ----

    private void TryGunStep()
    {
        Model.curGuideId++;
        var main = Main;
        main?.SetBtnColorGray(main.btnCustomer, true);
        Player.Instance.isFirstCustomer = true;
    }

    private void MoneyStep()
    {
        hintText?.gameObject.SetActive(false);
        var cell = Model.moneyCell;
        var id = StepId;
        void Show()
        {
            HighlightCell(cell, FloorHole);
            coinsStep = data;
            WaitForTap();
            BtnOnClickAdd(() =>
            {
                coinsStep = null;
                SendUm(id);
                Blank();
                World?.ItemRelease(WorldController.GoldGroup, cell);
                Timers.StartDelay(0.1f, Btn);
            });
        }
        var world = World;
        if (world == null) Show();
        // The camera comes over the coins, which lie where the customer shot: a fixed view of the shop's
        // front left them at the screen's right edge, under the side buttons.
        else world.CameraRePos(Mathf.Clamp(world.CellToWorld(cell).x, world.minX, world.maxX), 1, Show);
    }

    // The step whose hole lies over the first coins, while it shows.
    private GuideStateData? coinsStep;

    /// <summary>
    /// The customer shooting again pans the camera to his stand while the coins wait: the hole and the
    /// finger stay over the coins' cell wherever the camera goes.
    /// </summary>
    protected override void LateUpdate()
    {
        base.LateUpdate();
        if (coinsStep == null) return;
        var world = World;
        if (data != coinsStep || world == null)
        {
            coinsStep = null;
            return;
        }
        SetEventPosition(CommonFunction.Instance.MainCameraToCamera3D(world.CellToWorld(Model.moneyCell)));
    }

    // ---- tasks ----

    private void TaskStep()
    {
        GuideStart("预约任务引导");
        var main = Main;
        main?.TaskWight();
        // The task button opens here for good; it shows no padlock under the finger.
        main?.SetBtnColorGray(main.btnTask, true);
        HighlightControl(main?.btnTask != null ? main.btnTask.transform : null);
        WaitForTap();
        var id = StepId;
        BtnOnClickAdd(() =>
        {
            SendUm(id);
            OwnFramework.UI.UIManager.Instance.GetController<TaskUIController>()?.OpenWindow(ETaskUIType.Achieve);
            Timers.StartDelay(0.2f, BtnNextGuide);
        });
    }

    private void TaskTipStep()
    {
        var main = Main;
        // The strip lies under the task panel the previous step opened: the panel goes first.
        var tasks = OwnFramework.UI.UIManager.Instance.GetController<TaskUIController>()?.View;
        if (tasks != null && tasks.gameObject.activeInHierarchy) tasks.Close();
        main?.TaskWight();
        HighlightControl(main?.btnTaskTip != null ? main.btnTaskTip.transform : null);
        WaitForTap();
        var id = StepId;
        BtnOnClickAdd(() =>
        {
            SendUm(id);
            var player = Player.Instance;
            player.taskGuideStep = 1;
            var first = ConfigManager.GetConfig<TaskGuidanceConfig>();
            var desc = first != null && first.HasTaskGuidanceByID(1) ? first.GetTaskGuidanceByID(1)?.Desc ?? "" : "";
            UmManager.Instance.EventDic("Event_TaskStart", desc);
            player.totalMoney = TaskTipMoney;
            if (player.isGodTask) OwnFramework.UI.UIManager.Instance.GetController<TaskUIController>()?.OpenWindow(ETaskUIType.Achieve);
            else OwnFramework.UI.UIManager.Instance.OpenUIFormWidgetToI(TaskGuidanceView.AssetName, null);
            Timers.StartDelay(0.2f, BtnNextGuide);
        });
    }

    /// <summary>The task-guidance view's action button when it set it, else its registration.</summary>
    private Transform? TaskControl(Transform? set, EGuideEvent registered) =>
        set != null && set.gameObject.activeInHierarchy ? set : Model.GetTf(registered);

    private void TaskOneStep()
    {
        HighlightControl(TaskControl(Model.guideTf, EGuideEvent.ClickTaskOne));
        WaitForTap();
        var id = StepId;
        BtnOnClickAdd(() =>
        {
            GuideEnd("新手引导");
            UmManager.Instance.EventFrist("Event_NewGuideEnd");
            SendUm(id);
            Timers.StartDelay(0.1f, () =>
            {
                Bus?.DispatchEvent(nameof(EGuideEvent.ClickTaskOne));
                Model.GuideFinish = true;
                HandTheShopBack();
                World?.ShowBtn(true);
                var player = Player.Instance;
                var main = Main;
                main?.btnCompen?.gameObject.SetActive(player.isCompen);
                if (player.isCompen) main?.OpenCompen();
                Close();
            });
        });
    }

    private void TaskTwoStep()
    {
        HighlightControl(TaskControl(Model.closeTf, EGuideEvent.ClickTaskTwo));
        WaitForTap();
        var id = StepId;
        BtnOnClickAdd(() =>
        {
            SendUm(id);
            Blank();
            Timers.StartDelay(0.1f, () =>
            {
                Bus?.DispatchEvent(nameof(EGuideEvent.ClickTaskTwo));
                Model.GuideFinish = true;
                HandTheShopBack();
                Close();
            });
        });
    }

    /// <summary>
    /// The camera followed the first customer from the street door and may still look down on the road
    /// and the dark below it: the tutorial ends with the shop at the camera's own height and zoom, where
    /// the player's panning keeps it.
    /// </summary>
    private void HandTheShopBack()
    {
        var world = World;
        if (world?.m_Camera == null) return;
        world.CameraRePos(world.m_Camera.transform.position.x, 1f);
    }

    // ---- the fever coin and the schedule ----

    private void CoinStep()
    {
        SetFinger();
        BtnEventActive();
        var cell = Model.coinCell;
        HighlightCell(cell, FloorHole);
        var id = StepId;
        BtnOnClickAdd(() =>
        {
            SendUm(id);
            World?.ItemRelease(WorldController.FeverGroup, cell);
            OwnFramework.UI.UIManager.Instance.GetController<OphelimityController>()?.AddFeverProgress(CoinGuideFever);
            Timers.StartDelay(OneFrame, () =>
            {
                Btn();
                // Past the main tutorial nothing answers the advance: the coin guide ends here.
                if (Player.Instance.guideFinish) Close();
            });
        });
    }

    private void ScheduleStep()
    {
        var main = Main;
        // A main screen without a schedule button of its own keeps it in the side menu, which comes out first.
        var button = main?.btnSchedule != null ? main.btnSchedule : main?.btnMemories;
        if (main != null && button != null && button == main.btnMemories) main.MenuView_rightMoveAtOnce();
        Model.guideTf = button != null ? button.transform : null;
        HighlightControl(Model.guideTf);
        SetFinger();
        BtnEventActive();
        BtnOnClickAdd(() =>
        {
            Main?.OpenSchedule();
            Timers.StartDelay(0.2f, () =>
            {
                // The guide's steps count on from the one shown, so the next tap does not show this one again.
                var next = Model.curGuideId + 1;
                Model.curGuideId = next;
                Bus?.DispatchEvent("PlayGuide", next);
            });
        });
    }
}
