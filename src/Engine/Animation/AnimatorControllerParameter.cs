namespace Engine;

/// <summary>A parameter of an animator controller as its file declares it: "type" is "Float", "Int", "Bool" or "Trigger".</summary>
public sealed class AnimatorControllerParameter
{
    public string name = "";
    public string type = "Bool";
    /// <summary>The starting value (a bool or trigger starts set when it is not 0).</summary>
    public float defaultValue;

    public AnimatorControllerParameterType parameterType => type?.Trim().ToLowerInvariant() switch
    {
        "float" => AnimatorControllerParameterType.Float,
        "int" or "integer" => AnimatorControllerParameterType.Int,
        "trigger" => AnimatorControllerParameterType.Trigger,
        _ => AnimatorControllerParameterType.Bool,
    };

    public float defaultFloat => defaultValue;
    public int defaultInt => (int)defaultValue;
    public bool defaultBool => defaultValue != 0;
}
