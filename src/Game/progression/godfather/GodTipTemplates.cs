/*
 * Builds two UI trees in code and fills the fields of their components. BuildTip makes the
 * GodShowTip, which swaps its text objects as the player taps; BuildSecond makes the
 * GodFatherSecondWidget that GodShowTip opens after its words.
 */
using K = OwnFramework.UI.UITemplateKit;

namespace Game.Progression;

/// <summary>The godfather's words and the chapter notice.</summary>
public static class GodTipTemplates
{
    public const string TipPath = "Prefab/UI/Tips/GodShowTip";
    public const string SecondPath = "Prefab/UI/GodFatherSecond/GodFatherSecond";

    public static GameObject BuildTip()
    {
        var root = K.Stretch(K.Node("GodShowTip", null));
        // Made first so that it draws behind the figure and the words, and named by the constant
        // it shares with BaseTipUI.
        var bg = K.Stretch(K.Node(BaseTipUI.BackgroundName, root));
        K.Panel(bg, ScreenArt.Shade, true);
        var tip = root.gameObject.AddComponent<GodShowTip>();
        var figure = ServiceArt.Icon(root, "goGodFather", "Godfather", "Godfather_Figure", new Vector2(0.5f, 0.5f), new Vector2(420, 532), new Vector2(-200, 120));
        tip.goGodFather = figure.gameObject;
        var box = K.Place(K.Node("Words", root), new Vector2(0.5f, 0.5f), new Vector2(900, 340), new Vector2(0, -330));
        ScreenArt.Panel(box, "Com_Panel_Light", false);
        ScreenArt.Caption(K.Place(K.Node("Name", box), new Vector2(0f, 1f), new Vector2(300, 70), new Vector2(30, -14)), "Text_GodFatherName", 40, ScreenArt.ButtonInk, TextAnchor.MiddleLeft);
        // The three texts fill the same rectangle and all start active; GodShowTip.ShowTip leaves
        // one of them on. The top inset of 90 clears the name, which ends at 84.
        tip.text1 = ScreenArt.Caption(K.Stretch(K.Node("text1", box), 40, 40, 40, 90), "Text_GodWords1", 36, ScreenArt.DarkInk).gameObject;
        tip.text2 = ScreenArt.Caption(K.Stretch(K.Node("text2", box), 40, 40, 40, 90), "Text_GodWords2", 36, ScreenArt.DarkInk).gameObject;
        tip.text3 = ScreenArt.Caption(K.Stretch(K.Node("text3", box), 40, 40, 40, 90), "Text_GodWords3", 36, ScreenArt.DarkInk).gameObject;
        ScreenArt.Caption(K.Place(K.Node("TapHint", box), new Vector2(1f, 0f), new Vector2(300, 50), new Vector2(-20, 10)), "Text_TapToGoOn", 28, ScreenArt.ButtonInk, TextAnchor.MiddleRight);
        tip.closeType = TipCloseType.CLICK;
        return root.gameObject;
    }

    public static GameObject BuildSecond()
    {
        var (root, widget, panel) = ScreenArt.Popup<GodFatherSecondWidget>(GodFatherSecondWidget.AssetName, new Vector2(820, 420));
        // The bottom inset of 160 ends the text where the button's top edge lies (40 up plus 120
        // high).
        widget.desTxt = K.Label(K.Stretch(K.Node("desTxt", panel), 50, 160, 50, 50), "", 42, ScreenArt.Ink);
        widget.button = ServiceArt.Button(panel, "button", "Com_Btn_Green", "Text_Yes", new Vector2(0.5f, 0f), new Vector2(300, 120), new Vector2(0, 40), 44);
        return root.gameObject;
    }
}
