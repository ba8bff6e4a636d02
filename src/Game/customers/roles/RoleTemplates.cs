namespace Game.Customers;

/// <summary>
/// The person template "Prefab/Roles/juese" (a walker, a view and a tap collider) and the people's
/// models "Model/Role/Npc/&lt;n&gt;": an upright sprite with its feet at the object's origin, played by
/// an animator from the model's sheet, whose frames are "&lt;clip&gt;_&lt;facing&gt;_&lt;n&gt;".
/// </summary>
public static class RoleTemplates
{
    /// <summary>The person template every person of the shop is made from.</summary>
    public const string PersonPath = "Prefab/Roles/juese";
    /// <summary>The people's animator table: their clips and the parameters that move between them.</summary>
    public const string AnimatorPath = "Model/Role/NpcAnimator";

    /// <summary>The clips of a person's sheet: name, frames, frames per second, looping.</summary>
    private static readonly (string name, int frames, float fps, bool loop)[] s_clips =
    {
        ("idle", 2, 2f, true), ("walk", 4, 8f, true), ("shoot", 2, 6f, true), ("dance", 4, 6f, true),
        ("run", 4, 10f, true), ("frighten", 2, 6f, true), ("talk", 2, 4f, true),
    };

    private static readonly string[] s_parameters =
    {
        "IsWalk", "isTaoPao", "isMoney", "isDance1", "Attack1", "isAttack", "isFrighten", "isGetMoney", "isSweep",
        "isDamage", "isTiren", "isDance", "isGetCoin",
    };

    /// <summary>Registers the person template.</summary>
    public static void Register()
    {
        Prefabs.RegisterOnce(PersonPath, BuildPerson);
    }

    /// <summary>Registers the model of a number (or name) when its sheet exists; false when there is none.</summary>
    public static bool EnsureModel(string id)
    {
        var path = NpcView.ModelFolder + id;
        if (Prefabs.IsRegistered(path)) return true;
        if (ContentPaths.FindFile(path, ".json") == null) return false;
        Prefabs.Register(path, () => BuildModel(path));
        return true;
    }

    private static GameObject BuildPerson()
    {
        var go = new GameObject("juese");
        go.layer = NpcView.RoleLayer;
        go.AddComponent<SearchPath>();
        go.AddComponent<NpcView>();
        var collider = go.AddComponent<BoxCollider2D>();
        collider.size = new Vector2(0.8f, 1.5f);
        collider.offset = new Vector2(0, 0.75f);
        return go;
    }

    private static GameObject BuildModel(string sheet)
    {
        var go = new GameObject("model");
        go.layer = NpcView.RoleLayer;
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.sortingOrder = 10;
        var animator = go.AddComponent<Animator>();
        animator.spriteSheet = sheet;
        animator.runtimeAnimatorController = Resources.Load<RuntimeAnimatorController>(AnimatorPath) ?? Controller(sheet);
        // The hands and the head, where held things hang, follow the pictures in every facing.
        foreach (var bone in new[] { GunContorller.LeftHandBone, GunContorller.RightHandBone, GunContorller.HeadBone })
            AttachPoint.Ensure(go, bone);
        go.AddComponent<GunContorller>();
        return go;
    }

    /// <summary>A stand-in animator when the table is missing: one state per clip, moved by the same parameters.</summary>
    public static RuntimeAnimatorController Controller(string sheet)
    {
        var c = ScriptableObject.CreateInstance<RuntimeAnimatorController>();
        c.sheet = sheet;
        foreach (var p in s_parameters)
            c.parameters.Add(new AnimatorControllerParameter
            {
                name = p,
                type = p == "Attack1" ? "Float" : p.StartsWith("is", StringComparison.Ordinal) && p is not ("isTaoPao" or "isMoney" or "isDance1") ? "Trigger" : "Bool",
            });
        var layer = new AnimatorControllerLayer { defaultState = "idle" };
        foreach (var (name, frames, fps, loop) in s_clips)
        {
            c.clips.Add(new AnimationClip { name = name, frames = frames, fps = fps, loop = loop });
            layer.states.Add(new AnimatorState { name = name });
        }
        void Any(string to, string parameter) =>
            layer.anyStateTransitions.Add(new AnimatorStateTransition { to = to, conditions = { new AnimatorCondition { parameter = parameter } } });
        Any("run", "isTaoPao");
        Any("dance", "isDance1");
        Any("shoot", "isAttack");
        Any("frighten", "isFrighten");
        layer.FindState("idle")!.transitions.Add(new AnimatorStateTransition { to = "walk", conditions = { new AnimatorCondition { parameter = "IsWalk" } } });
        layer.FindState("walk")!.transitions.Add(new AnimatorStateTransition { to = "idle", conditions = { new AnimatorCondition { parameter = "IsWalk", mode = "IfNot" } } });
        foreach (var back in new[] { "shoot", "frighten" })
            layer.FindState(back)!.transitions.Add(new AnimatorStateTransition { to = "idle", hasExitTime = true, exitTime = 1 });
        layer.FindState("dance")!.transitions.Add(new AnimatorStateTransition { to = "idle", conditions = { new AnimatorCondition { parameter = "isDance1", mode = "IfNot" } } });
        layer.FindState("run")!.transitions.Add(new AnimatorStateTransition { to = "idle", conditions = { new AnimatorCondition { parameter = "isTaoPao", mode = "IfNot" } } });
        c.layers.Add(layer);
        return c;
    }
}
