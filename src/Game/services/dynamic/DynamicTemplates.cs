/*
 * Builds three separate object trees in code: the offer screen, the floating ad button and the
 * timer flag. Each method creates a root, attaches or receives its component, fills that
 * component's fields and returns the root object. Values that change at run time, such as the
 * offer texts and the remaining time, are left empty for those components to set.
 */
using K = OwnFramework.UI.UITemplateKit;

namespace Game.Services;

/// <summary>The offer screen of the dynamic boosts, the floating ad button and the boost timer flag.</summary>
public static class DynamicTemplates
{
    public const string ScreenPath = "Prefab/UI/DynamicADUI/DynamicADUI";

    public static GameObject BuildScreen()
    {
        var (root, view, panel) = ServiceArt.Screen<DynamicADUIView>(DynamicADUIController.UIName, new Vector2(880, 960), "", out var title);
        view.TxtTitle = title;
        view.content = panel;
        (GameObject go, Text text) Offer(string name, string sprite)
        {
            // Each offer is a full-panel layer with the same layout, so the three lie on top of
            // each other and DynamicADUIView.UpdateUI must show one at a time.
            var rt = K.Stretch(K.Node(name, panel));
            var glow = K.Place(K.Node("Glow", rt), K.Top, new Vector2(440, 440), new Vector2(0, -60));
            ScreenArt.Glow(glow);
            ServiceArt.Icon(rt, "Picture", "mainUI", sprite, K.Top, new Vector2(260, 260), new Vector2(0, -150));
            var text = ServiceArt.Text(rt, "TxtTypeDescribe", K.Top, new Vector2(780, 140), new Vector2(0, -450), 42, ScreenArt.Ink);
            return (rt.gameObject, text);
        }
        (view.TraCar, view.TxtTypeDescribe_Car) = Offer("TraCar", "Icon_CustomerBuff");
        (view.income2, view.TxtTypeDescribe_I2) = Offer("income2", "Icon_IncomeBuff");
        (view.TraTv, view.TxtTypeDescribe_TV) = Offer("TraTv", "Icon_Sta");
        // As a child of the bus layer, this caption disappears with that layer whatever its own
        // active state.
        var first = ServiceArt.Caption((RectTransform)view.TraCar.transform, "fristCar", "Text_FirstBus", K.Top, new Vector2(600, 60), new Vector2(0, -600), 36, ScreenArt.Gold);
        view.fristCar = first.gameObject;
        view.BtnPlayVideo = ServiceArt.Plain(panel, "BtnPlayVideo", "Com_Btn_Green", new Vector2(0.5f, 0f), new Vector2(520, 150), new Vector2(0, 60));
        var play = (RectTransform)view.BtnPlayVideo.transform;
        ServiceArt.Icon(play, "AdIcon", "mainUI", "Icon_AD", new Vector2(0f, 0.5f), new Vector2(90, 90), new Vector2(40, 6));
        ScreenArt.Caption(K.Stretch(K.Node("Text", play), 130, 14, 20, 6), "Text_WatchAdPlay", 46, ScreenArt.ButtonInk);
        view.BtnClose = ScreenArt.CloseButton(panel, new Vector2(20, 20));
        return root.gameObject;
    }

    public static GameObject BuildButton()
    {
        var root = K.Place(K.Node("AdvDynamicBtn", null), new Vector2(0f, 0.5f), new Vector2(120, 150), new Vector2(40, 260));
        var btn = root.gameObject.AddComponent<FloatAdvBtn>();
        // Later siblings draw over earlier ones: track, fill, face, icon. The face is inset by 8
        // on each side, so of the 116-wide fill only a rim 8 wide remains visible.
        var ring = K.Place(K.Node("Ring", root), new Vector2(0.5f, 1f), new Vector2(116, 116), Vector2.zero);
        // A round dark track, and the time left as a golden ring round the face.
        var disc = ScreenArt.AtlasSprite("mainUI", "Main_Disc");
        ScreenArt.Picture(ring, disc, true).color = new Color(0.1f, 0.1f, 0.14f, 0.85f);
        var fill = K.Stretch(K.Node("Fill", ring));
        btn.slider = ScreenArt.Picture(fill, disc);
        btn.slider.color = new Color(1f, 0.78f, 0.25f, 0.9f);
        // The filled type makes fillAmount effective: at 0.5 half of the circle is drawn.
        btn.slider.type = Image.Type.Filled;
        btn.slider.fillMethod = Image.FillMethod.Radial360;
        var face = ScreenArt.Picture(K.Stretch(K.Node("Face", ring), 8, 8, 8, 8), ScreenArt.AtlasSprite("mainUI", "Main_Face_Orange"), true);
        btn.mIcon = ScreenArt.Picture(K.Stretch(K.Node("mIcon", ring), 20, 20, 20, 20), null, false, true);
        btn.txtName = K.Label(K.Place(K.Node("txtName", root), new Vector2(0.5f, 0f), new Vector2(160, 34), Vector2.zero), "", 22, ScreenArt.Ink);
        // The button sits on the ring, so taps on the name label, a sibling, do not bubble up to
        // it.
        btn.mSelfBtn = ring.gameObject.AddComponent<Button>();
        btn.mSelfBtn.targetGraphic = face;
        return root.gameObject;
    }

    public static GameObject BuildFlag()
    {
        var root = K.Place(K.Node("AdvTimerFlag", null), new Vector2(0f, 0f), new Vector2(104, 120), Vector2.zero);
        var flag = root.gameObject.AddComponent<AdvTimerFlag>();
        var face = ScreenArt.Picture(K.Place(K.Node("Face", root), new Vector2(0.5f, 1f), new Vector2(96, 96), Vector2.zero), ScreenArt.AtlasSprite("mainUI", "Main_Face_Blue"), true);
        // This sprite is only the default; AdvTimerFlag.init overrides it for the two types it
        // knows.
        flag.mImgIcon = ScreenArt.Picture(K.Place(K.Node("mImgIcon", root), new Vector2(0.5f, 1f), new Vector2(64, 64), new Vector2(0, -16)), ScreenArt.AtlasSprite("mainUI", "Icon_IncomeBuff"), false, true);
        // The time label needs this parent of its own. AdvTimerFlag.SetActive switches the label's
        // parent, which hides the dark plate with the text; directly under the root, the label
        // would take the whole flag with it.
        var tag = K.Place(K.Node("Time", root), new Vector2(0.5f, 0f), new Vector2(104, 34), Vector2.zero);
        K.Panel(tag, new Color(0.1f, 0.1f, 0.14f, 0.85f), false);
        flag.mTxtTimer = K.Label(K.Stretch(K.Node("mTxtTimer", tag)), "", 22, ScreenArt.Gold);
        flag.button = root.gameObject.AddComponent<Button>();
        flag.button.targetGraphic = face;
        return root.gameObject;
    }
}
