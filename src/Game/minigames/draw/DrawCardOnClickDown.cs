namespace Game.Minigames;

/// <summary>The touch area over the stage: while it is pressed the shown model turns with the pointer.</summary>
public class DrawCardOnClickDown : MonoBehaviour, IPointerDownHandler, IPointerUpHandler
{
    public bool isPressed;

    public void OnPointerDown(PointerEventData eventData) => isPressed = true;

    public void OnPointerUp(PointerEventData eventData) => isPressed = false;

    protected override void Update()
    {
        if (!isPressed) return;
        var draw = DrawCardView.Instance;
        if (draw != null && draw.isActiveAndEnabled) draw.mCardRole?.Rotate();
        else ShowCardWidget.Current?.mCardRole?.Rotate();
    }
}
