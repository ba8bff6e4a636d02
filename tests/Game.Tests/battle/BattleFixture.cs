using Game.Tests.World.Scene;
using UIManager = OwnFramework.UI.UIManager;

namespace Game.Tests.Battle;

/// <summary>
/// The shop on the fake clock with the shooting battle at hand: the gang's offer, the battle screen and
/// its scene, taps through the same release a player makes, and the war zones.
/// </summary>
public sealed class BattleFixture : IDisposable
{
    public readonly WorldFixture f = new(openMainScreen: true);

    public void Dispose() => f.Dispose();

    public Player Player => f.Player;
    public BattleMgr? Mgr => BattleMgr.Ins;
    public PlayerMgr Shooter => Mgr!.mPlayerMgr!;
    public EnemyMgr Enemies => Mgr!.mEnemyMgr!;
    public BattleView? View => BattleView.instance;

    public void Frames(int n = 1) => f.Frames(n);
    public void Seconds(double s) => f.Seconds(s);

    /// <summary>Opens the gang's offer as a tap on the gang member does.</summary>
    public FPSGameUIView OpenOffer()
    {
        UIManager.Instance.GetController<FPSGameUIController>()!.OpenWindow();
        Frames(2);
        return OwnFramework.UI.ScreenLookup.OpenView<FPSGameUIView>()!;
    }

    /// <summary>Fights the gang: the offer's fight button.</summary>
    public BattleMgr Fight(bool normalBattle = true)
    {
        if (normalBattle && !Player.nonMandatorys.Contains(BattleMgr.PlayFpsGuideId)) Player.nonMandatorys.Add(BattleMgr.PlayFpsGuideId);
        OpenOffer().battleBtn!.Press();
        Frames(1);
        Mgr!.mDebug = false;
        return Mgr!;
    }

    /// <summary>Runs until the fight is on (after the count-down).</summary>
    public void ToFight()
    {
        for (var i = 0; i < 600 && Mgr!.mState != BattleMgr.STATE.FIGHT; i++) Frames();
        Assert.Equal(BattleMgr.STATE.FIGHT, Mgr!.mState);
    }

    /// <summary>A tap of the battle: press and release at a screen point.</summary>
    public void Tap(Vector2 screen) => f.Tap(screen);

    /// <summary>The screen point of a world point through the battle camera.</summary>
    public Vector2 ScreenOf(Vector3 world)
    {
        var p = Mgr!.mCamera!.WorldToScreenPoint(world);
        return new Vector2(p.x, p.y);
    }

    /// <summary>The gunmen a tap could hurt now.</summary>
    public IEnumerable<Enemy> Hittable() => Enemies.mEnemyList.Where(e => e.isActiveAndEnabled && e.mCanBeHit && e.isAlive());

    /// <summary>Where a player aims at a gunman: his chest, or his head over the cover he stands behind.</summary>
    public static Vector3 AimPoint(Enemy e) => e.transform.position + new Vector3(0, e is MotoEnemy ? 1.1f : 1.45f, 0.25f);

    public int Taps { get; private set; }

    /// <summary>Whether a shot at the gunman's aim point meets him first (no cover in the way).</summary>
    public bool InSight(Enemy e)
    {
        var at = ScreenOf(AimPoint(e));
        if (!Physics.Raycast(Mgr!.mCamera!.ScreenPointToRay(new Vector3(at.x, at.y, 0)), out var hit)) return false;
        var t = hit.collider.transform;
        return t == e.transform || t.parent == e.transform;
    }
    public List<string>? Trace;

    /// <summary>
    /// A steady player: taps the nearest gunman that can be hit (at his chest), reloads when the cylinder
    /// is empty, and otherwise waits a moment; until the battle is decided or the time runs out.
    /// </summary>
    public void PlaySteadily(double seconds)
    {
        var end = seconds;
        var lastHp = Shooter.mCurHP;
        for (double t = 0; t < end && Mgr is { } m && m.gameObject.activeInHierarchy && !m.IsOver; t += 0.1)
        {
            if (Shooter.mBulletNum == 0 && Shooter.mLoadingTime < 0 && View?.mFillBulletBtn is { } reload) reload.Press();
            var target = Hittable().Where(InSight).OrderByDescending(e => e.transform.position.z).FirstOrDefault();
            if (target != null && Shooter.canAttack() == PlayerMgr.PLAYER_CAN_ATTACK.CAN_ATTACK)
            {
                var at = ScreenOf(AimPoint(target));
                if (Trace != null && Physics.Raycast(Mgr!.mCamera!.ScreenPointToRay(new Vector3(at.x, at.y, 0)), out var hit))
                    Trace.Add($"{t:0.0} {target.name} st{target.mState} hp{target.mCurHP} z{target.transform.position.z:0.0} -> {hit.collider.name}/{hit.collider.transform.parent?.name} me{Shooter.mCurHP}");
                Tap(at);
                t += 2.0 / 60;
                Taps++;
            }
            else Frames(6);
            if (Trace != null && Shooter.mCurHP != lastHp)
            {
                lastHp = Shooter.mCurHP;
                Trace.Add($"{t:0.0} hp{lastHp}: " + string.Join(", ", Enemies.mEnemyList.Select(e => $"{e.name} st{e.mState} hit{e.mCanBeHit} sight{InSight(e)} {e.transform.position}")));
            }
        }
    }
}
