namespace Game.UI;

/// <summary>
/// Holds the money reward screen in the screen manager as the widget "RevenueUI": it binds the
/// screen's two buttons once and shows the offer each time the widget opens.
/// </summary>
public class RevenueUIWidget : OwnFramework.UI.BaseUIWidget
{
    private bool m_Bound;

    public RevenueUI? Screen => GetComponent<RevenueUI>();

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        var screen = Screen;
        if (m_Bound || screen == null) return;
        m_Bound = true;
        screen.closeBtn?.onClick.AddListener(screen.OnClickClose);
        screen.btn_advertise?.onClick.AddListener(screen.OnClickAd);
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        Screen?.OnOpen();
    }

    /// <summary>Opens the money reward screen with the offer the cash box model holds.</summary>
    public static void Open() => OwnFramework.UI.UIManager.Instance.OpenUIFormWidgetToW(RevenueController.UIName, null);

    /// <summary>
    /// Closes a screen of the money reward family: through the screen manager when it is an open widget,
    /// otherwise by hiding it.
    /// </summary>
    public static void CloseScreen(GameObject screen)
    {
        var widget = screen.GetComponent<OwnFramework.UI.BaseUIWidget>();
        if (widget != null && widget.UIForm != null && widget.Available) widget.Close();
        else screen.SetActive(false);
    }
}
