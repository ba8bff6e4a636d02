using Engine.UI;

namespace Engine.Tweens;

/// <summary>
/// Ready-made tweens of transforms, rect transforms and UI graphics. Each has its object as target,
/// so <c>transform.DOKill()</c> stops the tweens made on that transform.
/// </summary>
public static class ShortcutExtensions
{
    // ---- transform ----

    public static TweenerCore<Vector3> DOMove(this Transform target, Vector3 endValue, float duration, bool snapping = false) =>
        DOTween.To(target.TweenPositionGet, target.TweenPositionSet, endValue, duration).SetOptions(snapping).SetTarget(target);

    /// <summary>
    /// Starts a dead move again as <see cref="DOMove"/> makes one, on <paramref name="target"/> (which need not be the
    /// transform it moved before); false, changing nothing, for a move that can't be started again (see
    /// <see cref="TweenerCore{T}.TryRenew(T, float)"/>).
    /// </summary>
    public static bool TryRenewMove(this TweenerCore<Vector3> move, Transform target, Vector3 endValue, float duration, bool snapping = false)
    {
        if (!move.TryRenew(endValue, duration, target.TweenPositionGet, target.TweenPositionSet)) return false;
        move.SetOptions(snapping).SetTarget(target);
        return true;
    }

    public static TweenerCore<float> DOMoveX(this Transform target, float endValue, float duration, bool snapping = false) =>
        Axis(target, TransformAxes.Vector.Position, 0, endValue, duration, snapping);

    public static TweenerCore<float> DOMoveY(this Transform target, float endValue, float duration, bool snapping = false) =>
        Axis(target, TransformAxes.Vector.Position, 1, endValue, duration, snapping);

    public static TweenerCore<float> DOMoveZ(this Transform target, float endValue, float duration, bool snapping = false) =>
        Axis(target, TransformAxes.Vector.Position, 2, endValue, duration, snapping);

    public static TweenerCore<Vector3> DOLocalMove(this Transform target, Vector3 endValue, float duration, bool snapping = false) =>
        DOTween.To(target.TweenLocalPositionGet, target.TweenLocalPositionSet, endValue, duration).SetOptions(snapping).SetTarget(target);

    public static TweenerCore<float> DOLocalMoveX(this Transform target, float endValue, float duration, bool snapping = false) =>
        Axis(target, TransformAxes.Vector.LocalPosition, 0, endValue, duration, snapping);

    public static TweenerCore<float> DOLocalMoveY(this Transform target, float endValue, float duration, bool snapping = false) =>
        Axis(target, TransformAxes.Vector.LocalPosition, 1, endValue, duration, snapping);

    public static TweenerCore<float> DOLocalMoveZ(this Transform target, float endValue, float duration, bool snapping = false) =>
        Axis(target, TransformAxes.Vector.LocalPosition, 2, endValue, duration, snapping);

    public static TweenerCore<Vector3> DOScale(this Transform target, Vector3 endValue, float duration) =>
        DOTween.To(target.TweenLocalScaleGet, target.TweenLocalScaleSet, endValue, duration).SetTarget(target);

    /// <summary>
    /// A scale tween that has never played and is dead as a killed one is, for a holder that pops one thing after
    /// another: <see cref="TryRenewScale"/> starts it on the first, so the holder makes its tween as it is made
    /// rather than at its first pop.
    /// </summary>
    public static TweenerCore<Vector3> UnplayedScale()
    {
        var t = DOTween.Unplayed(s_noScale, s_noScaleSet, Vector3.one, 0);
        t.active = false;
        return t;
    }

    /// <summary>A move that has never played and is dead, for a holder that makes its moves ahead: <see cref="TryRenewMove"/> starts it.</summary>
    public static TweenerCore<Vector3> UnplayedMove() => UnplayedScale();

    private static readonly DOGetter<Vector3> s_noScale = static () => Vector3.one;
    private static readonly DOSetter<Vector3> s_noScaleSet = static _ => { };

