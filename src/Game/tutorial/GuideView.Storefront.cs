using Game.Services;
using Game.Venues;

namespace Game.Tutorial;

/// <summary>
/// The steps around the shop front and the city: the storefront upgrade from the flyer screen and the
/// ad that shortens it, the first clerk's sign, the broken shooting stand, the auto-select-gun ad, the
/// fever view, the trip to the city with its coffee shop and the way back, the gang follower of the
/// shooting game, and the shop-clearing handlers a guide graph binds.
/// </summary>
public partial class GuideView
{
    /// <summary>The line a step logs when the control it must point at is not there.</summary>
    public const string MissingControlLog = "新手引导问题==》{0}";
    /// <summary>Where the shop camera looks while the city's door is pointed at.</summary>
    public const float CityDoorCameraX = 4.6f;
    /// <summary>The guide name reported when the auto-select-gun ad step ends (the special customer's guide).</summary>
    public const string SpecialCustomerGuideName = "特殊客人引导";
    /// <summary>The subordinate the clerk's sign sends off stage.</summary>
    public const int ClerkSignSubordinate = 543;
    /// <summary>The index of the city's way-out among the community canvas's children.</summary>
    public const int LeaveCityChild = 5;

    static partial void AddStorefrontSteps(Dictionary<EGuideEvent, Action<GuideView>> steps)
    {
        steps[EGuideEvent.ClickUpDoor] = v => v.ClickUpDoor();
        steps[EGuideEvent.ClickUpBtn] = v => v.ClickUpBtn();
        steps[EGuideEvent.ClickADToTime] = v => v.ClickADToTime();
        steps[EGuideEvent.ClickClerkSign] = v => v.ClickClerkSign();
        steps[EGuideEvent.ClickGunStand] = v => v.ClickGunStand();
        steps[EGuideEvent.ClickAD] = v => v.ShootAd();
        steps[EGuideEvent.ClickCoinView] = v => v.ClickCoinView();
        steps[EGuideEvent.ClickCloseCoinView] = v => v.ClickCloseCoinView();
        steps[EGuideEvent.ClickCityBtn] = v => v.ClickCityBtn();
        steps[EGuideEvent.CLickCityBtnFPS] = steps[EGuideEvent.ClickCityBtn];
        steps[EGuideEvent.ClickCityBuilding] = v => v.ClickCityBuilding();
        steps[EGuideEvent.ClickInvest] = v => v.ClickInvest();
        steps[EGuideEvent.ClickLeaveCity] = v => v.ClickLeaveCity();
        steps[EGuideEvent.ClickFpsRole] = v => v.ClickFpsRole();
    }

    /// <summary>
    /// Places the hole; a line already on screen moves away from it, since these steps place their hole
    /// after the line's own timer may have shown it.
    /// </summary>
    private void Hole(Vector3 position, Vector2 size)
    {
        SetUIEventSizeAndPosition(position, size);
        if (dialogueData != null && dialogue != null && dialogue.gameObject.activeSelf) PlaceDialogue();
    }

    /// <summary>
    /// The hole over a control: its middle, the size of its rectangle (or <paramref name="size"/>). With no
    /// control the hole opens over the whole screen, so the tap still lands and the step still moves on.
    /// </summary>
    private void HoleOver(Transform? control, Vector2? size = null)
    {
        if (control == null || !control.gameObject.activeInHierarchy)
        {
            Hole(m_CenterTf != null ? m_CenterTf.position : transform.position, ScreenSize);
            return;
        }
        var rect = control as RectTransform;
        Hole(GetMiddlePos(control), size ?? (rect != null ? RectSize(rect) : new Vector2(100, 100)));
    }

    /// <summary>The hole at a point of the shop world, as the interface shows it.</summary>
    private void HoleAtWorld(Vector3 worldPoint, Vector2 size) =>
        Hole(CommonFunction.Instance.MainCameraToCamera3D(worldPoint), size);

    /// <summary>A control that is registered and shown, or none.</summary>
    private Transform? Shown(EGuideEvent guideEvent) => Model.GetTf(guideEvent) is { } tf && tf.gameObject.activeInHierarchy ? tf : null;

    // ---- storefront and stands ----

    /// <summary>The flyer screen's shop-upgrade button opens the storefront screen.</summary>
    public void ClickUpDoor()
    {
        Timers.StartDelay(0.5f, () =>
        {
            WaitForTap();
            HoleOver(Model.GetTf(EGuideEvent.ClickUpDoor));
            BtnOnClickAdd(() =>
            {
                ScreeImage(true);
                AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
                // The flyer screen gives way to the storefront screen (a pop-up over it would wait hidden).
                if (ShopPublicityUIView.Instance is { } flyers && flyers.gameObject.activeInHierarchy) flyers.OpenStorefront();
                else OwnFramework.UI.UIManager.Instance.GetController<DisseminateUIController>()?.OpenWindow();
                Timers.StartDelay(0.1f, BtnNextGuide);
            });
        });
    }

