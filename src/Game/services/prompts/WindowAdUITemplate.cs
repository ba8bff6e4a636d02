/*
 * Builds the skip-ticket window and fills the fields of its WindowAdUIView with the ticket label
 * and three buttons. The view does the rest: SetData writes the label and binds the buttons, so a
 * control left unassigned here would be skipped there without an error.
 */
using K = OwnFramework.UI.UITemplateKit;

namespace Game.Services;

/// <summary>The skip-ticket prompt: the tickets held, a ticket button and a watch button.</summary>
public static class WindowAdUITemplate
{
    public const string Path = "Prefab/UI/WindowADUI/WindowADUI";

    public static GameObject Build()
    {
        var (root, view, panel) = ServiceArt.Screen<WindowAdUIView>(WindowAdUIView.AssetName, new Vector2(860, 760), "Text_SkipTicketTitle", out _);
        ServiceArt.Caption(panel, "Desc", "Text_SkipTicketDesc", K.Top, new Vector2(760, 140), new Vector2(0, -120), 40, ScreenArt.Ink);
        ServiceArt.Icon(panel, "TicketIcon", "mainUI", "Icon_AD", K.Top, new Vector2(120, 120), new Vector2(-80, -290));
        // The view writes two numbers here, parted by a slash: the tickets held and the monthly
        // tickets, such as 3/30.
        view.txtTickNum = ServiceArt.Text(panel, "txtTickNum", K.Top, new Vector2(220, 100), new Vector2(80, -300), 60, ScreenArt.Gold);
        // Centres 380 apart and widths of 340 leave 40 between the two buttons.
        view.btnTicket = ServiceArt.Button(panel, "btnTicket", "Com_Btn_Yellow", "Text_UseSkipTicket", new Vector2(0.5f, 0f), new Vector2(340, 140), new Vector2(-190, 60), 40);
        view.btnWatch = ServiceArt.Button(panel, "btnWatch", "Com_Btn_Green", "Text_WatchAdPlay", new Vector2(0.5f, 0f), new Vector2(340, 140), new Vector2(190, 60), 40);
        view.btnClose = ScreenArt.CloseButton(panel, new Vector2(20, 20));
        return root.gameObject;
    }
}
