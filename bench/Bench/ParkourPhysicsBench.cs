using BenchmarkDotNet.Attributes;
using Engine;
using Game.Minigames;

namespace Bench;

/// <summary>
/// One physics step of a parkour run at its busiest: the runner, three chasing enemies beside and
/// behind it and six obstacles ahead (three of them driving), on the three road segments, with the
/// run's layer matrix. Everything keeps the runner's pace, so every step sees the same scene.
/// </summary>
[MemoryDiagnoser]
public class ParkourPhysicsBench
{
    private EngineHost _host = null!;
    private string _dir = "";

    [GlobalSetup]
    public void Setup()
    {
        Debug.consoleEnabled = false;
        _dir = Path.Combine(Path.GetTempPath(), "gunshop-bench-" + Guid.NewGuid().ToString("N"));
        _host = new EngineHost(new FakeClock(), _dir);
        ParkourLayers.Apply();
        Physics.autoSimulation = false;
        var forward = new Vector3(0, 0, -1);
        for (var i = 0; i < 3; i++)
        {
            var ground = new GameObject("Road" + i);
            ground.transform.position = new Vector3(100, -0.5f, -50 - 100 * i);
            ground.AddComponent<BoxCollider>().size = new Vector3(14, 1, 100);
        }
        Body("Player", ParkourLayers.Runner, new Vector3(100.6f, 0.5f, -20), new Vector3(0.5f, 1, 1.6f), forward * 10);
        Body("Motorcycle", ParkourLayers.Enemy, new Vector3(101.8f, 0.5f, -20.3f), new Vector3(0.5f, 1, 1.6f), forward * 10);
        Body("Car", ParkourLayers.Enemy, new Vector3(99.4f, 0.5f, -19.5f), new Vector3(1, 1, 2.6f), forward * 10);
        Body("Motorcycle", ParkourLayers.Enemy, new Vector3(98.2f, 0.5f, -12), new Vector3(0.5f, 1, 1.6f), forward * 10);
        for (var i = 0; i < 6; i++)
        {
            var drives = i % 2 == 1;
            Body(drives ? "Van" : "Barrier", ParkourLayers.Obstacle, new Vector3(98.2f + 1.2f * (i % 4), 0.5f, -30 - 6 * i),
                drives ? new Vector3(1, 1.2f, 2.4f) : new Vector3(1, 0.9f, 0.6f), forward * 10);
        }
    }

    private static void Body(string name, int layer, Vector3 at, Vector3 size, Vector3 velocity)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.position = at;
        go.AddComponent<BoxCollider>().size = size;
        var body = go.AddComponent<Rigidbody>();
        body.useGravity = false;
        body.velocity = velocity;
    }

    [Benchmark]
    public void OneStep() => Physics.Simulate(0.02f);

    [GlobalCleanup]
    public void Cleanup()
    {
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }
}
