/*
 * Lays out the shop-level upgrade popup in code and registers it under a prefab path. Register
 * hands Build over as a delegate; Build creates the node tree, puts a DisseminateItem on a node
 * stretched over the panel, and wires the created widgets into the fields of that item and of the
 * view. The level's own texts start empty and its picture has no sprite, because the level is
 * chosen only when DisseminateUIView opens and passes a record to item.Init.
 */
using K = OwnFramework.UI.UITemplateKit;

namespace Game.Shop;

/// <summary>The storefront screen's template: the next level's picture, name, effects, requirement and buy button.</summary>
public static class StorefrontTemplates
{
    public const string Path = "Prefab/UI/DisseminateUI/DisseminateUI";

    public static void Register()
    {
        Prefabs.RegisterOnce(Path, Build);
    }

    public static GameObject Build()
    {
        var (root, view, panel) = ScreenArt.Popup<DisseminateUIView>("DisseminateUI", new Vector2(960, 1360));
        ScreenArt.PanelTitle(panel, "Text_DissTitle", 700, 60);
        view.btnClose = ScreenArt.CloseButton(panel, new Vector2(10, 10));
        var item = K.Stretch(K.Node("item", panel));
        var it = item.gameObject.AddComponent<DisseminateItem>();
        var frame = K.Place(K.Node("Frame", item), new Vector2(0.5f, 1f), new Vector2(820, 520), new Vector2(0, -140));
        ScreenArt.Picture(frame, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_Frame"));
        it.imgTitleIcon = ScreenArt.Picture(K.Stretch(K.Node("imgTitleIcon", frame), 20, 20, 20, 20), null, false, true);
        it.txtTitleName = K.Label(K.Place(K.Node("txtTitleName", item), new Vector2(0.5f, 1f), new Vector2(820, 80), new Vector2(0, -670)), "", 52, ScreenArt.Gold);
        // The level's name stands under its number; the line that leads into the effects stands over them.
        it.m_ProText = K.Label(K.Place(K.Node("m_ProText", item), new Vector2(0.5f, 1f), new Vector2(820, 60), new Vector2(0, -820)), "", 38, ScreenArt.Ink);
        var texts = new List<Text>();
        for (var i = 0; i < 3; i++)
        {
            var line = K.Place(K.Node("Describe" + i, item), new Vector2(0.5f, 1f), new Vector2(760, 60), new Vector2(0, i == 0 ? -750 : -820 - i * 66));
            if (i > 0) ScreenArt.Picture(K.Place(K.Node("Icon", line), new Vector2(0f, 0.5f), new Vector2(52, 52), Vector2.zero), ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, i == 1 ? "img_Gold" : "img_des3"));
            texts.Add(K.Label(K.Stretch(K.Node("Text", line), i == 0 ? 0 : 70, 0, 0, 0), "", 38, ScreenArt.Ink, i == 0 ? TextAnchor.MiddleCenter : TextAnchor.MiddleLeft));
        }
        it.listTxtDescribe = texts.ToArray();
        var need = K.Place(K.Node("GoUpgradeConditions", item), new Vector2(0.5f, 0f), new Vector2(760, 60), new Vector2(0, 210));
        ScreenArt.Picture(K.Place(K.Node("Icon", need), new Vector2(0f, 0.5f), new Vector2(52, 52), Vector2.zero), ScreenArt.AtlasSprite("OtherCommonUI", "Store_icon"));
        it.txtNeedLvTxt = K.Label(K.Stretch(K.Node("txtNeedLvTxt", need), 70, 0, 0, 0), "", 38, ScreenArt.Ink, TextAnchor.MiddleLeft);
        // Holds the whole row rather than the label, so hiding it takes the icon along with the
        // text.
        it.GoUpgradeConditions = need.gameObject;
        var buy = K.Place(K.Node("btnUpgradeNeed", item), new Vector2(0.5f, 0f), new Vector2(440, 150), new Vector2(0, 40));
        var buyImage = ScreenArt.Picture(buy, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_Btn_Yellow"), true);
        it.btnUpgradeNeed = K.ButtonOn(buyImage);
        ScreenArt.Picture(K.Place(K.Node("Coin", buy), new Vector2(0f, 0.5f), new Vector2(64, 64), new Vector2(40, 6)), ScreenArt.AtlasSprite("mainUI", "money"));
        it.txtGold = K.Label(K.Stretch(K.Node("txtGold", buy), 110, 14, 20, 6), "", 46, ScreenArt.ButtonInk);
        // Shares its anchor and offset with the buy button, the top-level plate and the countdown;
        // only the buy button starts active, and showing one of them means hiding the others.
        it.btnFinish = ScreenArt.SpriteButton(K.Place(K.Node("btnFinish", item), new Vector2(0.5f, 0f), new Vector2(440, 150), new Vector2(0, 40)), "Com_Btn_Green", "Text_DissFinish", 46);
        it.btnFinish.gameObject.SetActive(false);
        // Despite its name this gets only a picture and a caption, no button component, so the
        // item keeps it as a plain GameObject.
        var max = K.Place(K.Node("btnMax", item), new Vector2(0.5f, 0f), new Vector2(440, 150), new Vector2(0, 40));
        ScreenArt.Picture(max, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_Btn_Grey"));
        ScreenArt.Caption(K.Stretch(K.Node("Text", max), 16, 14, 16, 6), "Text_DissMax", 46, ScreenArt.ButtonInk);
        it.btnMax = max.gameObject;
        max.gameObject.SetActive(false);
        var interval = K.Place(K.Node("goUpgradeInterval", item), new Vector2(0.5f, 0f), new Vector2(760, 150), new Vector2(0, 40));
        it.txtUpgradeTime = K.Label(K.Stretch(K.Node("txtUpgradeTime", interval)), "", 44, ScreenArt.Ink);
        it.goUpgradeInterval = interval.gameObject;
        interval.gameObject.SetActive(false);
        // SetItemInfo returns early while this field is null, so without the link the popup would
        // open with its level texts blank.
        view.item = it;
        return root.gameObject;
    }
}
