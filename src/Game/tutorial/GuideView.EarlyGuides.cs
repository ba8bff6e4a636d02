using OwnFramework.UI;

namespace Game.Tutorial;

/// <summary>
/// The steps of the early sub-tutorials: flyers and the second gun, the ad buttons and the hotel
/// contest, the special customer and the automation ads, customers and their gifts, hiring and
/// clerks, the back street, and the clerks' additions and pay rises.
/// </summary>
public partial class GuideView
{
    /// <summary>The special customer whose activation the ad guide teaches.</summary>
    public const int SpecialCustomerId = 8;
    /// <summary>The customer whose entry the customer guide opens.</summary>
    public const int GuideCustomerId = 1;
    /// <summary>The favour goods handed over so the gift steps have something to give.</summary>
    public const int GuideGiftId = 103;
    /// <summary>The fit screen row of the back street's first building, and the building it upgrades.</summary>
    public const int GardenFitRow = 31;
    public const int GardenFurnitureId = 136;
    /// <summary>How often a step that waits for its screen plays again before it gives up.</summary>
    public const int MaxReplays = 10;

    /// <summary>The special customer's hole: below its middle, a person's size.</summary>
    public static readonly Vector2 PersonHole = new(80, 130);

    private int replays;
    [NotCloned] private Tween? flyerPulse;

