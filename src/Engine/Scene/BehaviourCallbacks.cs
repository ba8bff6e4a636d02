namespace Engine;

/// <summary>The per-frame calls a behaviour class overrides, so the loop skips the others.</summary>
[Flags]
internal enum BehaviourCallbacks
{
    None = 0,
    Update = 1,
    LateUpdate = 2,
    FixedUpdate = 4,
}
