using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// Draws a sprite: stretched (<see cref="Type.Simple"/>), nine-sliced by the sprite's borders
/// (<see cref="Type.Sliced"/>), repeated (<see cref="Type.Tiled"/>) or partly filled
/// (<see cref="Type.Filled"/>, horizontally, vertically or radially by <see cref="fillAmount"/>).
/// Without a sprite it draws a solid rectangle of its colour; a placeholder sprite draws as a grey
/// box with the missing sprite's name.
/// </summary>
public class Image : LayoutGraphic, ICanvasRaycastFilter
{
    public enum Type { Simple = 0, Sliced = 1, Tiled = 2, Filled = 3 }
    public enum FillMethod { Horizontal = 0, Vertical = 1, Radial90 = 2, Radial180 = 3, Radial360 = 4 }
    public enum OriginHorizontal { Left = 0, Right = 1 }
    public enum OriginVertical { Bottom = 0, Top = 1 }
    public enum Origin90 { BottomLeft = 0, TopLeft = 1, TopRight = 2, BottomRight = 3 }
    public enum Origin180 { Bottom = 0, Left = 1, Top = 2, Right = 3 }
    public enum Origin360 { Bottom = 0, Right = 1, Top = 2, Left = 3 }

    private Sprite? _sprite;
    private Sprite? _overrideSprite;
    private float _fillAmount = 1f;

    public Sprite? sprite { get => _sprite; set => _sprite = value; }

    /// <summary>A sprite shown instead of <see cref="sprite"/> while set; reading gives the sprite in use.</summary>
    public Sprite? overrideSprite { get => activeSprite; set => _overrideSprite = value; }

    internal Sprite? activeSprite => _overrideSprite is { } o && o ? o : _sprite is { } s && s ? s : null;

    public Type type { get; set; } = Type.Simple;
    public bool preserveAspect { get; set; }
    public bool fillCenter { get; set; } = true;
    public FillMethod fillMethod { get; set; } = FillMethod.Radial360;
    public float fillAmount { get => _fillAmount; set => _fillAmount = Mathf.Clamp01(value); }
    public bool fillClockwise { get; set; } = true;
    /// <summary>Where the fill starts; the meaning follows <see cref="fillMethod"/> (see the Origin enums).</summary>
    public int fillOrigin { get; set; }
    public float pixelsPerUnitMultiplier { get; set; } = 1f;
    public bool useSpriteMesh { get; set; }
    /// <summary>Hits need at least this alpha at the point; 0 accepts the whole rectangle (pixels are not read here).</summary>
    public float alphaHitTestMinimumThreshold { get; set; }

    public override Texture2D? mainTexture => activeSprite?.texture;
    public bool hasBorder => activeSprite is { } s && (s.border.x != 0 || s.border.y != 0 || s.border.z != 0 || s.border.w != 0);

    /// <summary>Sprite pixels per canvas unit.</summary>
    public float pixelsPerUnit
    {
        get
        {
            var spritePpu = activeSprite?.pixelsPerUnit ?? 100f;
            var refPpu = canvas?.referencePixelsPerUnit ?? 100f;
            return spritePpu / refPpu * (pixelsPerUnitMultiplier > 0 ? pixelsPerUnitMultiplier : 1f);
        }
    }

    /// <summary>Sizes the rectangle to the sprite's size in canvas units.</summary>
    public override void SetNativeSize()
    {
        var s = activeSprite;
        if (s == null) return;
        var ppu = pixelsPerUnit;
        var rt = rectTransform;
        rt.anchorMax = rt.anchorMin;
        rt.sizeDelta = new Vector2(s.rect.width / ppu, s.rect.height / ppu);
    }

    protected internal override void OnPopulateDraw(UIDrawContext ctx)
    {
        if (material != null && material.PopulateDraw(ctx)) return;
        var s = activeSprite;
        if (s == null)
        {
            ctx.AddFill(ctx.rect, ctx.color);
            return;
        }
        if (s.IsPlaceholder)
        {
            ImageGeometry.Placeholder(ctx, s, ctx.rect);
            return;
        }
        switch (type)
        {
            case Type.Sliced when hasBorder:
                ImageGeometry.Sliced(ctx, s, ctx.rect, pixelsPerUnit, fillCenter);
                break;
            case Type.Tiled:
                ImageGeometry.Tiled(ctx, s, ctx.rect, pixelsPerUnit);
                break;
            case Type.Filled:
                ImageGeometry.Filled(ctx, s, Fitted(ctx.rect, s), fillMethod, fillAmount, fillOrigin, fillClockwise);
                break;
            default:
                ImageGeometry.Simple(ctx, s, Fitted(ctx.rect, s));
                break;
        }
    }

    /// <summary>The rectangle shrunk to the sprite's shape when <see cref="preserveAspect"/> is on, aligned by the pivot.</summary>
    private Rect Fitted(Rect r, Sprite s)
    {
        if (!preserveAspect || s.rect.width <= 0 || s.rect.height <= 0 || r.height <= 0) return r;
        var spriteRatio = s.rect.width / s.rect.height;
        var rectRatio = r.width / r.height;
        var pivot = rectTransform.pivot;
        if (spriteRatio > rectRatio)
        {
            var old = r.height;
            r.height = r.width / spriteRatio;
            r.y += (old - r.height) * pivot.y;
        }
        else
        {
            var old = r.width;
            r.width = r.height * spriteRatio;
            r.x += (old - r.width) * pivot.x;
        }
        return r;
    }

    public virtual bool IsRaycastLocationValid(Vector2 screenPoint, object? eventCamera) => true;

    // ---- layout ----

    public override float preferredWidth => PreferredSize(0);

    public override float preferredHeight => PreferredSize(1);

    /// <summary>
    /// The sprite's own size along an axis (0 across, 1 up) in layout units: a sliced or tiled image
    /// asks only for its two borders, since its middle stretches.
    /// </summary>
    private float PreferredSize(int axis)
    {
        var s = activeSprite;
        if (s == null) return 0;
        if (type is Type.Sliced or Type.Tiled) return (axis == 0 ? s.border.x + s.border.z : s.border.y + s.border.w) / pixelsPerUnit;
        return (axis == 0 ? s.rect.width : s.rect.height) / pixelsPerUnit;
    }
}
