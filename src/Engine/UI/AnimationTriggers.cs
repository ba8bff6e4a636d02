namespace Engine.UI;

/// <summary>The trigger names a selectable sends to an animator per state.</summary>
public sealed class AnimationTriggers : ICloneableField
{
    public string normalTrigger { get; set; } = "Normal";
    public string highlightedTrigger { get; set; } = "Highlighted";
    public string pressedTrigger { get; set; } = "Pressed";
    public string selectedTrigger { get; set; } = "Selected";
    public string disabledTrigger { get; set; } = "Disabled";

    public object CloneForCopy(Func<EngineObject, EngineObject> remap) => (AnimationTriggers)MemberwiseClone();
}
