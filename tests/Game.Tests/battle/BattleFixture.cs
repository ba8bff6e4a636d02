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

    /// <summary>The first battle's dialogue counts as seen: these tests fight the battle itself, and the guide's own tests play it.</summary>
    public BattleFixture()
    {
        var dialogue = GuideModel.Instance.fpsDialogueGuideId;
        if (!Player.nonMandatorys.Contains(dialogue)) Player.nonMandatorys.Add(dialogue);
    }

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

    /// <summary>A steady player of the battle, through the pointer.</summary>
    public BattleBot Bot => _bot ??= new BattleBot(Tap, Seconds);
    private BattleBot? _bot;

    /// <summary>Plays steadily until the battle is decided and its screen has closed.</summary>
    public void PlaySteadily(double seconds) => Bot.Play(seconds);

    /// <summary>
    /// Plays the tutorial step on screen as a player who follows the finger: taps the middle of its hole
    /// (the whole screen for a line of dialogue). Answers whether a step was open.
    /// </summary>
    public bool FollowGuide()
    {
        var guide = UIManager.Instance.GetController<GuideController>();
        if (guide is not { IsOpen: true } || guide.guideView?.btn_Event is not { } catcher || !catcher.gameObject.activeInHierarchy) return false;
        var corners = new Vector3[4];
        ((Engine.UI.RectTransform)catcher.transform).GetWorldCorners(corners);
        Tap(new Vector2((corners[0].x + corners[2].x) / 2, (corners[0].y + corners[2].y) / 2));
        return true;
    }

    /// <summary>Runs frames until the condition holds (at most the given seconds); answers whether it did.</summary>
    public bool RunUntil(Func<bool> done, double seconds)
    {
        for (var i = 0; i < seconds * 60; i++)
        {
            if (done()) return true;
            Frames();
        }
        return done();
    }

    /// <summary>Stops the waves: the enemy side waits, so a test places its own gunmen.</summary>
    public void Quiet() => Enemies.changeState(EnemyMgr.FIRST_WAIT, false, true);

    /// <summary>A gunman of a template on a spawn point with the given markers (positions), in a group of that name.</summary>
    public Enemy Spawn(string template = "EnemyGunmanA", string group = "Test", Vector3? born = null, Vector3? stand = null,
        Vector3? attack = null, Vector3? standAttack = null, Vector3? onPlane = null, ExcelEnemyData? row = null, bool deadFall = false)
    {
        var marker = new GameObject("Marker").transform;
        void Child(string name, Vector3? at)
        {
            if (at is not { } p) return;
            var c = new GameObject(name).transform;
            c.SetParent(marker, false);
            c.localPosition = p;
        }
        Child("BornPos", born ?? new Vector3(0, 0, 20));
        Child("StandPos", stand);
        Child("AttackPos", attack);
        Child("StandAttack", standAttack);
        Child("AttackOnPlane", onPlane);
        var g = new GameObject(group).AddComponent<EnemyGroup>();
        var go = MyTools.LoadBattlePrefab(template, Enemies.transform)!;
        var enemy = go.GetComponent<Enemy>()!;
        enemy.init(row ?? Row(), new EnemyBornData(marker), g, deadFall);
        Enemies.addToEnemyList(enemy);
        return enemy;
    }

    /// <summary>An enemy row with long waits unless given.</summary>
    public static ExcelEnemyData Row(int hp = 1, float start = 10, float dis = 10, float standWait = 10, float rate = 0) => new()
    {
        mID = 99, mPrefabName = "EnemyGunmanA", mAttack = 1, mHP = hp, mStartSec = start, mAttackDisSec = dis, mAttackEffSec = 0.3f,
        mStandUpAttackEffSec = 0.3f, mStandUpWaitToAttackSec = standWait, mNextAttackRate = rate, mSpeed = 3, mSquatDownSpeed = 3, mTurnStartMoveSec = 0.1f,
    };
}
