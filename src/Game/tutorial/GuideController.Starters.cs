using OwnFramework.UI;

namespace Game.Tutorial;

/// <summary>The sub-tutorial starters: each plays its first step once, and never over an open overlay.</summary>
public partial class GuideController
{
    private static UmManager Um => UmManager.Instance;
    private const int GuideStart = 0;
    private const int GuideEnd = 1;

    /// <summary>
    /// Whether a sub-tutorial may start now: no overlay open (the request is dropped, not queued), its
    /// first step not yet run, and a first step in the table (a sub-tutorial without steps stays
    /// unplayed and unmarked, so its feature behaves as before it).
    /// </summary>
    public bool CanStart(int firstId)
    {
        if (IsOpen) return false;
        // The special customer walks in under a mask that only his own lesson lifts: a lesson started
        // meanwhile could not be tapped, and its veil would keep his lesson out and the mask up for good.
        if (specialCustomerLeadIn && firstId != guideModel.adGuideId) return false;
        if (OwnPlayer.nonMandatorys.Contains(firstId)) return false;
        if (stateConfig?.GetDataById(firstId) == null)
        {
            Debug.Log("引导没有步骤==》" + firstId);
            return false;
        }
        return true;
    }

    /// <summary>Plays a sub-tutorial's first step.</summary>
    public void StartAt(int firstId)
    {
        guideModel.curGuideId = firstId;
        PlayGuide(firstId);
    }

    /// <summary>The common start: marks the sub-tutorial, reports it and plays it.</summary>
    public void CommonStart(int firstId, string guideName, bool reportEnd = false)
    {
        if (!CanStart(firstId)) return;
        Begin(firstId, guideName, reportEnd);
    }

    /// <summary>
    /// Marks a sub-tutorial as played, reports its start under its name (a blank name reports nothing),
    /// plays its first step, and with <paramref name="reportEnd"/> reports its end too.
    /// </summary>
    private void Begin(int firstId, string guideName = "", bool reportEnd = false)
    {
        AddNonMandatorys(firstId);
        if (!string.IsNullOrWhiteSpace(guideName)) Um.EventGuide(guideName, GuideStart);
        StartAt(firstId);
        if (reportEnd) Um.EventGuide(guideName, GuideEnd);
    }

    public void Flyer(object[] args)
    {
        if (args.Length == 0 || !TryInt(args[0], out var n) || n != 46 || !CanStart(guideModel.flyerGuideId)) return;
        Um.EventGuide("发传单引导", GuideStart);
        Um.Event("Event_FlyerSee");
        StartAt(guideModel.flyerGuideId);
        Um.Event("Event_FinshFlyers");
    }

    // The special customer of the ad lesson is walking in: the screen is held for him until he speaks.
    private bool specialCustomerLeadIn;

    public void JKAndAd(object[] args)
    {
        if (args.Length == 0 || args[0] is not bool close || !CanStart(guideModel.adGuideId)) return;
        if (!MapManager.Instance.HasFurniture(11)) return;
        Um.EventUnlockModule("自动选枪、自动捡钱解锁");
        Bus?.DispatchEvent(EGameEvent.UnlockCustomer, 8);
        guideModel.isGuiding = true;
        if (close)
        {
            specialCustomerLeadIn = false;
            AddNonMandatorys(guideModel.adGuideId);
            Game.UI.UIManager.Instance.RemoveMask();
            StartAt(guideModel.adGuideId);
            Um.EventGuide("特殊客人引导", GuideStart);
            return;
        }
        if (specialCustomerCreated) return;
        specialCustomerCreated = true;
        if (MapManager.Instance.CreatFunRole(8) != null)
        {
            specialCustomerLeadIn = true;
            OwnFramework.UI.UIManager.Instance.CloseUIGroup(nameof(UILayer.Common));
            Game.UI.UIManager.Instance.IsCanCreatUI = false;
            MapManager.Instance.worldController?.UpdateMoveX(-7.5f, 2f);
            Game.UI.UIManager.Instance.CreatMask();
            Debug.Log("特殊客人已创建");
        }
        else Debug.LogError("特殊客人创建失败");
    }

    public void GuideGun(object[] args)
    {
        if (!CanStart(guideModel.gunGuideId)) return;
        Um.Event("Event_GuideBuyGun");
        Um.EventGuide("解锁武器引导", GuideStart);
        StartAt(guideModel.gunGuideId);
    }

    public void UnlockCustomer(object[] args)
    {
        if (!CanStart(guideModel.unlockCustomerGuideId)) return;
        Um.EventGuide("客人解锁引导", GuideStart);
        AddNonMandatorys(guideModel.unlockCustomerGuideId);
        // The announcement's step closes the overlay; the tour of the customers follows it.
        var tour = guideModel.unlockCustomerGuideId + 1;
        if (stateConfig?.GetDataById(tour) != null) AddNextGuide(tour);
        StartAt(guideModel.unlockCustomerGuideId);
    }

