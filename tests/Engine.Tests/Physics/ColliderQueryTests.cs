/*
 * Puts a 3D and a 2D box on one object, brings both into the state the row names, and asks each
 * physics for its box at the object's own position. One expected value serves both, so the two
 * must agree.
 */
using Engine.Tests.World;

namespace Engine.Tests.Physics;

/// <summary>Which colliders the 3D and the 2D queries find: live ones on a layer of the mask, triggers only while queries hit them.</summary>
public class ColliderQueryTests
{
    [Theory]
    [InlineData("plain", true, true)]
    [InlineData("plain", false, true)]
    [InlineData("object off", true, false)]
    [InlineData("collider off", true, false)]
    [InlineData("off the mask", true, false)]
    [InlineData("trigger", true, true)]
    [InlineData("trigger", false, false)]
    public void AQueryFindsALiveColliderOnItsMaskAndATriggerOnlyWhileQueriesHitTriggers(string what, bool hitTriggers, bool found)
    {
        using var f = new WorldFixture();
        // The mask below holds layer 4 alone, so layer 9 lies off it.
        var go = new GameObject("thing") { layer = what == "off the mask" ? 9 : 4 };
        go.transform.position = new Vector3(3, 2, 0);
        var box = go.AddComponent<BoxCollider>();
        var flat = go.AddComponent<BoxCollider2D>();
        box.isTrigger = flat.isTrigger = what == "trigger";
        if (what == "collider off") box.enabled = flat.enabled = false;
        if (what == "object off") go.SetActive(false);
        global::Engine.Physics.queriesHitTriggers = Physics2D.queriesHitTriggers = hitTriggers;
        const int mask = 1 << 4;

        // Plain Physics would mean the enclosing test namespace here, so the engine class is
        // written out in full.
        Assert.Equal(found, global::Engine.Physics.OverlapSphere(new Vector3(3, 2, 0), 0.1f, mask).Contains(box));
        Assert.Equal(found, Physics2D.OverlapPoint(new Vector2(3, 2), mask) == flat);
    }
}
