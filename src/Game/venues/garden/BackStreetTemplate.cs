using K = OwnFramework.UI.UITemplateKit;

namespace Game.Venues;

/// <summary>
/// The back street's parts on the shop world's canvas: the cover over the street while it is locked,
/// and, once it is open, the signs of the car park, the statue and the hot spring (bound to
/// <see cref="GardernItem"/>) and of the flower bed, each under its own node with its hint mark
/// ("DispthNode/TipsNode", "HotSpringNode/TipsNode"); the statue's own tip mark is "StatueNode/TipsNode", over the statue.
/// </summary>
public static class BackStreetTemplate
{
    public const string NodeName = "GardenNode";
    public const string CoverName = "BackStreetCover";
    /// <summary>
    /// What the cover hides of the back street: from the dividing wall to the right bound, from the pavement
    /// up to the buildings along the back wall, whose doors (the dojo's opens before the street does) stay
    /// in view and can be tapped.
    /// </summary>
    public static readonly Rect CoverArea = new(19f, -6.6f, 10.6f, 8.4f);
    // The signs stand in the open part of the street, clear of the nursery's beds and of the main
    // screen's right-hand column when the camera looks at the back street.
    public static readonly Vector3 DispatchAt = new(20.5f, -4.4f, 0);
    public static readonly Vector3 StatueAt = new(20.9f, 5.0f, 0);
    public static readonly Vector3 WishAt = new(20.9f, 1.7f, 0);
    public static readonly Vector3 ParterreAt = new(20.9f, -1.9f, 0);
    public static readonly Vector3 HotSpringAt = new(27.1f, -4.4f, 0);
    public const float CaptionWidth = 130;

    public static void Build(Transform canvas, WorldController world)
    {
        world.backStreetCover = BuildCover(canvas).gameObject;
        var entries = K.Node(NodeName, canvas).gameObject.AddComponent<GardernItem>();
        var rt = (RectTransform)canvas;
        var dispatch = Sign(rt, "DispthNode", DispatchAt, "Main_Face_Blue", "Icon_AutoFetch", "Text_GardenDispatch", world);
        dispatch.onClick.AddListener(entries.OpenDispatcherView);
        var statue = Sign(rt, "PrayNode", StatueAt, "Main_Face_Purple", "Icon_Collect", "Text_GardenStatue", world);
        statue.onClick.AddListener(entries.OpenStatueView);
        var wish = Sign(rt, "WishNode", WishAt, "Main_Face_Red", "Icon_GiftRed", "Text_MainWish", world);
        wish.onClick.AddListener(entries.OpenWishView);
        // The nursery's tobacco hint shows on the hot spring's sign, where its tobacco is collected too.
        var spring = Sign(rt, "HotSpringNode", HotSpringAt, "Main_Face_Orange", "Icon_IncomeBuff", "Text_HotSpringTitle", world);
        spring.onClick.AddListener(entries.OpenHotSpringView);
        var bed = Sign(rt, "ParterreNode", ParterreAt, "Main_Face_Green", "Icon_Garden", "Text_ParterreTitle", world);
        bed.onClick.AddListener(entries.OpenParterreView);
        world.parterreBtn = bed;
    }

    /// <summary>
    /// A sign of the back street, placed on the canvas under its own node (named as the hint events
    /// address it, "DispthNode/TipsNode" and so on) with a hidden hint mark.
    /// </summary>
    private static Button Sign(RectTransform canvas, string nodeName, Vector3 at, string face, string icon, string captionKey, WorldController world)
    {
        var holder = K.Stretch(K.Node(nodeName, canvas));
        var button = WorldTemplate.SignButton(holder, "Button", at - holder.position + canvas.position, face, icon, captionKey, CaptionWidth);
        var mark = HintMark((RectTransform)button.transform, "TipsNode");
        mark.transform.SetParent(holder, true);
        holder.gameObject.SetActive(false);
        world.backStreetSigns.Add(holder.gameObject);
        return button;
    }

    /// <summary>A small "!" mark at the sign's top right, hidden until its hint is on.</summary>
    private static GameObject HintMark(RectTransform sign, string name)
    {
        var mark = K.Place(K.Node(name, sign), new Vector2(1, 1), new Vector2(54, 54), new Vector2(-4, -4));
        ScreenArt.Picture(mark, ScreenArt.AtlasSprite("CommonResource", "img_jinggao"), false, true);
        mark.gameObject.SetActive(false);
        return mark.gameObject;
    }

    /// <summary>A tarpaulin over the locked back street, with its padlock and a caption.</summary>
    private static RectTransform BuildCover(Transform canvas)
    {
        var centre = new Vector3(CoverArea.center.x, CoverArea.center.y, 0);
        var local = (centre - canvas.position) / WorldTemplate.CanvasScale;
        var size = new Vector2(CoverArea.width, CoverArea.height) / WorldTemplate.CanvasScale;
        var cover = K.Place(K.Node(CoverName, canvas), new Vector2(0.5f, 0.5f), size, new Vector2(local.x, local.y));
        var tarp = ScreenArt.Picture(cover, ScreenArt.AtlasSprite("CommonResource", "Com_Panel_S"), true);
        tarp.type = Image.Type.Sliced;
        tarp.color = new Color(0.16f, 0.15f, 0.2f, 0.96f);
        cover.gameObject.AddComponent<Button>().targetGraphic = tarp;
        cover.GetComponent<Button>()!.onClick.AddListener(() => OwnFramework.UI.UIManager.Instance.GetController<GardenController>()?.OpenWindow());
        ScreenArt.Picture(K.Place(K.Node("Padlock", cover), new Vector2(0.5f, 0.5f), new Vector2(220, 220), new Vector2(0, 120)), ScreenArt.AtlasSprite("mainUI", "Main_Lock"), false, true);
        var caption = K.Fit(ScreenArt.Caption(K.Place(K.Node("Caption", cover), new Vector2(0.5f, 0.5f), new Vector2(900, 120), new Vector2(0, -60)), "Text_BackStreetLocked", 64, ScreenArt.Ink), 30, 64);
        return cover;
    }
}
