/*
 * Turns mouse state into UI events, using one reused pointer record that carries the press, drag
 * and hover state from frame to frame. Process raycasts at the mouse position, then handles press
 * and release, hover changes, dragging, scrolling and the selected object, in that order.
 * ExecuteEvents finds the handlers and calls them. A static list holds the enabled systems, and
 * the last entry is the current one. Selection is kept apart from the pointer record and changes
 * only through SetSelectedGameObject, apart from a destroyed selection being dropped.
 */
namespace Engine.UI;

/// <summary>
/// Hands the pointer to the UI once per frame, in the input phase and before any update: the
/// top-most hit graphic across every canvas (by sorting order, then draw order, inside masks,
/// through groups that block) gets enter/exit, down/up, click (down and up on the same object with
/// no drag between), drag and scroll events. World input should ask <see cref="IsPointerOverGameObject()"/>
/// first. One is made on demand when a canvas exists and none was created.
/// </summary>
public sealed class EventSystem : UIBehaviour
{
    /// <summary>
    /// Ordered by how recently each was enabled or made current: the last entry wins, so removing
    /// it hands control back to the one before.
    /// </summary>
    private static readonly List<EventSystem> s_systems = new();
    [NotCloned] private PointerEventData? _pointer;
    [NotCloned] private BaseEventData? _baseData;
    [NotCloned] private List<RaycastResult>? _resultList;
    [NotCloned] private GameObject? _selected;
    /// <summary>
    /// True while select and deselect handlers run, so that a handler which changes the selection
    /// can't start a nested change.
    /// </summary>
    [NotCloned] private bool _selecting;

    private List<RaycastResult> _results => _resultList ??= new List<RaycastResult>();

    /// <summary>The active event system, made (kept across scene loads) when there is none.</summary>
    public static EventSystem current
    {
        get
        {
            UIRuntime.EnsureInstalled();
            // Walks backwards so that RemoveAt doesn't shift entries still to be checked.
            for (var i = s_systems.Count - 1; i >= 0; i--)
                if (s_systems[i].IsDestroyed) s_systems.RemoveAt(i);
            if (s_systems.Count > 0) return s_systems[^1];
            var go = new GameObject("EventSystem");
            DontDestroyOnLoad(go);
            // The new component enters the list through its own OnEnable, not here.
            return go.AddComponent<EventSystem>();
        }
        set
        {
            // Null is ignored, so the current system can be replaced this way but not cleared.
            if (value == null) return;
            s_systems.Remove(value);
            s_systems.Add(value);
        }
    }

    /// <summary>
    /// Asks without side effects, whereas reading current would make a system.
    /// </summary>
    internal static bool HasInstance => s_systems.Exists(s => !s.IsDestroyed);

    /// <summary>
    /// Forgets living systems too; one returns to the list only by being enabled again or assigned
    /// to current.
    /// </summary>
    internal static void ResetCurrent() => s_systems.Clear();

    /// <summary>Pixels the pressed pointer must move before a drag begins.</summary>
    public int pixelDragThreshold { get; set; } = 10;
    public bool sendNavigationEvents { get; set; } = true;

    /// <summary>
    /// A destroyed object compares equal to null while the reference still exists; this hands
    /// callers a real null instead.
    /// </summary>
    public GameObject? currentSelectedGameObject => _selected != null ? _selected : null;
    public bool alreadySelecting => _selecting;

    /// <summary>The pointer's data as of this frame's input pass.</summary>
    public PointerEventData pointerEventData => _pointer ??= new PointerEventData(this);

    protected internal override void OnEnable()
    {
        UIRuntime.EnsureInstalled();
        s_systems.Remove(this);
        s_systems.Add(this);
    }

    protected internal override void OnDisable() => s_systems.Remove(this);
    protected internal override void OnDestroy() => s_systems.Remove(this);

    /// <summary>Whether the pointer is over a UI graphic that the pointer can hit.</summary>
    public bool IsPointerOverGameObject() => _pointer?.pointerEnter != null;

    /// <summary>
    /// Only one pointer is tracked, so the id makes no difference to the answer.
    /// </summary>
    public bool IsPointerOverGameObject(int pointerId) => IsPointerOverGameObject();

    /// <summary>Every hit-testable graphic under the event's position, top-most first.</summary>
    public void RaycastAll(PointerEventData eventData, List<RaycastResult> raycastResults)
    {
        raycastResults.Clear();
        UIRuntime.Raycast(eventData.position, raycastResults);
    }

    public void SetSelectedGameObject(GameObject? selected) => SetSelectedGameObject(selected, BaseData());

