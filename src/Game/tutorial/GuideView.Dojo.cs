namespace Game.Tutorial;

/// <summary>
/// The dojo and war guides: building from the fit menu, the dojo door, the training screen, the task
/// map, the war preparation with its roster, and the first war. Each step waits for the screen or the
/// camera to settle, places the hole, and on the tap opens the next screen or dispatches its event.
/// </summary>
public partial class GuideView
{
    /// <summary>The step at which the first war's end is waited for in the older step tables.</summary>
    public const int WarFinishStepId = 1124;
    /// <summary>Where the dojo's camera starts when the guide walks the player in.</summary>
    public static readonly Vector3 DojoCameraStart = new(-0.34f, 0, 0);
    /// <summary>The share of a roster clerk item that the hole covers (its picture, from the top-left corner).</summary>
    public const float RosterClerkShare = 0.66f;

    private static OwnFramework.UI.UIManager Screens => OwnFramework.UI.UIManager.Instance;
    private static DaoChangController? Room => World?.changController;

    /// <summary>The war guide's overlay lets every touch through to the war below it.</summary>
    public bool PassesTouches => touchGroup != null && !touchGroup.blocksRaycasts;
    [NotCloned] private CanvasGroup? touchGroup;

    static partial void AddDojoSteps(Dictionary<EGuideEvent, Action<GuideView>> steps)
    {
        steps[EGuideEvent.ClickMenuDaoC] = v =>
        {
            v.RefreshFitItems();
            v.OpenBuildWidght((int)Efacility.daoChang, (int)EGuideEvent.ClickMenuDaoC, 28);
        };
        steps[EGuideEvent.ClickMenuDaoX] = v =>
        {
            v.RefreshFitItems();
            v.OpenBuildWidght((int)Efacility.diaoxiang, (int)EGuideEvent.ClickMenuDaoX, 24);
        };
        steps[EGuideEvent.ClickMenuTingChe] = v => v.OpenBuildWidght((int)Efacility.tingchewei, (int)EGuideEvent.ClickMenuTingChe, 25);
        steps[EGuideEvent.ClickDaoCDoor] = v => v.OpenDaoChangScene();
        steps[EGuideEvent.ClickStudy] = v => v.OpenStudyPannel();
        steps[EGuideEvent.ClickWarAddRole] = v => v.OnWarAddRole();
        steps[EGuideEvent.ClickSomeOneClerk] = v => v.OnSomeOneClerk();
        steps[EGuideEvent.ClickStudyClerk] = v => v.OnStudyClerk();
        steps[EGuideEvent.ClickStudyNobady] = v => v.OnStudyNobady();
        steps[EGuideEvent.ClickStudyADFinish] = v => v.OnStudyADFinish();
        steps[EGuideEvent.ClickCloseStudyTip] = v => v.OnCloseStudyTip();
        steps[EGuideEvent.ClickCloseStudy] = v => v.OnCloseStudy();
        steps[EGuideEvent.ClickWar] = v => v.OnWar();
        steps[EGuideEvent.ClickMapFirstTask] = v => v.OnMapFirstTask();
        steps[EGuideEvent.ClickTipWarBrother] = v => v.OnTipWarBrother();
        steps[EGuideEvent.ClickWarStart] = v => v.OnWarStart();
        steps[EGuideEvent.ClickWarFinish] = v => v.OnWarFinish();
        steps[EGuideEvent.ClickConfirmTask] = v => v.OnConfirmTask();
        steps[EGuideEvent.ClickWarClerk] = v => v.ClickWarClerk();
        steps[EGuideEvent.ClickGo] = v => v.ClickGo();
        steps[EGuideEvent.ClickAutoChoose] = v => v.ClickAutoChoose();
    }

    // ---- the pieces every step uses ----

    private static void Later(float seconds, Action act) => Timers.StartDelay(seconds, () => act());

    /// <summary>The tap's action, then the next step a moment later.</summary>
    private void OnTapThenNext(Action act, float delay = 0.1f) => BtnOnClickAdd(() =>
    {
        act();
        Later(delay, BtnNextGuide);
    });

    private static void Dispatch(EGuideEvent e, params object[] args) => Bus?.DispatchEvent(e.ToString(), args);

    private static void OpenSound() => AudioBridge.PlayClip(EScene.OtherSence, EAudioClipName.Btn_OpenUI);

    /// <summary>The hole over a point with a size; the dialogue moves off it when it already shows.</summary>
    private void PlaceHole(Vector3 position, Vector2 size)
    {
        SetUIEventSizeAndPosition(position, size);
        if (dialogue != null && dialogue.gameObject.activeSelf) DialogueSetting();
    }

