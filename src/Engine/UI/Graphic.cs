using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// Something a canvas draws: a colour, whether the pointer can hit it, and the pieces it draws
/// (<see cref="OnPopulateDraw"/>, which custom graphics override). A graphic belongs to the nearest
/// canvas above it and draws in tree order there.
/// </summary>
public abstract class Graphic : UIBehaviour
{
    private Color _color = Color.white;
    private Color _tintFrom = Color.white, _tintTo = Color.white;
    private float _tintStart, _tintDuration;
    private bool _tintUnscaled;

    public virtual Color color { get => _color; set => _color = value; }

    /// <summary>
    /// The accessors fades of this graphic read and write its alpha through, made at the first fade and kept:
    /// a floating mark fades each time it is shown, and new accessors for each fade would be garbage.
    /// </summary>
    private Tweens.DOGetter<float>? _tweenAlphaGet;
    private Tweens.DOSetter<float>? _tweenAlphaSet;
    internal Tweens.DOGetter<float> TweenAlphaGet => _tweenAlphaGet ??= () => color.a;
    internal Tweens.DOSetter<float> TweenAlphaSet => _tweenAlphaSet ??= a => { var c = color; c.a = a; color = c; };

    /// <summary>Whether the pointer can hit this graphic (a hit stops at the top-most one).</summary>
    public virtual bool raycastTarget { get; set; } = true;

    /// <summary>The nearest enabled canvas above (or on) this object.</summary>
    public Canvas? canvas
    {
        get
        {
            for (var t = transform; t != null; t = t.parent)
            {
                var comps = t.gameObject.Components;
                for (var i = 0; i < comps.Count; i++)
                    if (comps[i] is Canvas c && !c.IsDestroyed && c.enabled) return c;
            }
            return null;
        }
    }

    public virtual Texture2D? mainTexture => null;

    /// <summary>How the graphic draws; none draws it plainly. A material with its own drawing replaces the graphic's pieces.</summary>
    public virtual Material? material { get; set; }

    /// <summary>Fades the tint applied over <see cref="color"/> (buttons' state colours use this).</summary>
    public void CrossFadeColor(Color targetColor, float duration, bool ignoreTimeScale, bool useAlpha) =>
        CrossFadeColor(targetColor, duration, ignoreTimeScale, useAlpha, true);

    public void CrossFadeColor(Color targetColor, float duration, bool ignoreTimeScale, bool useAlpha, bool useRGB)
    {
        var current = CurrentTint();
        var target = new Color(useRGB ? targetColor.r : current.r, useRGB ? targetColor.g : current.g, useRGB ? targetColor.b : current.b,
            useAlpha ? targetColor.a : current.a);
        _tintFrom = current;
        _tintTo = target;
        _tintUnscaled = ignoreTimeScale;
        _tintStart = ignoreTimeScale ? Time.unscaledTime : Time.time;
        _tintDuration = MathF.Max(0, duration);
    }

    /// <summary>Fades the tint's alpha only.</summary>
    public void CrossFadeAlpha(float alpha, float duration, bool ignoreTimeScale) =>
        CrossFadeColor(new Color(1, 1, 1, alpha), duration, ignoreTimeScale, true, false);

    /// <summary>The tint now, part way through a fade.</summary>
    internal Color CurrentTint()
    {
        if (_tintDuration <= 0) return _tintTo;
        var now = _tintUnscaled ? Time.unscaledTime : Time.time;
        return Color.Lerp(_tintFrom, _tintTo, (now - _tintStart) / _tintDuration);
    }

    /// <summary>
    /// Whether a screen point that lies inside the rectangle hits: raycast filters on this object and
    /// above (up to the canvas) may refuse it.
    /// </summary>
    public virtual bool Raycast(Vector2 screenPoint, object? eventCamera)
    {
        for (var t = transform; t != null; t = t.parent)
        {
            var comps = t.gameObject.Components;
            var stop = false;
            for (var i = 0; i < comps.Count; i++)
            {
                var c = comps[i];
                if (c.IsDestroyed) continue;
                if (c is Canvas cv && cv.enabled) stop = true;
                if (c is ICanvasRaycastFilter f && c is not CanvasGroup && (c is not Behaviour b || b.enabled))
                    if (!f.IsRaycastLocationValid(screenPoint, eventCamera)) return false;
            }
            if (stop) break;
        }
        return true;
    }

    /// <summary>Adds this graphic's pieces. The base draws its rectangle in its colour.</summary>
    protected internal virtual void OnPopulateDraw(UIDrawContext ctx) => ctx.AddFill(ctx.rect, ctx.color);

    /// <summary>Sizes the rectangle to the graphic's natural size, where it has one.</summary>
    public virtual void SetNativeSize() { }

    // Drawing is rebuilt every frame; these exist for callers that ask for a rebuild.
    public virtual void SetAllDirty() { }
    public virtual void SetVerticesDirty() { }
    public virtual void SetLayoutDirty() { }
    public virtual void SetMaterialDirty() { }
}
