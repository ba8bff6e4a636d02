/*
 * Builds a yes/no purchase prompt in code on its own overlay canvas and hands the choice to a
 * callback. Show creates the panel, wires both buttons to Answer and registers the dialog in the
 * session scope. Answer and Cancel both end it, and the stored callback doubles as the "still
 * open" flag they share.
 */
using System.Globalization;
using K = OwnFramework.UI.UITemplateKit;

namespace Game.Services;

/// <summary>
/// The desktop store's confirm dialog, above every screen: the product and its price with Yes and No.
/// Exactly one answer is given, once.
/// </summary>
public class StoreConfirmDialog : MonoBehaviour
{
    public const int SortingOrder = 32100;

    /// <summary>
    /// Null once the dialog has been answered or cancelled, which turns any later Answer into a
    /// no-op.
    /// </summary>
    private Action<bool>? m_Answer;

    public Button? yesButton;
    public Button? noButton;

    public static StoreConfirmDialog Show(string productId, float price, Action<bool> answer)
    {
        // A dialog still open is answered No first, so its caller gets a reply; that callback runs
        // here, before the new dialog exists.
        OwnFramework.UI.ScreenLookup.Live<StoreConfirmDialog>()?.Answer(false);
        var rt = ServiceArt.OverlayCanvas("StoreConfirmDialog", SortingOrder);
        var dialog = rt.gameObject.AddComponent<StoreConfirmDialog>();
        dialog.m_Answer = answer;

        K.Panel(K.Stretch(K.Node("Dim", rt)), ScreenArt.Shade, true);
        var panel = K.Place(K.Node("Panel", rt), new Vector2(0.5f, 0.5f), new Vector2(880, 640), Vector2.zero);
        ScreenArt.Panel(panel);
        K.Label(K.Place(K.Node("Title", panel), new Vector2(0.5f, 1f), new Vector2(800, 90), new Vector2(0, -70)),
            Localization.Get("Text_StoreConfirmTitle"), 54, ScreenArt.Gold);
        K.Label(K.Place(K.Node("Product", panel), new Vector2(0.5f, 1f), new Vector2(800, 80), new Vector2(0, -200)),
            Localization.Format("Text_StoreProduct", productId), 44, ScreenArt.Ink);
        // The invariant culture keeps the decimal point in every locale: 4.5 shows as $4.50.
        K.Label(K.Place(K.Node("Price", panel), new Vector2(0.5f, 1f), new Vector2(800, 90), new Vector2(0, -300)),
            "$" + price.ToString("0.00", CultureInfo.InvariantCulture), 64, Color.white);
        dialog.yesButton = Choice(panel, "Yes", "Com_Btn_Green", "Text_Yes", 180, ScreenArt.ButtonInk);
        dialog.noButton = Choice(panel, "No", "Com_Btn_Red", "Text_No", -180, Color.white);
        dialog.yesButton.onClick.AddListener(() => dialog.Answer(true));
        dialog.noButton.onClick.AddListener(() => dialog.Answer(false));
        SessionScope.Current.Set(dialog);
        return dialog;
    }

    /// <summary>
    /// The x offset is from the panel's middle: at 180 and -180, buttons 320 wide leave a gap of
    /// 40.
    /// </summary>
    private static Button Choice(RectTransform panel, string name, string sprite, string key, float x, Color ink)
    {
        var rt = K.Place(K.Node(name, panel), new Vector2(0.5f, 0f), new Vector2(320, 140), new Vector2(x, 70));
        var button = rt.gameObject.AddComponent<Button>();
        button.targetGraphic = ScreenArt.Picture(rt, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, sprite), true);
        K.Label(K.Stretch(K.Node("Text", rt), 16, 14, 16, 6), Localization.Get(key), 50, ink);
        return button;
    }

    /// <summary>Closes without an answer (the store is not told anything).</summary>
    public void Cancel()
    {
        m_Answer = null;
        SessionScope.Current.Clear(this);
        Destroy(gameObject);
    }

    /// <summary>Answers the store's question and closes.</summary>
    public void Answer(bool yes)
    {
        // Destroy takes effect only at the end of the frame, so a second click can still arrive;
        // the field is emptied before the callback runs, which also covers a callback that opens
        // another dialog.
        var answer = m_Answer;
        if (answer == null) return;
        m_Answer = null;
        SessionScope.Current.Clear(this);
        Destroy(gameObject);
        answer(yes);
    }
}
