/*
 * Covers a prefab builder that, while making its template, also creates a lazy singleton service.
 * The service has to be an ordinary, awake scene object, while the template stays hidden from
 * GameObject.Find and can still be instantiated with its children.
 */
using Engine;

namespace Engine.Tests.Assets;

public class PrefabServiceTests
{
    private sealed class Service : MonoBehaviour
    {
        public static Service? Instance;
        public bool Awoken;
        protected internal override void Awake() => Awoken = true;

        public static Service Get()
        {
            if (Instance == null) Instance = new GameObject("Service").AddComponent<Service>();
            return Instance;
        }
    }

    [Fact]
    public void AServiceMadeWhileATemplateIsBuiltBelongsToTheScene()
    {
        using var f = new HeadlessFixture();
        // The static field outlives a fixture, so it is cleared here to make Get create the
        // service inside the builder.
        Service.Instance = null;
        Prefabs.Register("Test/WithService", () =>
        {
            Service.Get();
            var root = new GameObject("WithService");
            new GameObject("Child").transform.SetParent(root.transform, false);
            return root;
        });

        var template = Resources.Load<GameObject>("Test/WithService")!;

        Assert.NotNull(GameObject.Find("Service"));
        Assert.True(Service.Instance!.Awoken);
        Assert.Null(GameObject.Find("WithService"));
        Assert.NotNull(template.transform.Find("Child"));
        var copy = EngineObject.Instantiate(template);
        Assert.NotNull(copy.transform.Find("Child"));
        // Instantiating the copy must neither destroy nor duplicate the service.
        Assert.Same(Service.Instance, Service.Get());
    }
}