    public void SetSelectedGameObject(GameObject? selected, BaseEventData? pointer)
    {
        // A request made from inside an OnSelect or OnDeselect handler is dropped, not queued.
        if (_selecting) return;
        if (selected == _selected) return;
        _selecting = true;
        try
        {
            var data = pointer ?? BaseData();
            // The old object is told while it is still the selection, and the field changes before
            // the new one is told, so each handler sees itself as selected. Execute ignores a null
            // or destroyed target.
            ExecuteEvents.Execute(_selected, data, ExecuteEvents.deselectHandler);
            _selected = selected;
            ExecuteEvents.Execute(_selected, data, ExecuteEvents.selectHandler);
        }
        finally { _selecting = false; }
    }

    private BaseEventData BaseData()
    {
        // One object serves every call and is reset each time, so a handler that keeps it will
        // later see it reused for other events.
        _baseData ??= new BaseEventData(this);
        _baseData.Reset();
        return _baseData;
    }

    /// <summary>One frame of pointer handling (the UI pass calls this after laying the canvases out).</summary>
    internal void Process()
    {
        if (!isActiveAndEnabled) return;
        var data = pointerEventData;
        var mp = Input.mousePosition;
        var pos = new Vector2(mp.x, mp.y);
        data.Reset();
        // Must come before position is overwritten, since it is the distance from the last
        // processed position.
        data.delta = pos - data.position;
        data.position = pos;
        data.scrollDelta = new Vector2(0, Input.mouseScrollDelta);
        data.button = PointerEventData.InputButton.Left;
        _results.Clear();
        UIRuntime.Raycast(pos, _results);
        var top = _results.Count > 0 ? _results[0] : default;
        data.pointerCurrentRaycast = top;
        var over = top.gameObject;

        // Press is handled before release, so a button that goes down and up within one frame
        // still gives a complete click.
        ProcessPress(data, over, Input.GetMouseButtonDown(0), Input.GetMouseButtonUp(0));
        HandlePointerExitAndEnter(data, over);
        ProcessDrag(data);
        if (data.IsScrolling())
        {
            var handler = ExecuteEvents.GetEventHandler<IScrollHandler>(over);
            ExecuteEvents.ExecuteHierarchy(handler, data, ExecuteEvents.scrollHandler);
        }
        // Sent each frame while something is selected, not only when the selection changes.
        if (_selected != null) ExecuteEvents.Execute(_selected, BaseData(), ExecuteEvents.updateSelectedHandler);
        else _selected = null; // drops a destroyed selection
    }

    private void ProcessPress(PointerEventData data, GameObject? over, bool pressed, bool released)
    {
        if (pressed)
        {
            data.eligibleForClick = true;
            data.delta = Vector2.zero;
            data.dragging = false;
            data.useDragThreshold = true;
            data.pressPosition = data.position;
            data.pointerPressRaycast = data.pointerCurrentRaycast;
            // Runs before pointer-down is sent, so a selection made by a pointer-down handler
            // isn't cleared again by this press.
            DeselectIfSelectionChanged(over, data);

            // An object with a click handler but no pointer-down handler must still count as
            // pressed, or the release below would find nothing to click.
            var newPressed = ExecuteEvents.ExecuteHierarchy(over, data, ExecuteEvents.pointerDownHandler)
                             ?? ExecuteEvents.GetEventHandler<IPointerClickHandler>(over);
            var now = Time.unscaledTime;
            // Each press restarts the 0.3 second window: presses on one object at 1.0, 1.2 and 1.4
            // seconds count 1, 2 and 3, and one at 1.8 starts again at 1. Unscaled time keeps this
            // working while the game is paused.
            if (newPressed != null && newPressed == data.lastPress && now - data.clickTime < 0.3f) data.clickCount++;
            else data.clickCount = 1;
            data.clickTime = now;
            data.pointerPress = newPressed;
            data.rawPointerPress = over;
            // Chosen once at the press and kept until release, so the drag stays with this object
            // even when the pointer leaves it. Its initializePotentialDrag handler can switch off
            // useDragThreshold, which was set just above.
            data.pointerDrag = ExecuteEvents.GetEventHandler<IDragHandler>(over);
            if (data.pointerDrag != null) ExecuteEvents.Execute(data.pointerDrag, data, ExecuteEvents.initializePotentialDrag);
        }
        if (released)
        {
            ExecuteEvents.Execute(data.pointerPress, data, ExecuteEvents.pointerUpHandler);
            // The click handler is looked up again under the pointer's present position; releasing
            // over another object therefore gives no click. A drop is considered only when there
            // was no click.
            var clickHandler = ExecuteEvents.GetEventHandler<IPointerClickHandler>(over);
            if (data.pointerPress != null && data.pointerPress == clickHandler && data.eligibleForClick)
                ExecuteEvents.Execute(data.pointerPress, data, ExecuteEvents.pointerClickHandler);
            else if (data.pointerDrag != null && data.dragging)
                ExecuteEvents.ExecuteHierarchy(over, data, ExecuteEvents.dropHandler);
            data.eligibleForClick = false;
            data.lastPress = data.pointerPress;
            data.pointerPress = null;
            data.rawPointerPress = null;
            // Sent after the drop and before dragging and pointerDrag are cleared, so both the
            // drop and end-drag handlers can still read what was dragged.
            if (data.pointerDrag != null && data.dragging) ExecuteEvents.Execute(data.pointerDrag, data, ExecuteEvents.endDragHandler);
            data.dragging = false;
            data.pointerDrag = null;
        }
    }

