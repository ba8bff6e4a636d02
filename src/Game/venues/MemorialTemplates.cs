/*
 * Builds the collection's window, grid plates and detail popup in code and wires their widgets
 * into the fields that the views and items later fill. Register must run before any of the four
 * paths is requested, since it ties each path to its builder. Both plate builders start from the
 * shared Plate method and add their own component to its cell. The builders set only layout and
 * starting sprites; texts, colours, stamps and badges follow from player data when the item and
 * view classes draw themselves.
 */
using K = OwnFramework.UI.UITemplateKit;
using A = Game.UI.AroundKit;

namespace Game.Venues;

/// <summary>
/// The collection's templates: the window with its medal and prop tabs over a grid, the medal and prop
/// plates, and the detail of a medal or a prop.
/// </summary>
public static class MemorialTemplates
{
    public const string ViewPath = "Prefab/UI/Memorial/MemorialView";
    public const string DetailPath = "Prefab/UI/Memorial/MemorialDetailView";
    /// <summary>
    /// The grid's cell size and the plate's own size, so both change together. The 230 high frame
    /// at the top and the 80 high name plate at the bottom leave a gap of 20 in the height of 330.
    /// </summary>
    public static readonly Vector2 Cell = new(270, 330);

    public static void Register()
    {
        Prefabs.Register(ViewPath, BuildView);
        Prefabs.Register(DetailPath, BuildDetail);
        // The item paths are the constants MemorialView declares, so the key registered here
        // cannot drift from the one declared there.
        Prefabs.Register(MemorialView.MedalItemPath, BuildMedalItem);
        Prefabs.Register(MemorialView.PropItemPath, BuildPropItem);
    }

