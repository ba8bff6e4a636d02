namespace Game.UI;

/// <summary>The sample screen's tip: it stays until its background is clicked.</summary>
public class DebugSampleTip : BaseTipUI
{
    public const string AssetName = "DebugSampleTip";
}
