using K = OwnFramework.UI.UITemplateKit;
using A = Game.UI.AroundKit;

namespace Game.Venues;

/// <summary>The collection book's templates: the book with a grid of prop plates, and the detail of one prop.</summary>
public static class MemorialTemplates
{
    public const string ViewPath = "Prefab/UI/Memorial/MemorialView";
    public const string DetailPath = "Prefab/UI/Memorial/MemorialDetailView";
    public static readonly Vector2 Cell = new(270, 330);

    public static GameObject BuildView()
    {
        var (root, view, panel, close) = A.Popup<MemorialView>("MemorialView", new Vector2(1000, 1560), "Text_CollectBook", -20);
        view.m_CloseBtn = close;
        ScreenArt.Caption(K.Place(K.Node("Hint", panel), A.Top, new Vector2(900, 80), new Vector2(0, -108)), "Text_CollectHint", 32, ScreenArt.Ink);
        var area = K.Stretch(K.Node("Scroll", panel), 40, 40, 40, 200);
        ScreenArt.Panel(area, "Com_Panel_S", false);
        area.gameObject.AddComponent<RectMask2D>();
        var scroll = area.gameObject.AddComponent<ScrollRect>();
        scroll.horizontal = false;
        scroll.vertical = true;
        var content = K.Node("m_Content", area);
        content.anchorMin = new Vector2(0, 1);
        content.anchorMax = new Vector2(1, 1);
        content.pivot = new Vector2(0.5f, 1);
        content.sizeDelta = new Vector2(0, 1520);
        scroll.content = content;
        scroll.viewport = area;
        var grid = K.Grid(content, Cell, new Vector2(20, 26), 3, TextAnchor.UpperLeft);
        grid.padding = new RectOffset(30, 30, 30, 30);
        view.m_Content = content;
        view.m_ItemTemplate = BuildItem(content);
        return root.gameObject;
    }

    private static GameObject BuildItem(RectTransform content)
    {
        var cell = K.Place(K.Node("PropItem", content), A.Top, Cell, Vector2.zero);
        var item = cell.gameObject.AddComponent<PropItem>();
        var frameRt = K.Place(K.Node("DetailBtn", cell), A.Top, new Vector2(230, 230), Vector2.zero);
        var frame = ScreenArt.Picture(frameRt, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "daoJvkuang_notOpen"), true);
        item.DetailBtn = K.ButtonOn(frame);
        item.Icon = ScreenArt.Picture(K.Place(K.Node("Icon", frameRt), A.Centre, new Vector2(160, 160), Vector2.zero), ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_GunPaper64"), false, true);
        var red = K.Place(K.Node("RedDotIma", frameRt), new Vector2(1f, 1f), new Vector2(48, 48), new Vector2(6, 6));
        item.RedDotIma = ScreenArt.Picture(red, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_RedDot"));
        red.gameObject.SetActive(false);
        item.num = K.Label(K.Place(K.Node("num", frameRt), A.Bottom, new Vector2(220, 50), new Vector2(0, 12)), "", 32, ScreenArt.Ink);
        var plate = K.Place(K.Node("Ima", cell), A.Bottom, new Vector2(260, 80), Vector2.zero);
        item.Ima = ScreenArt.Picture(plate, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "daojvming_bottom_notOpen"));
        item.NameTxT = K.Label(K.Stretch(K.Node("NameTxT", plate), 26, 8, 26, 12), "", 28, ScreenArt.Ink);
        item.NameTxT.resizeTextForBestFit = true;
        item.NameTxT.resizeTextMinSize = 18;
        item.NameTxT.resizeTextMaxSize = 28;
        cell.gameObject.SetActive(false);
        return cell.gameObject;
    }

    public static GameObject BuildDetail()
    {
        var (root, view, panel, close) = A.Popup<MemorialDetailView>(MemorialDetailView.AssetName, new Vector2(900, 1160), "Text_PropDetail");
        view.m_CloseBtn = close;
        var frame = K.Place(K.Node("Frame", panel), A.Top, new Vector2(300, 300), new Vector2(0, -110));
        ScreenArt.Picture(frame, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_Frame_SSR"));
        view.m_Icon = ScreenArt.Picture(K.Place(K.Node("m_Icon", frame), A.Centre, new Vector2(210, 210), Vector2.zero), ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_GunPaper64"), false, true);
        view.m_NameText = A.Text(panel, "m_NameText", A.Top, new Vector2(800, 80), new Vector2(0, -425), 52, ScreenArt.Gold);
        view.m_NumText = A.Text(panel, "m_NumText", A.Top, new Vector2(800, 60), new Vector2(0, -500), 38, ScreenArt.Ink);
        var story = K.Place(K.Node("Story", panel), A.Top, new Vector2(800, 260), new Vector2(0, -580));
        ScreenArt.Panel(story, "Com_Panel_S", false);
        view.m_DescText = K.Label(K.Stretch(K.Node("m_DescText", story), 30, 20, 30, 20), "", 38, ScreenArt.Ink, TextAnchor.UpperLeft);
        var where = K.Place(K.Node("Where", panel), A.Top, new Vector2(800, 110), new Vector2(0, -860));
        ScreenArt.Caption(K.Place(K.Node("Label", where), A.Left, new Vector2(260, 110), Vector2.zero), "Text_GetPath", 36, ScreenArt.Gold, TextAnchor.MiddleLeft);
        view.m_GetPathText = A.Text(where, "m_GetPathText", A.Right, new Vector2(540, 110), Vector2.zero, 34, ScreenArt.Ink, TextAnchor.MiddleLeft);
        var buff = K.Place(K.Node("Buff", panel), A.Top, new Vector2(800, 110), new Vector2(0, -970));
        ScreenArt.Caption(K.Place(K.Node("Label", buff), A.Left, new Vector2(260, 110), Vector2.zero), "Text_PropBuff", 36, ScreenArt.Gold, TextAnchor.MiddleLeft);
        view.m_BuffText = A.Text(buff, "m_BuffText", A.Right, new Vector2(540, 110), Vector2.zero, 34, ScreenArt.Ink, TextAnchor.MiddleLeft);
        return root.gameObject;
    }
}
