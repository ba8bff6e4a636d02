using K = OwnFramework.UI.UITemplateKit;

namespace Game.UI;

/// <summary>
/// The consent screen's template: the darkened city behind the title, a paper panel with the shield,
/// the heading, the text, the two page links and the decline and agree buttons, and the page a link opens.
/// </summary>
public static class PrivacyViewTemplate
{
    public static GameObject Build()
    {
        var root = K.Stretch(K.Node("PrivacyView", null));
        var view = root.gameObject.AddComponent<PrivacyView>();
        ScreenArt.Backdrop(root, "BG", Resources.Load<Sprite>(ScreenArt.StartBackground), Color.white);
        K.Panel(K.Stretch(K.Node("Shade", root)), new Color(0.03f, 0.03f, 0.08f, 0.35f), true);
        ScreenArt.Title(root, "title", -120, 0.78f);

        var panel = K.Place(K.Node("Panel", root), new Vector2(0.5f, 0f), new Vector2(960, 1040), new Vector2(0, 150));
        // The panel's buttons and links fill its lower half: tips show over the title, above the panel and its shield.
        TipPlace.Mark(K.Stretch(K.Node("TipPlace", root), 100, 150 + 1040 + 70, 100, 40));
        ScreenArt.Panel(panel, "Com_Panel_Light");
        ScreenArt.Picture(K.Place(K.Node("Shield", panel), new Vector2(0.5f, 1f), new Vector2(170, 170), new Vector2(0, 70)),
            ScreenArt.AtlasSprite(ScreenArt.StartAtlas, "Privacy_Shield"));
        ScreenArt.Caption(K.Place(K.Node("Heading", panel), new Vector2(0.5f, 1f), new Vector2(860, 90), new Vector2(0, -110)),
            "Text_PrivacyTitle", 54, ScreenArt.DarkInk);
        K.Panel(K.Place(K.Node("Rule", panel), new Vector2(0.5f, 1f), new Vector2(780, 4), new Vector2(0, -212)), new Color(0.72f, 0.55f, 0.35f, 0.6f), false);
        var body = K.Place(K.Node("Body", panel), new Vector2(0.5f, 1f), new Vector2(840, 420), new Vector2(0, -240));
        var text = ScreenArt.Caption(body, "Text_PrivacyDes", 38, ScreenArt.DarkInk, TextAnchor.UpperLeft);
        text.lineSpacing = 1.2f;

        var links = K.Place(K.Node("Links", panel), new Vector2(0.5f, 0f), new Vector2(860, 90), new Vector2(0, 250));
        view.btn_Privacy = ScreenArt.TextButton(K.Place(K.Node("btn_Privacy", links), new Vector2(0f, 0.5f), new Vector2(420, 90), Vector2.zero),
            "Text_PrivacyLink", 40, ScreenArt.LinkBlue);
        view.btn_Terms = ScreenArt.TextButton(K.Place(K.Node("btn_Terms", links), new Vector2(1f, 0.5f), new Vector2(420, 90), Vector2.zero),
            "Text_TermsLink", 40, ScreenArt.LinkBlue);

        view.btn_Not = ScreenArt.SpriteButton(K.Place(K.Node("btn_Not", panel), new Vector2(0f, 0f), new Vector2(380, 150), new Vector2(70, 70)),
            "Com_Btn_Grey", "Text_Disagree", 52, new Color(0.22f, 0.23f, 0.28f, 1f));
        view.btn_Yes = ScreenArt.SpriteButton(K.Place(K.Node("btn_Yes", panel), new Vector2(1f, 0f), new Vector2(380, 150), new Vector2(-70, 70)),
            "Com_Btn_Green", "Text_Agree", 52, new Color(0.05f, 0.22f, 0.09f, 1f));

        // The page a link opens, over the whole screen until its close button (or Esc) hides it again.
        var reader = K.Stretch(K.Node("Reader", root));
        ScreenArt.ShadeOver(reader);
        // Where the terms' own panel stands, and of its size, so that it hides the answer buttons.
        var page = K.Place(K.Node("Page", reader), new Vector2(0.5f, 0f), new Vector2(960, 1040), new Vector2(0, 150));
        ScreenArt.Panel(page, "Com_Panel_Light");
        view.txt_PageTitle = K.Label(K.Place(K.Node("Heading", page), new Vector2(0.5f, 1f), new Vector2(720, 90), new Vector2(0, -70)), "", 54, ScreenArt.DarkInk);
        K.Panel(K.Place(K.Node("Rule", page), new Vector2(0.5f, 1f), new Vector2(780, 4), new Vector2(0, -140)), new Color(0.72f, 0.55f, 0.35f, 0.6f), false);
        view.txt_PageText = K.Label(K.Place(K.Node("Body", page), new Vector2(0.5f, 1f), new Vector2(840, 820), new Vector2(0, -170)), "", 38, ScreenArt.DarkInk, TextAnchor.UpperLeft);
        view.txt_PageText.lineSpacing = 1.2f;
        view.btn_PageClose = ScreenArt.CloseButton(page, new Vector2(24, 24));
        view.m_Reader = reader.gameObject;
        reader.gameObject.SetActive(false);
        return root.gameObject;
    }
}