    /// <summary>The storefront item's upgrade button buys the next level.</summary>
    public void ClickUpBtn()
    {
        Timers.StartDelay(0.1f, () =>
        {
            WaitForTap();
            var control = Model.GetTf(EGuideEvent.ClickUpBtn);
            HoleOver(control);
            BtnOnClickAdd(() =>
            {
                var item = control != null ? control.GetComponentInParent<DisseminateItem>() : DisseminateUIView.Instance?.item;
                item?.OnClickFinish();
                BtnNextGuide();
            });
        });
    }

    /// <summary>The ad that shortens a storefront upgrade, granted without an ad.</summary>
    public void ClickADToTime()
    {
        GuideModel.isFreeAd = true;
        var control = Shown(EGuideEvent.ClickADToTime);
        if (control == null)
        {
            LogAndClose(string.Format(MissingControlLog, EGuideEvent.ClickADToTime));
            return;
        }
        var rect = control as RectTransform;
        Hole(GetMiddlePos(control), rect != null ? rect.sizeDelta : new Vector2(100, 100));
        WaitForTap();
        BtnOnClickAdd(() =>
        {
            GuideEnd("店面装修引导");
            Bus?.DispatchEvent(nameof(EGuideEvent.ClickADToTime));
            BtnNextGuide();
        });
    }

    /// <summary>
    /// Brings the camera to a mark of the shop world and waits for a tap; a moment later the hole opens
    /// over the mark (over nothing when there is no mark).
    /// </summary>
    private void WaitForTapOnWorldMark(Transform? mark)
    {
        if (mark != null) World?.UpdateMoveX(mark.position.x, 0.02f);
        WaitForTap();
        Timers.StartDelay(0.05f, () =>
        {
            if (mark != null) HoleAtWorld(mark.position, new Vector2(90, 90));
            else HoleOver(null);
        });
    }

    /// <summary>The sign over the first clerk; the tap moves on and sends the sign's subordinate off stage.</summary>
    public void ClickClerkSign()
    {
        WaitForTapOnWorldMark(Model.GetTf(EGuideEvent.ClickClerkSign));
        BtnOnClickAdd(() =>
        {
            BtnNextGuide();
            Bus?.DispatchEvent(EGameEvent.ClerkOutTheStag, ClerkSignSubordinate);
        });
    }

    /// <summary>The repair icon over the broken shooting stand opens the stand's repair screen.</summary>
    public void ClickGunStand()
    {
        var icon = Model.GetTf(EGuideEvent.ClickGunStand);
        WaitForTapOnWorldMark(icon);
        BtnOnClickAdd(() =>
        {
            if (icon != null && icon.GetComponent<FixIconController>() is { } fix) fix.OpenUI();
            BtnNextGuide();
        });
    }

    /// <summary>The auto-select-gun ad: the main screen's auto-order button opens its ad window.</summary>
    public void ShootAd()
    {
        UmManager.Instance.EventAdv("Event_AutoPickUpMoney", EAdvEvent.出现);
        Timers.StartDelay(1f, () =>
        {
            if (World != null) World.IsPan = true;
            SetFinger();
            BtnEventActive();
            var button = MainUI.instance?.btnAutoOrder;
            var rect = button != null ? button.transform as RectTransform : null;
            if (rect != null && button!.gameObject.activeInHierarchy) Hole(GetMiddlePos(rect), rect.sizeDelta);
            else HoleOver(null);
            BtnOnClickAdd(() =>
            {
                GuideEnd(SpecialCustomerGuideName);
                AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
                OwnFramework.UI.UIManager.Instance.GetController<AutoADUIController>()?.ShowWindow(EAutoAdType.AUTO_Select_Gun, true);
                ScreeImage(true);
                var player = Player.Instance;
                Model.curGuideId++;
                Bus?.DispatchEvent("PlayGuide", player.guideId);
            });
        });
    }

    // ---- the fever view ----

    /// <summary>The main screen's fever meter opens the fever view.</summary>
    public void ClickCoinView()
    {
        WaitForTap();
        var meter = MainUI.instance?.OphelimityParent;
        var rect = meter != null ? meter.transform as RectTransform : null;
        if (rect != null && meter!.activeInHierarchy) Hole(GetMiddlePos(rect), rect.sizeDelta);
        else HoleOver(null);
        BtnOnClickAdd(() =>
        {
            Bus?.DispatchEvent(EGameEvent.OpenOphelimity);
            BtnNextGuide();
        });
    }

