using System.Globalization;
using Game.Progression;
using Game.Staff;

namespace Game.Customers;

/// <summary>
/// A shooting stand: the customer walks to the stand's standing cell, shoots the gun it tests for the
/// gun's time, pays the shot's price and shoots again (speed feature) or goes on to the next activity.
/// </summary>
public class NpcTestGun : State<NpcController>
{
    public bool isShooting;
    public float priceTimes;
    public ENpcDoEvent stand;
    private int visit;

    public override void Renew()
    {
        isShooting = false;
        priceTimes = 0;
        stand = default;
        visit = 0;
    }

    public override void Enter(NpcController npc)
    {
        isShooting = false;
        visit++;
        stand = npc.curDoEvent;
        var row = npc.FacilityRow((Efacility)(int)stand);
        var cells = row?.v3IntList2.Count > 0 ? row.v3IntList2 : row?.GetVector3Ints();
        if (cells != null && cells.Count > 0) npc.Move(cells[0]);
        npc.rolesController.UpdateFacility((Efacility)(int)stand, npc);
        npc.NpcView?.GetClickEffect();
        priceTimes = ConfigManager.GetConfig<GameInfoConfig>()?.times ?? 1;
    }

    /// <summary>The shooting time: the gun's time, halved in a fever, shortened by the clerks' power and the speed feature.</summary>
    public static float ShootSeconds(NpcController npc)
    {
        var f = npc.player.isPlayfever ? 0.5f : 1f;
        var p5 = ShopClerkUIController.GetClerkAddGroupPowerEffect(EClerkSouvenirsType.射击时间缩短);
        return f * (npc.testGun?.Time ?? 5) * (1 - p5) * npc.BuffCharacter2AddShotSpeed();
    }

    /// <summary>The shot's price: the settings' factor × the first field of the gun's level parameter at the player's level of the gun.</summary>
    public static int Price(MenuData? gun, ToolsData? record, float times)
    {
        if (gun == null || gun.LvParams.Count == 0) return 0;
        var level = Math.Clamp(record?.num ?? 0, 0, gun.LvParams.Count - 1);
        // The first field, read in place.
        var param = gun.LvParams[level].AsSpan();
        var bar = param.IndexOf('|');
        var first = bar >= 0 ? param[..bar] : param;
        return int.TryParse(first, NumberStyles.Integer, CultureInfo.InvariantCulture, out var b) ? (int)(times * b) : 0;
    }

    public override void Execute(NpcController npc)
    {
        if (npc.GetEWalk() != EWalk.Arrivals || isShooting) return;
        npc.npcBehavior?.ClearAllBehavior();
        if (!npc.player.guideFinish) MapManager.Instance.worldController?.UpdateMoveX(npc.NpcView?.CachedTransform.position.x ?? 0, 1);
        npc.EndRotate(NpcController.Marker(EnumNames.Of((Efacility)(int)stand)));
        npc.walker?.SetDirType(EDirType.up);
        var seconds = ShootSeconds(npc);
        // The log lines are built only when the log takes them (a shot a second would be garbage otherwise).
        if (Debug.logEnabled)
            Debug.Log(string.Format("名字：{0} ID:{1}==> 射击时间{2}", npc.testGun?.Name, npc.testGun?.MenuID,
                ShopClerkUIController.GetClerkAddGroupPowerEffect(EClerkSouvenirsType.射击时间缩短)));
        npc.CreatFull(seconds);
        npc.NpcView?.UpdateAnimator(ERoleAnimator.Attack, npc.testGun?.gunAction ?? 0, 0);
        isShooting = true;
        var time = GameSession.Current.Time;
        time.Delay(GunInHandDelay, s_gunInHand, (this, npc, visit, npc.visit));
        time.Delay(seconds, s_payAfterShooting, (this, npc, visit, npc.visit));
    }

    // Made once: each delay carries its state, customer, the stand's visit and the customer's, so starting one makes no garbage.
    private static readonly Action<(NpcTestGun state, NpcController npc, int visit, int customerVisit)> s_gunInHand =
        static a => a.state.GunInHand(a.npc, a.visit, a.customerVisit);
    private static readonly Action<(NpcTestGun state, NpcController npc, int visit, int customerVisit)> s_payAfterShooting =
        static a => a.state.PayAfterShooting(a.npc, a.visit, a.customerVisit);

    /// <summary>The gun appears in the hand, unless the visit it was meant for is over.</summary>
    private void GunInHand(NpcController npc, int thisVisit, int customerVisit)
    {
        if (thisVisit != visit || !npc.IsOnVisit(customerVisit) || npc.NpcView == null || npc.testGun is not { } gun) return;
        npc.NpcView.gunContorller?.CreatGun(GunContorller.GunClassText((int)gun.gun), stand, gun.Time, gun.gunEffectPath, StandMuzzle(stand));
    }

    private void PayAfterShooting(NpcController npc, int thisVisit, int customerVisit)
    {
        if (thisVisit != visit || !npc.IsOnVisit(customerVisit) || npc.NpcView == null) return;
        Pay(npc);
    }

    /// <summary>Seconds after the customer starts shooting until the gun is in its hand.</summary>
    public const float GunInHandDelay = 0.2f;

    /// <summary>The stand's own point where shots start ("auto"), when its scene object has one.</summary>
    private static Transform? StandMuzzle(ENpcDoEvent stand)
    {
        var world = MapManager.Instance.worldController;
        if (world == null || !world.facilityDic.TryGetValue(EnumNames.Of((Efacility)(int)stand), out var go) || go == null) return null;
        return go.transform.Find("auto");
    }

    private void Pay(NpcController npc)
    {
        npc.NpcView?.gunContorller?.GunHide();
        var price = Price(npc.testGun, npc.testGunRecord, priceTimes);
        var p6 = ShopClerkUIController.GetClerkAddGroupPowerEffect(EClerkSouvenirsType.射击价格);
        var pay = (1 + p6) * price;
        if (Debug.logEnabled) Debug.Log(string.Format("名字：{0} ID:{1}===> 射击价格{2}", npc.testGun?.Name, npc.testGun?.MenuID, pay));
        npc.GetGold((int)pay, IncomeBoost());
        WorldEvents.Current.RaiseStandShot((Efacility)(int)stand);
        npc.FullRelease();
        TaskUIModel.SendEvent(AchieveType.招待客人获得现金, price);
        npc.DoStateAgein(npc.RandomDoStateCall);
    }

    /// <summary>The timed income boost's factor (1 while none runs).</summary>
    public static float IncomeBoost() => 1f;

    public override void Exit(NpcController npc)
    {
        visit++;
        npc.NpcView?.gunContorller?.GunHide();
        npc.rolesController.RemoveFacility((Efacility)(int)stand, npc);
        npc.NpcView?.UpdateAnimator(ERoleAnimator.Idle, -1, 0);
        npc.FullRelease();
        isShooting = false;
    }
}
