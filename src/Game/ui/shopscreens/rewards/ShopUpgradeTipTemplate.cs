using K = OwnFramework.UI.UITemplateKit;

namespace Game.UI;

/// <summary>The storefront upgrade tip's template: a dark strip with the storefront, the words and the level number.</summary>
public static class ShopUpgradeTipTemplate
{
    public const string Path = "Prefab/UI/Tips/ShopUpgradeTip";

    public static GameObject Build()
    {
        // The tip's own object covers the screen (tips are placed at the origin); its strip sits above the middle.
        var root = K.Stretch(K.Node("ShopUpgradeTip", null));
        var bg = K.Place(K.Node(Game.UI.BaseTipUI.BackgroundName, root), new Vector2(0.5f, 0.5f), new Vector2(900, 200), new Vector2(0, 300));
        K.Panel(bg, new Color(0.08f, 0.09f, 0.12f, 0.9f), false);
        ScreenArt.Picture(K.Place(K.Node("Shop", bg), new Vector2(0f, 0.5f), new Vector2(160, 160), new Vector2(30, 0)), ScreenArt.AtlasSprite("OtherCommonUI", "Store_icon"));
        ScreenArt.Caption(K.Stretch(K.Node("Text", bg), 200, 0, 200, 0), "Text_ShopUpgrade", 50, ScreenArt.Ink);
        var level = K.Place(K.Node("imgShopLevel", bg), new Vector2(1f, 0.5f), new Vector2(150, 150), new Vector2(-30, 0));
        var tip = root.gameObject.AddComponent<ShopUpgradeTip>();
        tip.imgShopLevel = ScreenArt.Picture(level, null, false, true);
        tip.closeType = Game.UI.TipCloseType.AUTO;
        return root.gameObject;
    }
}
