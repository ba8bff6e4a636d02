namespace Game.World;

/// <summary>
/// A floating number or mark over the shop: it rises from where it was placed while its graphic fades, then
/// goes back to its effect pool. The world keeps one per pooled object, with its rise and fade, and starts them
/// again the next time the object is shown, as a busy shop shows several a second.
/// </summary>
public sealed class RisingMark
{
    private readonly GameObject gameObject;

    public RisingMark(GameObject shown) => gameObject = shown;

    private TweenerCore<float>? _rise;
    private bool _risesLocally;
    private TweenerCore<float>? _fade;
    private Graphic? _fadeOf;
    private Graphic? _faded;
    private WorldController? _world;
    private string _group = "";
    private CallBack? _then;
    private TweenCallback? _landed;

    /// <summary>
    /// Rises by <paramref name="height"/> (in the parent's units when <paramref name="locally"/>, else in world units)
    /// over <paramref name="seconds"/> while <paramref name="faded"/> fades out with <paramref name="fadeEase"/>; once
    /// risen the graphic is opaque again, the mark leaves <paramref name="group"/> of the world's effects and
    /// <paramref name="then"/> runs.
    /// </summary>
    public void Rise(WorldController world, string group, Graphic? faded, Ease fadeEase, bool locally, float height, float seconds, CallBack? then)
    {
        var t = gameObject.transform;
        var to = (locally ? t.localPosition.y : t.position.y) + height;
        // The fade starts before the rise, so in the frame both end the landing's opaque colour is the last word.
        if (_rise != null && (_risesLocally != locally || !_rise.CanRenew()))
        {
            // Shown again before its last rise ended: this showing rises on its own, and the kept rise lands as it would have.
            RiseOfItsOwn(world, group, faded, fadeEase, locally, to, seconds, then);
            return;
        }
        Fade(faded, fadeEase, seconds);
        if (_rise == null || !_rise.TryRenew(to, seconds)) _rise = Move(t, locally, to, seconds);
        else _rise.SetTarget(t);
        _risesLocally = locally;
        _world = world;
        _group = group;
        _then = then;
        _faded = faded;
        _rise.OnComplete(_landed ??= Landed);
    }

    /// <summary>
    /// A rise and fade with a landing of their own. Kept apart from <see cref="Rise"/>: the landing closes over the
    /// showing's arguments, and a method whose arguments a closure takes makes the closure's object at every call,
    /// whichever way the call goes.
    /// </summary>
    private void RiseOfItsOwn(WorldController world, string group, Graphic? faded, Ease fadeEase, bool locally, float to, float seconds, CallBack? then)
    {
        faded?.DOFade(0f, seconds).SetEase(fadeEase);
        Move(gameObject.transform, locally, to, seconds).OnComplete(() =>
        {
            if (faded != null) faded.color = Color.white;
            world.RemoveEffectDic(group, gameObject);
            then?.Invoke();
        });
    }

    private static TweenerCore<float> Move(Transform t, bool locally, float to, float seconds) =>
        locally ? t.DOLocalMoveY(to, seconds) : t.DOMoveY(to, seconds);

    private void Fade(Graphic? faded, Ease ease, float seconds)
    {
        if (faded == null) return;
        if (_fade != null && ReferenceEquals(_fadeOf, faded) && _fade.TryRenew(0f, seconds)) _fade.SetTarget(faded).SetEase(ease);
        else
        {
            _fade = faded.DOFade(0f, seconds).SetEase(ease);
            _fadeOf = faded;
        }
    }

    private void Landed()
    {
        if (_faded != null) _faded.color = Color.white;
        var then = _then;
        _then = null;
        _world?.RemoveEffectDic(_group, gameObject);
        then?.Invoke();
    }
}