    public void GuideGarden(object[] args)
    {
        if (!CanStart(guideModel.gardenGuideId)) return;
        Um.EventGuide("后街解锁引导", GuideStart);
        StartAt(guideModel.gardenGuideId);
    }

    public void GuideDaoCDoor(object[] args)
    {
        // The dojo opens at its store level even when its guide has no steps to play or was played.
        if (OwnPlayer.mCurDaoChangID == 0)
        {
            OwnPlayer.mCurDaoChangID = 141;
            OwnFramework.UI.UIManager.Instance.GetController<Game.Venues.DCFitnessController>()?.SetUnStudyClerk(-1, 0);
            MapManager.Instance?.UpdateDaoChang(141);
        }
        if (!CanStart(guideModel.dojoDoorGuideId)) return;
        Um.EventUnlockModule("道场解锁");
        OwnFramework.UI.UIManager.Instance.CloseUIGroup(nameof(UILayer.Common));
        Begin(guideModel.dojoDoorGuideId);
    }

    public void GuideDojoWar(object[] args)
    {
        if (OwnPlayer.mCurDaoChangID < 1 || !CanStart(guideModel.dojoWarGuideId)) return;
        Begin(guideModel.dojoWarGuideId, "道场引导");
    }

    public void GuideCard(object[] args)
    {
        if (!CanStart(guideModel.cardGuideId)) return;
        Um.EventUnlockModule("抽卡解锁");
        AddNonMandatorys(guideModel.cardGuideId);
        Um.EventGuide("抽卡引导", GuideStart);
        Um.EventFrist("Event_DojoGuideStart");
        StartAt(guideModel.cardGuideId);
    }

    public void GuideFpsGame(object[] args)
    {
        if (!CanStart(guideModel.fpsGameGuideId)) return;
        AddNonMandatorys(guideModel.fpsGameGuideId);
        OwnPlayer.isFristFPS = false;
        Um.EventGuide("Fps游戏引导", GuideStart);
        Um.EventGuide("Fps游戏引导", GuideEnd);
        StartAt(guideModel.fpsGameGuideId);
    }

    public void GuideFpsWar(object[] args)
    {
        if (!CanStart(guideModel.fpsWarGuideId)) return;
        Um.EventUnlockModule("社区解锁");
        OwnPlayer.isFpsGame = true;
        Begin(guideModel.fpsWarGuideId, "社区战区引导");
    }

    public void GuideSellGun(object[] args) => CommonStart(guideModel.sellGunGuideId, "卖枪引导");

    public void GuideUpDoor(object[] args)
    {
        if (!MapManager.Instance.HasFurniture(81) || !CanStart(guideModel.upDoorGuideId)) return;
        Um.EventUnlockModule("店面升级解锁");
        Game.UI.UIManager.Instance.RemoveMask();
        Begin(guideModel.upDoorGuideId, "店面装修引导");
    }

    public void GuideSlot(object[] args) => CommonStart(guideModel.slotGuideId, "");

    public void GuideInWork(object[] args)
    {
        if (!CanStart(guideModel.inWorkGuideId)) return;
        AddNonMandatorys(guideModel.inWorkGuideId);
        OwnFramework.UI.UIManager.Instance.CloseUIGroup(nameof(UILayer.Common));
        // Its steps point at the staff screen's work tab, a slot's plus, the clerk and the close button:
        // the screen opens under them, as the Staff button opens it (started over the main screen, they
        // pointed at the floor of the shop).
        MainUI.instance?.OpenShopClerk();
        StartAt(guideModel.inWorkGuideId);
    }

    public void GuideCollect(object[] args)
    {
        if (!CanStart(guideModel.collectGuideId)) return;
        OwnPlayer.isUnlockCollect = true;
        MainUI.instance?.UnlockCollect();
        Begin(guideModel.collectGuideId);
    }

    /// <summary>
    /// A purchase while the storage locker stands: the first stand is worn down and the stand-repair guide
    /// plays and is marked, but only once the wear took (three stands built, no membership). Until then
    /// every later purchase (a new stand among them) tries again. With no repair steps in the table
    /// nothing is broken or marked.
    /// </summary>
    public void GuideFixShootStand(object[] args)
    {
        if (args.Length == 0 || args[0] is not DecorationData) return;
        var map = MapManager.Instance.MapData;
        if (map == null || !map.FurnitureIdList.Contains(ShootingStandUIModel.WearFurnitureId)) return;
        if (!CanStart(guideModel.fixShootGuideId)) return;
        var stands = ScreenLookup.Model<ShootingStandUIModel>();
        if (stands == null || !stands.AddShootingMar(Efacility.shejitai1, FixShootStandShots)) return;
        UncoverTheShop();
        Begin(guideModel.fixShootGuideId);
    }

