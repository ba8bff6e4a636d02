/*
 * Builds the ad package window in code: the offer panel with its two content boxes, price and buy
 * button, and over it a confirmation that starts hidden. Build only lays out the controls and
 * stores them in BuyADUIView's fields; the view fills in the amounts and price when it opens and
 * shows or hides the confirmation.
 */
using K = OwnFramework.UI.UITemplateKit;

namespace Game.Services;

/// <summary>The ad package window: the diamonds and money it holds, the price, buy, and the confirmation panel.</summary>
public static class BuyADUITemplate
{
    public const string Path = "Prefab/UI/BuyADUI/BuyADUI";

    public static GameObject Build()
    {
        // Root, view and panel come from one call; the offer's controls go on the panel, while the
        // confirmation hangs on the root.
        var (root, view, panel) = ServiceArt.Screen<BuyADUIView>(BuyADUIController.UIName, new Vector2(880, 1000), "Text_BuyADTitle", out _);
        ServiceArt.Caption(panel, "Desc", "Text_BuyADDesc", K.Top, new Vector2(780, 110), new Vector2(0, -100), 36, ScreenArt.Ink);
        // Made before the two boxes, so the glow is drawn behind them.
        var glow = K.Place(K.Node("Glow", panel), K.Top, new Vector2(440, 440), new Vector2(0, -170));
        ScreenArt.Glow(glow);
        // The boxes are 340 wide and their offsets, -190 and 190, lie 380 apart, which leaves a
        // gap of 40.
        var left = ServiceArt.Box(panel, "Diamonds", K.Top, new Vector2(340, 300), new Vector2(-190, -230));
        ServiceArt.Icon(left, "Icon", "ShopPayUI", "diamond_5", K.Top, new Vector2(200, 200), new Vector2(0, -10));
        view.txtDiamonds = ServiceArt.Text(left, "txtDiamonds", new Vector2(0.5f, 0f), new Vector2(320, 80), new Vector2(0, 10), 48, ScreenArt.Gold);
        var right = ServiceArt.Box(panel, "Money", K.Top, new Vector2(340, 300), new Vector2(190, -230));
        ServiceArt.Icon(right, "Icon", "ShopPayUI", "money3", K.Top, new Vector2(200, 200), new Vector2(0, -10));
        view.txtMoney = ServiceArt.Text(right, "txtMoney", new Vector2(0.5f, 0f), new Vector2(320, 80), new Vector2(0, 10), 48, ScreenArt.Gold);
        view.txtTime = ServiceArt.Text(panel, "txtTime", K.Top, new Vector2(780, 60), new Vector2(0, -560), 36, ScreenArt.Ink);
        view.txtPrice = ServiceArt.Text(panel, "txtPrice", K.Top, new Vector2(780, 100), new Vector2(0, -630), 64, Color.white);
        view.btnBuy = ServiceArt.Button(panel, "btnBuy", "Com_Btn_Green", "Text_Buy", new Vector2(0.5f, 0f), new Vector2(460, 150), new Vector2(0, 60), 52);
        view.btnClose = ScreenArt.CloseButton(panel, new Vector2(20, 20));

        // Stretched over the root and created after the panel, so it is drawn on top of the offer.
        var confirm = K.Stretch(K.Node("confiGo", root));
        var box = ServiceArt.Window(confirm, new Vector2(800, 520), "Text_StoreConfirmTitle", out _);
        ServiceArt.Caption(box, "Question", "Text_BuyADConfirm", K.Top, new Vector2(720, 140), new Vector2(0, -130), 44, ScreenArt.Ink);
        view.btnNo = ServiceArt.Button(box, "btnNo", "Com_Btn_Red", "Text_No", new Vector2(0.5f, 0f), new Vector2(300, 130), new Vector2(-170, 60), 46, Color.white);
        view.btnYes = ServiceArt.Button(box, "btnYes", "Com_Btn_Green", "Text_Yes", new Vector2(0.5f, 0f), new Vector2(300, 130), new Vector2(170, 60), 46);
        confirm.gameObject.SetActive(false);
        // The view gets the whole confirmation node, so switching this one object hides its
        // window, question and both buttons together.
        view.confiGo = confirm.gameObject;
        return root.gameObject;
    }
}
