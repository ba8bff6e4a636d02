using Engine.UI;
using E = Game.Customers.NpcBehaviorControl.E_Behavior;

namespace Game.Tests.Customers.Display;

/// <summary>Head bubbles of people standing close together rise clear of one another and of the cash box display, and come back down.</summary>
public sealed class BubbleSpacingTests : IDisposable
{
    private readonly BubbleFixture f = new();

    public void Dispose() => f.Dispose();

    private Camera Cam => f.World.World.m_Camera!;

    /// <summary>A widget's box on the screen, in pixels.</summary>
    private Rect OnScreen(GameObject widget)
    {
        var rt = (RectTransform)widget.transform;
        var box = rt.rect;
        var low = Cam.WorldToScreenPoint(rt.TransformPoint(new Vector3(box.xMin, box.yMin, 0)));
        var high = Cam.WorldToScreenPoint(rt.TransformPoint(new Vector3(box.xMax, box.yMax, 0)));
        return new Rect(low.x, low.y, high.x - low.x, high.y - low.y);
    }

    private static bool Cover(Rect a, Rect b) => a.Overlaps(b);

    private GameObject Show(NpcController person, E kind)
    {
        person.npcBehavior!.ChangeState(kind);
        return BubbleFixture.Bubble(person, kind).behaviorObj!;
    }

    [Theory]
    // People side by side, one a little behind the other, and a row of four one behind the next.
    [InlineData(2, 0.3f, 0.25f)]
    [InlineData(4, 0.15f, 0.3f)]
    public void BubblesOfPeopleCloseTogetherDoNotCoverOneAnother(int people, float across, float back)
    {
        var start = f.World.World.CellToWorld(MapManager.Instance.WalkMap.GetMapSizeV3ByIndex(0));
        var crowd = Enumerable.Range(0, people).Select(i => f.Person(start + new Vector3(across * i, back * i, 0))).ToList();
        var widgets = crowd.Select(p => Show(p, E.GunBehavior)).ToList();
        var front = widgets[0].transform.localPosition;
        f.World.Seconds(1);

        var boxes = widgets.Select(OnScreen).ToList();
        for (var i = 0; i < boxes.Count; i++)
            for (var j = i + 1; j < boxes.Count; j++)
                Assert.False(Cover(boxes[i], boxes[j]), $"bubbles {i} and {j} overlap: {boxes[i]} {boxes[j]}");
        // The front person's bubble stays where its person put it; the ones behind rise.
        Assert.Equal(front, widgets[0].transform.localPosition);
        for (var i = 1; i < boxes.Count; i++) Assert.True(boxes[i].yMin >= boxes[i - 1].yMax, $"bubble {i} stands over the one in front");

        // A bubble placed again by its person is measured from there, not from where its lift left it.
        f.World.Frames(5);
        var settled = widgets.Select(w => w.transform.localPosition.y).ToList();
        f.World.Frames(5);
        for (var i = 0; i < widgets.Count; i++) Assert.Equal(settled[i], widgets[i].transform.localPosition.y, 1);
    }

    [Fact]
    public void ALiftedBubbleComesBackDownOnceTheWayIsClearAndFollowsItsPerson()
    {
        var start = f.World.World.CellToWorld(MapManager.Instance.WalkMap.GetMapSizeV3ByIndex(0));
        var front = f.Person(start);
        var behind = f.Person(start + new Vector3(0.2f, 0.2f, 0));
        Show(front, E.GunBehavior);
        var lifted = Show(behind, E.GunBehavior);
        f.World.Seconds(1);
        var lift = lifted.GetComponent<BubbleLift>()!;
        Assert.True(lift.lift > 0);

        // The person in front leaves: the bubble behind sinks back onto its own person's head.
        front.npcBehavior!.ClearAllBehavior();
        f.World.Seconds(1);
        Assert.Equal(0, lift.lift, 3);
        var headY = lifted.transform.localPosition.y;

        // Its person walks on: the bubble keeps to the head, with no lift left over.
        behind.NpcView!.transform.position += new Vector3(3, 0, 0);
        f.World.Seconds(0.5);
        Assert.Equal(0, lift.lift, 3);
        Assert.Equal(headY, lifted.transform.localPosition.y, 2);
    }

    [Fact]
    public void ABubbleOverTheCashBoxRisesClearOfItAndTheBoxStays()
    {
        var world = f.World.World;
        var box = world.CreatShowGold()!;
        var boxAt = box.transform.localPosition;
        var boxOnScreen = OnScreen(box);
        Assert.True(boxOnScreen.height > 0);
        // A person standing right under the display, its bubble over the display's middle.
        var below = Cam.ScreenToWorldPoint(new Vector3(boxOnScreen.center.x, boxOnScreen.yMin - 30, -Cam.transform.position.z));
        var person = f.Person(new Vector3(below.x, below.y - BaseBehavior.HeadGap - 1.2f, 0));
        var bubble = Show(person, E.GunBehavior);
        Assert.True(Cover(OnScreen(bubble), boxOnScreen), "the fixture puts the bubble over the display");
        f.World.Seconds(1);

        Assert.False(Cover(OnScreen(bubble), OnScreen(box)));
        Assert.Equal(boxAt, box.transform.localPosition);
    }
}