    static partial void AddEarlyGuideSteps(Dictionary<EGuideEvent, Action<GuideView>> steps)
    {
        // ---- flyers and new guns ----
        steps[EGuideEvent.ClickNpcPropaganda] = v => v.FlyerStep();
        steps[EGuideEvent.ClickClosePropaganda] = v =>
        {
            v.WaitForTap(v.Registered(EGuideEvent.ClickClosePropaganda));
            v.BtnOnClickAdd(() =>
            {
                v.ScreeImage(true);
                Bus?.DispatchEvent(nameof(EGuideEvent.ClickClosePropaganda));
                v.AfterOneFrame(() =>
                {
                    v.Close();
                    v.Ctrl?.AddNonMandatorys(v.Model.flyerGuideId);
                    GuideEnd("发传单引导");
                });
            });
        };
        steps[EGuideEvent.ClickTwoGun] = v => Timers.StartDelay(0.5f, () =>
        {
            v.Ctrl?.AddNonMandatorys(v.Model.gunGuideId);
            v.TapThenAdvance(EGuideEvent.ClickTwoGun, v.Registered(EGuideEvent.ClickTwoGun), v.SubStep);
        });
        steps[EGuideEvent.ClickBuyTwoGun] = v => Timers.StartDelay(0.5f, () =>
        {
            v.Model.guideTf = MenuDetailView.Instance?.LvUpBtn?.transform;
            v.WaitForTap(v.Model.guideTf);
            v.BtnOnClickAdd(() =>
            {
                GuideEnd("武器解锁引导");
                v.ScreeImage(true);
                Bus?.DispatchEvent(nameof(EGuideEvent.ClickBuyTwoGun));
                v.AfterOneFrame(v.Close);
            });
        });

        // ---- ads and hotel selection ----
        steps[EGuideEvent.ClickPropagandaAd] = v => v.TapThenAdvance(EGuideEvent.ClickPropagandaAd, MainUI.instance?.btnAutoAD?.transform);
        steps[EGuideEvent.ClickAd] = v => v.TapThenAdvance(EGuideEvent.ClickAd, v.Registered(EGuideEvent.ClickAd));
        steps[EGuideEvent.InfluenceStart] = v => Timers.StartDelay(1f, () => v.OnAnyTap(v.SubStep));
        steps[EGuideEvent.ClickInfluence] = v =>
        {
            Player.Instance.IsRank = false;
            Timers.RemoveTimer(ETimeAction.HotelSelection);
            v.TapThenAdvance(EGuideEvent.ClickInfluence, MainUI.instance?.btnHotelSelection?.transform, v.SubStep);
        };
        steps[EGuideEvent.ClickSignUp] = v => v.TapThenAdvance(EGuideEvent.ClickSignUp, v.Registered(EGuideEvent.ClickSignUp), v.SubStep);
        steps[EGuideEvent.ClickCloseInfluence] = v =>
        {
            v.WaitForTap(v.RegisteredClose(EGuideEvent.ClickCloseInfluence));
            v.BtnOnClickAdd(() =>
            {
                v.ScreeImage(true);
                Bus?.DispatchEvent(nameof(EGuideEvent.ClickCloseInfluence));
                v.Ctrl?.AddNonMandatorys(v.Model.selectionGuideId);
                v.Close();
            });
        };

        // ---- the special customer and the ad windows ----
        steps[EGuideEvent.ClickJKClose] = v => v.DramaticCloseStep();
        steps[EGuideEvent.ClickJKActivation] = v => v.ActivationStep();
        steps[EGuideEvent.ClickBtnAD] = v => Timers.StartDelay(1f, () => v.AdPlayStep(false));
        steps[EGuideEvent.ClickCloseAd] = v =>
        {
            var close = AdWindow()?.BtnClose;
            if (close == null)
            {
                v.LogAndClose("广告窗口未打开==》" + nameof(EGuideEvent.ClickCloseAd));
                return;
            }
            v.Model.guideTf = close.transform;
            v.WaitForTap(close.transform);
            v.BtnOnClickAdd(() =>
            {
                Bus?.DispatchEvent(nameof(EGuideEvent.ClickCloseAd));
                v.SubStep();
            });
        };
        steps[EGuideEvent.ClickCollectAd] = v =>
        {
            GuideModel.isFreeAd = true;
            var button = MainUI.instance?.btnAutoFetch;
            v.WaitForTap(button != null && button.gameObject.activeInHierarchy ? button.transform : null);
            v.BtnOnClickAdd(() =>
            {
                AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
                OwnFramework.UI.UIManager.Instance.GetController<AutoADUIController>()?.ShowWindow(EAutoAdType.AUTO_PICK_UP, true);
                v.SubStep();
            });
        };
        steps[EGuideEvent.ClickCollect] = v => Timers.StartDelay(1f, () => v.AdPlayStep(true));

        // ---- customers, hiring and clerks ----
        steps[EGuideEvent.ClickCustomerIcon] = v => v.TapThen(MainUI.instance?.btnCustomer?.transform, () => MainUI.instance?.OpenCustomers());
        steps[EGuideEvent.ClickCustomer] = v => v.CustomerEntryStep();
        steps[EGuideEvent.ClickRecruitBtn] = v => Timers.StartDelay(0.2f, () =>
            v.TakeOverStep(CustomerDetail.Instance?.btnHire, "客人详情未打开==》" + nameof(EGuideEvent.ClickRecruitBtn)));
        steps[EGuideEvent.ClickYesBtn] = v => Timers.StartDelay(1f, () =>
            v.TakeOverStep(CustomerDetail.Instance?.scrHireCustomerWidget?.btnYes, "雇佣确认未打开==》" + nameof(EGuideEvent.ClickYesBtn)));
        steps[EGuideEvent.ClickClose] = v =>
        {
            // The hire panel's seal lands and the panel closes itself first: until then it lies over the
            // card's close button the finger points at.
            var hire = CustomerDetail.Instance?.scrHireCustomerWidget;
            var sealing = hire != null && hire.gameObject.activeInHierarchy;
            Timers.StartDelay(sealing ? HireCustomerWidget.SealSeconds + HireCustomerWidget.SealPause + 0.1f : 0f, () =>
            {
                var detail = CustomerDetail.Instance;
                v.TapThen(detail?.guideClose != null ? detail.guideClose.transform : detail?.btnClose?.transform, () =>
                {
                    if (CustomerDetail.Instance is { } open && open.gameObject.activeInHierarchy) open.Close();
                });
            });
        };
        steps[EGuideEvent.ClickCloseCustomer] = v =>
        {
            v.TapThen(CustomerUI.Instance?.btnClose?.transform, () =>
            {
                if (CustomerUI.Instance is { } open && open.gameObject.activeInHierarchy) open.Close();
            });
        };
        steps[EGuideEvent.ClickClerkIcon] = v => v.TapThen(MainUI.instance?.btnEmployee?.transform, () => MainUI.instance?.OpenShopClerk());
        steps[EGuideEvent.ClickAddClerk] = v => Timers.StartDelay(0.2f, () =>
        {
            var slot = ShopClerkUIController.Current?.ClerkView?.GetClerkPosByIndex(0);
            v.TapThen(slot?.transform, () => slot?.BtnChoose());
        });
        steps[EGuideEvent.ClickReward] = v =>
        {
            v.ScreeImage(true);
            Timers.StartDelay(0.5f, () =>
            {
                var watch = v.Registered(EGuideEvent.ClickReward);
                if (watch == null || !watch.gameObject.activeInHierarchy)
                {
                    v.LogAndClose("客人解锁界面未打开==》" + nameof(EGuideEvent.ClickReward));
                    return;
                }
                GuideModel.isFreeAd = true;
                v.WaitForTap(watch);
                v.BtnOnClickAdd(() =>
                {
                    GuideEnd("客人解锁引导");
                    Bus?.DispatchEvent(nameof(EGuideEvent.ClickReward));
                    v.Close();
                });
            });
        };

        // ---- gifts ----
        steps[EGuideEvent.ClickGifts] = v =>
        {
            var button = CustomerDetail.Instance?.btnGiveGifts;
            button?.gameObject.SetActive(true);
            Player.Instance.SetFavorDegreeDatas(GuideGiftId, 1);
            v.TakeOverStep(button, "客人详情未打开==》" + nameof(EGuideEvent.ClickGifts));
        };
        steps[EGuideEvent.ClickBullet] = v => Timers.StartDelay(0.2f, () =>
        {
            var slot = CustomerDetail.Instance?.scrChangeGiftsWidget?.GetGift();
            v.TakeOverStep(slot != null ? slot.GetComponentInChildren<Button>() : null, "礼物窗口未打开==》" + nameof(EGuideEvent.ClickBullet), slot);
        });
        steps[EGuideEvent.ClickHandsel] = v =>
        {
            var gifts = CustomerDetail.Instance?.scrChangeGiftsWidget;
            v.TapThen(gifts?.btnAffirmbtnAffirm?.transform, () => gifts?.OnAffirmGifts());
        };
        steps[EGuideEvent.ClickGiftClose] = v =>
        {
            var gifts = CustomerDetail.Instance?.scrChangeGiftsWidget;
            v.TapThen(gifts?.btnClose?.transform, () =>
            {
                if (gifts != null && gifts.gameObject.activeSelf) gifts.Close();
            });
        };

        // ---- garden and the menu ----
        steps[EGuideEvent.ClickGarden] = v =>
        {
            FitUIView.Instance?.SetContentY(GardenFitRow);
            Timers.StartDelay(0.5f, () =>
            {
                v.WaitForTap(v.Registered(EGuideEvent.ClickGarden));
                v.BtnOnClickAdd(() =>
                {
                    Bus?.DispatchEvent(nameof(EGuideEvent.ClickGarden), GardenFurnitureId);
                    Timers.StartDelay(0.1f, v.BtnNextGuide);
                });
            });
        };
        steps[EGuideEvent.ClickCloseMenu] = v =>
        {
            v.WaitForTap(v.Model.GetTf(EGuideEvent.ClickCloseMenu));
            v.BtnOnClickAdd(() =>
            {
                AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_Backwards);
                v.ScreeImage(true);
                Bus?.DispatchEvent(nameof(EGuideEvent.ClickCloseMenu));
                v.fullScreenButton?.onClick.RemoveAllListeners();
                v.BtnNextGuide();
            });
        };
        steps[EGuideEvent.ClickGardenBtn] = v => Timers.StartDelay(0.2f, () =>
        {
            // The back street's panel is open already (its button or the roadblock opened it, and that
            // started the lesson): the step would point at the garden button under the panel, so the
            // lesson goes on to the panel's unlock button.
            if (GardenView.Instance is { } panel && panel.gameObject.activeInHierarchy)
            {
                v.ScreeImage(true);
                v.BtnNextGuide();
                return;
            }
            MapManager.Instance.worldController?.FacilityMoveCarmer("Roadblock");
            v.WaitForTap(v.Model.GetTf(EGuideEvent.ClickGardenBtn), new Vector2(100, 100), worldIcon: true);
            v.BtnOnClickAdd(() =>
            {
                if (GardenView.Instance == null) OwnFramework.UI.UIManager.Instance.GetController<GardenController>()?.OpenWindow();
                v.ScreeImage(true);
                Timers.StartDelay(0.1f, v.BtnNextGuide);
            });
        });
        steps[EGuideEvent.ClickUnlockGarden] = v => Timers.StartDelay(0.2f, () =>
        {
            var open = GardenView.Instance?.OpenBtn;
            if (open == null || !open.gameObject.activeInHierarchy)
            {
                v.LogAndClose("花园窗口未打开==》" + nameof(EGuideEvent.ClickUnlockGarden));
                return;
            }
            v.WaitForTap(open.transform);
            v.btn_Event?.TakeOverClick(open);
            v.BtnOnClickAdd(() =>
            {
                v.ScreeImage(true);
                v.BtnNextGuide();
            });
        });
        steps[EGuideEvent.ClickCloseGarden] = v =>
        {
            v.WaitForTap(v.Model.GetTf(EGuideEvent.ClickCloseGarden));
            v.BtnOnClickAdd(() =>
            {
                v.ScreeImage(true);
                Bus?.DispatchEvent(nameof(EGuideEvent.ClickCloseGarden));
                v.fullScreenButton?.onClick.RemoveAllListeners();
                var wait = v.data?.id == v.Model.selectGuideStart ? 0.1f : 1f;
                Timers.StartDelay(wait, v.BtnNextGuide);
                Debug.Log("结束！");
            });
        };

