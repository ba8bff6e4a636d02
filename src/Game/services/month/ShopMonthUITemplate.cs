/*
 * Builds the membership page in code and returns its root object. Build adds the ShopMonthUIView
 * first, then creates the window panel and the controls on it, storing each button, the toggle and
 * the price text in the view's fields as it goes. It attaches no click handlers and writes no
 * price: the view does that in OnBind and OnOpen, working only through those fields.
 */
using K = OwnFramework.UI.UITemplateKit;

namespace Game.Services;

/// <summary>The membership page: the benefits, the price, buy and restore, the three pages and the "not today" toggle.</summary>
public static class ShopMonthUITemplate
{
    public const string Path = "Prefab/UI/ShopMonthUI/ShopMonthUI";

    public static GameObject Build()
    {
        var root = K.Stretch(K.Node(ShopMonthUIController.UIName, null));
        // The view's fields stay null until the lines below assign them. OnBind reaches the
        // controls with null checks, so a control left unassigned here would raise no error and
        // simply not respond.
        var view = root.gameObject.AddComponent<ShopMonthUIView>();
        var image = K.Stretch(K.Node("Image", root));
        var panel = ServiceArt.Window(image, new Vector2(920, 1420), "Text_MonthTitle", out _);
        // Each entry gives atlas, sprite and text key; the order here is the order of the rows
        // from top to bottom.
        var benefits = new (string atlas, string sprite, string key)[]
        {
            ("mainUI", "Icon_AutoOrder", "Text_MonthAutoSelect"),
            ("mainUI", "Icon_AutoFetch", "Text_MonthAutoPickUp"),
            ("mainUI", "money", "Text_MonthDailyMoney"),
            ("ShopPayUI", "diamond_2", "Text_MonthDailyDiamonds"),
            ("mainUI", "Icon_Publicity", "Text_MonthFlyers"),
        };
        for (var i = 0; i < benefits.Length; i++)
        {
            // Rows are 120 high and step by 135, which leaves 15 between them. The fifth row (i =
            // 4) sits at -120 - 540 = -660; a sixth would land at -795 and run into the price text
            // at -820.
            var row = ServiceArt.Box(panel, "Benefit" + i, K.Top, new Vector2(800, 120), new Vector2(0, -120 - i * 135));
            ServiceArt.Icon(row, "Icon", benefits[i].atlas, benefits[i].sprite, new Vector2(0f, 0.5f), new Vector2(96, 96), new Vector2(16, 0));
            ScreenArt.Caption(K.Stretch(K.Node("Text", row), 130, 6, 16, 6), benefits[i].key, 38, ScreenArt.Ink, TextAnchor.MiddleLeft);
        }
        view.txtVipPrice = ServiceArt.Text(panel, "txtVipPrice", K.Top, new Vector2(800, 80), new Vector2(0, -820), 46, ScreenArt.Gold);
        view.btnBuy = ServiceArt.Button(panel, "BtnBuy", "Com_Btn_Green", "Text_Subscribe", K.Top, new Vector2(520, 150), new Vector2(0, -920), 50);

        var links = K.Node("Image", panel);
        K.Stretch(links);
        var inner = K.Stretch(K.Node("Image", links));
        view.btnRes = ScreenArt.TextButton(K.Place(K.Node("BtnRes", inner), new Vector2(0.5f, 0f), new Vector2(260, 70), new Vector2(-300, 150)), "Text_Restore", 34, ScreenArt.Ink);
        view.btnTerm = ScreenArt.TextButton(K.Place(K.Node("BtnTerm", inner), new Vector2(0.5f, 0f), new Vector2(260, 70), new Vector2(-100, 150)), "Text_Terms", 34, ScreenArt.Ink);
        view.btnPriv = ScreenArt.TextButton(K.Place(K.Node("BtnPriv", inner), new Vector2(0.5f, 0f), new Vector2(260, 70), new Vector2(100, 150)), "Text_Privacy", 34, ScreenArt.Ink);
        view.btnSub = ScreenArt.TextButton(K.Place(K.Node("BtnSub", inner), new Vector2(0.5f, 0f), new Vector2(260, 70), new Vector2(300, 150)), "Text_SubscriptionTerms", 34, ScreenArt.Ink);

        var toggleRt = K.Place(K.Node("BtnNOtips", panel), new Vector2(0.5f, 0f), new Vector2(600, 80), new Vector2(0, 50));
        var box = K.Place(K.Node("Box", toggleRt), new Vector2(0f, 0.5f), new Vector2(64, 64), new Vector2(20, 0));
        var boxImage = ScreenArt.Panel(box, "Com_Panel_S");
        var check = ScreenArt.Picture(K.Stretch(K.Node("Check", box), 6, 6, 6, 6), ScreenArt.AtlasSprite("mainUI", "Main_Check"), false, true);
        ScreenArt.Caption(K.Stretch(K.Node("Text", toggleRt), 100, 0, 0, 0), "Text_NoTipsToday", 34, ScreenArt.Ink, TextAnchor.MiddleLeft);
        view.toggleNoTips = toggleRt.gameObject.AddComponent<Toggle>();
        view.toggleNoTips.targetGraphic = boxImage;
        // The tick is the toggle's own graphic, so the toggle shows and hides it with isOn and no
        // other code has to.
        view.toggleNoTips.graphic = check;
        view.toggleNoTips.isOn = false;
        view.btnClose = ScreenArt.CloseButton(panel, new Vector2(20, 20));
        view.btnClose.gameObject.name = "BtnClose";
        return root.gameObject;
    }
}
