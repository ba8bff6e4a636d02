/*
 * Puts one bubble on screen and asks BubbleOnScreen how far to shift it, first with no button and
 * then with one button rectangle placed relative to the bubble. Shifts are in the widget's own
 * units while buttons are in screen pixels, so the test converts between them before comparing
 * edges.
 */
using Engine.UI;
using E = Game.Customers.NpcBehaviorControl.E_Behavior;

namespace Game.Tests.Customers.Display;

/// <summary>A head bubble slides sideways clear of a button that stands at its height over the shop, and only then.</summary>
public sealed class BubbleOnScreenTests : IDisposable
{
    private readonly BubbleFixture f = new();

    public void Dispose() => f.Dispose();

    [Theory]
    // Where the button stands against the bubble: over its right half, over its left half, over it but higher up.
    [InlineData("right", true)]
    [InlineData("left", true)]
    [InlineData("above", false)]
    public void ABubbleSlidesClearOfAButtonAtItsHeight(string where, bool slides)
    {
        var cam = f.World.World.m_Camera!;
        var person = f.Person();
        person.npcBehavior!.ChangeState(E.GunBehavior);
        var rt = (RectTransform)BubbleFixture.Bubble(person, E.GunBehavior).behaviorObj!.transform;
        f.World.Frames(2);
        // The shift without a button is the baseline: the button is placed against the bubble as
        // already shifted by this much.
        var plain = BubbleOnScreen.ShiftFor(cam, rt);
        var box = rt.rect;
        var low = cam.WorldToScreenPoint(rt.TransformPoint(new Vector3(box.xMin, box.yMin, 0)));
        var high = cam.WorldToScreenPoint(rt.TransformPoint(new Vector3(box.xMax, box.yMax, 0)));
        // Screen pixels per widget unit; a bubble 50 units wide that covers 100 pixels gives 2, so
        // a shift of 10 moves it 20 pixels.
        var perUnit = (high.x - low.x) / box.width;
        float left = low.x + plain * perUnit, right = high.x + plain * perUnit, mid = (left + right) / 2;
        var width = cam.pixelWidth;
        // For a bubble from 400 to 500, mid is 450: "right" covers 450 to the screen's edge,
        // "left" covers 0 to 450, and the last starts one pixel above the bubble's top.
        var cover = where switch
        {
            "right" => new Rect(mid, low.y, width - mid, high.y - low.y),
            "left" => new Rect(0, low.y, mid, high.y - low.y),
            _ => new Rect(mid, high.y + 1, width - mid, 100),
        };

        var shift = BubbleOnScreen.ShiftFor(cam, rt, new[] { cover });

        if (!slides)
        {
            Assert.Equal(plain, shift, 3);
            return;
        }
        float nowLeft = low.x + shift * perUnit, nowRight = high.x + shift * perUnit;
        // Free width on the open side of the button, less the side margin. It must hold the whole
        // bubble, or no shift could clear the button.
        var room = cover.x > 0 ? cover.xMin - width * BubbleOnScreen.SideMargin : width * (1 - BubbleOnScreen.SideMargin) - cover.xMax;
        Assert.True(room >= right - left, $"no room beside the button: {room}");
        if (where == "right") Assert.True(nowRight <= cover.xMin - BubbleOnScreen.CoverGap + 0.5f, $"the bubble's right edge {nowRight} is under the button from {cover.xMin}");
        else Assert.True(nowLeft >= cover.xMax + BubbleOnScreen.CoverGap - 0.5f, $"the bubble's left edge {nowLeft} is under the button to {cover.xMax}");
    }
}
