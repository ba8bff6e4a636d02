namespace Engine;

/// <summary>A parameter of an animator controller as its file declares it: "type" is "Float", "Int", "Bool" or "Trigger".</summary>
public sealed class AnimatorControllerParameter
{
    public string name = "";
    public string type = "Bool";
    /// <summary>The starting value (a bool or trigger starts set when it is not 0).</summary>
    public float defaultValue;

    /// <summary>The kind its type names, in any case and with spaces round it (read in place: an animator reads it every time it starts afresh).</summary>
    public AnimatorControllerParameterType parameterType
    {
        get
        {
            var t = type.AsSpan().Trim();
            if (t.Equals("float", StringComparison.OrdinalIgnoreCase)) return AnimatorControllerParameterType.Float;
            if (t.Equals("int", StringComparison.OrdinalIgnoreCase) || t.Equals("integer", StringComparison.OrdinalIgnoreCase))
                return AnimatorControllerParameterType.Int;
            if (t.Equals("trigger", StringComparison.OrdinalIgnoreCase)) return AnimatorControllerParameterType.Trigger;
            return AnimatorControllerParameterType.Bool;
        }
    }

    public float defaultFloat => defaultValue;
    public int defaultInt => (int)defaultValue;
    public bool defaultBool => defaultValue != 0;
}
