using Game.Shop;
using Game.Tests.core;
using Game.UI;
using Game.Venues;
using OwnFramework.UI;

namespace Game.Tests.Save;

/// <summary>
/// What a first look at a screen settles (the statue's deal, the gun lesson's having been offered) is on the
/// disk in the frame it is settled: a kill right after finds it in a fresh session on the same data folder.
/// </summary>
public sealed class FirstLookOnDiskTests : IDisposable
{
    private readonly StartScreensGame g = new();

    public FirstLookOnDiskTests()
    {
        g.StartToMainScreen();
        // Everything changed so far is written; from here only the first look changes the record.
        DataManager.SaveAllNow();
        g.Host.RunFrames(2);
    }

    public void Dispose() => g.Dispose();

    private static Player P => Player.Instance;

    private static string Deal(Dictionary<int, List<ThreeInt>> dealt) =>
        string.Join("/", dealt.OrderBy(l => l.Key).Select(l => string.Join(",", l.Value.Select(c => $"{c.Id}:{c.num}:{c.stage}"))));

    public static TheoryData<string> Looks => new() { "statue", "goods menu", "fit arms tab" };

    [Theory]
    [MemberData(nameof(Looks))]
    public void WhatTheFirstLookSettledIsThereAfterAKill(string look)
    {
        var screens = OwnFramework.UI.UIManager.Instance;
        string Settled() => look == "statue" ? Deal(P.statueDicDatas) : P.isGun.ToString();
        if (look == "statue")
        {
            P.statueDicDatas.Clear();
            DataManager.SaveAllNow();
            g.Host.RunFrames(2);
            screens.GetController<StatueController>()!.OpenWindow();
        }
        else
        {
            Assert.False(P.isGun);
            if (look == "goods menu") Global.Inst.GetController<MenuController>()!.OpenWindow();
            else
            {
                screens.GetController<FitController>()!.OpenWindow();
                g.Host.RunFrames(2);
                ScreenLookup.OpenView<FitUIView>()!.Armstoggle!.isOn = true;
            }
        }
        g.Host.RunFrames(2);
        var live = Settled();
        Assert.NotEqual(look == "statue" ? "" : "False", live);

        g.RestartToMainScreen(quit: false);
        Assert.Equal(live, Settled());
    }
}
