/*
 * Checks the tree of counts behind the badges. Each ERedPoint kind has a path in dicPath that
 * leads to a node; SetInvoke changes a leaf, carries the new sum up to the root, calls the badges
 * registered on the way and keeps a record in the saved list. The fixture reads nodes in two ways,
 * Count by path and Node by kind, which lets a test notice when a kind does not sit where its name
 * suggests.
 */
using Game.Save;
using Game.UI;

namespace Game.Tests.UI;

public class RedPointSystemsTests
{
    [Fact]
    public void SettingALeafRaisesEveryAncestorAndLoweringItLowersThemAgain()
    {
        using var f = new BadgeFixture();
        var seen = new List<(string, int)>();
        // Registering calls back at once with the current count, which is the 0 that opens the
        // list. Then 3, 3 + 2 = 5, and 0 + 2 = 2 follow, one call for each change.
        f.Tree.SetRedPointNodeCallBack(ERedPoint.SlotMain, n => seen.Add((n.nodeName, n.pointNum)));
        f.Tree.SetInvoke(ERedPoint.SlotPlay, 3);
        f.Tree.SetInvoke(ERedPoint.FPSWar, 2);
        Assert.Equal((5, 5), (f.Count("TreeNode.SlotMain"), f.Count("TreeNode")));
        f.Tree.SetInvoke(ERedPoint.SlotPlay, 0);
        Assert.Equal((2, 2), (f.Count("TreeNode.SlotMain"), f.Count("TreeNode")));
        Assert.Equal(new[] { ("SlotMain", 0), ("SlotMain", 3), ("SlotMain", 5), ("SlotMain", 2) }, seen);
    }

    [Fact]
    public void SettingALeafToTheCountItHasSavesNothingButStillCallsItsBadgesOnce()
    {
        using var f = new BadgeFixture();
        var leaf = 0;
        var parent = 0;
        f.Tree.SetInvoke(ERedPoint.Daily, 1);
        // The first set has saved a record; it is cleared so that only the repeated set can add
        // one. The counters are zeroed for a like reason, as registering has already called both.
        f.Saved.Clear();
        f.Tree.SetRedPointNodeCallBack(ERedPoint.Daily, _ => leaf++);
        f.Tree.SetRedPointNodeCallBack(ERedPoint.TaskMain, _ => parent++);
        (leaf, parent) = (0, 0);
        f.Tree.SetInvoke(ERedPoint.Daily, 1);
        Assert.Empty(f.Saved);
        // The leaf's badge hears the repeated count, but the parent's does not, since its sum has
        // not changed.
        Assert.Equal((1, 0), (leaf, parent));
    }

    [Theory]
    [InlineData(ERedPoint.NewStore)]
    [InlineData(ERedPoint.SlotPlay)]
    [InlineData(ERedPoint.LeftMain)]
    [InlineData(ERedPoint.TreeNode)]
    public void AKindsNodeIsTheOneOnItsPathAndFollowsARebuiltTree(ERedPoint kind)
    {
        using var f = new BadgeFixture();
        Assert.Same(f.Node(kind), f.Tree.NodeOf(kind));
        // Setting a leaf goes to the node looked up, and the count reads back through it.
        f.Tree.SetInvoke(ERedPoint.SlotPlay, 2);
        Assert.Equal(2, f.Tree.NodeOf(ERedPoint.SlotPlay)!.pointNum);

        // Rebuilding replaces the nodes, so a lookup that kept an old one would fail the check
        // that follows.
        f.Tree.InitRedPointTreeNode();
        Assert.Same(f.Node(kind), f.Tree.NodeOf(kind));
        Assert.Empty(f.Core.Logs);
    }

    [Fact]
    public void AnInnerNodeCannotBeSet()
    {
        using var f = new BadgeFixture();
        f.Tree.SetInvoke(ERedPoint.LeftMain, 1);
        // The message says that only leaf nodes can be set. The refusal comes before any change:
        // no count moves and nothing is saved.
        Assert.Contains("只能设置叶子节点!", f.Core.Errors);
        Assert.Equal(0, f.Count("TreeNode.LeftMain"));
        Assert.Equal(0, f.Count("TreeNode"));
        Assert.Empty(f.Saved);
    }

    [Fact]
    public void SettingTheRootDoesNothingAndSaysNothing()
    {
        using var f = new BadgeFixture();
        // Unlike an inner node, the root is refused without an error.
        f.Tree.SetInvoke(ERedPoint.TreeNode, 4);
        Assert.Equal(0, f.Tree.rootNode.pointNum);
        Assert.Empty(f.Core.Logs);
        Assert.Empty(f.Saved);
    }

