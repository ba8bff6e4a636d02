using Engine.UI;

namespace Game.UI;

/// <summary>Calls an action when its object is clicked (a click-to-close tip's background).</summary>
public class TipClickTrigger : MonoBehaviour, IPointerClickHandler
{
    [NotCloned] public Action? onClick;

    public void OnPointerClick(PointerEventData eventData) => onClick?.Invoke();
}
