using Engine;

namespace Engine.Tests.Scene;

public class LifeCycleTests
{
    private sealed class Probe : MonoBehaviour
    {
        public readonly List<string> Calls = new();
        protected override void Awake() => Calls.Add("Awake");
        protected override void OnEnable() => Calls.Add("OnEnable");
        protected override void Start() => Calls.Add("Start");
        protected override void Update() => Calls.Add("Update");
        protected override void OnDisable() => Calls.Add("OnDisable");
        protected override void OnDestroy() => Calls.Add("OnDestroy");
    }

    [Fact]
    public void BehaviourRunsAwakeStartUpdateThenDestroyAtEndOfFrame()
    {
        using var f = new HeadlessFixture();
        var go = new GameObject("probe");
        var p = go.AddComponent<Probe>();
        Assert.Equal(new[] { "Awake", "OnEnable" }, p.Calls);
        f.Host.RunFrames(2);
        Assert.Equal(new[] { "Awake", "OnEnable", "Start", "Update", "Update" }, p.Calls);
        EngineObject.Destroy(go);
        Assert.True(go != null);
        f.Host.RunFrames(1);
        Assert.True(go == null);
        Assert.Equal("OnDestroy", p.Calls[^1]);
        Assert.Null(GameObject.Find("probe"));
    }
}
