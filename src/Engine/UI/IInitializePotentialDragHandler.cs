namespace Engine.UI;

/// <summary>A press landed where a drag may begin (sent on the press).</summary>
public interface IInitializePotentialDragHandler : IEventSystemHandler
{
    void OnInitializePotentialDrag(PointerEventData eventData);
}
