namespace Game.Staff;

/// <summary>
/// The clerk screen controller: the long-lived owner of the clerk roster <see cref="ClerkControl"/> and
/// the stage model, and the answer to the one question the rest of the game asks about clerks and
/// subordinates: how strong the combined bonus of a power kind is.
/// </summary>
public class ShopClerkUIController : Game.UI.BaseController<ShopClerkUIModel>
{
    public const string ScreenName = "ShopClerkUI";
    public const string TemplatePath = "Prefab/UI/ShopClerkUI/ShopClerkUI";

    /// <summary>The stage slot whose tile was tapped last.</summary>
    public int chosenSlot;
    /// <summary>The clerk roster, kept for the whole game.</summary>
    public readonly ClerkControl clerkControl;

    public ShopClerkUIController() : base(ScreenName, TemplatePath, ShopClerkUITemplates.Register)
    {
        clerkControl = new ClerkControl(this);
    }

    /// <summary>The registered controller (registered on first use when start-up has not yet), or null without a scene root.</summary>
    public static ShopClerkUIController? Current
    {
        get
        {
            var g = Global.Inst;
            if (g == null) return null;
            var c = g.GetController<ShopClerkUIController>();
            if (c != null) return c;
            g.RegisterController<ShopClerkUIController>();
            return g.GetController<ShopClerkUIController>();
        }
    }

    /// <summary>The clerk roster of the registered controller, or null.</summary>
    public static ClerkControl? Clerks => Current?.clerkControl;


    /// <summary>Start-up, once the saves are loaded: the stage model, then the roster with its timers.</summary>
    public void Init()
    {
        Model.Init();
        clerkControl.Init();
    }

    /// <summary>
    /// The combined bonus of a power kind, as a fraction: the first permanent skill entry of the kind
    /// (stored in percent), plus the shift buff of working subordinates of the kind (kinds up to 11),
    /// plus the buff counter. Summed in single precision, in that order.
    /// </summary>
    public static float GetClerkAddGroupPowerEffect(EClerkSouvenirsType type)
    {
        var player = Player.Instance;
        var s = 0f;
        var skill = FirstSkillOfKind(player?.skillEffects, type);
        if (skill != null) s = skill.num / 100f;
        var w = 0f;
        var map = MapManager.Instance;
        var working = map != null ? map.rolesController.customerSaver.workingSubDatas : null;
        if ((int)type <= 11 && AnyWorkingOfKind(working, type))
        {
            var index = (int)type;
            var rows = ConfigManager.GetConfig<GameInfoConfig>()?.FuntTimes;
            var shift = rows != null && index < rows.Count && rows[index] != null ? rows[index].buffNum : 0f;
            var extra = player?.workAddBuff != null && index < player.workAddBuff.Count ? player.workAddBuff[index] : 0f;
            w = shift + extra;
        }
        var b = BuffManager.Instance.GetBuffNum(type);
        return s + w + b;
    }

    // Plain loops: the bonus is read on every shot and payment, and a search with a lambda over the kind would be garbage each time.
    private static SkillEffect? FirstSkillOfKind(List<SkillEffect>? skills, EClerkSouvenirsType type)
    {
        if (skills == null) return null;
        foreach (var e in skills)
            if (e != null && e.skillType == type) return e;
        return null;
    }

    private static bool AnyWorkingOfKind(List<ClerkSaveData>? working, EClerkSouvenirsType type)
    {
        if (working == null) return false;
        foreach (var r in working)
            if (r != null && r.souvenType == type) return true;
        return false;
    }

    /// <summary>The localized name of a power kind's bonus (empty for kinds without one).</summary>
    public static string GetClerkDescribe(EClerkSouvenirsType type)
    {
        var suffix = type switch
        {
            EClerkSouvenirsType.自动收拾垃圾 => "GarbageCollection",
            EClerkSouvenirsType.获得1知名度 => "DropInfluence",
            EClerkSouvenirsType.延长客人生气时间 => "WaitTime",
            EClerkSouvenirsType.射击时间缩短 => "ShortenShooting",
            EClerkSouvenirsType.射击价格 => "ShootingIncome",
            EClerkSouvenirsType.获得额外金钱打赏 => "ExtraIncome",
            EClerkSouvenirsType.甜点烤炉收益 => "jiajushouyi",
            EClerkSouvenirsType.驱逐捣乱的客人 => "OutTroublemakers",
            EClerkSouvenirsType.缩短进店时间 => "VisitorTime",
            EClerkSouvenirsType.探索金币奖励 => "AddExplore",
            _ => null,
        };
        return suffix == null ? "" : Localization.Get("Text_" + suffix, 0);
    }

