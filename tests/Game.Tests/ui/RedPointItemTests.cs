/*
 * Checks the component that shows a count from the badge tree. A RedPointItem takes its node's
 * count when its first frame runs and follows later changes; the fixture's Texts records what was
 * written, by object name.
 */
using Game.UI;

namespace Game.Tests.UI;

public class RedPointItemTests
{
    /// <summary>
    /// Without a redPoint object the item uses its own object for text and visibility.
    /// </summary>
    private static RedPointItem Badge(ERedPoint type, string name, GameObject? redPoint = null)
    {
        var item = new GameObject(name).AddComponent<RedPointItem>();
        item.type = type;
        item.redPoint = redPoint;
        return item;
    }

    [Fact]
    public void ABadgeShowsItsNodesCurrentCountFromItsFirstFrameAndFollowsIt()
    {
        using var f = new BadgeFixture();
        // Set before any badge exists, so the first frame has to fetch the count of 3 and cannot
        // rely on a later change.
        f.Tree.SetInvoke(ERedPoint.SlotPlay, 3);
        var dot = new GameObject("dot");
        Badge(ERedPoint.SlotMain, "slot", dot);
        var root = Badge(ERedPoint.TreeNode, "root");
        f.Core.Host.RunFrames(1);
        Assert.True(dot.activeSelf);
        Assert.Equal("3", f.Texts["dot"]);
        Assert.Equal("3", f.Texts["root"]);
        f.Tree.SetInvoke(ERedPoint.SlotPlay, 0);
        Assert.False(dot.activeSelf);
        Assert.False(root.gameObject.activeSelf);
        // The text is written even as the dot is hidden.
        Assert.Equal("0", f.Texts["dot"]);
    }

    [Fact]
    public void ABadgeWhoseScreenClosedIgnoresLaterCounts()
    {
        using var f = new BadgeFixture();
        var badge = Badge(ERedPoint.Daily, "daily");
        f.Core.Host.RunFrames(1);
        EngineObject.Destroy(badge.gameObject);
        f.Core.Host.RunFrames(1);
        // Empties what the first frame wrote, so that any entry now would come from the destroyed
        // badge.
        f.Texts.Clear();
        f.Tree.SetInvoke(ERedPoint.Daily, 1);
        Assert.Empty(f.Texts);
        Assert.Empty(f.Core.Errors);
        // The tree goes on counting without the badge.
        Assert.Equal(1, f.Count("TreeNode.TaskMain"));
    }
}
