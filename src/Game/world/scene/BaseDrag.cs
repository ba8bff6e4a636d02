namespace Game.World;

/// <summary>The base of interface drag handlers: drags and presses become hooks; one float is reset at each drag's start.</summary>
public class BaseDrag : MonoBehaviour, IBeginDragHandler, IDragHandler, IEndDragHandler, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>For derived handlers; reset to 0 at each drag's start and when the handler first runs.</summary>
    protected float dragValue;

    protected override void Start() => init();

    public void OnBeginDrag(PointerEventData eventData)
    {
        dragValue = 0;
        beginDrag(eventData);
    }

    public void OnDrag(PointerEventData eventData) => dragging(eventData);
    public void OnEndDrag(PointerEventData eventData) => endDrag(eventData);
    public void OnPointerDown(PointerEventData eventData) => pressDown(eventData);
    public void OnPointerUp(PointerEventData eventData) => pressUp(eventData);

    protected virtual void init() => dragValue = 0;
    protected virtual void beginDrag(PointerEventData eventData) { }
    protected virtual void dragging(PointerEventData eventData) { }
    protected virtual void endDrag(PointerEventData eventData) { }
    protected virtual void pressDown(PointerEventData eventData) { }
    protected virtual void pressUp(PointerEventData eventData) { }
}