    /// <summary>The hole over a control's rectangle (its middle, its size); over the whole screen without one.</summary>
    private void HoleOnControl(Transform? control)
    {
        if (control is RectTransform rt && rt.gameObject.activeInHierarchy)
        {
            PlaceHole(GetMiddlePos(rt), RectSize(rt));
            return;
        }
        PlaceHole(m_CenterTf != null ? m_CenterTf.position : transform.position, ScreenSize);
    }

    /// <summary>The hole over the control registered for the event.</summary>
    private void HoleOnRegistered(EGuideEvent e) => HoleOnControl(Model.GetTf(e));

    /// <summary>The hole over a point of the dojo room.</summary>
    private void HoleOnDojoPoint(Transform? point, float size)
    {
        if (point != null) PlaceHole(CommonFunction.Instance.DCCameraToMainCamera(point.position), new Vector2(size, size));
    }

    /// <summary>
    /// Brings the dojo camera to a point of the room; half a second later the hole opens over it and the
    /// tap there runs <paramref name="onTap"/>, then the next step.
    /// </summary>
    private void TapOnDojoPoint(Transform? point, float size, Action onTap)
    {
        var room = Room;
        if (room != null && point != null) room.UpdateMoveX(point.position.x, 0.2f);
        Later(0.5f, () =>
        {
            WaitForTap();
            HoleOnDojoPoint(point, size);
            OnTapThenNext(onTap);
        });
    }

    // ---- building from the fit menu ----

    private void RefreshFitItems() => Screens.GetController<FitController>()?.ReAllItem();

    /// <summary>
    /// Scrolls the fit screen to the facility's row and, a second later, points at its item; the tap
    /// dispatches the event with the facility. Without a registered item the tap still dispatches.
    /// </summary>
    public void OpenBuildWidght(int facility, int guideEvent, int listIndex)
    {
        var e = (EGuideEvent)guideEvent;
        var fit = Screens.GetController<FitController>()?.view;
        // The row of the facility's chain where the list has one, so the item shows whatever the table's order.
        DecorationData? row = null;
        ConfigManager.GetConfig<DecorationDataConfig>()?.decorationTOIdDic.TryGetValue(facility, out row);
        fit?.SetContentY(row != null ? FitUIView.RowIndexOf(row) : listIndex);
        Later(1f, () =>
        {
            BtnEventActive();
            if (Model.GetTf(e) is RectTransform item)
            {
                SetFinger();
                PlaceHole(GetMiddlePos(item), RectSize(item));
            }
            OnTapThenNext(() =>
            {
                Blank();
                Dispatch(e, facility);
            }, 0.3f);
        });
    }

    // ---- the dojo ----

    /// <summary>
    /// The dojo door on the shop's street; the tap walks the player into the dojo. A door beyond the
    /// shop's pan bounds (the back street still closed) is shown all the same: the camera goes to it for
    /// the step and back within its bounds on the tap, while the dojo covers the shop.
    /// </summary>
    public void OpenDaoChangScene()
    {
        MapManager.Instance.UpdateDaoChang((int)Efacility.daoChang);
        var street = World;
        street?.FacilityMoveCarmer("daoChang");
        if (street != null && Model.GetTf(EGuideEvent.ClickDaoCDoor) is { } shown)
        {
            var at = CommonFunction.Instance.MainCameraToCamera3D(shown.position);
            if (at.x < 0 || at.x > Screen.width)
            {
                street.SetV_X(shown.position.x);
                street.MoveX();
            }
        }
        Later(0.5f, () =>
        {
            WaitForTap();
            if (Model.GetTf(EGuideEvent.ClickDaoCDoor) is { } door)
                PlaceHole(CommonFunction.Instance.MainCameraToCamera3D(DoorMiddle(door)), new Vector2(100, 100));
            OnTapThenNext(() =>
            {
                AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
                Blank();
                var world = World;
                if (world?.m_Camera != null) world.MoveX(world.m_Camera.transform.position.x);
                world?.UpdateCamera(false);
                world?.UpdateChang(1);
                if (Room is { m_Camera: { } camera } room)
                {
                    camera.transform.localPosition = DojoCameraStart;
                    room.cameraX = camera.transform.position.x;
                }
                Screens.GetController<BoxingCtrl>()?.OpenWindow();
            });
        });
    }

    /// <summary>The middle of the door's picture (its position is the foot of the building), else its position.</summary>
    private static Vector3 DoorMiddle(Transform door) =>
        door.GetComponentInChildren<SpriteRenderer>() is { sprite: not null } picture ? picture.bounds.center : door.position;