    /// <summary>The fever view's close button.</summary>
    public void ClickCloseCoinView()
    {
        Timers.StartDelay(0.3f, () =>
        {
            var control = Shown(EGuideEvent.ClickCloseCoinView);
            if (control == null)
            {
                LogAndClose(string.Format(MissingControlLog, EGuideEvent.ClickCloseCoinView), clearFreeAd: false);
                return;
            }
            WaitForTap();
            HoleOver(control);
            BtnOnClickAdd(() =>
            {
                Bus?.DispatchEvent(nameof(EGuideEvent.ClickCloseCoinView));
                BtnNextGuide();
            });
        });
    }

    // ---- the city ----

    /// <summary>The city's door in the shop world.</summary>
    private static GameObject? CityDoor()
    {
        var world = World;
        if (world == null) return null;
        if (world.toCityBtn != null && world.toCityBtn.transform.childCount > 0) return world.toCityBtn.transform.GetChild(0).gameObject;
        return world.toCityOnClick != null && world.toCityOnClick.transform.childCount > 0 ? world.toCityOnClick.transform.GetChild(0).gameObject : null;
    }

    /// <summary>The middle of a world object's tap area (its collider's middle, else its position).</summary>
    private static Vector3 TapMiddle(GameObject target)
    {
        var box = target.GetComponent<BoxCollider2D>();
        return target.transform.position + (box != null ? new Vector3(box.offset.x, box.offset.y, 0) : Vector3.zero);
    }

    /// <summary>The city's door: the camera goes to it, the door shows, and the tap opens the city in its preview.</summary>
    public void ClickCityBtn()
    {
        var world = World;
        var door = CityDoor();
        // The door stands where this shop's street has it; the camera looks there (within its bounds).
        world?.MoveX(door != null ? door.transform.position.x : CityDoorCameraX);
        Timers.StartDelay(0.1f, () =>
        {
            if (world?.toCityOnClick != null && world.toCityOnClick.transform.childCount > 0)
                world.toCityOnClick.transform.GetChild(0).gameObject.SetActive(true);
            var shown = door != null ? door : CityDoor();
            if (shown != null && OnScreen(CommonFunction.Instance.MainCameraToCamera3D(TapMiddle(shown))))
                HoleAtWorld(TapMiddle(shown), new Vector2(200, 200));
            else HoleOver(null);
            WaitForTap();
            BtnOnClickAdd(() => Timers.StartDelay(0.2f, () =>
            {
                MainUI.instance?.OpenCity(true);
                BtnNextGuide();
            }));
        });
    }

    /// <summary>Whether an interface point lies on the screen.</summary>
    private bool OnScreen(Vector3 p) =>
        p.x >= 0 && p.y >= 0 && p.x <= Engine.Rendering.Renderer.ScreenWidth && p.y <= Engine.Rendering.Renderer.ScreenHeight;

    /// <summary>The coffee shop's plot opens the building panel, on its build page while it is not built.</summary>
    public void ClickCityBuilding()
    {
        WaitForTap();
        var community = World?.communityController;
        var place = community?.Place(ECity.kafeidian);
        if (place != null && community!.m_Camera != null)
            Hole(CommonFunction.Instance.MainCameraToCamera3D(community.m_Camera, TapMiddle(place)), new Vector2(100, 100));
        else HoleOver(null);
        BtnOnClickAdd(() =>
        {
            var built = MapManager.Instance.MapData?.communityIdDic.ContainsKey(ECity.kafeidian) == true;
            OwnFramework.UI.UIManager.Instance.GetController<CityBuildCtrl>()?.OpenWindow(ECity.kafeidian, !built);
            BtnNextGuide();
        });
    }

    /// <summary>The building panel's confirm button; the tap closes the panel.</summary>
    public void ClickInvest()
    {
        Timers.StartDelay(0.25f, () =>
        {
            WaitForTap();
            var control = Model.GetTf(EGuideEvent.ClickInvest);
            var rect = control as RectTransform;
            if (rect != null && control!.gameObject.activeInHierarchy) Hole(GetMiddlePos(rect), rect.sizeDelta);
            else HoleOver(null);
            BtnOnClickAdd(() => Timers.StartDelay(0.2f, () =>
            {
                CityBuildView.Instance?.Close();
                BtnNextGuide();
            }));
        });
    }