    private void ProcessDrag(PointerEventData data)
    {
        if (data.pointerDrag == null) return;
        if (!Input.GetMouseButton(0)) return;
        if (!data.IsPointerMoving()) return;
        // Compares squared distances to avoid a square root: with the threshold at 10, a move of
        // (6, 8) gives 36 + 64 = 100 and starts the drag. The cast makes the product a float, so a
        // large threshold can't overflow an int.
        if (!data.dragging && (!data.useDragThreshold || (data.pressPosition - data.position).sqrMagnitude >= (float)pixelDragThreshold * pixelDragThreshold))
        {
            ExecuteEvents.Execute(data.pointerDrag, data, ExecuteEvents.beginDragHandler);
            data.dragging = true;
        }
        if (!data.dragging) return;
        // When the drag belongs to another object than the press, as with a button inside a
        // scrolling list, the pressed object gets its pointer-up now and loses its click.
        if (data.pointerPress != data.pointerDrag)
        {
            ExecuteEvents.Execute(data.pointerPress, data, ExecuteEvents.pointerUpHandler);
            data.eligibleForClick = false;
            data.pointerPress = null;
            data.rawPointerPress = null;
        }
        // Checked again because the handlers called above may have destroyed or cleared the
        // dragged object.
        if (data.pointerDrag != null) ExecuteEvents.Execute(data.pointerDrag, data, ExecuteEvents.dragHandler);
    }

    private void DeselectIfSelectionChanged(GameObject? over, BaseEventData data)
    {
        // Over nothing selectable this is null, so pressing an empty place clears the selection.
        // Pressing a child of the selected object finds that object again and keeps it.
        var selectable = ExecuteEvents.GetEventHandler<ISelectHandler>(over);
        if (selectable != _selected) SetSelectedGameObject(null, data);
    }

    /// <summary>Exit for objects the pointer left (up to the common parent), enter for the new ones.</summary>
    private static void HandlePointerExitAndEnter(PointerEventData data, GameObject? newEnter)
    {
        if (newEnter == null || data.pointerEnter == null)
        {
            // Loops over a copy, because an exit handler may change the hovered list. The list
            // also still holds the parents of a hovered object that has been destroyed, so they
            // get their exit here.
            foreach (var h in data.hovered.ToArray()) ExecuteEvents.Execute(h, data, ExecuteEvents.pointerExitHandler);
            data.hovered.Clear();
            if (newEnter == null) { data.pointerEnter = null; return; }
        }
        if (data.pointerEnter == newEnter) return;
        // If C and D are both children of B, moving from C to D exits C and enters D; B and
        // everything above it stay hovered and get no event.
        var common = CommonRoot(data.pointerEnter, newEnter);
        if (data.pointerEnter != null)
        {
            for (var t = data.pointerEnter.transform; t != null; t = t.parent)
            {
                if (common != null && common.transform == t) break;
                ExecuteEvents.Execute(t.gameObject, data, ExecuteEvents.pointerExitHandler);
                data.hovered.Remove(t.gameObject);
            }
        }
        data.pointerEnter = newEnter;
        // With no common object the walk goes up to the root, so each ancestor is entered as well.
        for (var t = newEnter.transform; t != null && t.gameObject != common; t = t.parent)
        {
            ExecuteEvents.Execute(t.gameObject, data, ExecuteEvents.pointerEnterHandler);
            data.hovered.Add(t.gameObject);
        }
    }

    private static GameObject? CommonRoot(GameObject? a, GameObject? b)
    {
        // An object counts as its own ancestor, so for a parent and its child the result is the
        // parent.
        if (a == null || b == null) return null;
        for (var ta = a.transform; ta != null; ta = ta.parent)
            for (var tb = b.transform; tb != null; tb = tb.parent)
                if (ta == tb) return ta.gameObject;
        return null;
    }
}
