using Engine.Tweens;

namespace Game.UI;

/// <summary>
/// The hop of an item dropped by a facility: it rises and falls (the fall bounces) while it slides
/// sideways, in three variants; when the slide ends the callback hears where the item landed.
/// </summary>
public class ItemDropAnim : MonoBehaviour
{
    public float Duration = 1f;
    public Vector2 Distance = new(1, 1);
    public TweenCallback? OnComplete;

    private Tween? upDown;
    private Tween? sideways;

    // The hop's tweens and the slide's end hook, kept and started again for the next hop once the last
    // one is dead: a pooled item dropped again and again makes no new tweens.
    [NotCloned] private Sequence? _hop;
    [NotCloned] private TweenerCore<float>? _rise, _fall, _slide;
    [NotCloned] private CallBack<Vector3>? _landed;
    [NotCloned] private TweenCallback? _onSlideEnd;

    public void DoMove(CallBack<Vector3>? callback = null) => Hop(1f, 0.5f, 1f, 0.5f, -1f, callback);

    public void DoMove1(CallBack<Vector3>? callback = null) => Hop(0.25f, 0.4f, 0.5f, 0.5f, 0.5f, callback);

    public void DoMove2(CallBack<Vector3>? callback = null) => Hop(0.25f, 0.5f, 0.5f, 0.5f, -0.5f, callback);

    /// <summary>Rise by a share of the height, then fall from there by another share, while sliding sideways over the whole duration.</summary>
    private void Hop(float rise, float riseTime, float fall, float fallTime, float side, CallBack<Vector3>? callback)
    {
        var t = transform;
        var top = t.position.y + Distance.y * rise;
        var sequence = DOTween.Sequence(_hop);
        _hop = sequence;
        sequence.Append(MoveY(ref _rise, t, top, Duration * riseTime).SetEase(Ease.OutQuad));
        sequence.Append(MoveY(ref _fall, t, top - Distance.y * fall, Duration * fallTime).SetEase(Ease.OutBounce));
        upDown = sequence;
        var slideTo = t.localPosition.x + Distance.x * side;
        if (_slide != null && !_slide.TryRenew(slideTo, Duration))
        {
            // The last slide is still under way: this one is a tween of its own, with its own callback.
            sideways = SlideOfItsOwn(t, slideTo, callback);
            return;
        }
        if (_slide == null) _slide = t.DOLocalMoveX(slideTo, Duration);
        else _slide.SetTarget(t);
        _landed = callback;
        sideways = _slide.SetEase(Ease.OutQuad).OnComplete(_onSlideEnd ??= () => _landed?.Invoke(transform.position));
    }

    /// <summary>A slide with its own callback (made apart, so that only such a slide captures it).</summary>
    private Tween SlideOfItsOwn(Transform t, float slideTo, CallBack<Vector3>? callback) =>
        t.DOLocalMoveX(slideTo, Duration).SetEase(Ease.OutQuad).OnComplete(() => callback?.Invoke(transform.position));

    /// <summary>A move along y to <paramref name="to"/>: the kept one started again when it is dead, else a new one kept.</summary>
    private static TweenerCore<float> MoveY(ref TweenerCore<float>? kept, Transform t, float to, float seconds)
    {
        if (kept != null && kept.TryRenew(to, seconds)) kept.SetTarget(t);
        else kept = t.DOMoveY(to, seconds);
        return kept;
    }

    protected override void OnDisable()
    {
        upDown?.Kill();
        sideways?.Kill();
        upDown = null;
        sideways = null;
    }
}
