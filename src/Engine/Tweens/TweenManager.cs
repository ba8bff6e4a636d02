namespace Engine.Tweens;

/// <summary>The live tweens, advanced once a frame in the animation phase (after waiting routines resume).</summary>
internal static class TweenManager
{
    /// <summary>Animation-phase order of the tween pass.</summary>
    public const int AnimationOrder = 0;

    private static readonly List<Tween> s_tweens = new(DOTween.DefaultTweenersCapacity + DOTween.DefaultSequencesCapacity);
    private static readonly Predicate<Tween> s_gone = t =>
    {
        if (t.active && t.sequenceParent == null) return false;
        // A tween started again keeps a place only from the Add that started it.
        if (!ReferenceEquals(t, s_left)) t.listed = false;
        return true;
    };
    /// <summary>Stands in the place a started-again tween leaves, so the pass and the order go on as if it were a new tween.</summary>
    private static readonly Tween s_left = new Sequence { active = false };
    private static bool s_installed;

    public static IReadOnlyList<Tween> Tweens => s_tweens;

    internal static void Reset()
    {
        foreach (var t in s_tweens) t.listed = false;
        s_tweens.Clear();
        s_installed = false;
        DOTween.ResetSettings();
    }

    public static void Add(Tween t)
    {
        if (!s_installed)
        {
            s_installed = true;
            EngineLoop.AddSystem(FramePhase.Animation, AnimationOrder, Update);
        }
        if (t.listed)
        {
            // A dead tween started again before the pass let it go: it goes to the end, as a new one would.
            var at = s_tweens.IndexOf(t);
            if (at >= 0) s_tweens[at] = s_left;
        }
        t.listed = true;
        s_tweens.Add(t);
    }

    public static void EnsureCapacity(int capacity)
    {
        if (s_tweens.Capacity < capacity) s_tweens.Capacity = capacity;
    }

    private static void Update()
    {
        var scaled = Time.deltaTime * DOTween.timeScale;
        var unscaled = Time.unscaledDeltaTime * DOTween.timeScale;
        // Tweens made during this pass start moving next frame.
        var count = s_tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var t = s_tweens[i];
            if (!t.active || t.sequenceParent != null) continue;
            if (t.TargetGone) { t.KillNow(false); continue; }
            if (!t.playing) continue;
            t.Update((t.independentUpdate ? unscaled : scaled) * t.timeScale);
        }
        s_tweens.RemoveAll(s_gone);
    }
}
