namespace Game.World;

/// <summary>A drag and press handler that does nothing with them (it keeps the events from reaching what lies below).</summary>
public class Drag : MonoBehaviour, IDragHandler, IPointerDownHandler
{
    public void OnDrag(PointerEventData eventData) { }
    public void OnPointerDown(PointerEventData eventData) { }
}
