namespace Engine.UI;

/// <summary>The pointer was pressed on this object.</summary>
public interface IPointerDownHandler : IEventSystemHandler
{
    void OnPointerDown(PointerEventData eventData);
}
