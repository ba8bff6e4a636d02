using BenchmarkDotNet.Attributes;
using Engine;
using Game.Battle;

namespace Bench;

/// <summary>
/// One frame of a street war with 40 fighters (20 a side) in the thick of the fight: searches, paths,
/// pushes, hits and the war screen, with the shop started behind it.
/// </summary>
[MemoryDiagnoser]
public class WarFrameBench
{
    private ShopScene _scene = null!;

    [GlobalSetup]
    public void Setup()
    {
        _scene = new ShopScene();
        WarCtrl.StartWar(EWarType.Street, d =>
        {
            // A long, even war: the pools last, so the fighters keep fighting for the whole run.
            d.mMinMapSec = d.mMaxMapSec = 100000;
            d.initMapParams(1, new List<int> { 501, 502, 503, 504 }, null, -1, 16, -2, 2000, Director.SCENE_STREET,
                new List<int> { 1, 2, 8, 3 }, new List<int> { 5, 5, 5, 5 });
        });
        _scene.Host.RunSeconds(8);
        var d = AppMgr.Ins!.mDirector!;
        if (d.mPlayerList.Count + d.mEnemyList.Count < 38) throw new InvalidOperationException("the war has not got going: " + d.mCurStateName);
    }

    [Benchmark]
    public int Frame()
    {
        _scene.Host.Step(1.0 / 60);
        return AppMgr.Ins!.mActorMgr!.mRunActorList.Count;
    }

    [GlobalCleanup]
    public void Cleanup() => _scene.Dispose();
}
