namespace Engine.UI;

/// <summary>Sent every frame to the selected object (text input reads keys here).</summary>
public interface IUpdateSelectedHandler : IEventSystemHandler
{
    void OnUpdateSelected(BaseEventData eventData);
}
