namespace Game.World;

/// <summary>Builds the shop's world scene "Prefab/3D/3d".</summary>
public static class WorldTemplate
{
    /// <summary>Registers the world template (keeping one registered before).</summary>
    public static void Register()
    {
        if (!Prefabs.IsRegistered(WorldController.TemplatePath)) Prefabs.Register(WorldController.TemplatePath, Build);
    }

    /// <summary>The scene tree: the controller, its bounds, the pick-up parent, facilities and markers.</summary>
    public static GameObject Build()
    {
        var root = new GameObject("3d");
        var world = root.AddComponent<WorldController>();
        new GameObject("left").transform.SetParent(root.transform, false);
        new GameObject("right").transform.SetParent(root.transform, false);
        world.effect = Child(root, "effect");
        world.facility = Child(root, "facility");
        world.towards = Child(root, "towards");
        world.roles = Child(root, "roles");
        return root;
    }

    private static Transform Child(GameObject parent, string name)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent.transform, false);
        return go.transform;
    }
}
