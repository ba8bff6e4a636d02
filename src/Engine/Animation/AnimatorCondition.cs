namespace Engine;

/// <summary>
/// One condition of a transition: <see cref="mode"/> "If" (bool or trigger set), "IfNot",
/// "Greater", "Less", "Equals" or "NotEqual" (numbers against <see cref="threshold"/>).
/// </summary>
public sealed class AnimatorCondition
{
    public string parameter = "";
    public string mode = "If";
    public float threshold;
}
