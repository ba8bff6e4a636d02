/*
 * Turns pointer and selection events into one visual state and shows it on a target graphic. The
 * event handlers record flags (hover, press, selection) and call ApplyState, which derives the
 * state from the flags and IsInteractable and hands it to DoStateTransition when it differs from
 * the one last shown. Update repeats that check each frame, while OnEnable and OnDisable force an
 * instant transition. A subclass that overrides a handler has to call the base for the flags to
 * stay right, since their setters are private.
 */
namespace Engine.UI;

/// <summary>
/// Base of the widgets the player presses: it knows whether it is interactable (itself and every
/// canvas group above), tracks hover, press and selection, and shows the state on its target graphic
/// (a colour tint, a sprite swap, or an animator trigger name).
/// </summary>
public class Selectable : UIBehaviour, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler,
    ISelectHandler, IDeselectHandler
{
    public enum Transition { None = 0, ColorTint = 1, SpriteSwap = 2, Animation = 3 }

    /// <summary>
    /// The numbers give no precedence; the order of the tests in currentSelectionState does.
    /// </summary>
    protected enum SelectionState { Normal = 0, Highlighted = 1, Pressed = 2, Selected = 3, Disabled = 4 }

    private bool _interactable = true;
    private Graphic? _targetGraphic;
    /// <summary>
    /// Tells a graphic explicitly set to null from one never set: only the latter is looked up with
    /// GetComponent.
    /// </summary>
    private bool _targetAssigned;
    private AnimationTriggers _animationTriggers = new();
    /// <summary>
    /// −1 matches no state, so the first ApplyState runs a transition even when it is not instant.
    /// </summary>
    private SelectionState _shownState = (SelectionState)(-1);

    public bool interactable
    {
        get => _interactable;
        set { _interactable = value; ApplyState(false); }
    }

    public Transition transition { get; set; } = Transition.ColorTint;
    public ColorBlock colors { get; set; } = ColorBlock.defaultColorBlock;
    public SpriteState spriteState { get; set; }
    /// <summary>
    /// Null is replaced by a fresh set, so DoStateTransition can read the triggers without a null
    /// check.
    /// </summary>
    public AnimationTriggers animationTriggers { get => _animationTriggers; set => _animationTriggers = value ?? new AnimationTriggers(); }

    /// <summary>The trigger last sent for the current state (for an animator to read).</summary>
    public string currentTrigger { get; private set; } = "";

    /// <summary>The graphic that shows the state; by default the graphic on the same object.</summary>
    public Graphic? targetGraphic
    {
        get
        {
            // A failed lookup is not remembered, so a graphic added later to the same object is
            // still found.
            if (!_targetAssigned && _targetGraphic == null) _targetGraphic = GetComponent<Graphic>();
            return _targetGraphic != null ? _targetGraphic : null;
        }
        set { _targetGraphic = value; _targetAssigned = true; }
    }

    public Image? image { get => targetGraphic as Image; set => targetGraphic = value; }

    protected bool isPointerInside { get; private set; }
    protected bool isPointerDown { get; private set; }
    protected bool hasSelection { get; private set; }

    /// <summary>Interactable itself and allowed by every canvas group above.</summary>
    public virtual bool IsInteractable() => _interactable && CanvasGroup.AllowsInteraction(transform);

    protected SelectionState currentSelectionState
    {
        get
        {
            // The first match wins: a selected widget under the pointer shows Selected, not
            // Highlighted, and shows Pressed while held down. Disabled is tested first, so a press
            // recorded while the widget is not interactable stays hidden.
            if (!IsInteractable()) return SelectionState.Disabled;
            if (isPointerDown) return SelectionState.Pressed;
            if (hasSelection) return SelectionState.Selected;
            if (isPointerInside) return SelectionState.Highlighted;
            return SelectionState.Normal;
        }
    }

    protected internal override void OnEnable() => ApplyState(true);

    protected internal override void OnDisable()
    {
        // The flags are cleared before the state is applied, so a widget disabled in mid-press
        // does not come back pressed, hovered or selected.
        isPointerDown = false;
        isPointerInside = false;
        hasSelection = false;
        ApplyState(true);
    }

    /// <summary>Canvas groups can change without telling anyone, so the state is checked every frame.</summary>
    protected internal override void Update() => ApplyState(false);

    private void ApplyState(bool instant)
    {
        var state = currentSelectionState;
        // An unchanged state ends here, so the check in Update does not restart a fade on every
        // frame; instant calls go through regardless.
        if (state == _shownState && !instant) return;
        _shownState = state;
        DoStateTransition(state, instant);
    }

    protected virtual void DoStateTransition(SelectionState state, bool instant)
    {
        var c = colors;
        switch (transition)
        {
            case Transition.ColorTint:
                var tint = state switch
                {
                    SelectionState.Highlighted => c.highlightedColor,
                    SelectionState.Pressed => c.pressedColor,
                    SelectionState.Selected => c.selectedColor,
                    SelectionState.Disabled => c.disabledColor,
                    _ => c.normalColor,
                };
                targetGraphic?.CrossFadeColor(tint * c.colorMultiplier, instant ? 0 : c.fadeDuration, true, true);
                break;
            case Transition.SpriteSwap:
                // A target that is not an Image is left alone. Normal gives null, which removes
                // the override set by an earlier state.
                if (image is { } img)
                    img.overrideSprite = state switch
                    {
                        SelectionState.Highlighted => spriteState.highlightedSprite,
                        SelectionState.Pressed => spriteState.pressedSprite,
                        SelectionState.Selected => spriteState.selectedSprite,
                        SelectionState.Disabled => spriteState.disabledSprite,
                        _ => null,
                    };
                break;
            case Transition.Animation:
                // Only the name is stored; nothing is triggered here.
                currentTrigger = state switch
                {
                    SelectionState.Highlighted => animationTriggers.highlightedTrigger,
                    SelectionState.Pressed => animationTriggers.pressedTrigger,
                    SelectionState.Selected => animationTriggers.selectedTrigger,
                    SelectionState.Disabled => animationTriggers.disabledTrigger,
                    _ => animationTriggers.normalTrigger,
                };
                break;
        }
    }

    /// <summary>Makes this the selected object of the event system.</summary>
    public virtual void Select()
    {
        var es = EventSystem.current;
        if (es.alreadySelecting) return;
        es.SetSelectedGameObject(gameObject);
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left) return;
        if (IsInteractable() && EventSystem.current.currentSelectedGameObject != gameObject)
            EventSystem.current.SetSelectedGameObject(gameObject, eventData);
        // Set even when the widget is not interactable: should it become so while the button is
        // held, the next ApplyState shows Pressed.
        isPointerDown = true;
        ApplyState(false);
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left) return;
        isPointerDown = false;
        ApplyState(false);
    }

    public virtual void OnPointerEnter(PointerEventData eventData) { isPointerInside = true; ApplyState(false); }
    public virtual void OnPointerExit(PointerEventData eventData) { isPointerInside = false; ApplyState(false); }
    public virtual void OnSelect(BaseEventData eventData) { hasSelection = true; ApplyState(false); }
    public virtual void OnDeselect(BaseEventData eventData) { hasSelection = false; ApplyState(false); }
}
