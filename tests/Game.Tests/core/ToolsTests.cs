/*
 * Pins down the static helpers for geometry, object pooling, the transform tree, layers and UI
 * panels. Most tests build a few objects, call one helper and inspect the resulting transform,
 * layer or active flag. Where a helper's effect comes later, as with destruction or a scale
 * animation, the test runs the host for some frames or seconds before it looks.
 */
using Engine;
using Engine.UI;

namespace Game.Tests.Core;

public sealed class ToolsTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each case starts with its
    /// own headless game and Dispose closes it afterwards.
    /// </summary>
    private readonly CoreHeadless _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The accepted difference lies between 0.0009 and 0.002, and both float helpers and the vector
    /// comparison must agree on it.
    /// </summary>
    [Theory]
    [InlineData(1f, 1.0009f, true)]
    [InlineData(1f, 1.002f, false)]
    public void FloatsAreEqualWithinATolerance(float a, float b, bool equal)
    {
        Assert.Equal(equal, MyTools.floatEquals(a, b));
        Assert.Equal(equal, BaseTools.floatEquals(a, b));
        Assert.Equal(equal, MyTools.Vector3Equals(new Vector3(a, 0, 0), new Vector3(b, 0, 0)));
    }

    /// <summary>
    /// Each axis is clamped on its own: 5 and -2 within 0 to 3 become 3 and 0. In the last row the
    /// lower corner 4 is above the upper corner 2, and the lower one wins.
    /// </summary>
    [Theory]
    [InlineData(5, -2, 0, 0, 0, 0, 3, 3, 3, 3, 0, 0)]
    [InlineData(1, 1, 1, 0, 0, 0, 3, 3, 3, 1, 1, 1)]
    [InlineData(3, 3, 3, 4, 4, 4, 2, 2, 2, 4, 4, 4)]
    public void APositionIsClampedIntoAnArea(float px, float py, float pz, float lx, float ly, float lz, float ux, float uy, float uz, float ex, float ey, float ez) =>
        Assert.Equal(new Vector3(ex, ey, ez), BaseTools.getPosInArea(new Vector3(px, py, pz), new Vector3(lx, ly, lz), new Vector3(ux, uy, uz)));

    [Fact]
    public void AForwardPositionIsReadWithoutMovingWhenRestored()
    {
        var t = new GameObject("Rider").transform;
        t.position = new Vector3(1, 0, 1);
        t.eulerAngles = new Vector3(0, 90, 0);

        // A yaw of 90 degrees turns local forward to world +x, so 2 units ahead of (1, 0, 1) is
        // (3, 0, 1). The result is compared with a tolerance because the rotation brings rounding,
        // while the restored position must match exactly.
        var ahead = MyTools.getForwardDisPos(t, true, new Vector3(0, 0, 2));

        Assert.True(MyTools.Vector3Equals(new Vector3(3, 0, 1), ahead), ahead.ToString());
        Assert.Equal(new Vector3(1, 0, 1), t.position);
    }

    /// <summary>
    /// The box is given by centre and full size, so size 3 reaches 1.5 to either side on x, and
    /// size 2 reaches 1 on y and z.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, true)]
    [InlineData(1.5f, 0, 0, true)]
    [InlineData(1.6f, 0, 0, false)]
    public void APointOnTheEdgeOfABoxIsInside(float x, float y, float z, bool inside) =>
        Assert.Equal(inside, MyTools.isPointInBox(new Vector3(x, y, z), Vector3.zero, new Vector3(3, 2, 2)));

    [Fact]
    public void SleepingBattleObjectsAreHandedOutFirstInFirstOut()
    {
        Prefabs.Register("Prefab/Battle/enemy", () => new GameObject("enemy"));
        var a = MyTools.LoadBattlePrefab("enemy")!;
        var b = MyTools.LoadBattlePrefab("enemy")!;
        Assert.Equal("enemy", a.name);
        a.SetActive(false);
        b.SetActive(false);
        MyTools.addToSleep(a);
        MyTools.addToSleep(b);
        // Adding an object that already sleeps must not queue it twice. Otherwise the third load
        // below would hand out a again while it is in use.
        MyTools.addToSleep(a);

        Assert.Same(a, MyTools.LoadBattlePrefab("enemy"));
        Assert.True(a.activeSelf);
        Assert.Same(b, MyTools.LoadBattlePrefab("enemy"));
        var third = MyTools.LoadBattlePrefab("enemy")!;
        Assert.NotSame(a, third);
        Assert.NotSame(b, third);
        Assert.Null(MyTools.useSleepObj("enemy"));
    }

    [Fact]
    public void AChildIsFoundByNameDepthFirstThroughSwitchedOffBranches()
    {
        var root = new GameObject("Root").transform;
        var hidden = new GameObject("Hidden").transform;
        hidden.SetParent(root);
        hidden.gameObject.SetActive(false);
        var deep = new GameObject("Target").transform;
        deep.SetParent(hidden);
        var later = new GameObject("Target").transform;
        later.SetParent(root);

        // Depth first means the Target under Hidden is found before the sibling Target, although
        // the sibling is nearer to the root.
        Assert.Same(deep, MyTools.FindChildByName(root, "Target"));
        // The downward search tests the starting transform itself, while the upward search begins
        // at its parent. That is why Root finds itself here but has no parent named Root.
        Assert.Same(root, BaseTools.findChild(root, "Root"));
        Assert.Same(root, BaseTools.findParentByName(deep, "Root"));
        Assert.Null(BaseTools.findParentByName(root, "Root"));
    }

    [Fact]
    public void ALayerChangeCoversTheWholeTreeAndAnUnknownNameChangesNothing()
    {
        var root = new GameObject("Root").transform;
        var child = new GameObject("Child").transform;
        child.SetParent(root);

        MyTools.ChangeLayer(root, "UI");
        Assert.Equal(LayerMask.NameToLayer("UI"), child.gameObject.layer);
        MyTools.ChangeLayer(root, "NoSuchLayer");
        Assert.Equal(LayerMask.NameToLayer("UI"), child.gameObject.layer);
        // Each layer id sets one bit of the mask: ids 1 and 3 give 2 + 8 = 10.
        Assert.Equal(0b1010, BaseTools.getOneLayerIDFromIDList(new[] { 1, 3 }));
    }

    [Fact]
    public void PuttingATreeOnALayerReachesEveryDescendantAndMakesNothing()
    {
        var root = new GameObject("Ring").transform;
        var picture = new GameObject("Picture").transform;
        picture.SetParent(root);
        var shine = new GameObject("Shine").transform;
        shine.SetParent(picture);
        new GameObject("Shadow").transform.SetParent(root);
        // This first call lets one-time costs such as JIT compilation happen before the
        // measurement, so the byte count below covers only the walk over the tree.
        BaseTools.setLayerLoop(root.gameObject, 3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        BaseTools.setLayerLoop(root.gameObject, 5);
        var made = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.All(new[] { root, picture, shine, root.GetChild(1) }, t => Assert.Equal(5, t.gameObject.layer));
        Assert.Equal(0, made);
    }

    [Fact]
    public void ClearingChildrenDetachesThemAndDestroysWhenAsked()
    {
        var parent = new GameObject("Parent").transform;
        var a = new GameObject("A");
        a.transform.SetParent(parent);

        MTools.clearChildren(parent, true);
        // Destruction is deferred to the end of the frame, so a frame has to pass before the child
        // counts as destroyed.
        _game.Host.RunFrames(1);

        Assert.Equal(0, parent.childCount);
        // The variable still holds a reference; the engine's conversion to bool is what reports
        // the object as destroyed.
        Assert.False(a);
    }

    [Fact]
    public void AViewIsCurrentWhenItsOwnObjectIsOnWhateverItsParent()
    {
        var parent = new GameObject("Parent");
        var view = new GameObject("View").AddComponent<CanvasGroup>();
        view.transform.SetParent(parent.transform);
        var common = CommonFunction.Instance;

        parent.SetActive(false);
        // Only the view's own active flag counts, so a switched-off parent does not matter. A null
        // or destroyed view is not current.
        Assert.True(common.IsCurView(view));
        parent.SetActive(true);
        view.gameObject.SetActive(false);
        Assert.False(common.IsCurView(view));
        Assert.False(common.IsCurView(null));
        EngineObject.DestroyImmediate(view.gameObject);
        Assert.False(common.IsCurView(view));
    }

    [Fact]
    public void AnOpeningPopLeavesAnObjectThatIsAlreadyOnAlone()
    {
        var panel = new GameObject("Panel").transform;
        // A scale of 0.9 differs from both the resting 1 and the starting 1.2, so any animation
        // that ran by mistake would show.
        panel.localScale = new Vector3(0.9f, 0.9f, 0.9f);

        MyTools.ShowUIAnimGreater(panel);
        _game.Host.RunSeconds(0.3);
        Assert.Equal(new Vector3(0.9f, 0.9f, 0.9f), panel.localScale);

        panel.gameObject.SetActive(false);
        // A switched-off panel is turned on at once at scale 1.2, then shrinks to 1 within the 0.3
        // seconds run below.
        MyTools.ShowUIAnimLess(panel);
        Assert.True(panel.gameObject.activeSelf);
        Assert.Equal(new Vector3(1.2f, 1.2f, 1.2f), panel.localScale);
        _game.Host.RunSeconds(0.3);
        Assert.Equal(1f, panel.localScale.x, 3);
    }

    /// <summary>
    /// Only half of the height lost to the notch is taken off the top anchor: 2000 - 1900 = 100,
    /// and 1 - 50 / 2000 = 0.975. With equal heights the anchor stays at 1.
    /// </summary>
    [Theory]
    [InlineData(1920, 1920, 1f)]
    [InlineData(2000, 1900, 0.975f)]
    public void APanelTopMovesUnderTheNotch(float screen, float safe, float expectedTop)
    {
        var rect = new GameObject("Top").AddComponent<RectTransform>();
        rect.anchorMax = new Vector2(0.5f, 1f);

        CommonFunction.Instance.MakeSafeAreaFitter(rect, screen, safe);

        Assert.Equal(0.5f, rect.anchorMax.x);
        Assert.Equal(expectedTop, rect.anchorMax.y, 4);
    }
}
