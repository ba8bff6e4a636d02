namespace Engine.UI;

/// <summary>
/// A graphic that tells layouts its own size: no minimum and no share of spare room unless a subclass
/// says otherwise; how large it would like to be is its own.
/// </summary>
public abstract class LayoutGraphic : MaskableGraphic, ILayoutElement
{
    public virtual void CalculateLayoutInputHorizontal() { }
    public virtual void CalculateLayoutInputVertical() { }
    public virtual float minWidth => 0;
    public virtual float minHeight => 0;
    public virtual float flexibleWidth => -1;
    public virtual float flexibleHeight => -1;
    public virtual int layoutPriority => 0;
    public abstract float preferredWidth { get; }
    public abstract float preferredHeight { get; }
}
