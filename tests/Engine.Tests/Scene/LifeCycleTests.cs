using Engine;

namespace Engine.Tests.Scene;

public class LifeCycleTests
{
    private sealed class Probe : MonoBehaviour
    {
        public readonly List<string> Calls = new();
        protected internal override void Awake() => Calls.Add("Awake");
        protected internal override void OnEnable() => Calls.Add("OnEnable");
        protected internal override void Start() => Calls.Add("Start");
        protected internal override void Update() => Calls.Add("Update");
        protected internal override void OnDisable() => Calls.Add("OnDisable");
        protected internal override void OnDestroy() => Calls.Add("OnDestroy");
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
