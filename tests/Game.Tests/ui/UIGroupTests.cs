/*
 * Checks how a `UIGroup` decides which of its forms are paused or covered and what it tells them.
 * Forms are stacked, the last added on top, and `Refresh` walks the stack to bring each form's
 * record in line with the rule: the top is revealed, lower ones are covered, and those below a
 * pausing form are paused. `FakeForm` and `FakeHelper` write down the calls they get, so the tests
 * compare both the records and the order of calls. Adding, removing or refocusing changes the
 * stack, and a `Refresh` has to follow before the other forms are told.
 */
using OwnFramework.UI;

namespace Game.Tests.UI;

public class UIGroupTests
{
    /// <summary>A form that only records what its group tells it.</summary>
    private sealed class FakeForm : IUIForm
    {
        /// <summary>
        /// `pauseCovered` makes the form pause those below it; `onlyMain` goes into the table row,
        /// where the group reads it.
        /// </summary>
        public FakeForm(string name, bool pauseCovered = false, bool onlyMain = false)
        {
            UIFormAssetName = name;
            PauseCoveredUIForm = pauseCovered;
            infoForm = new UIInfoForm { AssetName = name, OnlyMainPop = onlyMain };
        }

        /// <summary>
        /// Holds the calls in the order they came; depth changes are kept in `DepthInUIGroup`
        /// instead, so they don't blur the comparisons.
        /// </summary>
        public readonly List<string> Calls = new();
        public int SerialId { get; set; }
        public string UIFormAssetName { get; }
        /// <summary>
        /// Null on purpose of the fake: the group's stacking rules work without a game object.
        /// </summary>
        public GameObject Handle => null!;
        public IUIGroup? UIGroup => null;
        public int DepthInUIGroup { get; private set; }
        public bool PauseCoveredUIForm { get; }
        public UIInfoForm? infoForm { get; }

        public void OnInit(int serialId, string n, IUIGroup g, bool p, bool isNew, object? userData) { }
        public void OnRecycle() { }
        public void OnOpen(object? userData) { }
        public void OnClose(bool isShutdown, object? userData) { }
        public void OnPause() => Calls.Add("pause");
        public void OnResume() => Calls.Add("resume");
        public void OnCover() => Calls.Add("cover");
        public void OnReveal() => Calls.Add("reveal");
        public void OnRefocus(object? userData) => Calls.Add("refocus");
        public void OnUpdate(float e, float r) => Calls.Add("update");
        public void OnDepthChanged(int groupDepth, int depth) => DepthInUIGroup = depth;
    }

    private sealed class FakeHelper : IUIGroupHelper
    {
        public readonly List<int> Depths = new();
        public void SetDepth(int depth) => Depths.Add(depth);
    }

    /// <summary>A group holding A (bottom), B and C (top), refreshed once.</summary>
    private static (UIGroup group, FakeForm a, FakeForm b, FakeForm c) ThreeForms(bool bPauses, bool cOnlyMain = false)
    {
        // The depth of 4 is that of the group itself; forms inside are numbered from 1 whatever it
        // is.
        var group = new UIGroup("Common", 4, new FakeHelper());
        var a = new FakeForm("A");
        var b = new FakeForm("B", pauseCovered: bPauses);
        var c = new FakeForm("C", onlyMain: cOnlyMain);
        group.AddUIForm(a);
        group.AddUIForm(b);
        group.AddUIForm(c);
        group.Refresh();
        return (group, a, b, c);
    }

    private static bool Paused(UIGroup g, IUIForm f) => g.GetUIFormInfo(f)!.Paused;
    private static bool Covered(UIGroup g, IUIForm f) => g.GetUIFormInfo(f)!.Covered;

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void TheTopFormIsRevealedTheOthersCoveredAndOnlyFormsBelowAPausingOneArePaused(bool bPauses, bool aPaused)
    {
        var (g, a, b, c) = ThreeForms(bPauses);
        Assert.False(Covered(g, c));
        Assert.False(Paused(g, c));
        Assert.True(Covered(g, b));
        // B pauses only what lies under it. It is covered by C, but C does not pause, so B keeps
        // running while A stops in the second case.
        Assert.False(Paused(g, b));
        Assert.True(Covered(g, a));
        Assert.Equal(aPaused, Paused(g, a));
        // Forms below start covered and paused: they are told only of what changes (resumed where not paused).
        Assert.Equal(aPaused ? new string[0] : new[] { "resume" }, a.Calls);
        Assert.Equal(new[] { 1, 2, 3 }, new[] { a.DepthInUIGroup, b.DepthInUIGroup, c.DepthInUIGroup });
    }

    [Fact]
    public void ANewFormAtTheTopIsResumedAndRevealedAtItsFirstRefresh()
    {
        var (_, _, _, c) = ThreeForms(false);
        // A new record starts paused and covered, so reaching the top changes both, and the form
        // is resumed before it is revealed.
        Assert.Equal(new[] { "resume", "reveal" }, c.Calls);
    }

