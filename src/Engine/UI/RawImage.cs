namespace Engine.UI;

/// <summary>
/// Draws a whole texture (or the part given by <see cref="uvRect"/>, 0..1 from the bottom-left), or the
/// picture a camera draws into a <see cref="RenderTexture"/> (a small world scene inside a screen).
/// </summary>
public class RawImage : MaskableGraphic
{
    public Texture2D? texture { get; set; }
    /// <summary>A camera's picture shown in the whole rectangle; it wins over <see cref="texture"/>.</summary>
    public RenderTexture? renderTexture { get; set; }
    public Rect uvRect { get; set; } = new(0, 0, 1, 1);

    public override Texture2D? mainTexture => texture;

    public override void SetNativeSize()
    {
        if (texture is not { } t || !t) return;
        var rt = rectTransform;
        rt.anchorMax = rt.anchorMin;
        rt.sizeDelta = new Vector2(t.width * uvRect.width, t.height * uvRect.height);
    }

    protected internal override void OnPopulateDraw(UIDrawContext ctx)
    {
        if (renderTexture is { } target && target)
        {
            ctx.AddPicture(target.picture, new Vector2(target.width, target.height), ctx.rect, ctx.color);
            return;
        }
        if (texture is not { } t || !t) { ctx.AddFill(ctx.rect, ctx.color); return; }
        var uv = uvRect;
        var src = new Rect(uv.x * t.width, (1 - uv.yMax) * t.height, uv.width * t.width, uv.height * t.height);
        ctx.AddSprite(t, src, ctx.rect, ctx.color);
    }
}
