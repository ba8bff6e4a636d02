/*
 * Taps the screen where the showcase is drawn and records which facilities report it. The fixture
 * opens the main screen, and the handler is attached in the constructor and detached in Dispose.
 * One test taps freely, the other after covering the interface root with an image.
 */
using Engine.UI;

namespace Game.Tests.World.Scene;

/// <summary>A tap on a facility reaches its touch handler, unless the interface lies over it.</summary>
public sealed class FacilityTouchTests : IDisposable
{
    private readonly WorldFixture f = new(openMainScreen: true);
    private readonly List<string> tapped = new();

    public FacilityTouchTests() => FacilityClickController.onTapped += OnTapped;

    private void OnTapped(FacilityClickController c) => tapped.Add(c.name);

    public void Dispose()
    {
        // The event is static and outlives the test, so a handler left on it would go on recording
        // later taps.
        FacilityClickController.onTapped -= OnTapped;
        f.Dispose();
    }

    private Vector2 ShowcaseOnScreen() => f.ScreenOf(f.World.facilityDic["zhangui"].transform.position + new Vector3(0, 1.5f, 0));

    [Fact]
    public void ATapOnAFacilityReachesIt()
    {
        f.Tap(ShowcaseOnScreen());
        Assert.Equal(new[] { "zhangui" }, tapped);
    }

    [Fact]
    public void ATapOverTheInterfaceReachesNoFacility()
    {
        var cover = new GameObject("cover", typeof(RectTransform));
        cover.transform.SetParent(Global.Inst.mUIRoot, false);
        var rt = (RectTransform)cover.transform;
        // Anchors at both corners with no extra size stretch the image over its whole parent.
        rt.anchorMin = Vector2.zero;
        rt.anchorMax = Vector2.one;
        rt.sizeDelta = Vector2.zero;
        cover.AddComponent<Image>();
        f.Frames();

        var before = f.Player.totalMoney;
        // Gold lies near the showcase too, so unchanged money shows that the covered tap did not
        // collect it.
        f.World.CreatGold(f.World.WorldToCell(f.World.facilityDic["zhangui"].transform.position + new Vector3(0, -1, 0)), 10, false, 1);
        f.Seconds(1);
        f.Tap(ShowcaseOnScreen());
        f.Seconds(1);

        Assert.Empty(tapped);
        Assert.Equal(before, f.Player.totalMoney);
    }
}
