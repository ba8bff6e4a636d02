/*
 * Delivers an event to components by the handler interface they implement. Each static delegate
 * pairs one interface with its method, and Execute calls it on the matching components of a single
 * object. ExecuteHierarchy climbs the parents until Execute reports a handler, while
 * GetEventHandler makes the same climb without sending anything. Both paths use ShouldSend, so
 * they agree on which components count.
 */
namespace Engine.UI;

/// <summary>Sends UI events to the handler components of an object, or of the first object up the tree that has one.</summary>
public static class ExecuteEvents
{
    public static readonly EventFunction<IPointerEnterHandler> pointerEnterHandler = (h, e) => h.OnPointerEnter(Pointer(e));
    public static readonly EventFunction<IPointerExitHandler> pointerExitHandler = (h, e) => h.OnPointerExit(Pointer(e));
    public static readonly EventFunction<IPointerDownHandler> pointerDownHandler = (h, e) => h.OnPointerDown(Pointer(e));
    public static readonly EventFunction<IPointerUpHandler> pointerUpHandler = (h, e) => h.OnPointerUp(Pointer(e));
    public static readonly EventFunction<IPointerClickHandler> pointerClickHandler = (h, e) => h.OnPointerClick(Pointer(e));
    public static readonly EventFunction<IInitializePotentialDragHandler> initializePotentialDrag = (h, e) => h.OnInitializePotentialDrag(Pointer(e));
    public static readonly EventFunction<IBeginDragHandler> beginDragHandler = (h, e) => h.OnBeginDrag(Pointer(e));
    public static readonly EventFunction<IDragHandler> dragHandler = (h, e) => h.OnDrag(Pointer(e));
    public static readonly EventFunction<IEndDragHandler> endDragHandler = (h, e) => h.OnEndDrag(Pointer(e));
    public static readonly EventFunction<IDropHandler> dropHandler = (h, e) => h.OnDrop(Pointer(e));
    public static readonly EventFunction<IScrollHandler> scrollHandler = (h, e) => h.OnScroll(Pointer(e));
    public static readonly EventFunction<ISelectHandler> selectHandler = (h, e) => h.OnSelect(e);
    public static readonly EventFunction<IDeselectHandler> deselectHandler = (h, e) => h.OnDeselect(e);
    public static readonly EventFunction<IUpdateSelectedHandler> updateSelectedHandler = (h, e) => h.OnUpdateSelected(e);

    /// <summary>
    /// Spare lists for Execute. A handler may itself send events, so each nested call pops or makes
    /// a list of its own rather than sharing one.
    /// </summary>
    private static readonly Stack<List<Component>> s_lists = new();

    private static PointerEventData Pointer(BaseEventData e) =>
        e as PointerEventData ?? throw new ArgumentException("this event needs pointer data", nameof(e));

    /// <summary>Calls the event on every live handler of the object; true when at least one took it.</summary>
    public static bool Execute<T>(GameObject? target, BaseEventData eventData, EventFunction<T> functor) where T : class, IEventSystemHandler
    {
        if (target == null) return false;
        var list = s_lists.Count > 0 ? s_lists.Pop() : new List<Component>();
        try
        {
            // The receivers are gathered before any is called, because a handler may add or remove
            // components of this object.
            var comps = target.Components;
            for (var i = 0; i < comps.Count; i++)
                if (comps[i] is T && ShouldSend(comps[i])) list.Add(comps[i]);
            for (var i = 0; i < list.Count; i++)
            {
                // Only destruction is checked again: a component that an earlier handler disabled
                // still gets the event.
                if (list[i].IsDestroyed) continue;
                // Caught for each handler, so one that throws doesn't keep the event from the
                // rest.
                try { functor((list[i] as T)!, eventData); }
                catch (Exception e) { Debug.LogException(e); }
            }
            // Counts the handlers found, so the result is true even if one threw. The count is
            // read before the finally block empties the list.
            return list.Count > 0;
        }
        finally
        {
            list.Clear();
            s_lists.Push(list);
        }
    }

    /// <summary>Sends the event to the first object from <paramref name="root"/> upward that handles it; returns that object.</summary>
    public static GameObject? ExecuteHierarchy<T>(GameObject? root, BaseEventData eventData, EventFunction<T> callbackFunction) where T : class, IEventSystemHandler
    {
        // Climbs only when nothing on the object matched; a handler can't pass the event on to its
        // parents.
        for (var t = root != null ? root.transform : null; t != null; t = t.parent)
            if (Execute(t.gameObject, eventData, callbackFunction)) return t.gameObject;
        return null;
    }

    /// <summary>The first object from <paramref name="root"/> upward with a live handler of the event.</summary>
    public static GameObject? GetEventHandler<T>(GameObject? root) where T : class, IEventSystemHandler
    {
        for (var t = root != null ? root.transform : null; t != null; t = t.parent)
            if (CanHandleEvent<T>(t.gameObject)) return t.gameObject;
        return null;
    }

    public static bool CanHandleEvent<T>(GameObject? go) where T : class, IEventSystemHandler
    {
        if (go == null) return false;
        var comps = go.Components;
        for (var i = 0; i < comps.Count; i++)
            if (comps[i] is T && ShouldSend(comps[i])) return true;
        return false;
    }

    /// <summary>
    /// A component that isn't a Behaviour has no enabled state, so it counts as long as it isn't
    /// destroyed.
    /// </summary>
    private static bool ShouldSend(Component c) => !c.IsDestroyed && (c is not Behaviour b || b.isActiveAndEnabled);
}
