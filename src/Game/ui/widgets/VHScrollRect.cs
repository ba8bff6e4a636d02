using Engine.UI;

namespace Game.UI;

/// <summary>
/// A scroll view inside a scroll view of the other direction: a drag that starts mostly along this
/// view's direction scrolls it, any other drag (ties included) goes to <see cref="parentScroll"/>, and
/// the rest of the drag follows whichever view took its start. The direction is read from the
/// pointer's movement in the frame the drag starts.
/// </summary>
public class VHScrollRect : ScrollRect
{
    public ScrollRect? parentScroll;
    public bool isVertical;
    private bool m_OwnDrag = true;

    /// <summary>Whether this view keeps a drag that starts with that movement.</summary>
    public bool KeepsDrag(Vector2 delta) =>
        isVertical ? MathF.Abs(delta.y) > MathF.Abs(delta.x) : MathF.Abs(delta.x) > MathF.Abs(delta.y);

    public override void OnInitializePotentialDrag(PointerEventData eventData)
    {
        base.OnInitializePotentialDrag(eventData);
        parentScroll?.OnInitializePotentialDrag(eventData);
    }

    public override void OnBeginDrag(PointerEventData eventData)
    {
        m_OwnDrag = parentScroll == null || KeepsDrag(eventData.delta);
        if (m_OwnDrag) base.OnBeginDrag(eventData);
        else parentScroll!.OnBeginDrag(eventData);
    }

    public override void OnDrag(PointerEventData eventData)
    {
        if (m_OwnDrag) base.OnDrag(eventData);
        else parentScroll?.OnDrag(eventData);
    }

    public override void OnEndDrag(PointerEventData eventData)
    {
        if (m_OwnDrag) base.OnEndDrag(eventData);
        else parentScroll?.OnEndDrag(eventData);
        m_OwnDrag = true;
    }
}