    public static GameObject BuildView()
    {
        var (root, view, panel, close) = A.Popup<MemorialView>("MemorialView", new Vector2(1000, 1560), "Text_CollectBook", -20);
        view.CloseBtn = close;
        var tabs = K.Place(K.Node("Tabs", panel), A.Top, new Vector2(900, 120), new Vector2(0, -100));
        view.MeMorialBtn = Game.UI.GraphUITemplate.Tab(tabs, "MeMorialBtn", A.Left, "Around_Trophy", "Text_MedalTab");
        view.PropBtn = Game.UI.GraphUITemplate.Tab(tabs, "PropBtn", A.Right, "Around_Ticket", "Text_PropTab");
        // The order matters: the medal tab's badge becomes Red_dotImas[0] and the prop tab's
        // Red_dotImas[1], the same order as the flags in MemorialModel.tabBadges.
        foreach (var tab in new[] { view.MeMorialBtn, view.PropBtn })
        {
            var red = K.Place(K.Node("Red_dotIma", (RectTransform)tab.transform), new Vector2(1f, 1f), new Vector2(48, 48), new Vector2(-4, -4));
            view.Red_dotImas.Add(ScreenArt.Picture(red, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_RedDot")));
            red.gameObject.SetActive(false);
        }
        var area = K.Stretch(K.Node("Scroll", panel), 40, 40, 40, 240);
        ScreenArt.Panel(area, "Com_Panel_S", false);
        // The grid's content is as tall as the plates of the open tab, so neither tab scrolls past its last row.
        var (_, content) = K.ScrollList(area, contentName: "MemorialItemsNode");
        // Three columns take 3 * 270 + 2 * 20 + 2 * 30 = 910 units of width, so a wider cell or
        // gap must be checked against the 1000 wide panel. Seven plates make three rows, and the
        // fitter below then sets a height of 3 * 330 + 2 * 26 + 2 * 30 = 1102.
        var grid = K.Grid(content, Cell, new Vector2(20, 26), 3, TextAnchor.UpperLeft);
        grid.padding = new RectOffset(30, 30, 30, 30);
        content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        view.MemorialItemsNode = content;
        return root.gameObject;
    }

    /// <summary>A plate of the grid: a frame (the button) with an icon and a badge, and a name plate under it.</summary>
    private static (RectTransform cell, Button button, Image icon, Image badge, Image plate, Text name) Plate(string name)
    {
        var cell = K.Node(name, null);
        cell.sizeDelta = Cell;
        var frameRt = K.Place(K.Node("DetailBtn", cell), A.Top, new Vector2(230, 230), Vector2.zero);
        // Starts as the closed frame; for a medal, MemorialItem.InitItemUI swaps the sprite
        // through DetailBtn.image once it is won.
        var frame = ScreenArt.Picture(frameRt, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "daoJvkuang_notOpen"), true);
        var button = K.ButtonOn(frame);
        var icon = ScreenArt.Picture(K.Place(K.Node("Icon", frameRt), A.Centre, new Vector2(160, 160), Vector2.zero), ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_GunPaper64"), false, true);
        var red = K.Place(K.Node("RedDotIma", frameRt), new Vector2(1f, 1f), new Vector2(48, 48), new Vector2(6, 6));
        var badge = ScreenArt.Picture(red, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_RedDot"));
        // Hidden until the item draws itself; a medal shows it only while its record is at stage
        // 1.
        red.gameObject.SetActive(false);
        var plateRt = K.Place(K.Node("Ima", cell), A.Bottom, new Vector2(260, 80), Vector2.zero);
        var plate = ScreenArt.Picture(plateRt, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "daojvming_bottom_notOpen"));
        // Two lines fit only below the size at which a long Chinese name fits on one, so such a name
        // never leaves its last character alone on a second line.
        var label = K.Fit(K.Label(K.Stretch(K.Node("NameTxT", plateRt), 20, 10, 20, 14), "", 28, ScreenArt.Ink), 16, 28);
        // Icon, badge and plate are all Images, so a swapped order here or in a caller still
        // compiles and puts sprites on the wrong picture.
        return (cell, button, icon, badge, plate, label);
    }

    public static GameObject BuildMedalItem()
    {
        var (cell, button, icon, badge, plate, name) = Plate("MemorialItem");
        var item = cell.gameObject.AddComponent<MemorialItem>();
        // MemorialItem.Bind hooks the click through this field and silently skips a null button,
        // so a plate without it would show but never open its detail.
        item.DetailBtn = button;
        item.Icon = icon;
        item.ImaRed_Dot = badge;
        item.Ima = plate;
        item.NameTxT = name;
        return cell.gameObject;
    }

    public static GameObject BuildPropItem()
    {
        var (cell, button, icon, badge, plate, name) = Plate("PropItem");
        var item = cell.gameObject.AddComponent<PropItem>();
        item.DetailBtn = button;
        item.Icon = icon;
        item.RedDotIma = badge;
        item.Ima = plate;
        item.NameTxT = name;
        // Parented to the frame after the icon, so the count is drawn over the icon's lower part.
        item.num = K.Label(K.Place(K.Node("num", (RectTransform)button.transform), A.Bottom, new Vector2(220, 50), new Vector2(0, 12)), "", 32, ScreenArt.Ink);
        return cell.gameObject;
    }

    /// <summary>
    /// One popup serves medals and props: the name, icon and story are shared, while MemorialNode
    /// and PropNode occupy the same place and InitMemorialUI or InitPropUI activates just one.
    /// Offsets run down from the panel's top: the frame ends at 185 + 300 = 485, the name plate at
    /// 580, the story at 830 and the nodes at 1150 of 1200, so a taller block means moving those
    /// below it.
    /// </summary>
    public static GameObject BuildDetail()
    {
        var (root, view, panel, close) = A.Popup<MemorialDetailView>(MemorialDetailView.AssetName, new Vector2(900, 1200), "Text_CollectDetail");
        view.CloseBtn = close;
        view.NameTxT = A.Text(panel, "NameTxT", A.Top, new Vector2(800, 70), new Vector2(0, -105), 46, ScreenArt.Gold);
        var frame = K.Place(K.Node("Frame", panel), A.Top, new Vector2(300, 300), new Vector2(0, -185));
        ScreenArt.Picture(frame, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_Frame_SSR"));
        view.Icon = ScreenArt.Picture(K.Place(K.Node("Icon", frame), A.Centre, new Vector2(210, 210), Vector2.zero), ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_GunPaper64"), false, true);
        var namePlate = K.Place(K.Node("NamePlate", panel), A.Top, new Vector2(420, 80), new Vector2(0, -500));
        ScreenArt.Picture(namePlate, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "daojvming_bottom"));
        view.PropNameTxT = K.Fit(A.Text(namePlate, "PropNameTxT", A.Centre, new Vector2(390, 70), Vector2.zero, 32, ScreenArt.Ink), 18, 32);
        var story = K.Place(K.Node("Story", panel), A.Top, new Vector2(800, 230), new Vector2(0, -600));
        ScreenArt.Panel(story, "Com_Panel_S", false);
        view.DetailTxT = K.Label(K.Stretch(K.Node("DetailTxT", story), 30, 20, 30, 20), "", 36, ScreenArt.Ink, TextAnchor.UpperLeft);

        var medal = K.Place(K.Node("MemorialNode", panel), A.Top, new Vector2(800, 300), new Vector2(0, -850));
        view.PoPTxT = Line(medal, "PoPTxT", 0, "Text_MedalPrize");
        // Rows are 100 high, so an offset of -110 leaves 10 between the two lines.
        view.AddTxT = Line(medal, "AddTxT", -110, "Text_MedalBonus");
        // The stamp hangs on the shared frame, not on the medal node, so hiding MemorialNode does
        // not hide it; the Init methods switch both stamps separately. It has no sprite until
        // SetStamp loads one.
        view.UnMemorialLockIma = Stamp(frame, "UnMemorialLockIma");
        view.MemorialNode = medal.gameObject;

        var prop = K.Place(K.Node("PropNode", panel), A.Top, new Vector2(800, 300), new Vector2(0, -850));
        view.PropDetailTxT = Line(prop, "PropDetailTxT", 0, "Text_PropBuff");
        view.UnPropLockIma = Stamp(frame, "UnPropLockIma");
        view.PropNode = prop.gameObject;
        return root.gameObject;
    }

    /// <summary>A labelled line of the detail: the caption at the left, the value at the right.</summary>
    private static Text Line(RectTransform parent, string name, float top, string captionKey)
    {
        var row = K.Place(K.Node(name + "Row", parent), A.Top, new Vector2(800, 100), new Vector2(0, top));
        ScreenArt.Caption(K.Place(K.Node("Label", row), A.Left, new Vector2(300, 100), Vector2.zero), captionKey, 36, ScreenArt.Gold, TextAnchor.MiddleLeft);
        // The value shrinks from 34 down to 20 to fit its 500 wide box, which with the 300 wide
        // caption fills the 800 wide row.
        var value = K.Fit(A.Text(row, name, A.Right, new Vector2(500, 100), Vector2.zero, 34, ScreenArt.Ink, TextAnchor.MiddleLeft), 20, 34);
        return value;
    }

    /// <summary>The stamp at the trophy frame's lower right corner.</summary>
    private static Image Stamp(RectTransform frame, string name) =>
        ScreenArt.Picture(K.Place(K.Node(name, frame), new Vector2(1f, 0f), new Vector2(150, 150), new Vector2(40, -30)), null, false, true);
}
