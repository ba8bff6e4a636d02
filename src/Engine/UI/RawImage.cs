namespace Engine.UI;

/// <summary>Draws a whole texture (or the part given by <see cref="uvRect"/>, 0..1 from the bottom-left).</summary>
public class RawImage : MaskableGraphic
{
    public Texture2D? texture { get; set; }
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
        if (texture is not { } t || !t) { ctx.AddFill(ctx.rect, ctx.color); return; }
        var uv = uvRect;
        var src = new Rect(uv.x * t.width, (1 - uv.yMax) * t.height, uv.width * t.width, uv.height * t.height);
        ctx.AddSprite(t, src, ctx.rect, ctx.color);
    }
}
