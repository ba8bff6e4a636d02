using K = OwnFramework.UI.UITemplateKit;
using A = Game.UI.AroundKit;

namespace Game.Shop;

/// <summary>The templates of the slot machine's showcases: the goods showcase, its model stage and the book-box showcase.</summary>
public static class ShowGoodsTemplates
{
    public const string WidgetPath = "Prefab/UI/ShowGoodsUI/ShowGoodsWidget";
    public const string BookBoxPath = "Prefab/UI/ShowGoodsUI/ShowBookBoxWidget";

    /// <summary>Slots of the book-box showcase.</summary>
    public const int BookBoxSlots = 6;

    public static void Register()
    {
        Prefabs.RegisterOnce(WidgetPath, BuildWidget);
        Prefabs.RegisterOnce(ShowGoodsWidget.StagePath, BuildStage);
        Prefabs.RegisterOnce(BookBoxPath, BuildBookBox);
    }

    /// <summary>A halo, the big picture (or the stage's place) and the title ribbon; tapping anywhere closes it.</summary>
    public static GameObject BuildWidget()
    {
        var root = K.Stretch(K.Node(ShowGoodsWidget.AssetName, null));
        var w = root.gameObject.AddComponent<ShowGoodsWidget>();
        var shade = ScreenArt.ShadeOver(root);
        w.m_CloseBtn = shade.gameObject.AddComponent<Button>();
        w.m_CloseBtn.targetGraphic = shade;
        var bg = K.Place(K.Node("m_BG", root), A.Centre, new Vector2(1000, 1000), new Vector2(0, 80));
        ScreenArt.Glow(bg).color = new Color(1, 1, 1, 0.7f);
        w.m_BG = bg.gameObject;
        w.m_Icon = ScreenArt.Picture(K.Place(K.Node("m_Icon", root), A.Centre, new Vector2(560, 560), new Vector2(0, 80)), null, false, true);
        w.m_RTImage = K.Place(K.Node("m_RTImage", root), A.Centre, new Vector2(620, 620), new Vector2(0, 80));
        var ribbon = ScreenArt.Ribbon(root, A.Centre, new Vector2(820, 200), new Vector2(0, 520));
        // A prize's name may take two lines (a boost and its seconds).
        w.m_NameText = K.Label(K.Stretch(K.Node("m_NameText", ribbon), 110, 44, 110, 6), "", 42, ScreenArt.Ink);
        w.m_NameText.lineSpacing = 0.85f;
        ScreenArt.Caption(K.Place(K.Node("Hint", root), A.Centre, new Vector2(800, 60), new Vector2(0, -330)), "Text_TapToClose", 34, ScreenArt.Ink);
        return root.gameObject;
    }

    /// <summary>The stage: an empty holder that the loaded model goes into and that turns.</summary>
    public static GameObject BuildStage()
    {
        var root = K.Stretch(K.Node("ShowGoods", null));
        var stage = root.gameObject.AddComponent<ShowGoods>();
        stage.m_Template = K.Place(K.Node("Model", root), A.Centre, new Vector2(400, 400), Vector2.zero);
        return root.gameObject;
    }

    /// <summary>A panel of prize slots in two rows of three and a close button.</summary>
    public static GameObject BuildBookBox()
    {
        var (root, w, panel, close) = A.Popup<ShowBookBoxWidget>(ShowBookBoxWidget.AssetName, new Vector2(900, 820), "Text_debrisBox");
        w.m_CloseBtn = close;
        var slots = new Image[BookBoxSlots];
        for (var i = 0; i < BookBoxSlots; i++)
        {
            var x = (i % 3 - 1) * 250f;
            var y = -230f - i / 3 * 260f;
            var frame = K.Place(K.Node("Slot" + i, panel), A.Top, new Vector2(220, 220), new Vector2(x, y));
            ScreenArt.Picture(frame, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_Frame_SSR"));
            var icon = ScreenArt.Picture(K.Stretch(K.Node("Icon", frame), 30, 30, 30, 30), null, false, true);
            icon.gameObject.SetActive(false);
            slots[i] = icon;
        }
        w.m_Items = slots;
        return root.gameObject;
    }
}
