namespace Engine.UI;

/// <summary>
/// The pointer as the event system saw it: screen positions in pixels (origin bottom-left, as
/// <see cref="Input.mousePosition"/>), the frame's movement, where it was pressed and which objects
/// took the press, the drag and the hover.
/// </summary>
public class PointerEventData : BaseEventData
{
    public enum InputButton { Left = 0, Right = 1, Middle = 2 }

    public PointerEventData(EventSystem? eventSystem) : base(eventSystem) { }

    public int pointerId { get; set; } = -1;
    public Vector2 position { get; set; }
    /// <summary>Movement since the last frame.</summary>
    public Vector2 delta { get; set; }
    public Vector2 pressPosition { get; set; }
    public Vector2 scrollDelta { get; set; }
    public InputButton button { get; set; }

    public GameObject? pointerEnter { get; set; }
    /// <summary>The object that took the press (its down handler, or failing that its click handler).</summary>
    public GameObject? pointerPress { get; set; }
    /// <summary>The object under the pointer when it was pressed, whether or not it handles presses.</summary>
    public GameObject? rawPointerPress { get; set; }
    public GameObject? lastPress { get; set; }
    public GameObject? pointerDrag { get; set; }
    public RaycastResult pointerCurrentRaycast { get; set; }
    public RaycastResult pointerPressRaycast { get; set; }
    public List<GameObject> hovered { get; } = new();

    public bool eligibleForClick { get; set; }
    public bool dragging { get; set; }
    public bool useDragThreshold { get; set; } = true;
    public int clickCount { get; set; }
    public float clickTime { get; set; }

    public object? enterEventCamera => null;
    public object? pressEventCamera => null;

    public bool IsPointerMoving() => delta.sqrMagnitude > 0f;
    public bool IsScrolling() => scrollDelta.sqrMagnitude > 0f;

    public override string ToString() => $"pointer {pointerId} at {position}, press {pressPosition}, over {pointerEnter?.name ?? "nothing"}";
}
