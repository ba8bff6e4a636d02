namespace Engine;

/// <summary>
/// An animator's controller, loaded from a JSON file of the content folder by path (for example
/// <c>Resources.Load&lt;RuntimeAnimatorController&gt;("Animators/Customer")</c>):
/// <code>{ "sheet": "Textures/Roles/npc_1",
///   "parameters": [ { "name": "IsWalk", "type": "Bool" }, { "name": "isAttack", "type": "Trigger" } ],
///   "clips": [ { "name": "walk", "fps": 8, "frames": 4, "loop": true },
///              { "name": "shoot", "fps": 10, "frames": 6, "events": [ { "time": 0.3, "functionName": "AnimationActionCall" } ] } ],
///   "layers": [ { "name": "Base Layer", "defaultState": "idle", "states": [
///       { "name": "idle", "transitions": [ { "to": "walk", "conditions": [ { "parameter": "IsWalk", "mode": "If" } ] } ] },
///       { "name": "walk", "transitions": [ { "to": "idle", "conditions": [ { "parameter": "IsWalk", "mode": "IfNot" } ] } ] } ],
///     "anyStateTransitions": [ { "to": "shoot", "conditions": [ { "parameter": "isAttack", "mode": "If" } ] } ] } ] }</code>
/// A state plays the clip of its "clip" (or of its own name); "sheet" is where the pictures are,
/// unless the animator names its own sheet.
/// </summary>
public sealed class RuntimeAnimatorController : ScriptableObject
{
    public string sheet = "";
    public List<AnimatorControllerParameter> parameters = new();
    public List<AnimationClip> clips = new();
    public List<AnimatorControllerLayer> layers = new();

    /// <summary>Every clip of the controller.</summary>
    public AnimationClip[] animationClips => clips.ToArray();

    public AnimationClip? FindClip(string clipName)
    {
        foreach (var c in clips)
            if (c.name == clipName) return c;
        return null;
    }
}
