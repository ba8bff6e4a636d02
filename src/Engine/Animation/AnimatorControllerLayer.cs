namespace Engine;

/// <summary>A layer of states: it starts in <see cref="defaultState"/> (or its first state).</summary>
public sealed class AnimatorControllerLayer
{
    public string name = "Base Layer";
    public string defaultState = "";
    public float defaultWeight = 1f;
    public List<AnimatorState> states = new();
    /// <summary>Transitions tried from whatever state plays, before the state's own.</summary>
    public List<AnimatorStateTransition> anyStateTransitions = new();

    public AnimatorState? FindState(string stateName)
    {
        foreach (var s in states)
            if (s.name == stateName) return s;
        return null;
    }
}
