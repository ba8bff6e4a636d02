/*
 * Assembles the settings pop-up in code: Build stacks six rows in one panel with AroundKit, puts
 * the controls in them and stores each control in the SetView component on the root. BuildDropdown
 * makes the skin row's control and returns it closed, with its item prototype. No tap is handled
 * here and no player name, language picture or skin is filled in; that is left to whatever drives
 * the SetView. AroundTemplates registers Build under Path, and each call makes a separate node
 * tree.
 */
using Game.Save;
using K = OwnFramework.UI.UITemplateKit;
using A = Game.UI.AroundKit;

namespace Game.UI;

/// <summary>The settings screen's template: name, sound and contest switches, the language list, the skin drop-down, the gift code and the two social buttons.</summary>
public static class SetViewTemplate
{
    public const string Path = "Prefab/UI/Set/SetView";
    /// <summary>
    /// Plain text, not localization keys, so each language reads in its own script whatever the
    /// current one is. The position of a name is also the index of its picture and button in the
    /// view, so reordering changes what each index means.
    /// </summary>
    public static readonly string[] LanguageNames = { "English", "简体中文", "繁體中文" };

    public static GameObject Build()
    {
        var (root, view, panel, close) = A.Popup<SetView>("SetView", new Vector2(960, 1480), "Text_Setting", -20);
        view.btn_close = close;

        // Row offsets step by 160 and a row is 140 high by default, which leaves a gap of 20; a
        // row inserted here means moving the later offsets down by 160.
        var name = A.Row(panel, "NameRow", -120, "Around_Boss", "Text_PlayerName");
        view.mPlayerName = A.Text(name, "mPlayerName", A.Right, new Vector2(360, 120), new Vector2(-30, 0), 42, ScreenArt.Gold, TextAnchor.MiddleRight);
        // A long name or player id shrinks to one line rather than wrapping out of the row.
        view.mPlayerName.horizontalOverflow = HorizontalWrapMode.Overflow;
        view.mPlayerName.resizeTextForBestFit = true;
        view.mPlayerName.resizeTextMinSize = 20;
        view.mPlayerName.resizeTextMaxSize = 42;
        // The whole name strip serves as the owner button. Row must keep an Image on the node for
        // this lookup, and the image has to accept raycasts or the button would get no taps.
        var nameFace = name.GetComponent<Image>()!;
        nameFace.raycastTarget = true;
        view.btnOwner = name.gameObject.AddComponent<Button>();
        view.btnOwner.targetGraphic = nameFace;

        var sound = A.Row(panel, "SoundRow", -280, "Around_Sound", "Text_Sound");
        (view.toggle_audio, view.goAudioToggle) = A.Switch(sound, "toggle_audio");
        var select = A.Row(panel, "SelectRow", -440, "Around_Trophy", "Text_AutoResult");
        (view.toggle_select, view.goSelectToggle) = A.Switch(select, "toggle_select");

        var language = A.Row(panel, "LanguageRow", -600, "Around_Globe", "Text_Language");
        var langBtn = K.Place(K.Node("btnLanguage", language), A.Right, new Vector2(300, 110), new Vector2(-30, 0));
        var face = ScreenArt.Picture(langBtn, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_Btn_Blue"), true);
        view.btnLanguage = K.ButtonOn(face);
        view.imgCurrentLanguage = ScreenArt.Picture(K.Place(K.Node("imgCurrentLanguage", langBtn), A.Left, new Vector2(120, 84), new Vector2(40, 4)), null, false, true);
        ScreenArt.Picture(K.Place(K.Node("Arrow", langBtn), A.Right, new Vector2(56, 56), new Vector2(-34, 4)), A.Sprite("Around_Down"));

        var skin = A.Row(panel, "SkinRow", -760, "Around_Brush", "Text_Skin");
        view.dropdownSkin = BuildDropdown(skin);

        var code = A.Row(panel, "CodeRow", -920, "Around_Ticket", "Text_RedemptionCode");
        view.btnRedemption = ScreenArt.SpriteButton(K.Place(K.Node("btnRedemption", code), A.Right, new Vector2(300, 110), new Vector2(-30, 0)),
            "Com_Btn_Yellow", "Text_Redeem", 42);

        var social = K.Place(K.Node("Social", panel), A.Bottom, new Vector2(880, 260), new Vector2(0, 50));
        view.btnToFacebook = A.IconButton(social, "btnToFacebook", A.Left, new Vector2(150, 0), "Around_Social", A.Atlas, "Text_FBJoin");
        view.btnFacebook = A.IconButton(social, "btnFacebook", A.Right, new Vector2(-150, 0), "Around_Share", A.Atlas, "Text_FBShare");

        // The language list comes last so that it is drawn over the rows below it.
        var list = K.Place(K.Node("goLanguageParent", panel), A.Top, new Vector2(420, 420), new Vector2(230, -700));
        ScreenArt.Panel(list, "Com_Panel");
        var images = new List<Image>();
        var buttons = new List<Button>();
        for (var i = 0; i < LanguageNames.Length; i++)
        {
            // Options are 120 high and step by 130: offsets -20, -150 and -280, so the third ends
            // at -400 inside the 420 high list. A fourth name would need a taller list.
            var option = K.Place(K.Node("Option" + i, list), A.Top, new Vector2(380, 120), new Vector2(0, -20 - i * 130));
            var hit = ScreenArt.Panel(option, "Com_Panel_S");
            var button = K.ButtonOn(hit);
            images.Add(ScreenArt.Picture(K.Place(K.Node("Mark", option), A.Left, new Vector2(72, 72), new Vector2(18, 0)), null));
            K.Label(K.Place(K.Node("Label", option), A.Left, new Vector2(270, 110), new Vector2(104, 0)), LanguageNames[i], 42, ScreenArt.Ink, TextAnchor.MiddleLeft);
            buttons.Add(button);
        }
        // Both arrays follow the order of LanguageNames, so index 1 is the mark and the button of
        // the same option.
        view.arrSprite = images.ToArray();
        view.languageOptions = buttons.ToArray();
        view.goLanguageParent = list.gameObject;
        list.gameObject.SetActive(false);
        return root.gameObject;
    }

    private static Dropdown BuildDropdown(RectTransform row)
    {
        var rt = K.Place(K.Node("dropdownSkin", row), A.Right, new Vector2(360, 110), new Vector2(-30, 0));
        var face = ScreenArt.Picture(rt, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_Btn_Blue"), true);
        var dropdown = rt.gameObject.AddComponent<Dropdown>();
        dropdown.targetGraphic = face;
        // The inset of 80 keeps the caption clear of the arrow, which is 56 wide and sits 24 from
        // the right edge.
        dropdown.captionText = K.Label(K.Stretch(K.Node("Label", rt), 24, 10, 80, 10), "", 38, ScreenArt.Ink, TextAnchor.MiddleLeft);
        ScreenArt.Picture(K.Place(K.Node("Arrow", rt), A.Right, new Vector2(56, 56), new Vector2(-24, 4)), A.Sprite("Around_Down"));
        var template = K.Place(K.Node("Template", rt), A.Top, new Vector2(360, 300), new Vector2(0, -110));
        ScreenArt.Panel(template, "Com_Panel");
        var content = K.Stretch(K.Node("Content", template), 10, 10, 10, 10);
        var item = K.Place(K.Node("Item", content), A.Top, new Vector2(340, 90), Vector2.zero);
        var hit = ScreenArt.Panel(item, "Com_Panel_S");
        item.gameObject.AddComponent<Button>().targetGraphic = hit;
        K.Label(K.Stretch(K.Node("Item Label", item), 20, 0, 20, 0), "", 36, ScreenArt.Ink, TextAnchor.MiddleLeft);
        // Item and template are only prototypes for the open list, so both stay inactive and reach
        // the dropdown by reference.
        item.gameObject.SetActive(false);
        template.gameObject.SetActive(false);
        dropdown.template = template;
        dropdown.itemTemplate = item.gameObject;
        return dropdown;
    }
}