    /// <summary>
    /// Closes what covers the shop floor when a guide that points into the shop follows a purchase: the
    /// furniture screens and the store-level panel the purchase may have been made from (closed as the
    /// screen manager closes it, so it starts no guide of its own on the way out).
    /// </summary>
    private static void UncoverTheShop()
    {
        var screens = OwnFramework.UI.UIManager.Instance;
        screens.CloseUIGroup(nameof(UILayer.Common));
        if (ScreenLookup.OpenLive<StoreLevelUI>() is { UIForm: { } panel }) screens.CloseUIForm(panel);
    }

    /// <summary>The store-level guide: the step is set at once and plays 1.2 s later.</summary>
    public void GuideStoreLv(object[] args)
    {
        if (args.Length == 0 || args[0] is not DecorationData { id: 6 } || !CanStart(guideModel.storeLvGuideId)) return;
        AddNonMandatorys(guideModel.storeLvGuideId);
        UncoverTheShop();
        guideModel.curGuideId = guideModel.storeLvGuideId;
        var id = guideModel.storeLvGuideId;
        GameSession.Current.Time.StartDelay(1.2f, () => PlayGuide(id));
    }

    public void GuidePlayFps(object[] args)
    {
        if (!CanStart(guideModel.playFpsGuideId)) return;
        PausingBehaviour.pause = true;
        AddNonMandatorys(guideModel.fpsDialogueGuideId);
        Begin(guideModel.playFpsGuideId);
    }

    public void GuideFpsDialogue(object[] args)
    {
        if (!CanStart(guideModel.fpsDialogueGuideId)) return;
        OwnPlayer.isPlayFPS = false;
        PausingBehaviour.pause = true;
        Begin(guideModel.fpsDialogueGuideId);
    }

    public void GuideAutoPickUp(object[] args)
    {
        if (!CanStart(guideModel.autoPickUpGuideId)) return;
        MainUI.instance?.OrderAndFetch(true);
        OwnFramework.UI.UIManager.Instance.CloseUIGroup(nameof(UILayer.Common));
        Begin(guideModel.autoPickUpGuideId);
    }

    /// <summary>
    /// The city guide starts once the store has reached level 10, once. The store can be past level 10 by
    /// the time it may start (one gain passing two levels, a second level-up while the cards of the first
    /// were open): it still plays then. The level-up popup can close while another guide plays (that
    /// guide's step closed it, or it came up behind the overlay): the city guide then waits in the queue
    /// and plays when that overlay closes, instead of being lost for good.
    /// </summary>
    public void LevelUpTOGuide()
    {
        if (OwnPlayer.storeLv < StoreLevelUpView.CityGuideLevel) return;
        var id = guideModel.cityGuideId;
        if (IsOpen && !OwnPlayer.nonMandatorys.Contains(id) && stateConfig?.GetDataById(id) != null)
        {
            AddNonMandatorys(id);
            AddNextGuide(id);
            return;
        }
        CommonStart(id, "");
    }

    public void GuideCustomer()
    {
        if (!CanStart(guideModel.customerGuideId)) return;
        Game.UI.UIManager.Instance.ClearAllView();
        StartAt(guideModel.customerGuideId);
        Um.Event("Event_StartCustomerFavorTop");
    }

    /// <summary>
    /// The hotel contest opens at the second storefront level, with its lesson when the guide table has
    /// one; without a lesson the contest counts as introduced, so its button stays open.
    /// </summary>
    public void Selection()
    {
        var id = guideModel.selectionGuideId;
        if (IsOpen || OwnPlayer.nonMandatorys.Contains(id)) return;
        if ((ScreenLookup.Model<DisseminateUIModel>()?.ShopLevel ?? 0) < 2) return;
        Debug.Log("店面升级3");
        MainUI.instance?.SetHotelSelection(true);
        if (stateConfig?.GetDataById(id) == null)
        {
            AddNonMandatorys(id);
            return;
        }
        StartAt(id);
    }

    public void ClickCoin(object[] args)
    {
        if (IsOpen || args.Length == 0 || args[0] is not Vector3Int cell) return;
        guideModel.coinCell = cell;
        Game.UI.UIManager.Instance.EffectView(EView.PopUps, 2);
        GameSession.Current.Time.StartDelay(1.2f, () =>
        {
            guideModel.curGuideId = guideModel.coinGuideId;
            PlayGuide(guideModel.coinGuideId);
        });
    }

    /// <summary>The task panel's event: the task button works again and the task guide plays.</summary>
    public void ClickEvent(object[] args)
    {
        if (IsOpen) return;
        var main = MainUI.instance;
        if (main != null)
        {
            main.SetBtnColorGray(main.btnTask, true);
            if (OwnPlayer.mIsOpenPass && main.btnPass != null) main.btnPass.gameObject.SetActive(true);
        }
        if (stateConfig?.GetDataById(guideModel.taskGuideId) == null) return;
        StartAt(guideModel.taskGuideId);
    }
}
