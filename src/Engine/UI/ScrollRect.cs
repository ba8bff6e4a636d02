/*
 * Moves the content by writing its position from three places: drag events, wheel events and
 * LateUpdate, which springs or glides it and raises onValueChanged. UpdateBounds measures view and
 * content in the view's local space, and CalculateOffset reads those rectangles to tell how far a
 * planned move would overrun, so the measuring has to come first. OnBeginDrag stores the starting
 * points that OnDrag measures from. During a drag LateUpdate only samples the speed, which becomes
 * the glide after release. The normalized positions are a second way in, placing the content
 * directly as a fraction of its hidden part.
 */
namespace Engine.UI;

/// <summary>
/// Scrolls <see cref="content"/> inside <see cref="viewport"/>: the player drags it (horizontally,
/// vertically or both), it keeps moving with inertia after release and slows down, and it is held
/// inside the viewport either hard (<see cref="MovementType.Clamped"/>) or with a spring
/// (<see cref="MovementType.Elastic"/>). The mouse wheel scrolls it too. Drag and wheel handlers are
/// virtual so nested views can pass drags of the other direction on to a parent.
/// </summary>
public class ScrollRect : UIBehaviour, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    public enum MovementType { Unrestricted = 0, Elastic = 1, Clamped = 2 }

    private RectTransform? _content;
    private RectTransform? _viewport;
    private Vector2 _velocity;
    private bool _dragging;
    /// <summary>
    /// Set by the wheel and cleared at the end of LateUpdate; while set, the elastic spring takes
    /// three times as long.
    /// </summary>
    private bool _scrolling;
    /// <summary>
    /// Cursor in the view's local space, paired with the content position below; both are fixed for
    /// the whole drag.
    /// </summary>
    private Vector2 _pointerStartLocalCursor;
    private Vector2 _contentStartPosition;
    /// <summary>
    /// Both rectangles are in the view's local space and only as fresh as the last UpdateBounds
    /// call.
    /// </summary>
    private Rect _viewBounds;
    private Rect _contentBounds;
    private Vector2 _prevPosition;
    private Rect _prevViewBounds;
    private Rect _prevContentBounds;
    /// <summary>
    /// False until LateUpdate has first run with content, so that first pass records a baseline
    /// without raising the event.
    /// </summary>
    private bool _hasPrev;
    private UIEvent<Vector2> _onValueChanged = new();

    /// <summary>
    /// Returns a plain null when the != test fails, because the ?? in viewRect looks at the bare
    /// reference and ignores any overloaded operator.
    /// </summary>
    public RectTransform? content { get => _content != null ? _content : null; set => _content = value; }
    /// <summary>The visible area; its own rectangle when unset.</summary>
    public RectTransform? viewport { get => _viewport != null ? _viewport : null; set => _viewport = value; }
    public bool horizontal { get; set; } = true;
    public bool vertical { get; set; } = true;
    public MovementType movementType { get; set; } = MovementType.Elastic;
    /// <summary>Seconds the spring takes to pull the content back in.</summary>
    public float elasticity { get; set; } = 0.1f;
    public bool inertia { get; set; } = true;
    /// <summary>Fraction of the speed kept after one second.</summary>
    public float decelerationRate { get; set; } = 0.135f;
    /// <summary>Canvas units moved per wheel step.</summary>
    public float scrollSensitivity { get; set; } = 40f;

    public UIEvent<Vector2> onValueChanged { get => _onValueChanged; set => _onValueChanged = value ?? new UIEvent<Vector2>(); }

    public Vector2 velocity { get => _velocity; set => _velocity = value; }
    public bool isDragging => _dragging;

    protected RectTransform viewRect => viewport ?? rectTransform;

    /// <summary>0 at the left (or bottom), 1 at the right (or top) end of the scroll range.</summary>
    public Vector2 normalizedPosition
    {
        get => new(horizontalNormalizedPosition, verticalNormalizedPosition);
        set { SetNormalizedPosition(value.x, 0); SetNormalizedPosition(value.y, 1); }
    }

    public float horizontalNormalizedPosition
    {
        get => GetNormalizedPosition(0);
        set => SetNormalizedPosition(value, 0);
    }

    public float verticalNormalizedPosition
    {
        get => GetNormalizedPosition(1);
        set => SetNormalizedPosition(value, 1);
    }

    /// <summary>
    /// Where the view stands along an axis (0 across, 1 up) within the part of the content it hides;
    /// content that fits inside the view is at 1 when it starts before the view and at 0 otherwise.
    /// </summary>
    private float GetNormalizedPosition(int axis)
    {
        UpdateBounds();
        var contentSize = axis == 0 ? _contentBounds.width : _contentBounds.height;
        var viewSize = axis == 0 ? _viewBounds.width : _viewBounds.height;
        var contentMin = axis == 0 ? _contentBounds.xMin : _contentBounds.yMin;
        var viewMin = axis == 0 ? _viewBounds.xMin : _viewBounds.yMin;
        // Leaving here also keeps the division below away from a zero or tiny divisor.
        if (contentSize <= viewSize || Mathf.Approximately(contentSize, viewSize))
            return viewMin > contentMin ? 1 : 0;
        // With a view from 0 to 100 and content from -50 to 250, this gives (0 + 50) / (300 - 100)
        // = 0.25.
        return (viewMin - contentMin) / (contentSize - viewSize);
    }

    /// <summary>Stops any gliding at once.</summary>
    public void StopMovement() => _velocity = Vector2.zero;

    protected virtual void SetNormalizedPosition(float value, int axis)
    {
        if (content == null) return;
        UpdateBounds();
        // UpdateBounds widens small content to the view's size, so content that fits has nothing
        // hidden and every value leads to the same place.
        var hidden = axis == 0 ? _contentBounds.width - _viewBounds.width : _contentBounds.height - _viewBounds.height;
        // The inverse of the getter: value 0.25 with 200 hidden and the view starting at 0 puts
        // the content's start at -50. The value is not limited to 0..1 here.
        var contentMin = (axis == 0 ? _viewBounds.xMin : _viewBounds.yMin) - value * hidden;
        var lp = content.localPosition;
        var newLocal = (axis == 0 ? lp.x : lp.y) + contentMin - (axis == 0 ? _contentBounds.xMin : _contentBounds.yMin);
        // A shift of 0.01 or less is ignored, and then the velocity stays as it was too.
        if (MathF.Abs((axis == 0 ? lp.x : lp.y) - newLocal) > 0.01f)
        {
            if (axis == 0) lp.x = newLocal; else lp.y = newLocal;
            content.localPosition = lp;
            // Only the axis being set loses its glide; the other one keeps moving.
            if (axis == 0) _velocity.x = 0; else _velocity.y = 0;
            UpdateBounds();
        }
    }

    protected internal override void OnDisable()
    {
        // With the flag cleared, later OnDrag calls are ignored until a new OnBeginDrag records
        // fresh starting points.
        _dragging = false;
        _scrolling = false;
        _velocity = Vector2.zero;
    }

    public virtual void OnInitializePotentialDrag(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left) return;
        // A press alone halts a gliding view, before any drag has begun.
        _velocity = Vector2.zero;
    }

    public virtual void OnBeginDrag(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left || !IsActive() || content == null) return;
        UpdateBounds();
        // The drag is measured from where the pointer went down, so the way it travelled before the drag
        // threshold was passed (possibly all in one frame) still moves the content with it.
        RectTransformUtility.ScreenPointToLocalPointInRectangle(viewRect, eventData.pressPosition, null, out _pointerStartLocalCursor);
        _contentStartPosition = content.anchoredPosition;
        _dragging = true;
    }

    public virtual void OnEndDrag(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left) return;
        _dragging = false;
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (!_dragging || eventData.button != PointerEventData.InputButton.Left || !IsActive() || content == null) return;
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(viewRect, eventData.position, null, out var localCursor)) return;
        UpdateBounds();
        // Computed from the fixed start and not step by step, so limits applied to earlier events
        // do not build up into drift.
        var position = _contentStartPosition + (localCursor - _pointerStartLocalCursor);
        // The bounds describe the content where it stands now, so the planned move is passed
        // relative to the current position.
        var offset = CalculateOffset(position - content.anchoredPosition);
        position += offset;
        // Adding the offset has put the content exactly at the edge; elastic movement now lets a
        // damped part of the overrun back in. Subtracting works because the offset points inwards.
        if (movementType == MovementType.Elastic)
        {
            if (offset.x != 0) position.x -= RubberDelta(offset.x, _viewBounds.width);
            if (offset.y != 0) position.y -= RubberDelta(offset.y, _viewBounds.height);
        }
        SetContentAnchoredPosition(position);
    }

    public virtual void OnScroll(PointerEventData data)
    {
        if (!IsActive() || content == null) return;
        UpdateBounds();
        var delta = data.scrollDelta;
        // Wheel up shows what is above.
        delta.y *= -1;
        if (vertical && !horizontal)
        {
            // A view with one direction follows whichever wheel axis moved more, so a sideways
            // wheel can scroll a vertical list.
            if (MathF.Abs(delta.x) > MathF.Abs(delta.y)) delta.y = delta.x;
            delta.x = 0;
        }
        if (horizontal && !vertical)
        {
            // A row runs on to its right as a list runs on downwards: wheel down moves the content left.
            if (MathF.Abs(delta.y) > MathF.Abs(delta.x)) delta.x = -delta.y;
            delta.y = 0;
        }
        if (data.IsScrolling()) _scrolling = true;
        var position = content.anchoredPosition + delta * scrollSensitivity;
        // Only clamped movement is limited here; elastic content may overrun and is pulled back by
        // LateUpdate.
        if (movementType == MovementType.Clamped) position += CalculateOffset(position - content.anchoredPosition);
        SetContentAnchoredPosition(position);
        UpdateBounds();
    }

    /// <summary>
    /// Drag, wheel and LateUpdate all write through here, which is where a disabled axis is held at
    /// its current value. SetNormalizedPosition does not pass through it.
    /// </summary>
    protected virtual void SetContentAnchoredPosition(Vector2 position)
    {
        if (content == null) return;
        var current = content.anchoredPosition;
        if (!horizontal) position.x = current.x;
        if (!vertical) position.y = current.y;
        if (position != current)
        {
            content.anchoredPosition = position;
            UpdateBounds();
        }
    }

    protected internal override void LateUpdate()
    {
        if (content == null) return;
        UpdateBounds();
        // A zero step skips both the movement and the speed sample, which divides by it.
        var dt = Time.unscaledDeltaTime;
        var offset = CalculateOffset(Vector2.zero);
        // While the pointer holds the content neither spring nor glide may run, or they would pull
        // against the drag.
        if (dt > 0 && !_dragging && (offset != Vector2.zero || _velocity != Vector2.zero))
        {
            var position = content.anchoredPosition;
            for (var axis = 0; axis < 2; axis++)
            {
                var off = axis == 0 ? offset.x : offset.y;
                var v = axis == 0 ? _velocity.x : _velocity.y;
                var p = axis == 0 ? position.x : position.y;
                // Decided per axis: one axis can spring back while the other still glides.
                if (movementType == MovementType.Elastic && off != 0)
                {
                    var speed = v;
                    var smoothTime = _scrolling ? elasticity * 3f : elasticity;
                    p = SmoothDamp(p, p + off, ref speed, smoothTime, dt);
                    // Speeds under one unit per second are cut to zero, so the motion ends instead
                    // of fading forever.
                    if (MathF.Abs(speed) < 1) speed = 0;
                    v = speed;
                }
                else if (inertia)
                {
                    // Raising the rate to the elapsed time makes the slowdown independent of frame
                    // rate: at 0.135 a speed of 1000 is about 367 after half a second and 135
                    // after a full one.
                    v *= MathF.Pow(decelerationRate, dt);
                    if (MathF.Abs(v) < 1) v = 0;
                    p += v * dt;
                }
                else v = 0;
                if (axis == 0) { _velocity.x = v; position.x = p; } else { _velocity.y = v; position.y = p; }
            }
            if (movementType == MovementType.Clamped) position += CalculateOffset(position - content.anchoredPosition);
            SetContentAnchoredPosition(position);
        }
        if (_dragging && inertia && dt > 0)
        {
            // Must run before the previous position is overwritten below. Blending by dt * 10
            // evens out jerky input: a 0.02 second frame takes over a fifth of the difference.
            var newVelocity = (content.anchoredPosition - _prevPosition) / dt;
            _velocity = Vector2.Lerp(_velocity, newVelocity, dt * 10);
        }
        if (!_hasPrev || !Same(_viewBounds, _prevViewBounds) || !Same(_contentBounds, _prevContentBounds) || content.anchoredPosition != _prevPosition)
        {
            // Listeners run before the new state is recorded, so one that sets the normalized
            // position does not cause another event next frame by doing so.
            if (_hasPrev) onValueChanged.Invoke(normalizedPosition);
            _prevPosition = content.anchoredPosition;
            _prevViewBounds = _viewBounds;
            _prevContentBounds = _contentBounds;
            _hasPrev = true;
        }
        _scrolling = false;
    }

    /// <summary>
    /// The tolerance keeps rounding in the corner transforms from counting as a change.
    /// </summary>
    private static bool Same(Rect a, Rect b) =>
        MathF.Abs(a.x - b.x) < 1e-4f && MathF.Abs(a.y - b.y) < 1e-4f && MathF.Abs(a.width - b.width) < 1e-4f && MathF.Abs(a.height - b.height) < 1e-4f;

    /// <summary>How far the content must move, after a move by <paramref name="delta"/>, to stay inside the view.</summary>
    protected Vector2 CalculateOffset(Vector2 delta)
    {
        // Relies on bounds measured at the content's current position, with delta counted from
        // there. A disabled axis gives zero.
        var offset = Vector2.zero;
        if (movementType == MovementType.Unrestricted) return offset;
        var min = new Vector2(_contentBounds.xMin, _contentBounds.yMin);
        var max = new Vector2(_contentBounds.xMax, _contentBounds.yMax);
        if (horizontal)
        {
            min.x += delta.x;
            max.x += delta.x;
            var maxOffset = _viewBounds.xMax - max.x;
            var minOffset = _viewBounds.xMin - min.x;
            // With a view from 0 to 100 and content from 0 to 300, a move of +20 opens a gap at
            // the left and returns -20. Content is at least as large as the view, so a gap can
            // open at one end only; the small thresholds absorb rounding.
            if (minOffset < -0.001f) offset.x = minOffset;
            else if (maxOffset > 0.001f) offset.x = maxOffset;
        }
        if (vertical)
        {
            min.y += delta.y;
            max.y += delta.y;
            var maxOffset = _viewBounds.yMax - max.y;
            var minOffset = _viewBounds.yMin - min.y;
            if (maxOffset > 0.001f) offset.y = maxOffset;
            else if (minOffset < -0.001f) offset.y = minOffset;
        }
        return offset;
    }

    /// <summary>The content's and the view's rectangles in the view's space; content smaller than the view counts as the view's size.</summary>
    protected void UpdateBounds()
    {
        var view = viewRect;
        _viewBounds = view.rect;
        if (content == null) { _contentBounds = default; return; }
        var corners = s_corners;
        // Going through world space lets content and view have different parents; the loop then
        // takes the box around the corners, which also covers turned content.
        content.GetWorldCorners(corners);
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        for (var i = 0; i < 4; i++)
        {
            var p = view.InverseTransformPoint(corners[i]);
            minX = MathF.Min(minX, p.x); maxX = MathF.Max(maxX, p.x);
            minY = MathF.Min(minY, p.y); maxY = MathF.Max(maxY, p.y);
        }
        var size = new Vector2(maxX - minX, maxY - minY);
        var center = new Vector2((minX + maxX) / 2, (minY + maxY) / 2);
        var pivot = content.pivot;
        var excess = new Vector2(_viewBounds.width - size.x, _viewBounds.height - size.y);
        // The padding is shared out by the pivot. Content from 0 to 40 in a view 100 wide becomes
        // 0 to 100 with pivot 0 and -60 to 40 with pivot 1, so the edge at the pivot stays put.
        if (excess.x > 0) { center.x -= excess.x * (pivot.x - 0.5f); size.x = _viewBounds.width; }
        if (excess.y > 0) { center.y -= excess.y * (pivot.y - 0.5f); size.y = _viewBounds.height; }
        _contentBounds = new Rect(center.x - size.x / 2, center.y - size.y / 2, size.x, size.y);
    }

    /// <summary>
    /// An initializer on a thread-static field would run for one thread only, so the array is
    /// created on first use. Views on the same thread share it, and its contents last only until
    /// the next measurement.
    /// </summary>
    [ThreadStatic] private static Vector3[]? t_corners;
    private static Vector3[] s_corners => t_corners ??= new Vector3[4];

    /// <summary>
    /// Grows ever more slowly and stays below the view's size: an overrun of 30 in a view of 100
    /// shows as about 14.2. The result keeps the sign of the input.
    /// </summary>
    private static float RubberDelta(float overStretching, float viewSize) =>
        (1 - 1 / (MathF.Abs(overStretching) * 0.55f / viewSize + 1)) * viewSize * MathF.Sign(overStretching);

    /// <summary>
    /// One step of a critically damped spring; the polynomial stands in for the exponential decay,
    /// and velocity carries the motion from frame to frame.
    /// </summary>
    private static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        // The floor prevents a division by zero when elasticity is 0.
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2f / smoothTime;
        var x = omega * dt;
        var exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * exp;
        var output = target + (change + temp) * exp;
        // True when the step passed the target from either side: from 0 towards 10, an output of
        // 12 is set to 10 and the velocity becomes zero. The division needs a positive dt, which
        // LateUpdate ensures.
        if (target - current > 0 == output > target)
        {
            output = target;
            velocity = (output - target) / dt;
        }
        return output;
    }
}
