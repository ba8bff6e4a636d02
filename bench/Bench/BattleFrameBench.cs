using BenchmarkDotNet.Attributes;
using Game.Battle;
using Game.Core;
using Game.Tutorial;
using Game.Save;
using UIManager = OwnFramework.UI.UIManager;

namespace Bench;

/// <summary>
/// One frame of the shooting battle in the thick of the fight: the gang's gunmen coming out, taking
/// cover, standing up and shooting, the player's gun and the battle screen, with the shop started
/// behind it. The player takes no hits, so the fight goes on for the whole run.
/// </summary>
[MemoryDiagnoser]
public class BattleFrameBench
{
    private ShopScene _scene = null!;

    [GlobalSetup]
    public void Setup()
    {
        _scene = new ShopScene();
        var player = Player.Instance;
        foreach (var seen in new[] { GuideModel.Instance.fpsDialogueGuideId, BattleMgr.PlayFpsGuideId })
            if (!player.nonMandatorys.Contains(seen)) player.nonMandatorys.Add(seen);
        UIManager.Instance.GetController<FPSGameUIController>()!.OpenWindow();
        _scene.Host.RunFrames(2);
        var offer = OwnFramework.UI.ScreenLookup.OpenView<FPSGameUIView>() ?? throw new InvalidOperationException("the gang's offer did not open");
        offer.battleBtn!.Press();
        _scene.Host.RunFrames(1);
        var mgr = BattleMgr.Ins ?? throw new InvalidOperationException("the battle did not start");
        mgr.mDebug = true;
        for (var i = 0; i < 600 && mgr.mState != BattleMgr.STATE.FIGHT; i++) _scene.Host.Step(1.0 / 60);
        // Into the fight until the first gunmen are out and shooting.
        _scene.Host.RunSeconds(8);
        if (mgr.mState != BattleMgr.STATE.FIGHT || mgr.mEnemyMgr!.mEnemyList.Count == 0)
            throw new InvalidOperationException($"the fight has not got going: {mgr.mState}, {mgr.mEnemyMgr!.mEnemyList.Count} gunmen");
    }

    [Benchmark]
    public int Frame()
    {
        _scene.Host.Step(1.0 / 60);
        return BattleMgr.Ins!.mEnemyMgr!.mEnemyList.Count;
    }

    [GlobalCleanup]
    public void Cleanup() => _scene.Dispose();
}
