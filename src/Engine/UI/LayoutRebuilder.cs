namespace Engine.UI;

/// <summary>Runs layout now instead of waiting for the next pass (reading positions right after a change).</summary>
public static class LayoutRebuilder
{
    public static void ForceRebuildLayoutImmediate(RectTransform layoutRoot) => UIRuntime.LayoutPass();

    /// <summary>Layout runs every frame, so marking is enough to have it happen before drawing.</summary>
    public static void MarkLayoutForRebuild(RectTransform rect) { }
}
