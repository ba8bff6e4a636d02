/*
 * Checks the 3D ray and overlap queries against a few boxes and a sphere whose edges are easy to
 * work out by hand. Box builds the targets, and the tests compare names, which shows both what was
 * found and in which order.
 */
using Engine.Tests.World;

namespace Engine.Tests.Physics;

public class PhysicsTests
{
    /// <summary>
    /// The box is centred on its position and top is half its depth, so at z = 0 its upper face
    /// lies at z = top.
    /// </summary>
    private static BoxCollider Box(string name, Vector3 position, int layer, float top = 0.5f)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.position = position;
        var box = go.AddComponent<BoxCollider>();
        box.size = new Vector3(1, 1, top * 2);
        return box;
    }

    [Theory]
    // 0x5500 holds layers 8, 10, 12 and 14; 0x5400 drops layer 8.
    [InlineData(0x5500, "high,shelf,floor")]
    [InlineData(0x5400, "high,floor")]
    [InlineData(0x0100, "shelf")]
    [InlineData(0x0004, "")]
    public void RaysFindTheLayersOfTheirMaskNearestFirst(int mask, string expected)
    {
        using var f = new WorldFixture();
        Box("floor", new Vector3(0, 0, 0), 10);
        Box("shelf", new Vector3(0, 0.2f, 0), 8, top: 1f);
        Box("high", new Vector3(0, -0.2f, 0), 12, top: 2f);
        Box("elsewhere", new Vector3(5, 0, 0), 10);
        // The ray passes through (0.1, 0.1), which all three stacked boxes cover. Their faces lie
        // at z = 2, 1 and 0.5, giving high, shelf, floor; "elsewhere" is on layer 10 but off the
        // ray.
        var ray = f.Camera.ScreenPointToRay(f.Camera.WorldToScreenPoint(new Vector3(0.1f, 0.1f, 0)));

        var names = global::Engine.Physics.RaycastAll(ray, 50f, mask).Select(h => h.collider.name);
        Assert.Equal(expected, string.Join(",", names));
        // The single cast has to agree with the first entry of the full list, and report no hit
        // where the list is empty.
        Assert.Equal(expected.Length > 0, global::Engine.Physics.Raycast(ray, out var hit, 50f, mask));
        if (expected.Length > 0) Assert.Equal(expected.Split(',')[0], hit.collider.name);
    }

    [Fact]
    public void EqualDistancesPickTheObjectInFrontAndTheDistanceLimitHolds()
    {
        using var f = new WorldFixture();
        Box("back", new Vector3(0, 0.4f, 0), 0);
        Box("front", new Vector3(0, -0.4f, 0), 0);
        // Both boxes cover y = 0 and have their face at z = 0.5, so each is 9.5 away. The tie goes
        // to the one with the smaller y.
        var ray = new Ray(new Vector3(0, 0, 10), new Vector3(0, 0, -1));
        Assert.True(global::Engine.Physics.Raycast(ray, out var hit));
        Assert.Equal("front", hit.collider.name);
        Assert.Equal(9.5f, hit.distance, 4);
        Assert.False(global::Engine.Physics.Raycast(ray, 9f));

        // Switching off the winner uncovers the other box at the next cast.
        hit.collider.gameObject.SetActive(false);
        Assert.True(global::Engine.Physics.Raycast(ray, out hit));
        Assert.Equal("back", hit.collider.name);
    }

    [Fact]
    public void SpheresAndScaledBoxesAreMetWhereTheyAre()
    {
        using var f = new WorldFixture();
        var ball = new GameObject("ball").AddComponent<SphereCollider>();
        ball.transform.position = new Vector3(3, 0, 0);
        ball.radius = 1;
        var box = Box("wide", new Vector3(-3, 0, 0), 0);
        // Scale 4 on a box 1 wide covers x from -5 to -1, so -4.9 meets it and -5.1 does not.
        box.transform.localScale = new Vector3(4, 1, 1);
        var down = new Vector3(0, 0, -1);
        Assert.True(global::Engine.Physics.Raycast(new Vector3(3.9f, 0, 10), down, out var hit));
        Assert.Equal("ball", hit.collider.name);
        Assert.True(global::Engine.Physics.Raycast(new Vector3(-4.9f, 0, 10), down, out hit));
        Assert.Equal("wide", hit.collider.name);
        Assert.False(global::Engine.Physics.Raycast(new Vector3(-5.1f, 0, 10), down, out _));
    }

    [Theory]
    // A box 2 long (forward) and 0.4 wide in front of the origin, turned by the yaw.
    [InlineData(0f, "ahead2,ahead")]
    [InlineData(90f, "right")]
    [InlineData(45f, "diagonal")]
    public void ATurnedBoxMeetsWhatLiesAlongItsOwnAxesInTheOrderTheCollidersCameIn(float yaw, string expected)
    {
        using var f = new WorldFixture();
        // "ahead2" is farther off than "ahead" but is created first, so the expected order can't
        // come from distance.
        Box("ahead2", new Vector3(0, 0, 1.6f), 9, top: 0.2f).size = new Vector3(0.2f, 1, 0.2f);
        Box("ahead", new Vector3(0.1f, 0, 0.8f), 9, top: 0.2f).size = new Vector3(0.2f, 1, 0.2f);
        Box("right", new Vector3(1.2f, 0, 0), 9, top: 0.2f).size = new Vector3(0.2f, 1, 0.2f);
        Box("diagonal", new Vector3(0.9f, 0, 0.9f), 9, top: 0.2f).size = new Vector3(0.2f, 1, 0.2f);
        Box("other layer", new Vector3(0, 0, 1.2f), 11, top: 0.2f);
        var ry = yaw * Mathf.Deg2Rad;
        // Yaw 0 points along +z and 90 along +x. The centre is 1.1 out and the half length 0.9, so
        // the box covers 0.2 to 2 along that direction. MathF takes radians, while OverlapBox gets
        // the yaw in degrees.
        var centre = new Vector3(MathF.Sin(ry), 0, MathF.Cos(ry)) * 1.1f;
        var met = global::Engine.Physics.OverlapBox(centre, new Vector3(0.2f, 0.5f, 0.9f), yaw, 1 << 9).Select(c => c.name);
        Assert.Equal(expected.Split(','), met);
    }
}