    /// <summary>
    /// Seats an owned clerk on an open, free stage slot: the slot is written and saved, the clerk is
    /// marked as having been on stage, its walker is called onto the floor (<c>ClerkInTheStage</c>) and
    /// its power starts (the walker hears <c>ClerkIsWork</c> or <c>CLerkIsRest</c>). Answers whether
    /// the clerk was seated; a closed, locked or taken slot, a clerk already seated, one without a shop
    /// clerk row or one who may not go on stage changes nothing.
    /// </summary>
    public bool EnterStage(int slot, int id)
    {
        var m = Model;
        if (slot < 0 || slot >= m.stageSlotCount || slot >= clerkControl.GetCurrentUnlockStage()) return false;
        m.GetOnStageClerk(out var slots);
        if (slots[slot] != 0) return false;
        var row = clerkControl.GetClerkByID(id);
        if (row == null || !clerkControl.IsHaveClerkCurrent(id) || m.JudgeClerkOnStage(id)) return false;
        if (!clerkControl.IsClerkCantOnStage(id)) return false;
        m.SetOnStageClerk(slot, id);
        var saver = MapManager.Instance.rolesController.customerSaver;
        if (!saver.GetClerkIsOnStageBefore(id))
        {
            saver.SetClerkIsOnStage(id, true);
            MapManager.Instance.rolesController.SaveCustomerData();
        }
        Global.Inst?.GameEvent?.DispatchEvent(EGameEvent.ClerkInTheStage, id, row.effectType);
        clerkControl.LunchClerkPower(id);
        return true;
    }

    /// <summary>Whether the clerk screen is open.</summary>
    public bool IsUIOpen => View != null;

    /// <summary>Whether the open screen's upgrade panel shows that clerk (so timers may write to it).</summary>
    public virtual bool IsCanShowCDUI(int id)
    {
        var panel = ClerkView?.scrClerkUpgradeWidget;
        return panel != null && panel.gameObject.activeSelf && panel.IsCommonID(id);
    }

    /// <summary>The open clerk screen, or null.</summary>
    public ShopClerkUIView? ClerkView => View as ShopClerkUIView;

    /// <summary>The clerk screen tells its controller that it is the open view.</summary>
    public void BindView(ShopClerkUIView open) => view = open;

    /// <summary>Sets the clerk badge of the main screen to whether some clerk could be upgraded now.</summary>
    public void SetShopClerkRed(object[] args) => Player.Instance.SetRedDotData(RedDot.RedDotType.UnShop, clerkControl.IsSomeOneClerkCanUpgrade());

    /// <summary>Whether the array holds the value.</summary>
    public static bool IsElementInArrInt(int value, int[] arr) => Array.IndexOf(arr, value) >= 0;

    // ---- what the timers show on the open screen ----

    /// <summary>An upgrade's countdown reached a whole second.</summary>
    public virtual void ShowUpgradeTime(int id, int seconds) => ClerkView?.scrClerkUpgradeWidget?.UpdateUpgradeCD(seconds);

    /// <summary>An upgrade ended: the clerk's tile is drawn again with its badge, the panel shows the new level.</summary>
    public virtual void ShowUpgradeFinished(int id)
    {
        var screen = ClerkView;
        if (screen == null) return;
        var tile = screen.GetClerkItemByID(id);
        tile?.Init();
        if (IsCanShowCDUI(id)) screen.scrClerkUpgradeWidget!.UpdateUpgradeFinsh();
    }

    /// <summary>An upgrade started: the clerk's tile shows the ad badge.</summary>
    public virtual void ShowUpgradeStarted(int id) => ClerkView?.GetClerkItemByID(id)?.SetTip(false);

    /// <summary>A slot's lock countdown reached a whole second.</summary>
    public virtual void ShowSlotLockTime(int slot, int seconds) => ClerkView?.GetClerkPosByIndex(slot)?.UpdatePosTime(seconds);

    /// <summary>A slot was locked after its clerk left.</summary>
    public virtual void ShowSlotLocked(int slot) => ClerkView?.GetClerkPosByIndex(slot)?.Init(~slot, ClerkItem.EClerkSituation.HotelLockPos);

    /// <summary>A slot became free.</summary>
    public virtual void ShowSlotFree(int slot) => ClerkView?.GetClerkPosByIndex(slot)?.Init(0, ClerkItem.EClerkSituation.HotelUnlockNothing);

    /// <summary>The panel's power timer: working (seconds -1: no time shown) or resting with the seconds left.</summary>
    public virtual void ShowPowerPhase(int id, bool working, int seconds) => ClerkView?.scrClerkUpgradeWidget?.UpdatePowerCDAddWorkState(working, seconds);
}