    /// <summary>
    /// Starts a dead scale tween again as <see cref="DOScale(Transform, Vector3, float)"/> makes one, on
    /// <paramref name="target"/> (which need not be the transform it scaled before); false, changing nothing, for
    /// one that can't be started again.
    /// </summary>
    public static bool TryRenewScale(this TweenerCore<Vector3> scale, Transform target, Vector3 endValue, float duration)
    {
        if (!scale.TryRenew(endValue, duration, target.TweenLocalScaleGet, target.TweenLocalScaleSet)) return false;
        scale.SetTarget(target);
        return true;
    }

    public static TweenerCore<Vector3> DOScale(this Transform target, float endValue, float duration) =>
        target.DOScale(new Vector3(endValue, endValue, endValue), duration);

    public static TweenerCore<float> DOScaleX(this Transform target, float endValue, float duration) =>
        Axis(target, TransformAxes.Vector.LocalScale, 0, endValue, duration, false);

    public static TweenerCore<float> DOScaleY(this Transform target, float endValue, float duration) =>
        Axis(target, TransformAxes.Vector.LocalScale, 1, endValue, duration, false);

    public static TweenerCore<float> DOScaleZ(this Transform target, float endValue, float duration) =>
        Axis(target, TransformAxes.Vector.LocalScale, 2, endValue, duration, false);

    /// <summary>Turns to world Euler angles (the shortest way unless told otherwise).</summary>
    public static TweenerCore<Vector3> DORotate(this Transform target, Vector3 endValue, float duration, RotateMode mode = RotateMode.Fast) =>
        Rotate(target, () => target.eulerAngles, x => target.eulerAngles = x, endValue, duration, mode);

    /// <summary>Turns to local Euler angles.</summary>
    public static TweenerCore<Vector3> DOLocalRotate(this Transform target, Vector3 endValue, float duration, RotateMode mode = RotateMode.Fast) =>
        Rotate(target, target.TweenLocalEulerGet, target.TweenLocalEulerSet, endValue, duration, mode);

    private static TweenerCore<Vector3> Rotate(Transform target, DOGetter<Vector3> getter, DOSetter<Vector3> setter, Vector3 endValue, float duration, RotateMode mode)
    {
        Func<Vector3, Vector3, float, Vector3> lerp = mode == RotateMode.Fast
            ? static (a, b, t) => new Vector3(a.x + DeltaAngle(a.x, b.x) * t, a.y + DeltaAngle(a.y, b.y) * t, a.z + DeltaAngle(a.z, b.z) * t)
            : static (a, b, t) => Vector3.LerpUnclamped(a, b, t);
        var tw = DOTween.Make(getter, setter, endValue, duration, lerp, static (a, b) => a + b, static (a, b) => a - b);
        if (mode is RotateMode.LocalAxisAdd or RotateMode.WorldAxisAdd) tw.SetRelative();
        return tw.SetTarget(target);
    }

    private static float DeltaAngle(float current, float target)
    {
        var d = Mathf.Repeat(target - current, 360f);
        return d > 180f ? d - 360f : d;
    }

    /// <summary>Tweens one axis (0 x, 1 y, 2 z) of one of the transform's vectors, leaving the others.</summary>
    private static TweenerCore<float> Axis(Transform target, TransformAxes.Vector vector, int axis, float endValue, float duration, bool snapping)
    {
        var (getter, setter) = TransformAxes.Of(target, vector, axis);
        return Axis(target, getter, setter, endValue, duration, snapping);
    }

    private static TweenerCore<float> Axis(object target, DOGetter<float> getter, DOSetter<float> setter, float endValue, float duration, bool snapping) =>
        DOTween.To(getter, snapping ? Rounding(setter) : setter, endValue, duration).SetTarget(target);

    /// <summary>A setter that writes the value rounded (made apart, so a tween without snapping makes no closure).</summary>
    private static DOSetter<float> Rounding(DOSetter<float> setter) => x => setter(MathF.Round(x));

    // ---- rect transform ----

    public static TweenerCore<Vector2> DOAnchorPos(this RectTransform target, Vector2 endValue, float duration, bool snapping = false) =>
        DOTween.To(() => target.anchoredPosition, x => target.anchoredPosition = x, endValue, duration).SetOptions(snapping).SetTarget(target);