    /// <summary>
    /// The city's way out: the community canvas's exit when it has one, else the city screen's back
    /// button. The tap goes back to the shop and closes the overlay.
    /// </summary>
    public void ClickLeaveCity()
    {
        WaitForTap();
        var community = World?.communityController;
        Transform? exit = null;
        if (community?.canvas != null && community.canvas.transform.childCount > LeaveCityChild)
        {
            exit = community.canvas.transform.GetChild(LeaveCityChild);
            var rect = exit as RectTransform;
            var at = CommonFunction.Instance.MainCameraToCamera3D(community.m_Camera, exit.position);
            Hole(at, rect != null ? rect.sizeDelta : new Vector2(100, 100));
        }
        else
        {
            var back = OwnFramework.UI.UIManager.Instance.GetController<CityCtrl>()?.view?.closeBtn;
            HoleOver(back != null ? back.transform : null);
        }
        BtnOnClickAdd(() =>
        {
            var city = OwnFramework.UI.UIManager.Instance.GetController<CityCtrl>()?.view;
            // The city screen's own close goes back to the shop; without it the facility click does.
            if (city != null && city.gameObject.activeInHierarchy) city.Close();
            else World?.facilityClickController?.ToMain1();
            Close();
        });
    }

    // ---- the gang follower ----

    /// <summary>The gang follower of the shooting game: a tap on him opens his offer.</summary>
    public void ClickFpsRole()
    {
        World?.GunShop();
        var follower = MapManager.Instance.rolesController?.tenSubordinateNpcController;
        if (follower == null || follower.isDestroyed || follower.NpcView == null)
        {
            LogAndClose("Fps", clearFreeAd: false);
            return;
        }
        fullScreenButton?.onClick.RemoveAllListeners();
        Timers.StartDelay(2f, () =>
        {
            SetFinger();
            var view = follower.NpcView;
            if (follower.isDestroyed || view == null) HoleOver(null);
            else
            {
                var at = view.HeadPoint + Vector3.down * 0.6f;
                // He may still be walking in beyond the counter: the camera follows him there.
                if (!OnScreen(CommonFunction.Instance.MainCameraToCamera3D(at))) World?.MoveX(at.x);
                HoleAtWorld(at, new Vector2(80, 130));
            }
            var waiting = true;
            var step = data;
            KeepHoleOn(() => waiting && data == step && !follower.isDestroyed && follower.NpcView != null
                ? follower.NpcView.HeadPoint + Vector3.down * 0.6f : null);
            WaitForTap();
            BtnOnClickAdd(() =>
            {
                waiting = false;
                if (!follower.isDestroyed) follower.NpcView?.Click(false);
                ScreeImage(true);
                autoAdvanceDelay = 1f;
                BtnNextGuide();
            });
        });
    }

    /// <summary>
    /// Keeps the shop camera, the hole and the finger on a moving point of the shop world, frame by
    /// frame, until the point is gone (none) or the overlay closes.
    /// </summary>
    private void KeepHoleOn(Func<Vector3?> point)
    {
        Timers.StartDelay(() =>
        {
            if (this == null || !gameObject.activeInHierarchy || point() is not { } at) return;
            World?.MoveX(at.x);
            SetEventPosition(CommonFunction.Instance.MainCameraToCamera3D(at));
            KeepHoleOn(point);
        });
    }

    // ---- shop clearing, for a guide graph ----

    /// <summary>The shop as dirty as before the first clearing, with the clearing button pointed at.</summary>
    public void ClearStore(object[] args)
    {
        UmManager.Instance.EventGuide("新手引导", 0);
        var clear = MainUI.instance?.btnClear;
        TraSetting(clear != null ? clear.transform as RectTransform : null);
        SetBackgrounds("1_dirty", "2_dirty");
        clear?.gameObject.SetActive(true);
    }

    /// <summary>The clearing itself: the sound and the screen effect, then the clean shop without its button.</summary>
    public void ClearStoreOnclick(object[] args)
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Eff_MergePlane);
        GameSession.Current.Effects.GetEffectScreen("zhuanchang", Global.Inst != null ? Global.Inst.mEffectRoot : null);
        Timers.StartDelay(0.4f, () =>
        {
            SetBackgrounds("1_level1", "2_level1");
            MainUI.instance?.btnClear?.gameObject.SetActive(false);
        });
    }

    /// <summary>The two world backgrounds of the shop; a picture that is not there leaves its background as it is.</summary>
    private void SetBackgrounds(string first, string second)
    {
        var world = World;
        if (world == null) return;
        if (world.spriteRenderer1 != null && LoadSprite(first) is { } one) world.spriteRenderer1.sprite = one;
        if (world.spriteRenderer2 != null && LoadSprite(second) is { } two) world.spriteRenderer2.sprite = two;
    }
}
