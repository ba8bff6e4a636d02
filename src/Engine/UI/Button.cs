namespace Engine.UI;

/// <summary>A selectable that calls <see cref="onClick"/> when clicked while interactable.</summary>
public class Button : Selectable, IPointerClickHandler
{
    private UIEvent _onClick = new();

    public UIEvent onClick { get => _onClick; set => _onClick = value ?? new UIEvent(); }

    /// <summary>Clicks the button as the player would.</summary>
    public void Press()
    {
        if (!IsActive() || !IsInteractable()) return;
        onClick.Invoke();
    }

    /// <summary>
    /// Takes over another control's click: a click here runs that control's own handlers first, as a
    /// click on it would, and then this button's own.
    /// </summary>
    public void TakeOverClick(Button control) => onClick.PrependListener(() => control.onClick.Invoke());

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left) return;
        Press();
    }
}
