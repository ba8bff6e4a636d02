/*
 * Drives particle systems through play, stop, limits and frames, and reads back their particle
 * counts, playing state and drawn sprites. Emitter builds each system with its rate at 0, so a
 * test gets just the bursts or the rate it asks for. Play fires a burst at once, while a rate and
 * a changed limit need frames to run before the count is read. The fixture has to exist before the
 * first emitter.
 */
namespace Engine.Tests.World;

/// <summary>The particle emitter: bursts, the rate, the limit over a subtree, playing with children, and no scene objects.</summary>
public class ParticleSystemTests
{
    private static ParticleSystem Emitter(string name, Transform? parent = null)
    {
        var go = new GameObject(name);
        if (parent != null) go.transform.SetParent(parent, false);
        var ps = go.AddComponent<ParticleSystem>();
        ps.sprite = WorldFixture.UnitSprite(name);
        // With no rate, the counts after Play come from bursts alone and can be compared exactly.
        ps.emissionRate = 0;
        ps.startLifetime = 1f;
        return ps;
    }

    [Fact]
    public void PlayWithChildrenBurstsEverySystemAndALimitSetOverTheSubtreeCapsThem()
    {
        using var f = new WorldFixture();
        var root = Emitter("spray");
        var child = Emitter("coins", root.transform);
        root.burstCount = 30;
        child.burstCount = 30;
        ParticleSystem.SetMaxParticles(root.gameObject, 20);
        root.Play(withChildren: true);
        // The limit holds for each system by itself: both bursts of 30 are cut to 20, rather than
        // sharing 20 between them.
        Assert.Equal(20, root.particleCount);
        Assert.Equal(20, child.particleCount);

        // lowering the limit thins the stream at once; 0 stops it
        ParticleSystem.SetMaxParticles(root.gameObject, 5);
        f.Frame();
        Assert.Equal(5, child.particleCount);
        ParticleSystem.SetMaxParticles(root.gameObject, 0);
        f.Frame();
        Assert.Equal(0, root.particleCount);
        // A null root must be accepted without throwing.
        ParticleSystem.SetMaxParticles(null, 3);
    }

    [Fact]
    public void PlayedAgainWhileItsBurstStillFliesItHoldsBothBurstsWithoutGrowing()
    {
        using var f = new WorldFixture();
        var sparks = Emitter("sparks");
        sparks.burstCount = 9;
        sparks.Play();
        f.Frame();
        // The first burst and a frame lie before this reading, so only the second Play is
        // measured: it must fit 9 more particles beside the 9 in flight without allocating.
        var before = GC.GetAllocatedBytesForCurrentThread();
        sparks.Play();
        var made = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(18, sparks.particleCount);
        Assert.Equal(0, made);
    }

    [Fact]
    public void StoppingWithChildrenAndClearingEmptiesAndStopsEverySystemOfTheSubtree()
    {
        using var f = new WorldFixture();
        var root = Emitter("spray");
        var child = Emitter("coins", root.transform);
        var grandchild = Emitter("sparks", child.transform);
        foreach (var ps in new[] { root, child, grandchild }) ps.burstCount = 4;
        root.Play(withChildren: true);
        Assert.All(new[] { root, child, grandchild }, ps => Assert.Equal(4, ps.particleCount));

        root.Stop(withChildren: true, clear: true);
        Assert.All(new[] { root, child, grandchild }, ps =>
        {
            Assert.Equal(0, ps.particleCount);
            Assert.False(ps.isPlaying);
        });

        // the same emitter plays again with its subtree
        root.Play(withChildren: true);
        // Exactly 4 again, not 8, so nothing of the cleared burst was left behind.
        Assert.All(new[] { root, child, grandchild }, ps => Assert.Equal(4, ps.particleCount));
    }

    [Fact]
    public void ARateEmitsOverTimeAndAOneOffSystemEndsWhenItsLastParticleDies()
    {
        using var f = new WorldFixture();
        var ps = Emitter("spark");
        ps.emissionRate = 60;
        ps.loop = false;
        ps.duration = 0.5f;
        ps.startLifetime = 0.25f;
        ps.Play(false);
        // Counted once the system is playing, so a rise after the ten frames could only come from
        // particles made as scene objects.
        var objects = EngineObject.FindObjectsOfType<Transform>(true).Length;
        for (var i = 0; i < 10; i++) f.Frame();
        Assert.InRange(ps.particleCount, 5, 25);
        Assert.Equal(objects, EngineObject.FindObjectsOfType<Transform>(true).Length);
        // Emission ends after 0.5 s and the last particle lives 0.25 s more, so all is over by
        // about 0.75 s, well inside this run.
        f.Engine.Host.RunSeconds(1.5);
        Assert.False(ps.isPlaying);
        Assert.Equal(0, ps.particleCount);
    }

    [Fact]
    public void ParticlesAreDrawnWhereTheyFly()
    {
        using var f = new WorldFixture();
        var ps = Emitter("dot");
        ps.burstCount = 3;
        ps.gravity = 0;
        ps.Play();
        f.Frame();
        Assert.Equal(3, WorldFixture.DrawnSprites().Count(d => d.name == "dot"));
        ps.Stop(clear: true);
        Assert.False(ps.isPlaying);
        Assert.DoesNotContain(WorldFixture.DrawnSprites(), d => d.name == "dot");
    }
}