    /// <summary>
    /// The first training station: the dojo's camera pans to it (its hint must be in view to be
    /// tapped) and the tap opens the training screen.
    /// </summary>
    public void OpenStudyPannel()
    {
        var room = Room;
        var hint = room != null && room.hintsDic.TryGetValue((int)Efacility.daoChang, out var h) && h != null ? h.transform : null;
        TapOnDojoPoint(hint, 100, () =>
        {
            OpenSound();
            Blank();
            Screens.GetController<DCFitnessController>()?.OpenWindow();
        });
    }

    public void OnWarAddRole() => Later(0.5f, () =>
    {
        WaitForTap();
        HoleOnRegistered(EGuideEvent.ClickWarAddRole);
        OnTapThenNext(() =>
        {
            Blank();
            OpenSound();
            Dispatch(EGuideEvent.ClickWarAddRole);
        });
    });

    private static WarClerkShowView? Roster => Screens.GetController<WarClerkShowController>()?.view;

    public void OnSomeOneClerk() => Later(0.5f, () =>
    {
        WaitForTap();
        HoleOnControl(Roster?.GetFirstClerkPos());
        OnTapThenNext(() =>
        {
            Blank();
            Roster?.ClickFirstClerk();
        });
    });

    public void OnStudyClerk() => FirstStudySlot(false);

    public void OnStudyNobady() => FirstStudySlot(true);

    /// <summary>The training screen's first slot; the tap taps it (with the button's sound when asked).</summary>
    private void FirstStudySlot(bool sound) => Later(0.5f, () =>
    {
        WaitForTap();
        HoleOnRegistered(EGuideEvent.ClickStudyNobady);
        OnTapThenNext(() =>
        {
            if (sound) OpenSound();
            Blank();
            Dispatch(EGuideEvent.ClickStudyNobady);
        });
    });

    public void OnStudyADFinish() => Later(0.5f, () =>
    {
        WaitForTap();
        HoleOnRegistered(EGuideEvent.ClickStudyADFinish);
        OnTapThenNext(() =>
        {
            Blank();
            var auto = Screens.GetController<AutoADUIController>()?.model;
            if (auto != null) auto.freeFastStudy = true;
            Dispatch(EGuideEvent.ClickStudyADFinish);
        });
    });

    /// <summary>A tap anywhere closes the level-up tip; the catcher goes, so no part of the screen is dead.</summary>
    public void OnCloseStudyTip()
    {
        if (btn_Event != null)
        {
            btn_Event.onClick.RemoveAllListeners();
            btn_Event.gameObject.SetActive(false);
        }
        if (fullScreenButton == null) return;
        var button = fullScreenButton;
        button.onClick.AddListener(() =>
        {
            button.onClick.RemoveAllListeners();
            Dispatch(EGuideEvent.ClickCloseStudyTip);
            Later(0.1f, BtnNextGuide);
        });
    }

    public void OnCloseStudy() => Later(0.5f, () =>
    {
        WaitForTap();
        HoleOnRegistered(EGuideEvent.ClickCloseStudy);
        OnTapThenNext(() =>
        {
            Blank();
            Dispatch(EGuideEvent.ClickCloseStudy);
        });
    });

    /// <summary>The battle hint on the dojo's wall; the tap opens the task map.</summary>
    public void OnWar()
    {
        var room = Room;
        TapOnDojoPoint(room != null ? room.battleHintPoint : null, 200, () =>
        {
            Blank();
            Screens.GetController<DaoChangMapController>()?.OpenWindow();
            OpenSound();
        });
    }

    private static DaoChangMapController? Map => Screens.GetController<DaoChangMapController>();

    /// <summary>The main task the map offers now (the first one for a new dojo).</summary>
    private static int OfferedTask => Map?.model.curMainTaskID ?? DaoChangMapController.FirstMainTask;

    public void OnMapFirstTask() => Later(0.5f, () =>
    {
        WaitForTap();
        var map = Map;
        if (map != null && map.model.taskViewDic.TryGetValue(OfferedTask, out var marker) && marker != null)
            PlaceHole(GetMiddlePos(marker.transform), new Vector2(100, 100));
        OnTapThenNext(() =>
        {
            Blank();
            Map?.ShowTaskDesUI(OfferedTask);
            OpenSound();
        });
    });

    public void OnConfirmTask() => Later(0.5f, () =>
    {
        WaitForTap();
        if (DaoChangMapView.Instance is { goBtnPos: { } go }) HoleOnControl(go);
        OnTapThenNext(() =>
        {
            Blank();
            Screens.GetController<WarInfoUIController>()?.ShowWindow(OfferedTask);
            OpenSound();
        });
    });

    public void OnTipWarBrother() => Later(0.5f, () =>
    {
        WaitForTap();
        HoleOnRegistered(EGuideEvent.ClickTipWarBrother);
        OnTapThenNext(() =>
        {
            Blank();
            OpenSound();
        });
    });

