using K = OwnFramework.UI.UITemplateKit;

namespace Game.Venues;

/// <summary>
/// The statue's nodes on the shop world's canvas: "StatueNode" over the statue in the back street,
/// with "OpenTimeNode" (the wait's count-down label goes there) and "TipsNode" (the mark that opens the
/// cards, hidden until the statue's tip loop shows it).
/// </summary>
public static class StatueWorldMarks
{
    /// <summary>Where the marks stand: over the statue's head in the back street.</summary>
    public static readonly Vector3 StatueTop = new(24f, 6.6f, 0);

    /// <summary>The mark's card: the top card's back ("Statue_CardBack2"), on the common sheet.</summary>
    public const string MarkCard = "Statue_MarkCard";

    public static void Build(Transform canvas, float canvasScale)
    {
        var local = (StatueTop - canvas.position) / canvasScale;
        var node = K.Place(K.Node("StatueNode", canvas), new Vector2(0.5f, 0.5f), new Vector2(10, 10), new Vector2(local.x, local.y));
        K.Place(K.Node("OpenTimeNode", node), new Vector2(0.5f, 0.5f), new Vector2(10, 10), new Vector2(0, -40));
        var tips = K.Place(K.Node("TipsNode", node), new Vector2(0.5f, 0.5f), new Vector2(130, 130), new Vector2(0, 40));
        var face = tips.gameObject.AddComponent<Image>();
        face.sprite = ScreenArt.AtlasSprite("mainUI", "Main_Face_Orange") ?? ScreenArt.AtlasSprite("mainUI", "Main_Face_Red");
        face.preserveAspect = true;
        var icon = K.Stretch(K.Node("Icon", tips), 24, 24, 24, 24).gameObject.AddComponent<Image>();
        // The top card's back, from the common sheet the shop holds anyway (the cards' own sheet is read for the statue's screens).
        icon.sprite = ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, MarkCard);
        icon.preserveAspect = true;
        icon.raycastTarget = false;
        var bang = K.Place(K.Node("Badge", tips), new Vector2(1f, 1f), new Vector2(48, 48), new Vector2(-6, -6)).gameObject.AddComponent<Image>();
        bang.sprite = ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_RedDot");
        bang.raycastTarget = false;
        var mark = tips.gameObject.AddComponent<StatueTipsMark>();
        mark.button = K.ButtonOn(face);
        tips.gameObject.SetActive(false);
    }
}
