namespace Engine.Tweens;

/// <summary>
/// The tween engine's front door: tweens of any value through a getter and a setter, sequences,
/// settings, and control of tweens by target or id.
/// </summary>
public static class DOTween
{
    internal const int DefaultTweenersCapacity = 200;
    internal const int DefaultSequencesCapacity = 50;

    /// <summary>The ease of tweens that set none.</summary>
    public static Ease defaultEaseType { get; set; } = Ease.OutQuad;
    public static bool defaultAutoKill { get; set; } = true;
    public static LoopType defaultLoopType { get; set; } = LoopType.Restart;
    public static bool defaultTimeScaleIndependent { get; set; }
    /// <summary>Speed of every tween.</summary>
    public static float timeScale { get; set; } = 1f;

    public static int tweenersCapacity { get; private set; } = DefaultTweenersCapacity;
    public static int sequencesCapacity { get; private set; } = DefaultSequencesCapacity;

    internal static void ResetSettings()
    {
        defaultEaseType = Ease.OutQuad;
        defaultAutoKill = true;
        defaultLoopType = LoopType.Restart;
        defaultTimeScaleIndependent = false;
        timeScale = 1f;
        tweenersCapacity = DefaultTweenersCapacity;
        sequencesCapacity = DefaultSequencesCapacity;
    }

    public static DOTweenInit Init(bool? recycleAllByDefault = null, bool? useSafeMode = null) => new();

    /// <summary>Room for this many live tweens and sequences before the lists grow.</summary>
    public static void SetTweensCapacity(int tweenersCapacity, int sequencesCapacity)
    {
        DOTween.tweenersCapacity = Math.Max(0, tweenersCapacity);
        DOTween.sequencesCapacity = Math.Max(0, sequencesCapacity);
        TweenManager.EnsureCapacity(DOTween.tweenersCapacity + DOTween.sequencesCapacity);
    }

    // ---- value tweens ----

    public static TweenerCore<float> To(DOGetter<float> getter, DOSetter<float> setter, float endValue, float duration) =>
        Make(getter, setter, endValue, duration, static (a, b, t) => a + (b - a) * t, static (a, b) => a + b, static (a, b) => a - b);

    public static TweenerCore<double> To(DOGetter<double> getter, DOSetter<double> setter, double endValue, float duration) =>
        Make(getter, setter, endValue, duration, s_lerpDouble, s_addDouble, s_subDouble);