    [Fact]
    public void EveryBadgeOfANodeHearsItAndTheRootKeepsOnlyItsLastBadge()
    {
        using var f = new BadgeFixture();
        var calls = new List<string>();
        f.Tree.SetRedPointNodeCallBack(ERedPoint.Share, _ => calls.Add("first"));
        f.Tree.SetRedPointNodeCallBack(ERedPoint.Share, _ => calls.Add("second"));
        f.Tree.SetRedPointNodeCallBack(ERedPoint.TreeNode, _ => calls.Add("root1"));
        f.Tree.SetRedPointNodeCallBack(ERedPoint.TreeNode, _ => calls.Add("root2"));
        // Adding the second Share badge calls the first one again, hence two of them. The root has
        // a single place: root2 replaces root1, which was called once on registering and is not
        // heard again.
        Assert.Equal(new[] { "first", "first", "second", "root1", "root2" }, calls);
        calls.Clear();
        f.Tree.SetInvoke(ERedPoint.Share, 1);
        Assert.Equal(new[] { "first", "second", "root2" }, calls);
    }

    [Fact]
    public void SavingAppendsOneRecordPerKeyAndThenUpdatesIt()
    {
        using var f = new BadgeFixture();
        f.Tree.SetInvoke(ERedPoint.SignIn, 1);
        f.Tree.SetInvoke(ERedPoint.Shop, 1);
        f.Tree.SetInvoke(ERedPoint.SignIn, 0);
        // SignIn keeps its first position and only its number changes, from 1 to 0; a count of
        // zero does not remove the record.
        Assert.Equal(new[] { (ERedPoint.SignIn, 0), (ERedPoint.Shop, 1) }, f.Saved.Select(s => (s.type, s.num)));
    }

    [Fact]
    public void ThePublicityHandRaisesItsOwnUnnamedParentNotThePublicityBadge()
    {
        using var f = new BadgeFixture();
        f.Tree.SetInvoke(ERedPoint.ShopPublicityHand, 1);
        Assert.Equal(1, f.Count("TreeNode.ShopPublicityMain"));
        Assert.Equal(0, f.Count("TreeNode.ShopPublicity"));
        Assert.Equal(1, f.Count("TreeNode"));
        // The kind ShopPublicityMain still reads 0 although the node at the path of that name
        // reads 1, so the two are different nodes.
        Assert.Equal(0, f.Node(ERedPoint.ShopPublicityMain).pointNum);
    }

    [Fact]
    public void TheTreeHasTheFixedShape()
    {
        using var f = new BadgeFixture();
        Assert.Equal(58, f.Tree.dicPath.Count);
        // The keys must match the enum's values in the same order, so a kind added without a path
        // fails here.
        Assert.Equal(Enum.GetValues<ERedPoint>(), f.Tree.dicPath.Keys);
        Assert.Equal(new[] { "Club", "Share" }, f.Node(ERedPoint.Setting).dicChilds.Keys);
        Assert.Equal(new[] { "SubmissUI" }, f.Node(ERedPoint.WorkMain).dicChilds.Keys);
        Assert.Same(f.Node(ERedPoint.MapCity), f.Node(ERedPoint.CityMoney).parent);
        // A node is named by the last part of its path, which need not be the name of its kind.
        Assert.Equal("money", f.Node(ERedPoint.CityMoney).nodeName);
        Assert.Equal(19, f.Tree.rootNode.dicChilds.Count);
    }

    [Fact]
    public void CountsSavedInThePlayerRecordComeBackAfterARestart()
    {
        // A folder with a random name keeps runs apart; the finally removes it even if a check
        // fails.
        var dataDir = Path.Combine(Path.GetTempPath(), "gunshop-badges-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dataDir);
        var file = Path.Combine(dataDir, "player.json");
        try
        {
            // The first fixture ends before the second begins, so the counts can come back only
            // through the file.
            using (var first = new BadgeFixture())
            {
                first.Tree.SetInvoke(ERedPoint.SlotPlay, 2);
                first.Tree.SetInvoke(ERedPoint.PassDailyTask, 1);
                first.Tree.SetInvoke(ERedPoint.Share, 1);
                // Raised and lowered again, to leave a record of 0 that must also survive.
                first.Tree.SetInvoke(ERedPoint.Share, 0);
                File.WriteAllText(file, JsonUtility.ToJson(new BadgeRecord { structRedPointSave = first.Saved }, true));
            }

            var loaded = JsonUtility.FromJson<BadgeRecord>(File.ReadAllText(file))!;
            using var second = new BadgeFixture(loaded.structRedPointSave);
            Assert.Equal(2, second.Count("TreeNode.SlotMain.SlotPlay"));
            Assert.Equal(2, second.Count("TreeNode.SlotMain"));
            Assert.Equal(1, second.Count("TreeNode.MainPass.PassTask"));
            Assert.Equal(1, second.Count("TreeNode.MainPass"));
            // The root's sum is worked out again from the leaves: 2 + 1 + 0 = 3. The saved list
            // also holds 3, but there it is the number of records, the one at 0 included.
            Assert.Equal(3, second.Count("TreeNode"));
            Assert.Contains(second.Saved, s => s.type == ERedPoint.Share && s.num == 0);
            Assert.Equal(3, second.Saved.Count);
        }
        finally
        {
            Directory.Delete(dataDir, true);
        }
    }

    /// <summary>The part of the player record that holds the saved counts.</summary>
    public class BadgeRecord
    {
        /// <summary>
        /// The field's name is the key in the JSON text, and the same class writes and reads it.
        /// </summary>
        public List<RedPointSaveData> structRedPointSave = new();
    }
}
