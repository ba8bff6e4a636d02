namespace Engine.UI;

/// <summary>Sizes that an element offers to layout groups and fitters (−1 means "no opinion").</summary>
public interface ILayoutElement
{
    void CalculateLayoutInputHorizontal();
    void CalculateLayoutInputVertical();
    float minWidth { get; }
    float preferredWidth { get; }
    float flexibleWidth { get; }
    float minHeight { get; }
    float preferredHeight { get; }
    float flexibleHeight { get; }
    /// <summary>Higher priority elements on the same object win.</summary>
    int layoutPriority { get; }
}
