namespace Engine;

/// <summary>The kinds of animator parameters.</summary>
public enum AnimatorControllerParameterType
{
    Float = 1,
    Int = 3,
    Bool = 4,
    /// <summary>A switch that stays set until a transition uses it (or it is reset).</summary>
    Trigger = 9,
}
