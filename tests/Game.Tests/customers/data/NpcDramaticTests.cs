/*
 * Drives the introduction window through its controller and reads the result from the open view,
 * the waiting list and the player's record of introduced customers. A request opens the window at
 * once if none is open; otherwise the id waits, and closing the window lets the next one in after
 * a short delay. Ids already introduced are ignored, so the order of requests and closes within a
 * test matters.
 */
using Game.Tests.core;
using OwnFramework.UI;
using UIManager = OwnFramework.UI.UIManager;

namespace Game.Tests.Customers;

/// <summary>The introduction of a special customer: shown once per customer, queued while another is open.</summary>
public sealed class NpcDramaticTests : IDisposable
{
    private readonly StartScreensGame g = new StartScreensGame().Start();

    public void Dispose() => g.Dispose();

    private static NpcDramaticControl Control => UIManager.Instance.GetController<NpcDramaticControl>()!;

    private static NpcDramaticUI? Open => Control.npcDramaticUI;

    [Fact]
    public void TheFirstIntroductionShowsTheCustomersPortraitNameAndWords()
    {
        var guides = new List<object[]>();
        Global.Inst.GameEvent.AddEvent(EGameEvent.GuideAd, args => guides.Add(args));

        Control.PopUi4NotHasNpcLibrary(33);
        g.Host.RunFrames(2);

        var view = Assert.IsType<NpcDramaticUI>(Open);
        Assert.True(view.gameObject.activeInHierarchy);
        Assert.Equal("Tycoon Corvane", view.txtNpcName!.text);
        Assert.Equal("Money? I've got plenty! Tap me and I'll shower you in coins!", view.TxtNpcSay!.text);
        Assert.Equal("xiaoxiang_33", view.ImgNpcHead!.sprite!.name);
        // Opening raises the guide event exactly once, with true as its only argument.
        Assert.Equal(new object[] { true }, Assert.Single(guides));
        Assert.Contains(33, Player.Instance.isShowNpcDatas);
        Assert.Empty(g.Errors);
    }

    [Fact]
    public void ASecondCustomerWaitsUntilTheFirstIsClosedAndAnIntroducedOneNeverComesBack()
    {
        Control.PopUi4NotHasNpcLibrary(43);
        Control.PopUi4NotHasNpcLibrary(49);
        Control.PopUi4NotHasNpcLibrary(43);
        g.Host.RunFrames(2);
        // 43 is on screen and 49 waits; the repeated 43 is dropped instead of joining the list
        // behind it.
        Assert.Equal(new[] { 49 }, Control.waitingIds);

        Open!.Close();
        g.Host.RunFrames(2);
        // Closing does not bring up the next window right away: two frames later none is open, and
        // 49 appears only during the longer run below.
        Assert.Null(Open);
        g.Run(0.3);

        Assert.NotNull(Open);
        Assert.Equal(49, ScreenLookup.Model<NpcDramaticModel>()!.npcId);
        Assert.Empty(Control.waitingIds);
        Open!.Close();
        g.Run(0.5);
        Assert.Null(Open);

        // Both were introduced: asking again shows nothing; a new customer still gets its introduction.
        Control.PopUi4NotHasNpcLibrary(49);
        // No frames are run before this check because a request opens its window within the call,
        // as the one for 21 shows.
        Assert.Null(Open);
        Control.PopUi4NotHasNpcLibrary(21);
        Assert.NotNull(Open);
        // The record follows the order of introduction and holds each id once, despite the
        // repeated requests.
        Assert.Equal(new[] { 43, 49, 21 }, Player.Instance.isShowNpcDatas);
    }
}