    public static TweenerCore<float> DOAnchorPosX(this RectTransform target, float endValue, float duration, bool snapping = false) =>
        Axis(target, () => target.anchoredPosition.x, x => target.anchoredPosition = new Vector2(x, target.anchoredPosition.y), endValue, duration, snapping);

    public static TweenerCore<float> DOAnchorPosY(this RectTransform target, float endValue, float duration, bool snapping = false) =>
        Axis(target, () => target.anchoredPosition.y, y => target.anchoredPosition = new Vector2(target.anchoredPosition.x, y), endValue, duration, snapping);

    public static TweenerCore<Vector2> DOSizeDelta(this RectTransform target, Vector2 endValue, float duration, bool snapping = false) =>
        DOTween.To(() => target.sizeDelta, x => target.sizeDelta = x, endValue, duration).SetOptions(snapping).SetTarget(target);

    // ---- UI ----

    /// <summary>Fades the graphic's colour alpha.</summary>
    public static TweenerCore<float> DOFade(this Graphic target, float endValue, float duration) =>
        DOTween.To(target.TweenAlphaGet, target.TweenAlphaSet, endValue, duration).SetTarget(target);

    public static TweenerCore<Color> DOColor(this Graphic target, Color endValue, float duration) =>
        DOTween.To(() => target.color, x => target.color = x, endValue, duration).SetTarget(target);

    // ---- world ----

    /// <summary>Fades a world picture's colour alpha.</summary>
    public static TweenerCore<float> DOFade(this SpriteRenderer target, float endValue, float duration) =>
        DOTween.To(() => target.color.a, a => { var c = target.color; c.a = a; target.color = c; }, endValue, duration).SetTarget(target);

    public static TweenerCore<Color> DOColor(this SpriteRenderer target, Color endValue, float duration) =>
        DOTween.To(() => target.color, x => target.color = x, endValue, duration).SetTarget(target);

    /// <summary>Tweens a camera's orthographic size.</summary>
    public static TweenerCore<float> DOOrthoSize(this Camera target, float endValue, float duration) =>
        DOTween.To(() => target.orthographicSize, x => target.orthographicSize = x, endValue, duration).SetTarget(target);

    /// <summary>Fades a whole branch through its canvas group.</summary>
    public static TweenerCore<float> DOFade(this CanvasGroup target, float endValue, float duration) =>
        DOTween.To(() => target.alpha, x => target.alpha = x, endValue, duration).SetTarget(target);

    public static TweenerCore<float> DOFillAmount(this Image target, float endValue, float duration) =>
        DOTween.To(() => target.fillAmount, x => target.fillAmount = x, Mathf.Clamp01(endValue), duration).SetTarget(target);

    /// <summary>Grows or shrinks the font size (whole sizes).</summary>
    public static TweenerCore<int> DOFontSize(this Text target, int endValue, float duration) =>
        DOTween.To(() => target.fontSize, x => target.fontSize = x, endValue, duration).SetTarget(target);

    /// <summary>Types the text in character by character over the duration; rich markup stays whole.</summary>
    public static TweenerCore<string> DOText(this Text target, string endValue, float duration, bool richTextEnabled = true,
        ScrambleMode scrambleMode = ScrambleMode.None, string? scrambleChars = null) =>
        DOTween.To(() => target.text, x => target.text = x, endValue, duration, richTextEnabled).SetTarget(target);

    // ---- control by target ----

    /// <summary>Kills the tweens made on this object (completing them first when asked); returns how many.</summary>
    public static int DOKill(this Component target, bool complete = false) => DOTween.Kill(target, complete);
    public static int DOComplete(this Component target) => DOTween.Complete(target);
    public static int DOPause(this Component target) => DOTween.Pause(target);
    public static int DOPlay(this Component target) => DOTween.Play(target);
    public static int DOPlayForward(this Component target) => DOTween.PlayForward(target);
    public static int DOPlayBackwards(this Component target) => DOTween.PlayBackwards(target);
    public static int DORestart(this Component target, bool includeDelay = true) => DOTween.Restart(target, includeDelay);
    public static int DORewind(this Component target, bool includeDelay = true) => DOTween.Rewind(target, includeDelay);
    public static int DOTogglePause(this Component target) => DOTween.TogglePause(target);
}
