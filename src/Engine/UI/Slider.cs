/*
 * Keeps a number within a range and maps it to and from a position along a bar. Value changes pass
 * through Set(float, bool), which clamps, stores, redraws and optionally notifies. UpdateVisuals
 * turns the value into a fraction from 0 to 1 for the anchors or fill amount; UpdateDrag goes the
 * other way, from pointer to fraction to value. A press has to come before a drag, since
 * OnPointerDown sets the grab offset that UpdateDrag subtracts.
 */
namespace Engine.UI;

/// <summary>
/// A value between <see cref="minValue"/> and <see cref="maxValue"/> (whole numbers optionally),
/// shown by stretching <see cref="fillRect"/> (or setting its filled image's amount) and placing
/// <see cref="handleRect"/>; the player sets it by pressing or dragging along the bar.
/// </summary>
public class Slider : Selectable, IDragHandler, IInitializePotentialDragHandler
{
    public enum Direction { LeftToRight = 0, RightToLeft = 1, BottomToTop = 2, TopToBottom = 3 }

    private float _min;
    private float _max = 1;
    private bool _whole;
    private float _value;
    private Vector2 _offset;
    private UIEvent<float> _onValueChanged = new();

    public RectTransform? fillRect { get; set; }
    public RectTransform? handleRect { get; set; }
    public Direction direction { get; set; } = Direction.LeftToRight;

    /// <summary>
    /// Set returns early when the value still fits, yet its fraction has changed, so the visuals
    /// are refreshed separately: 5 in 0 to 10 sits at 0.5, but at 0.25 once the maximum is 20.
    /// Listeners are not told, even if the value is clamped.
    /// </summary>
    public float minValue { get => _min; set { _min = value; Set(_value, false); UpdateVisuals(); } }
    public float maxValue { get => _max; set { _max = value; Set(_value, false); UpdateVisuals(); } }
    public bool wholeNumbers { get => _whole; set { _whole = value; Set(_value, false); UpdateVisuals(); } }

    public UIEvent<float> onValueChanged { get => _onValueChanged; set => _onValueChanged = value ?? new UIEvent<float>(); }

    public virtual float value
    {
        get => _whole ? MathF.Round(_value) : _value;
        set => Set(value, true);
    }

    public float normalizedValue
    {
        get => Mathf.Approximately(_min, _max) ? 0 : Mathf.InverseLerp(_min, _max, value);
        // Goes through the value property, so it clamps, rounds and notifies: 0.25 of 0 to 10
        // gives 2.5, or 2 with whole numbers.
        set => this.value = Mathf.Lerp(_min, _max, value);
    }

    public void SetValueWithoutNotify(float input) => Set(input, false);

    private float ClampValue(float input)
    {
        // The bounds are sorted first, so a minimum above the maximum still clamps.
        var v = Mathf.Clamp(input, MathF.Min(_min, _max), MathF.Max(_min, _max));
        return _whole ? MathF.Round(v) : v;
    }

    protected virtual void Set(float input, bool sendCallback)
    {
        var v = ClampValue(input);
        if (_value == v) return;
        _value = v;
        UpdateVisuals();
        if (sendCallback) onValueChanged.Invoke(v);
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        Set(_value, false);
        // Needed even if Set changed nothing: assigning the rects or the direction does not redraw
        // by itself.
        UpdateVisuals();
    }

    private int axis => direction is Direction.LeftToRight or Direction.RightToLeft ? 0 : 1;
    private bool reverse => direction is Direction.RightToLeft or Direction.TopToBottom;

    private void UpdateVisuals()
    {
        var n = normalizedValue;
        if (fillRect != null)
        {
            var img = fillRect.GetComponent<Image>();
            if (img != null && img.type == Image.Type.Filled) img.fillAmount = n;
            else
            {
                var min = Vector2.zero;
                var max = Vector2.one;
                // At 0.25 a forward fill spans anchors 0 to 0.25, a reversed one 0.75 to 1.
                if (reverse) Set(ref min, axis, 1 - n);
                else Set(ref max, axis, n);
                fillRect.anchorMin = min;
                fillRect.anchorMax = max;
            }
        }
        if (handleRect != null)
        {
            var min = Vector2.zero;
            var max = Vector2.one;
            Set(ref min, axis, reverse ? 1 - n : n);
            Set(ref max, axis, reverse ? 1 - n : n);
            handleRect.anchorMin = min;
            handleRect.anchorMax = max;
        }
    }

    private static void Set(ref Vector2 v, int axis, float value)
    {
        if (axis == 0) v.x = value; else v.y = value;
    }

    /// <summary>
    /// Anchors are fractions of the parent, so the pointer is measured inside the parent of the
    /// handle or fill.
    /// </summary>
    private RectTransform? ClickRect => handleRect?.parent as RectTransform ?? fillRect?.parent as RectTransform ?? rectTransform;

    private void UpdateDrag(PointerEventData eventData)
    {
        var clickRect = ClickRect;
        if (clickRect == null) return;
        var r = clickRect.rect;
        var size = axis == 0 ? r.width : r.height;
        if (size <= 0) return;
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(clickRect, eventData.position, null, out var local)) return;
        local -= new Vector2(r.x, r.y);
        // In a rect 200 wide with r.x at −100, a local x of 50 has become 150, which is 0.75
        // along; a grab offset of 10 lowers that to 0.7.
        var along = (axis == 0 ? local.x - _offset.x : local.y - _offset.y) / size;
        var val = Mathf.Clamp01(along);
        normalizedValue = reverse ? 1 - val : val;
    }

    private bool MayDrag(PointerEventData e) => IsActive() && IsInteractable() && e.button == PointerEventData.InputButton.Left;

    public override void OnPointerDown(PointerEventData eventData)
    {
        if (!MayDrag(eventData)) return;
        base.OnPointerDown(eventData);
        _offset = Vector2.zero;
        // Grabbing the handle stores the grip point and leaves the value alone, so the handle does
        // not jump; a press elsewhere moves the value at once.
        if (handleRect != null && RectTransformUtility.RectangleContainsScreenPoint(handleRect, eventData.position, null))
        {
            if (RectTransformUtility.ScreenPointToLocalPointInRectangle(handleRect, eventData.position, null, out var local)) _offset = local;
        }
        else UpdateDrag(eventData);
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (!MayDrag(eventData)) return;
        UpdateDrag(eventData);
    }

    public virtual void OnInitializePotentialDrag(PointerEventData eventData) => eventData.useDragThreshold = false;
}
