/*
 * Builds the popup in code as a tree of UI nodes and returns its root object. The view component
 * goes on the root first, and the parts it has to reach later are then stored in its fields as
 * they are made. The level number and the unlock line start as empty text, and the item pattern
 * starts hidden. Siblings draw in the order they are created, so moving a call can change what
 * covers what.
 */
using K = OwnFramework.UI.UITemplateKit;

namespace Game.UI;

/// <summary>
/// The level-up popup's template: rays behind the level star with the new level in it, the ribbon, the
/// heading and the row of items (made from a hidden item: a tile, an icon, a text), and the details and
/// OK buttons.
/// </summary>
public static class StoreLevelUpViewTemplate
{
    public const string Path = "Prefab/UI/StoreLevel/StoreLevelUpWidget";

    public static GameObject Build()
    {
        var root = K.Stretch(K.Node(StoreLevelUpView.AssetName, null));
        ScreenArt.ShadeOver(root);
        var view = root.gameObject.AddComponent<StoreLevelUpView>();

        var block = K.Place(K.Node("Block", root), new Vector2(0.5f, 0.5f), new Vector2(960, 1400), new Vector2(0, 40));
        // First child of the block, so the star made after it draws over the rays.
        var rays = K.Place(K.Node("Rays", block), new Vector2(0.5f, 1f), new Vector2(1000, 1000), new Vector2(0, 230));
        ScreenArt.Glow(rays);
        var star = K.Place(K.Node("Star", block), new Vector2(0.5f, 1f), new Vector2(380, 380), new Vector2(0, -30));
        ScreenArt.Picture(star, ScreenArt.AtlasSprite(ScreenArt.StoreAtlas, "Store_Star"));
        view.LvNum = K.Label(K.Place(K.Node("LvNum", star), new Vector2(0.5f, 0.5f), new Vector2(200, 140), new Vector2(0, -12)), "", 96, ScreenArt.Ink);

        var ribbon = ScreenArt.Ribbon(block, new Vector2(0.5f, 1f), new Vector2(760, 200), new Vector2(0, -390));
        ScreenArt.Caption(K.Stretch(K.Node("Title", ribbon), 130, 62, 130, 22), "Text_LevelUp", 60, ScreenArt.Ink, TextAnchor.MiddleCenter, true);

        var panel = K.Place(K.Node("Panel", block), new Vector2(0.5f, 0f), new Vector2(900, 720), new Vector2(0, 0));
        ScreenArt.Panel(panel);
        view.m_UnlockFunText = K.Label(K.Place(K.Node("m_UnlockFunText", panel), new Vector2(0.5f, 1f), new Vector2(800, 90), new Vector2(0, -40)), "", 46, ScreenArt.Gold);

        var content = K.Place(K.Node("m_Content", panel), new Vector2(0.5f, 1f), new Vector2(840, 280), new Vector2(0, -150));
        // Three items 220 wide take 660 of the row's 840; four would need 880 even before any gap.
        K.Line<HorizontalLayoutGroup>(content, 30, TextAnchor.MiddleCenter);
        view.m_Content = content;

        // A child of the block and not of m_Content, so the layout group does not give the pattern
        // itself a place in the row.
        var item = K.Place(K.Node("m_ShowItem", block), new Vector2(0.5f, 0.5f), new Vector2(220, 270), Vector2.zero);
        ScreenArt.Picture(K.Place(K.Node("Bg", item), new Vector2(0.5f, 1f), new Vector2(180, 180), Vector2.zero), ScreenArt.AtlasSprite("OtherCommonUI", "goodsBg1"));
        ScreenArt.Picture(K.Place(K.Node("Icon", item), new Vector2(0.5f, 1f), new Vector2(130, 130), new Vector2(0, -25)), null, false, true);
        K.Label(K.Place(K.Node("Text", item), new Vector2(0.5f, 0f), new Vector2(260, 80), Vector2.zero), "", 38, ScreenArt.Ink);
        // A copy of an inactive object is inactive too, so each item made from this one has to be
        // switched on.
        item.gameObject.SetActive(false);
        view.m_ShowItem = item.gameObject;

        // The two 360 wide buttons and their side offsets of 70 use 860 of the panel's 900, which
        // leaves 40 between them.
        view.goBtn = ScreenArt.SpriteButton(K.Place(K.Node("goBtn", panel), new Vector2(0f, 0f), new Vector2(360, 140), new Vector2(70, 60)),
            "Com_Btn_Blue", "Text_Details", 48, new Color(0.04f, 0.12f, 0.3f, 1f));
        view.closeBtn = ScreenArt.SpriteButton(K.Place(K.Node("closeBtn", panel), new Vector2(1f, 0f), new Vector2(360, 140), new Vector2(-70, 60)),
            "Com_Btn_Yellow", "Text_Confirm", 48);
        return root.gameObject;
    }
}