    [Fact]
    public void ASecondRefreshCallsNothing()
    {
        var (group, a, b, c) = ThreeForms(true);
        // The first refresh left calls in the lists; they are cleared so that what is found later
        // comes from the second refresh alone.
        a.Calls.Clear(); b.Calls.Clear(); c.Calls.Clear();
        group.Refresh();
        Assert.Empty(a.Calls.Concat(b.Calls).Concat(c.Calls));
    }

    [Fact]
    public void PausingTheGroupPausesAndCoversEveryFormAndUnpausingRestoresTheRule()
    {
        var (group, a, b, c) = ThreeForms(true);
        c.Calls.Clear();
        // Setting `Pause` applies the rule at once, with no `Refresh` from the caller. C was
        // running on top, so it gets both calls, cover before pause.
        group.Pause = true;
        Assert.All(new IUIForm[] { a, b, c }, f => Assert.True(Paused(group, f) && Covered(group, f)));
        Assert.Equal(new[] { "cover", "pause" }, c.Calls);
        group.Pause = false;
        Assert.False(Paused(group, c));
        Assert.False(Covered(group, c));
        // Back to the usual rule with a pausing B: C is free, B covered but running, A paused.
        Assert.False(Paused(group, b));
        Assert.True(Covered(group, b));
        Assert.True(Paused(group, a));
    }

    [Fact]
    public void AnOnlyMainPopUpOnTopKeepsItsStateAndTheFormUnderItCountsAsTheTop()
    {
        var (g, a, b, c) = ThreeForms(true, cOnlyMain: true);
        // The new record of C starts paused and covered and no refresh changes that.
        Assert.Empty(c.Calls);
        Assert.True(Paused(g, c) && Covered(g, c));
        // C is passed over, so B is treated as the top and is neither covered nor paused; as a
        // pausing form it still stops A.
        Assert.False(Covered(g, b));
        Assert.False(Paused(g, b));
        Assert.True(Paused(g, a));
        // C is left out of the pause and cover rule but not out of the numbering: it keeps the top
        // depth.
        Assert.Equal(3, c.DepthInUIGroup);
    }

    [Fact]
    public void RemovingAFormCoversAndPausesItAndTheNextRefreshRevealsTheOneBelow()
    {
        var (group, a, b, c) = ThreeForms(true);
        c.Calls.Clear();
        // The removed form is told at once, as it is no longer in the stack when the next refresh
        // runs. B stays covered until that refresh.
        group.RemoveUIForm(c);
        Assert.Equal(new[] { "cover", "pause" }, c.Calls);
        group.Refresh();
        Assert.False(Covered(group, b));
        Assert.Equal(2, group.UIFormCount);
        Assert.Same(b, group.CurrentUIForm);
    }

    [Fact]
    public void RemovingAFormTheGroupDoesNotHoldLogsAndChangesNothing()
    {
        // The engine is needed here because the group reports the unknown form through the log,
        // which `Errors` collects.
        using var g = new HeadlessGame();
        var (group, _, _, _) = ThreeForms(false);
        group.RemoveUIForm(new FakeForm("Stranger"));
        Assert.Equal(3, group.UIFormCount);
        Assert.Contains(g.Errors, e => e == "要移除的界面信息没有==》Stranger");
    }

    [Fact]
    public void RefocusingMovesAFormToTheTop()
    {
        var (group, a, _, _) = ThreeForms(false);
        // Only the order changes here; the refresh after it gives A depth 3 and reveals it.
        group.RefocusUIForm(a, null);
        group.Refresh();
        Assert.Same(a, group.CurrentUIForm);
        Assert.False(Covered(group, a));
        Assert.Equal(3, a.DepthInUIGroup);
    }

    [Fact]
    public void AGroupMadeAtDepthZeroTellsItsHelperNothingAndADepthChangeIsPassedOn()
    {
        var helper = new FakeHelper();
        var group = new UIGroup("BelowBackground", 0, helper);
        // Zero is the depth a group starts from, so the helper first hears of it when the value
        // changes to 3.
        Assert.Empty(helper.Depths);
        group.Depth = 3;
        Assert.Equal(new[] { 3 }, helper.Depths);
    }

    [Fact]
    public void OpeningAndClosingOverAndOverReusesTheListNodesAndRecords()
    {
        var group = new UIGroup("Common", 4, new FakeHelper());
        // The list is private, so it is read by reflection: renaming `m_UIFormInfos` breaks this
        // test at run time, not at compile time.
        var list = typeof(UIGroup).GetField("m_UIFormInfos", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!;
        var form = new FakeForm("A");
        group.AddUIForm(form);
        group.RemoveUIForm(form);
        var nodes = (OwnFramework.KestrelLinkedList<UIFormInfo>)list.GetValue(group)!;
        Assert.Equal(1, nodes.CachedNodeCount);
        for (var i = 0; i < 100; i++)
        {
            group.AddUIForm(form);
            group.RemoveUIForm(form);
        }
        // One add and remove left one spare node. After 100 more rounds there is still one, so
        // each add took the spare and each remove gave it back; without reuse the cache would have
        // grown.
        Assert.Equal(1, nodes.CachedNodeCount);
        Assert.Equal(0, nodes.Count);
    }
}