        // ---- additions and pay increments ----
        steps[EGuideEvent.ClickAddition] = v =>
        {
            v.ScreeImage(true);
            Timers.StartDelay(0.1f, () =>
            {
                v.Model.guideTf = v.Model.GetTf(EGuideEvent.ClickAddition);
                var button = v.Model.guideTf != null ? v.Model.guideTf.GetComponent<Button>() : null;
                v.WaitForTap(v.Model.guideTf);
                if (button != null) v.btn_Event?.TakeOverClick(button);
                v.BtnOnClickAdd(v.BtnNextGuide);
            });
        };
        steps[EGuideEvent.ClickPayIncrement] = v =>
        {
            v.ScreeImage(true);
            Timers.StartDelay(0.2f, () =>
            {
                v.Model.guideTf = v.Model.GetTf(EGuideEvent.ClickPayIncrement);
                var button = v.Model.guideTf != null ? v.Model.guideTf.GetComponent<Button>() : null;
                v.WaitForTap(v.Model.guideTf);
                if (button != null) v.btn_Event?.TakeOverClick(button);
                v.BtnOnClickAdd(v.RemoveOnClick);
            });
        };
    }

    // ---- the shared shapes of these steps ----

    /// <summary>
    /// A step that cannot find what it must point at: its line goes to the log and the overlay closes
    /// (a free ad the step promised is withdrawn; a step that promised none leaves the flag alone), so no
    /// dead veil is left taking every tap.
    /// </summary>
    public void LogAndClose(string line, bool clearFreeAd = true)
    {
        Debug.LogError(line);
        if (clearFreeAd) GuideModel.isFreeAd = false;
        Close();
    }

    /// <summary>The control registered for a step's event, which becomes the step's target.</summary>
    private Transform? Registered(EGuideEvent guideEvent)
    {
        var tf = Model.GetTf(guideEvent);
        if (tf != null) Model.guideTf = tf;
        return tf;
    }

    /// <summary>The close button registered for a step's event, which becomes the step's close target.</summary>
    private Transform? RegisteredClose(EGuideEvent guideEvent)
    {
        var tf = Model.GetTf(guideEvent);
        if (tf != null) Model.closeTf = tf;
        return tf;
    }

    /// <summary>
    /// The hole over a control (its middle, its size or the one given), or over the whole screen when
    /// there is none; then the catcher for a step that waits for a tap, and the finger. A world icon is
    /// taken from the shop camera into the interface's.
    /// </summary>
    private void WaitForTap(Transform? target, Vector2? size = null, bool worldIcon = false)
    {
        if (target != null)
        {
            var rect = target as RectTransform;
            var hole = size ?? (rect != null ? RectSize(rect) : new Vector2(100, 100));
            var at = worldIcon && rect == null ? CommonFunction.Instance.MainCameraToCamera3D(target.position) : GetMiddlePos(target);
            SetEventPosition(at);
            SetEventSize(hole);
        }
        else
        {
            SetEventPosition(m_CenterTf != null ? m_CenterTf.position : transform.position);
            SetEventSize(ScreenSize);
        }
        // A line that showed before the hole moves off it.
        if (dialogue != null && dialogue.gameObject.activeSelf) PlaceDialogue();
        BtnEventActive();
        SetFinger();
    }

    /// <summary>
    /// Points at <paramref name="target"/>, kept as the step's target, and on the tap there does
    /// <paramref name="onTap"/> and moves on to the next sub-step.
    /// </summary>
    private void TapThen(Transform? target, Action onTap)
    {
        Model.guideTf = target;
        WaitForTap(Model.guideTf);
        BtnOnClickAdd(() =>
        {
            onTap();
            SubStep();
        });
    }

    /// <summary>Sub-step: the sub-tutorial's next step, by its id.</summary>
    private void SubStep()
    {
        Model.curGuideId++;
        Bus?.DispatchEvent("PlayGuide", Model.curGuideId);
    }

    private void AfterOneFrame(Action action) => Timers.StartDelay(Time.deltaTime, () => action());

    /// <summary>The next tap anywhere on the overlay runs the action once.</summary>
    private void OnAnyTap(Action action)
    {
        if (fullScreenButton == null) return;
        var button = fullScreenButton;
        button.onClick.AddListener(() =>
        {
            button.onClick.RemoveAllListeners();
            action();
        });
    }

    /// <summary>
    /// A step with a hole over <paramref name="target"/>: the tap dispatches the step's event and, a frame
    /// later, goes on to <paramref name="next"/> (the main-screen advance when none is given).
    /// </summary>
    private void TapThenAdvance(EGuideEvent guideEvent, Transform? target, Action? next = null)
    {
        WaitForTap(target);
        BtnOnClickAdd(() =>
        {
            ScreeImage(true);
            Bus?.DispatchEvent(guideEvent.ToString());
            AfterOneFrame(next ?? Btn);
        });
    }

    /// <summary>
    /// The hole over a button whose own click a tap in the hole runs, then the sub-step. Without the
    /// button (its screen is not open) the step logs its line and closes.
    /// </summary>
    private void TakeOverStep(Button? button, string missing, Transform? hole = null)
    {
        if (button == null && hole == null)
        {
            LogAndClose(missing);
            return;
        }
        Model.guideTf = hole ?? button!.transform;
        WaitForTap(Model.guideTf);
        if (button != null) btn_Event?.TakeOverClick(button);
        BtnOnClickAdd(SubStep);
    }

    /// <summary>The flyer step: the counter shows and pulses, the veil covers all, and the street's flyers move it on.</summary>
    private void FlyerStep()
    {
        if (LongTimeNoOperation.Instance is { } idle) idle.guideType = EGuideType.Publicity;
        publicityText?.gameObject.SetActive(true);
        var target = (Model.gameInfoConfig ?? ConfigManager.GetConfig<GameInfoConfig>())?.FlyerNum ?? 0;
        if (target > 0) flyerTotal = target;
        flyerIndex = -1;
        SetIndex();
        PulseFlyerText();
        ScreeImage(true);
        // The street below takes the taps; the catcher stays out of its way.
        btn_Event?.gameObject.SetActive(false);
    }

    /// <summary>The flyer counter breathes until the last flyer is out (a looping tween of its own: one inside a sequence would play once).</summary>
    private void PulseFlyerText()
    {
        flyerPulse?.Kill();
        if (publicityText == null) return;
        publicityText.color = Color.white;
        flyerPulse = publicityText.DOFade(0.25f, 1f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
    }

    private void StopFlyerPulse()
    {
        flyerPulse?.Kill();
        flyerPulse = null;
        if (publicityText != null) publicityText.color = Color.white;
    }

    /// <summary>
    /// A guest took a flyer in the street: while the flyer step is on screen it counts, and the last
    /// one moves the guide on.
    /// </summary>
    public static void CountGuideFlyer()
    {
        var view = OwnFramework.UI.UIManager.Instance.GetController<GuideController>()?.guideView;
        if (view == null || !view || view.data?.eventName != nameof(EGuideEvent.ClickNpcPropaganda)) return;
        if (view.flyerIndex >= view.flyerTotal) return;
        if (view.flyerIndex + 1 >= view.flyerTotal) view.StopFlyerPulse();
        view.SetIndex();
    }

    /// <summary>The special customer's introduction: its close button, once the camera has stopped.</summary>
    private void DramaticCloseStep()
    {
        var world = MapManager.Instance.worldController;
        if (world?.m_Camera != null) world.m_Camera.transform.DOKill();
        FullScreenBlack();
        fullScreenButton?.onClick.RemoveAllListeners();
        Timers.StartDelay(1.5f, () =>
        {
            var close = ScreenLookup.View<NpcDramaticUI>() is { } dramatic && dramatic.gameObject.activeInHierarchy ? dramatic.btnClose : null;
            Model.guideTf = close != null ? close.transform : null;
            WaitForTap(Model.guideTf);
            if (close != null) btn_Event?.TakeOverClick(close);
            Ctrl?.AddNonMandatorys(Model.adGuideId);
            BtnOnClickAdd(() => AfterOneFrame(() =>
            {
                ScreeImage(true);
                SubStep();
            }));
        });
    }

    /// <summary>The special customer on the map, or none.</summary>
    public static FunctionalNpcController? FindSpecialCustomer()
    {
        foreach (var npc in MapManager.Instance.rolesController.functionalNpcControllers)
            if (npc.Id == SpecialCustomerId && !npc.isDestroyed && npc.NpcView != null) return npc;
        return null;
    }

    /// <summary>Two taps on the special customer: the first only wakes it, the second also moves on.</summary>
    private void ActivationStep()
    {
        var npc = FindSpecialCustomer();
        if (npc == null)
        {
            var name = ConfigManager.GetConfig<CustomerConfig>()?.GetInfoByID(SpecialCustomerId)?.name ?? SpecialCustomerId.ToString(System.Globalization.CultureInfo.InvariantCulture);
            LogAndClose("特殊客人不在地图上==》" + name);
            return;
        }
        fullScreenButton?.onClick.RemoveAllListeners();
        Timers.StartDelay(2f, () =>
        {
            SetFinger();
            dialogue?.gameObject.SetActive(false);
            var view = npc.NpcView;
            if (view == null || npc.isDestroyed)
            {
                LogAndClose("特殊客人已离开==》" + SpecialCustomerId.ToString(System.Globalization.CultureInfo.InvariantCulture));
                return;
            }
            // He may stand at the edge of the shop's view or past it: the camera looks at him first.
            World?.MoveX(view.CachedTransform.position.x);
            var world = view.CachedTransform.position + new Vector3(0, -0.6f, 0);
            SetEventPosition(CommonFunction.Instance.MainCameraToCamera3D(world));
            SetEventSize(PersonHole);
            BtnEventActive();
            if (btn_Event == null) return;
            var catcher = btn_Event;
            var taps = 0;
            catcher.onClick.AddListener(() =>
            {
                taps++;
                if (MapManager.Instance.worldController is { } shop) shop.IsPan = true;
                if (!npc.isDestroyed) npc.NpcView?.Click(false);
                if (taps < 2) return;
                catcher.onClick.RemoveAllListeners();
                ScreeImage(true);
                autoAdvanceDelay = 1f;
                SubStep();
            });
        });
    }

    private static AutoADUIView? AdWindow() =>
        OwnFramework.UI.UIManager.Instance.GetController<AutoADUIController>()?.View is { } view && view.gameObject.activeInHierarchy ? view : null;

    /// <summary>
    /// The automation ad window's play button, free this once; the tap plays it through the window's
    /// own handler. Without the window open the step logs its line and closes.
    /// </summary>
    private void AdPlayStep(bool collect)
    {
        var window = AdWindow();
        var play = window?.BtnPlayVideo;
        if (play == null)
        {
            LogAndClose("广告窗口未打开==》" + (collect ? nameof(EGuideEvent.ClickCollect) : nameof(EGuideEvent.ClickBtnAD)));
            return;
        }
        GuideModel.isFreeAd = true;
        if (collect && OwnFramework.UI.UIManager.Instance.GetController<AutoADUIController>() is { } ads) ads.model.isGuide = true;
        Model.guideTf = play.transform;
        if (collect) WaitForTap(play.transform);
        else
        {
            // The play step has no finger of its own.
            var rect = (RectTransform)play.transform;
            SetEventPosition(GetMiddlePos(rect));
            SetEventSize(RectSize(rect));
            BtnEventActive();
        }
        BtnOnClickAdd(() =>
        {
            Bus?.DispatchEvent(nameof(EGuideEvent.ClickBtnAD));
            SubStep();
        });
    }

    /// <summary>
    /// The customer screen's entry of the guide's customer. While the screen is not open yet the step
    /// plays again; after <see cref="MaxReplays"/> tries it logs and closes instead of waiting forever.
    /// </summary>
    private void CustomerEntryStep()
    {
        transform.SetAsLastSibling();
        ScreeImage(true);
        Timers.StartDelay(0.2f, () =>
        {
            transform.SetAsLastSibling();
            var screen = CustomerUI.Instance;
            if (screen == null || !screen.gameObject.activeInHierarchy)
            {
                if (++replays > MaxReplays)
                {
                    replays = 0;
                    LogAndClose("客人界面未打开==》" + nameof(EGuideEvent.ClickCustomer));
                    return;
                }
                Bus?.DispatchEvent("PlayGuide", Model.curGuideId);
                return;
            }
            replays = 0;
            var entry = screen.GetGOCustomer(GuideCustomerId);
            Model.guideTf = entry != null ? entry.transform : null;
            WaitForTap(Model.guideTf);
            BtnOnClickAdd(() =>
            {
                if (entry != null) entry.GetComponent<CustomerItem>()?.ShowDetail();
                SubStep();
            });
        });
    }
}