    /// <summary>
    /// A number tween as <see cref="To(DOGetter{double}, DOSetter{double}, double, float)"/> makes one, but dead: it
    /// plays once <see cref="TweenerCore{T}.TryRenew(T, float)"/> starts it, so a holder can make its tweens ahead.
    /// </summary>
    public static TweenerCore<double> Unplayed(DOGetter<double> getter, DOSetter<double> setter)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        return new TweenerCore<double>(getter, setter, 0, 0, s_lerpDouble, s_addDouble, s_subDouble) { active = false };
    }

    private static readonly Func<double, double, float, double> s_lerpDouble = static (a, b, t) => a + (b - a) * t;
    private static readonly Func<double, double, double> s_addDouble = static (a, b) => a + b;
    private static readonly Func<double, double, double> s_subDouble = static (a, b) => a - b;

    public static TweenerCore<int> To(DOGetter<int> getter, DOSetter<int> setter, int endValue, float duration) =>
        Make(getter, setter, endValue, duration, static (a, b, t) => (int)Math.Round(a + (b - a) * (double)t), static (a, b) => a + b, static (a, b) => a - b);

    public static TweenerCore<long> To(DOGetter<long> getter, DOSetter<long> setter, long endValue, float duration) =>
        Make(getter, setter, endValue, duration, static (a, b, t) => (long)Math.Round(a + (b - a) * (double)t), static (a, b) => a + b, static (a, b) => a - b);

    public static TweenerCore<Vector2> To(DOGetter<Vector2> getter, DOSetter<Vector2> setter, Vector2 endValue, float duration)
    {
        var t = Make(getter, setter, endValue, duration, static (a, b, f) => Vector2.LerpUnclamped(a, b, f), static (a, b) => a + b, static (a, b) => a - b);
        t.snap = static v => new Vector2(MathF.Round(v.x), MathF.Round(v.y));
        return t;
    }

    public static TweenerCore<Vector3> To(DOGetter<Vector3> getter, DOSetter<Vector3> setter, Vector3 endValue, float duration)
    {
        var t = Unplayed(getter, setter, endValue, duration);
        Start(t);
        return t;
    }

    /// <summary>A tween as <see cref="To(DOGetter{Vector3}, DOSetter{Vector3}, Vector3, float)"/> makes one, not started.</summary>
    internal static TweenerCore<Vector3> Unplayed(DOGetter<Vector3> getter, DOSetter<Vector3> setter, Vector3 endValue, float duration) =>
        new(getter, setter, endValue, duration, static (a, b, f) => Vector3.LerpUnclamped(a, b, f), static (a, b) => a + b, static (a, b) => a - b)
        {
            snap = static v => new Vector3(MathF.Round(v.x), MathF.Round(v.y), MathF.Round(v.z)),
        };

    public static TweenerCore<Color> To(DOGetter<Color> getter, DOSetter<Color> setter, Color endValue, float duration) =>
        Make(getter, setter, endValue, duration,
            static (a, b, t) => new Color(a.r + (b.r - a.r) * t, a.g + (b.g - a.g) * t, a.b + (b.b - a.b) * t, a.a + (b.a - a.a) * t),
            static (a, b) => new Color(a.r + b.r, a.g + b.g, a.b + b.b, a.a + b.a),
            static (a, b) => new Color(a.r - b.r, a.g - b.g, a.b - b.b, a.a - b.a));

    /// <summary>A float tween from one value to another that only reports through its setter.</summary>
    public static TweenerCore<float> To(DOSetter<float> setter, float startValue, float endValue, float duration)
    {
        var v = startValue;
        var t = To(() => v, x => { v = x; setter(x); }, endValue, duration);
        t.ChangeStartValue(startValue);
        return t;
    }

    /// <summary>Tweens text: the end text appears character by character (markup kept whole when rich), over what was there.</summary>
    public static TweenerCore<string> To(DOGetter<string> getter, DOSetter<string> setter, string endValue, float duration, bool richTextEnabled = true)
    {
        var t = Make(getter, setter, endValue ?? "", duration, (a, b, f) => TypeText(a ?? "", b ?? "", f, richTextEnabled), null, null);
        return t;
    }

    internal static string TypeText(string start, string end, float fraction, bool rich)
    {
        var endLength = rich ? UI.RichText.VisibleLength(end) : end.Length;
        var n = Math.Clamp((int)Math.Round(endLength * (double)fraction), 0, endLength);
        var shown = rich ? UI.RichText.Truncate(end, n) : end[..n];
        var startPlain = rich ? UI.RichText.Strip(start) : start;
        return n < startPlain.Length ? shown + startPlain[n..] : shown;
    }

    internal static TweenerCore<T> Make<T>(DOGetter<T> getter, DOSetter<T> setter, T endValue, float duration,
        Func<T, T, float, T> lerp, Func<T, T, T>? add, Func<T, T, T>? sub)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        var t = new TweenerCore<T>(getter, setter, endValue, duration, lerp, add, sub);
        Start(t);
        return t;
    }

    /// <summary>A new empty sequence, playing.</summary>
    public static Sequence Sequence()
    {
        var s = new Sequence();
        Start(s);
        return s;
    }

    /// <summary>
    /// <paramref name="kept"/> started again as a new empty sequence, playing, when it is dead and nothing plays
    /// it any more (killed or auto-killed, none of its callbacks running, no live sequence holding it); else a
    /// new sequence. For an owner that starts one chain after another, keeps its chain and hands it to nobody.
    /// The tweens the old chain held are let go (they are dead with it).
    /// </summary>
    public static Sequence Sequence(Sequence? kept)
    {
        if (kept == null || !kept.Renewable) return Sequence();
        kept.ResetForRenew();
        Start(kept);
        return kept;
    }

    /// <summary>Registers a new tween, playing.</summary>
    internal static void Start(Tween t)
    {
        t.playing = true;
        TweenManager.Add(t);
    }

    // ---- control by target or id ----

    private static bool Matches(Tween t, object targetOrId) =>
        t.active && t.sequenceParent == null && (ReferenceEquals(t.target, targetOrId) || Equals(t.id, targetOrId));

    private static int ForEach(object? targetOrId, Action<Tween> action)
    {
        if (targetOrId == null) return 0;
        var n = 0;
        foreach (var t in TweenManager.Tweens.ToArray())
            if (Matches(t, targetOrId)) { action(t); n++; }
        return n;
    }

    /// <summary>Kills the tweens with this target or id (completing them first when asked); returns how many.</summary>
    public static int Kill(object? targetOrId, bool complete = false) => ForEach(targetOrId, t => t.Kill(complete));

    public static int KillAll(bool complete = false)
    {
        var n = 0;
        foreach (var t in TweenManager.Tweens.ToArray())
            if (t.active && t.sequenceParent == null) { t.Kill(complete); n++; }
        return n;
    }

    public static int Complete(object? targetOrId) => ForEach(targetOrId, t => t.Complete());
    public static int Pause(object? targetOrId) => ForEach(targetOrId, t => t.Pause());
    public static int Play(object? targetOrId) => ForEach(targetOrId, t => t.Play());
    public static int PlayForward(object? targetOrId) => ForEach(targetOrId, t => t.PlayForward());
    public static int PlayBackwards(object? targetOrId) => ForEach(targetOrId, t => t.PlayBackwards());
    public static int Restart(object? targetOrId, bool includeDelay = true) => ForEach(targetOrId, t => t.Restart(includeDelay));
    public static int Rewind(object? targetOrId, bool includeDelay = true) => ForEach(targetOrId, t => t.Rewind(includeDelay));
    public static int TogglePause(object? targetOrId) => ForEach(targetOrId, t => t.TogglePause());

    /// <summary>Whether a live tween has this target or id (and, when asked, is playing).</summary>
    public static bool IsTweening(object? targetOrId, bool alsoCheckIfIsPlaying = false)
    {
        if (targetOrId == null) return false;
        foreach (var t in TweenManager.Tweens)
            if (Matches(t, targetOrId) && (!alsoCheckIfIsPlaying || t.playing)) return true;
        return false;
    }

    public static int TotalActiveTweens() => TweenManager.Tweens.Count(t => t.active && t.sequenceParent == null);
    public static int TotalPlayingTweens() => TweenManager.Tweens.Count(t => t.active && t.playing && t.sequenceParent == null);

    public static List<Tween> TweensById(object id) => TweenManager.Tweens.Where(t => t.active && Equals(t.id, id)).ToList();
    public static List<Tween> TweensByTarget(object target) => TweenManager.Tweens.Where(t => t.active && ReferenceEquals(t.target, target)).ToList();
}
