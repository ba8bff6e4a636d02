/*
 * Checks 3D bodies: motion, forces, contacts and layers. Apart from the last test, each turns
 * autoSimulation off and calls Simulate itself, so the number and length of steps are known
 * exactly. The last one leaves stepping to the host's frames. Contacts are read through Ears,
 * which the physics calls during a step.
 */
using Engine.Tests.World;

namespace Engine.Tests.Physics;

public class RigidbodyTests
{
    /// <summary>
    /// Last is set on enter alone, so it keeps describing the first touch while later steps add
    /// stay and exit to the list.
    /// </summary>
    private sealed class Ears : MonoBehaviour, ICollisionHandler
    {
        public readonly List<string> Heard = new();
        public Collision? Last;
        public void OnCollisionEnter(Collision c) { Heard.Add("enter " + c.gameObject.name); Last = c; }
        public void OnCollisionStay(Collision c) => Heard.Add("stay " + c.gameObject.name);
        public void OnCollisionExit(Collision c) => Heard.Add("exit " + c.gameObject.name);
    }

    /// <summary>
    /// With body false the object has a collider alone and the returned body is null, so such a
    /// caller must not use it.
    /// </summary>
    private static (GameObject go, Rigidbody body) Box(string name, Vector3 at, Vector3 size, int layer = 0, bool body = true)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.position = at;
        go.AddComponent<BoxCollider>().size = size;
        return (go, body ? go.AddComponent<Rigidbody>() : null!);
    }

    [Fact]
    public void GravitySwitchAndConstraintsDecideHowABodyMoves()
    {
        using var f = new HeadlessFixture();
        Engine.Physics.autoSimulation = false;
        var (_, falling) = Box("falling", new Vector3(0, 10, 0), Vector3.one);
        var (_, floating) = Box("floating", new Vector3(5, 10, 0), Vector3.one);
        floating.useGravity = false;
        floating.velocity = new Vector3(1, 1, 2);
        var (_, held) = Box("held", new Vector3(10, 10, 0), Vector3.one);
        // Leaves movement along z as the one freedom. Of the velocity (3, 0, 2) just the 2 counts,
        // and gravity has no hold on the body either.
        held.constraints = RigidbodyConstraints.FreezeAll & ~RigidbodyConstraints.FreezePositionZ;
        held.velocity = new Vector3(3, 0, 2);
        // 50 steps of 0.02 make one second, so a velocity reads directly as the distance covered.
        for (var i = 0; i < 50; i++) Engine.Physics.Simulate(0.02f);

        // Moving in steps doesn't match the exact 4.9 units, hence the looser limit of 4.5.
        Assert.True(falling.transform.position.y < 10 - 4.5f, "one second of gravity drops it about 4.9 units");
        Assert.True((floating.transform.position - new Vector3(6, 11, 2)).magnitude < 1e-3f, floating.transform.position.ToString());
        Assert.True((held.transform.position - new Vector3(10, 10, 2)).magnitude < 1e-3f, held.transform.position.ToString());
    }

    [Theory]
    [InlineData(ForceMode.Impulse, 2f, 5f)]
    [InlineData(ForceMode.VelocityChange, 2f, 10f)]
    [InlineData(ForceMode.Force, 2f, 0.1f)]
    [InlineData(ForceMode.Acceleration, 2f, 0.2f)]
    public void ForcesCountWithTheMassByMode(ForceMode mode, float mass, float expectedSpeed)
    {
        using var f = new HeadlessFixture();
        Engine.Physics.autoSimulation = false;
        var (_, body) = Box("b", Vector3.zero, Vector3.one);
        body.useGravity = false;
        body.mass = mass;
        // For a push of 10 on mass 2: Impulse gives 10 / 2 = 5 and VelocityChange 10 whatever the
        // mass. The other two act over the step of 0.02, so Force gives 10 / 2 * 0.02 = 0.1 and
        // Acceleration 10 * 0.02 = 0.2.
        body.AddForce(new Vector3(10, 0, 0), mode);
        Engine.Physics.Simulate(0.02f);
        Assert.Equal(expectedSpeed, body.velocity.x, 3);
    }

    [Fact]
    public void AForceOffTheCentreTurnsTheBody()
    {
        using var f = new HeadlessFixture();
        Engine.Physics.autoSimulation = false;
        var (_, body) = Box("b", Vector3.zero, Vector3.one);
        body.useGravity = false;
        body.AddForceAtPosition(new Vector3(0, 0, 5), new Vector3(1, 0, 0), ForceMode.Impulse);
        // No step has run yet, so an impulse changes the velocities at once. The turn follows from
        // offset cross force, (1, 0, 0) x (0, 0, 5) = (0, -5, 0).
        Assert.Equal(5, body.velocity.z, 3);
        Assert.True(body.angularVelocity.y < 0, "a push forward at the right side turns it left about y");
        // Frozen while the body is already spinning: the step must not turn it despite the spin it
        // was given.
        body.constraints = RigidbodyConstraints.FreezeRotation;
        var before = body.transform.localEulerAngles;
        Engine.Physics.Simulate(0.1f);
        Assert.Equal(before, body.transform.localEulerAngles);
    }

    [Fact]
    public void ContactsStartLastAndEndWithPointAndNormalTowardEachSide()
    {
        using var f = new HeadlessFixture();
        Engine.Physics.autoSimulation = false;
        var (runnerGo, runner) = Box("runner", new Vector3(0, 0.5f, 0), Vector3.one, 17);
        runner.useGravity = false;
        runner.isKinematic = true;
        var ears = runnerGo.AddComponent<Ears>();
        // The runner ends at z = 0.5 and the wall begins at 0.4, so they overlap by 0.1 from the
        // start and the first step finds the contact.
        var (wallGo, wall) = Box("wall", new Vector3(0, 0.5f, 0.9f), Vector3.one, 18);
        wall.useGravity = false;
        var wallEars = wallGo.AddComponent<Ears>();

        Engine.Physics.Simulate(0.02f);
        Assert.Equal(new[] { "enter wall" }, ears.Heard);
        Assert.Equal(new[] { "enter runner" }, wallEars.Heard);
        var contact = ears.Last!.GetContact(0);
        // Each side gets the normal that points toward itself, so the two are opposite.
        Assert.Equal(new Vector3(0, 0, -1), contact.normal);
        Assert.Equal(new Vector3(0, 0, 1), wallEars.Last!.GetContact(0).normal);
        // Halfway through the overlap from 0.4 to 0.5.
        Assert.Equal(0.45f, contact.point.z, 3);
        Assert.Same(wall, ears.Last.rigidbody);
        // The kinematic runner stays; the wall was pushed out of it.
        Assert.Equal(0, runner.transform.position.z, 4);
        // The wall takes the whole push of 0.1, from 0.9 to 1, with a little room for rounding.
        Assert.True(wall.transform.position.z >= 1f - 1e-4f);

        // Moved back into the runner between two steps. No step saw them apart, so this is a stay
        // and not a second enter.
        wall.transform.position = new Vector3(0, 0.5f, 0.8f);
        Engine.Physics.Simulate(0.02f);
        Assert.Equal("stay wall", ears.Heard[^1]);
        wall.transform.position = new Vector3(0, 0.5f, 5f);
        Engine.Physics.Simulate(0.02f);
        Assert.Equal("exit wall", ears.Heard[^1]);
    }

    [Theory]
    [InlineData(17, 16, true)]
    [InlineData(17, 18, true)]
    [InlineData(16, 18, true)]
    [InlineData(15, 0, true)]
    [InlineData(15, 17, false)]
    [InlineData(15, 18, false)]
    [InlineData(15, 15, false)]
    public void TheLayerMatrixDecidesWhoMeets(int a, int b, bool meet)
    {
        using var f = new HeadlessFixture();
        Engine.Physics.autoSimulation = false;
        // Layer 15 is kept from itself and from 16 to 18 but not from 0, and the pairs among 16,
        // 17 and 18 stay as they were.
        foreach (var other in new[] { 15, 16, 17, 18 }) Engine.Physics.IgnoreLayerCollision(15, other);
        var (aGo, _) = Box("a", new Vector3(0, 0.5f, 0), Vector3.one, a);
        aGo.GetComponent<Rigidbody>()!.useGravity = false;
        var ears = aGo.AddComponent<Ears>();
        // The boxes overlap by half, so the matrix alone decides. Layer 0 stands for scenery here
        // and gets no body, which shows that a body also meets a bare collider.
        var (bGo, _) = Box("b", new Vector3(0.5f, 0.5f, 0), Vector3.one, b, body: b != 0);
        if (b != 0) bGo.GetComponent<Rigidbody>()!.useGravity = false;
        Engine.Physics.Simulate(0.02f);
        Assert.Equal(meet, ears.Heard.Count > 0);
    }

    [Fact]
    public void AFallingBodyRestsOnTheGroundAndBodiesMoveOnTheirOwnAtFixedSteps()
    {
        using var f = new HeadlessFixture();
        var ground = new GameObject("ground");
        ground.transform.position = new Vector3(0, -0.5f, 0);
        ground.AddComponent<BoxCollider>().size = new Vector3(20, 1, 20);
        var (_, crate) = Box("crate", new Vector3(0, 3, 0), Vector3.one);
        // Nothing calls Simulate here, so the frames themselves must drive the steps. The ground's
        // top is at y = 0 and the crate is 1 high, so it comes to rest near 0.5.
        f.Host.RunFrames(120);
        Assert.InRange(crate.transform.position.y, 0.45f, 0.55f);
        Assert.InRange(crate.velocity.y, -0.5f, 0.01f);
    }
}