    /// <summary>
    /// The fight button. After the tap the overlay stays, without veil and dialogue, and lets every touch
    /// through to the war until its end. A war that did not start (no fighter picked) ends the guide here,
    /// so no invisible overlay waits for a war that never comes.
    /// </summary>
    public void OnWarStart() => Later(0.5f, () =>
    {
        WaitForTap();
        HoleOnRegistered(EGuideEvent.ClickWarStart);
        GuideEnd("道场引导");
        BtnOnClickAdd(() =>
        {
            UmManager.Instance.EventFrist("Event_DojoGuideEnd");
            Blank();
            Dispatch(EGuideEvent.ClickWarStart);
            if (WarView.instance == null)
            {
                Debug.LogWarning("道场引导: 战斗没有开始");
                Close();
                return;
            }
            Player.Instance.isDCFinger = true;
            Bus?.DispatchEvent(DaoChangController.SetDCFingerEvent, true);
            dialogue?.gameObject.SetActive(false);
            if (guide != null) guide.enabled = false;
            PassTouches(true);
            Later(0.1f, BtnNextGuide);
        });
    });

    /// <summary>Waits for the war's end; its line shows only then.</summary>
    public void OnWarFinish()
    {
        if (PassesTouches)
        {
            // The line may already have come with the set-up's timer of the same frame.
            dialogueOnSetUp = false;
            dialogue?.gameObject.SetActive(false);
        }
        WaitForTap();
    }

    /// <summary>
    /// The war is over: at the step that waits for it the veil and the line come back, the overlay
    /// takes the touches again, and a tap anywhere moves on. At any other step nothing happens.
    /// </summary>
    public void EventWarFinish()
    {
        if (data == null || (data.id != WarFinishStepId && data.eventName != nameof(EGuideEvent.ClickWarFinish))) return;
        PassTouches(false);
        if (guide != null) guide.enabled = true;
        FullScreenBlack();
        dialogueOnSetUp = true;
        DialogueSetting();
        if (btn_Event != null)
        {
            btn_Event.onClick.RemoveAllListeners();
            btn_Event.gameObject.SetActive(false);
        }
        finger?.gameObject.SetActive(false);
        transform.SetAsLastSibling();
        if (fullScreenButton == null) return;
        var button = fullScreenButton;
        button.onClick.RemoveAllListeners();
        button.onClick.AddListener(() =>
        {
            button.onClick.RemoveAllListeners();
            Later(0.1f, BtnNextGuide);
        });
    }

    /// <summary>Lets every touch through the overlay (true) or takes them again.</summary>
    public void PassTouches(bool through)
    {
        if (touchGroup == null)
        {
            if (!through) return;
            touchGroup = gameObject.GetComponent<CanvasGroup>() ?? gameObject.AddComponent<CanvasGroup>();
        }
        touchGroup.blocksRaycasts = !through;
    }

    // ---- the war roster ----

    /// <summary>The roster's clerk item: the hole covers 0.66 of it from its top-left corner, over its picture.</summary>
    public void ClickWarClerk() => Later(0.1f, () =>
    {
        WaitForTap();
        if (Model.GetTf(EGuideEvent.ClickWarClerk) is RectTransform item && item.gameObject.activeInHierarchy)
        {
            item.GetWorldCorners(corners);
            var topLeft = corners[1];
            var width = corners[2].x - corners[1].x;
            var height = corners[1].y - corners[0].y;
            var size = RectSize(item) * RosterClerkShare;
            var centre = new Vector3(topLeft.x + width * RosterClerkShare / 2, topLeft.y - height * RosterClerkShare / 2, topLeft.z);
            PlaceHole(centre, size);
        }
        OnTapThenNext(() => Roster?.ClickFightClerk());
    });

    public void ClickGo()
    {
        WaitForTap();
        if (Model.GetTf(EGuideEvent.ClickGo) is RectTransform ok) PlaceHole(GetMiddlePos(ok), ok.sizeDelta);
        OnTapThenNext(() => Dispatch(EGuideEvent.ClickGo));
    }

    /// <summary>The automatic weapon choice: the tap in the hole presses the button itself.</summary>
    public void ClickAutoChoose()
    {
        WaitForTap();
        if (Model.GetTf(EGuideEvent.ClickAutoChoose) is RectTransform auto)
        {
            PlaceHole(GetMiddlePos(auto), auto.sizeDelta);
            if (btn_Event != null && auto.GetComponent<Button>() is { } button) btn_Event.TakeOverClick(button);
        }
        OnTapThenNext(() => { });
    }
}
