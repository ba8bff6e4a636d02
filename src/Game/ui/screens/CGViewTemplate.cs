/*
 * Builds the cut-scene's node tree and wires one SkeletonAnimation into three components: CGView,
 * which follows its time and turns pages, SkeletonGraphicImage, which is also given the picture,
 * and CGPageCaption, which picks the text from its frame index. Pictures, time marks and captions
 * all go by page position, so Pages, PageCount and the caption texts have to change together.
 * Later nodes are drawn over earlier ones, hence the order of backdrop, shade, page and buttons.
 */
using K = OwnFramework.UI.UITemplateKit;

namespace Game.UI;

/// <summary>
/// The cut-scene's template: a framed picture that the skeleton animation drives page by page, the
/// page's caption, the skip button at the top and the next-page button at the bottom.
/// </summary>
public static class CGViewTemplate
{
    public const string SkeletonPath = "Spine/CG/piantou";
    public const float PageSeconds = 2.5f;
    /// <summary>
    /// Must equal the length of Pages, and CGView expects at least 8 marks.
    /// </summary>
    public const int PageCount = 8;

    /// <summary>The pictures of the pages, in order: atlas and sprite.</summary>
    public static readonly (string atlas, string sprite)[] Pages =
    {
        ("LoadUI", "Logo"),
        ("OtherCommonUI", "Store_icon"),
        ("CommonResource", "Com_Customer"),
        ("ShopPayUI", "money3"),
        ("CommonResource", "Com_Clerk"),
        ("mainUI", "prestige"),
        ("ShopPayUI", "gift3"),
        ("StoreLvUI", "Store_Star"),
    };

    public static GameObject Build()
    {
        var root = K.Stretch(K.Node("CG", null));
        var view = root.gameObject.AddComponent<CGView>();
        ScreenArt.Backdrop(root, "BG", Resources.Load<Sprite>(ScreenArt.StartBackground), new Color(0.45f, 0.45f, 0.55f, 1f));
        K.Panel(K.Stretch(K.Node("Shade", root)), new Color(0.02f, 0.02f, 0.06f, 0.45f), true);

        var page = K.Place(K.Node("Page", root), new Vector2(0.5f, 0.5f), new Vector2(920, 1160), new Vector2(0, 90));
        ScreenArt.Panel(page, "Com_Panel_Light");
        var frame = K.Place(K.Node("Frame", page), new Vector2(0.5f, 1f), new Vector2(800, 720), new Vector2(0, -60));
        ScreenArt.Panel(frame, "Com_Panel", false);
        var glow = K.Place(K.Node("Glow", frame), new Vector2(0.5f, 0.5f), new Vector2(700, 700), Vector2.zero);
        ScreenArt.Glow(glow);

        var picture = K.Place(K.Node("aniCG", frame), new Vector2(0.5f, 0.5f), new Vector2(480, 480), Vector2.zero);
        var image = ScreenArt.Picture(picture, null, false, true);
        var skeleton = picture.gameObject.AddComponent<SkeletonAnimation>();
        skeleton.skeletonData = Resources.Load<SkeletonData>(SkeletonPath);
        // A sprite that is not found is dropped, not kept as a gap: without the one at index 2,
        // money3 would move from 3 to 2 while captions still count by frame.
        skeleton.sprites = Pages.Select(p => ScreenArt.AtlasSprite(p.atlas, p.sprite)).OfType<Sprite>().ToArray();
        var display = picture.gameObject.AddComponent<SkeletonGraphicImage>();
        display.skeleton = skeleton;
        display.image = image;
        view.aniCG = skeleton;
        // The marks are 0, 2.5, 5 and so on up to 17.5 seconds. CGView's index runs one ahead:
        // just after 0 it becomes 1, and NextPage then jumps to mark 1, at 2.5 seconds.
        view.Nexts = Enumerable.Range(0, PageCount).Select(i => i * PageSeconds).ToList();

        var caption = K.Place(K.Node("Caption", page), new Vector2(0.5f, 0f), new Vector2(800, 320), new Vector2(0, 60));
        // Starts empty because CGPageCaption sets the text in LateUpdate, once both its skeleton
        // and its label are assigned.
        var text = K.Label(caption, "", 46, ScreenArt.DarkInk);
        text.lineSpacing = 1.2f;
        var pageCaption = caption.gameObject.AddComponent<CGPageCaption>();
        pageCaption.skeleton = skeleton;
        pageCaption.label = text;

        view.btnJump = ScreenArt.SpriteButton(K.Place(K.Node("btnJump", root), new Vector2(1f, 1f), new Vector2(260, 120), new Vector2(-50, -70)),
            "Com_Btn_Grey", "Text_Skip", 46, new Color(0.22f, 0.23f, 0.28f, 1f));
        view.btnNext = ScreenArt.SpriteButton(K.Place(K.Node("btnNext", root), new Vector2(0.5f, 0f), new Vector2(480, 160), new Vector2(0, 90)),
            "Com_Btn_Yellow", "Text_NextPage", 56);
        return root.gameObject;
    }
}
