namespace Game.Tests.Battle;

/// <summary>
/// A steady player of the shooting battle, playing through the pointer: taps the nearest gunman in sight
/// that can be hit (his head over cover, a rider's chest), presses Reload when the cylinder is empty, and
/// otherwise waits a moment.
/// </summary>
public sealed class BattleBot
{
    private readonly Action<Vector2> _tap;
    private readonly Action<double> _wait;

    /// <param name="tap">a press and release at a screen point, as a player makes it</param>
    /// <param name="wait">lets the game run for some seconds</param>
    public BattleBot(Action<Vector2> tap, Action<double> wait)
    {
        _tap = tap;
        _wait = wait;
    }

    /// <summary>The game time a tap takes: the press and the release each a frame.</summary>
    private const double TapSeconds = 2.0 / 60;

    public int Taps { get; private set; }
    public List<string>? Trace { get; set; }

    private static BattleMgr? Mgr => BattleMgr.Ins;

    public static Vector2 ScreenOf(Vector3 world)
    {
        var p = Mgr!.mCamera!.WorldToScreenPoint(world);
        return new Vector2(p.x, p.y);
    }

    /// <summary>Where a player aims at a gunman: his head over the cover he stands behind, a rider's chest.</summary>
    public static Vector3 AimPoint(Enemy e) => e.transform.position + new Vector3(0, e is MotoEnemy ? 1.1f : 1.45f, 0.25f);

    /// <summary>Whether a shot at the gunman's aim point meets him first (no cover in the way).</summary>
    public static bool InSight(Enemy e)
    {
        var at = ScreenOf(AimPoint(e));
        if (!Physics.Raycast(Mgr!.mCamera!.ScreenPointToRay(new Vector3(at.x, at.y, 0)), out var hit)) return false;
        var t = hit.collider.transform;
        return t == e.transform || t.parent == e.transform;
    }

    /// <summary>The gunmen a tap could hurt now.</summary>
    public static IEnumerable<Enemy> Hittable(EnemyMgr enemies) => enemies.mEnemyList.Where(e => e.isActiveAndEnabled && e.mCanBeHit && e.isAlive());

    /// <summary>
    /// Plays until the battle is decided and its screen has closed, or the time runs out; answers the seconds played.
    /// With a pace, a shot is followed by that many seconds of aiming before the next one.
    /// </summary>
    public double Play(double seconds, double pace = 0)
    {
        double t = 0;
        while (t < seconds && Mgr is { } m && m.gameObject.activeInHierarchy)
        {
            var shooter = m.mPlayerMgr!;
            var view = BattleView.instance;
            if (!m.IsOver && shooter.mBulletNum == 0 && shooter.mLoadingTime < 0 && view?.mFillBulletBtn is { } reload) reload.Press();
            var target = m.IsOver ? null : Hittable(m.mEnemyMgr!).Where(InSight).OrderByDescending(e => e.transform.position.z).FirstOrDefault();
            if (target != null && shooter.canAttack() == PlayerMgr.PLAYER_CAN_ATTACK.CAN_ATTACK)
            {
                Trace?.Add($"{t:0.0} {target.name} state {target.mState} hp {target.mCurHP} z {target.transform.position.z:0.0}; player hp {shooter.mCurHP}");
                _tap(ScreenOf(AimPoint(target)));
                Taps++;
                if (pace > TapSeconds) _wait(pace - TapSeconds);
                t += Math.Max(pace, 0.2);
            }
            else
            {
                _wait(0.1);
                t += 0.1;
            }
        }
        return t;
    }
}
