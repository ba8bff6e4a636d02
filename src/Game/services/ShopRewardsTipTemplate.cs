using K = OwnFramework.UI.UITemplateKit;
using A = Game.UI.AroundKit;

namespace Game.Services;

/// <summary>The rewards tip's template: a title, a row of prize items and the collect button.</summary>
public static class ShopRewardsTipTemplate
{
    public const string Path = "Prefab/UI/Tips/ShopRewardsTip";

    public static GameObject Build()
    {
        var root = K.Stretch(K.Node(ShopRewardsTip.AssetName, null));
        K.Panel(K.Stretch(K.Node("Shade", root)), ScreenArt.Shade, true);
        var tip = root.gameObject.AddComponent<ShopRewardsTip>();
        var glow = K.Place(K.Node("Glow", root), A.Centre, new Vector2(900, 900), new Vector2(0, 160));
        ScreenArt.Picture(glow, ScreenArt.AtlasSprite(ScreenArt.StoreAtlas, "Store_Light")).color = new Color(1, 1, 1, 0.5f);
        var ribbon = K.Place(K.Node("Ribbon", root), A.Centre, new Vector2(760, 190), new Vector2(0, 420));
        ScreenArt.Picture(ribbon, ScreenArt.AtlasSprite(ScreenArt.StartAtlas, "Title_Ribbon"));
        tip.m_TitleText = ScreenArt.Caption(K.Stretch(K.Node("m_TitleText", ribbon), 120, 60, 120, 20), "Text_GetReward", 56, ScreenArt.Ink);
        var content = K.Place(K.Node("m_Content", root), A.Centre, new Vector2(1000, 300), new Vector2(0, 120));
        var layout = content.gameObject.AddComponent<HorizontalLayoutGroup>();
        layout.spacing = 30;
        layout.childAlignment = TextAnchor.MiddleCenter;
        layout.childControlWidth = false;
        layout.childControlHeight = false;
        layout.childForceExpandWidth = false;
        layout.childForceExpandHeight = false;
        tip.m_Content = content;
        var item = K.Place(K.Node("Item", content), A.Centre, new Vector2(220, 300), Vector2.zero);
        ScreenArt.Picture(K.Place(K.Node("Frame", item), A.Top, new Vector2(200, 200), Vector2.zero), ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_Frame_SSR"));
        ScreenArt.Picture(K.Place(K.Node("Icon", item), A.Top, new Vector2(140, 140), new Vector2(0, -30)), null, false, true);
        K.Label(K.Place(K.Node("Num", item), A.Top, new Vector2(200, 50), new Vector2(0, -150)), "", 36, ScreenArt.Ink, TextAnchor.MiddleRight);
        K.Label(K.Place(K.Node("Name", item), A.Bottom, new Vector2(220, 90), Vector2.zero), "", 32, ScreenArt.Ink);
        item.gameObject.SetActive(false);
        tip.m_ItemTemplate = item.gameObject;
        tip.m_CloseBtn = ScreenArt.SpriteButton(K.Place(K.Node("m_CloseBtn", root), A.Centre, new Vector2(380, 140), new Vector2(0, -170)), "Com_Btn_Yellow", "Text_Collect", 50);
        return root.gameObject;
    }
}
