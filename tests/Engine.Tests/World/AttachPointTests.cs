namespace Engine.Tests.World;

/// <summary>Named points on a figure's pictures: what hangs on them follows the picture in every facing and sorts with the figure.</summary>
public class AttachPointTests
{
    /// <summary>A 64×104 figure picture (64 pixels a unit, pivot at the feet) with a hand at a pixel.</summary>
    private static Sprite Figure(string name, float handX, float handY, int order = 1, float angle = 0, bool mirror = false) =>
        new(new Texture2D(64, 104) { name = name }, new Rect(0, 0, 64, 104), new Vector2(0.5f, 0f), default, 64f)
        {
            name = name,
            points = new Dictionary<string, SpritePoint> { ["Bip001 R Hand"] = new(new Vector2(handX, handY), order, angle, mirror) },
        };

    [Theory]
    // hand pixel (from top-left), flipped, expected local x, y, turn, mirrored
    [InlineData(48f, 40f, false, 0.25f, 1f, 0f, false)]
    [InlineData(48f, 40f, true, -0.25f, 1f, 0f, true)]
    [InlineData(32f, 104f, false, 0f, 0f, 0f, false)]
    public void TheHandSitsOnThePointOfTheCurrentPictureAndMirrorsWithAFlippedFigure(float px, float py, bool flip, float x, float y, float turn, bool mirrored)
    {
        using var f = new WorldFixture();
        var body = WorldFixture.Picture("body", Vector3.zero, order: 10);
        body.sprite = Figure("shoot_right_0", px, py);
        body.flipX = flip;
        var hand = AttachPoint.Ensure(body.gameObject, "Bip001 R Hand");
        hand.Follow();
        Assert.True(hand.onPoint);
        WorldFixture.Near(new Vector3(x, y, 0), hand.transform.localPosition);
        Assert.Equal(turn, hand.transform.localEulerAngles.z, 3);
        Assert.Equal(mirrored, hand.transform.localScale.x < 0);
    }

    [Fact]
    public void AHeldPictureFollowsEachNewFrameAndSortsInFrontOrBehindTheFigure()
    {
        using var f = new WorldFixture();
        var body = WorldFixture.Picture("body", new Vector3(1, 2, 0), order: 10);
        body.sprite = Figure("down", 48, 40, order: 1);
        var hand = AttachPoint.Ensure(body.gameObject, "Bip001 R Hand");
        var gun = WorldFixture.Picture("gun", Vector3.zero);
        gun.transform.SetParent(hand.transform, false);
        f.Frame();
        WorldFixture.Near(new Vector3(1.25f, 3f, 0), gun.transform.position);
        Assert.Equal(11, gun.sortingOrder);
        Assert.Same(body.transform, gun.sortingAnchor);

        // facing up: the hand is behind the body and the gun turned up; the gun reaches above the figure
        // but still sorts at the figure's feet, so nothing standing between them cuts in
        body.sprite = Figure("up", 16, 30, order: -1, angle: 90);
        f.Frame();
        WorldFixture.Near(new Vector3(0.75f, 3.15625f, 0), gun.transform.position);
        Assert.Equal(9, gun.sortingOrder);
        Assert.Equal(90f, hand.transform.localEulerAngles.z, 3);
        var drawn = WorldFixture.DrawnSprites().Select(d => d.name).ToList();
        Assert.True(drawn.IndexOf("gun") < drawn.IndexOf("up"), "the gun is drawn behind the figure facing away");

        // a picture without the point leaves the hand where it was
        body.sprite = WorldFixture.UnitSprite("plain");
        f.Frame();
        Assert.False(hand.onPoint);
        WorldFixture.Near(new Vector3(0.75f, 3.15625f, 0), gun.transform.position);
    }

    [Fact]
    public void EachFigureSortsOnlyWhatHangsOnItsOwnPoints()
    {
        using var f = new WorldFixture();
        var guns = new List<(SpriteRenderer body, SpriteRenderer gun, SpriteRenderer sight)>();
        foreach (var (x, order, point) in new[] { (0f, 10, 1), (3f, 40, -1) })
        {
            var body = WorldFixture.Picture("body" + order, new Vector3(x, 0, 0), order: order);
            body.sortingLayerName = "Layer" + order;
            body.sprite = Figure("down", 48, 40, order: point);
            var hand = AttachPoint.Ensure(body.gameObject, "Bip001 R Hand");
            var gun = WorldFixture.Picture("gun" + order, Vector3.zero);
            gun.transform.SetParent(hand.transform, false);
            var sight = WorldFixture.Picture("sight" + order, Vector3.zero);
            sight.transform.SetParent(gun.transform, false);
            guns.Add((body, gun, sight));
        }
        f.Frame();
        f.Frame();
        foreach (var (body, gun, sight) in guns)
            foreach (var held in new[] { gun, sight })
            {
                Assert.Same(body.transform, held.sortingAnchor);
                Assert.Equal(body.sortingLayerName, held.sortingLayerName);
                Assert.Equal(body.sortingOrder + (body.sortingOrder == 10 ? 1 : -1), held.sortingOrder);
            }
        Assert.Null(guns[0].body.sortingAnchor);
    }
}
