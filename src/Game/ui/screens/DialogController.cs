using Game.Customers;
using OwnFramework.UI;

namespace Game.UI;

/// <summary>The controller of the dialogue screen.</summary>
public class DialogController : BaseUIController<DialogModel>
{
    public DialogController() : base("GuideDialogView") { }

    /// <summary>The view of the open screen.</summary>
    public DialogView? dialogView;

    /// <summary>The customer whose conversation runs (set and cleared by the customers' view).</summary>
    public object? npcController;

    public void OpenWindow()
    {
        OwnFramework.UI.UIManager.Instance.OpenUIForm<DialogController>();
        dialogView = UIView as DialogView;
    }

    /// <summary>Reports the conversation and plays it; the end action runs once when it ends or is skipped.</summary>
    public void StartDialogView(int id, EDialogue kind, CallBack? endAction)
    {
        var text = id.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Game.Services.UmManager.Instance.Event("Event_CharaterDialogueShowNum", new Dictionary<string, string>
        {
            ["schedule"] = kind == EDialogue.日程 ? text : "-1",
            ["appointment"] = kind == EDialogue.预约 ? text : "-1",
            ["figure"] = kind == EDialogue.人物 ? text : "-1",
        });
        (dialogView ?? UIView as DialogView)?.Display(id, kind, endAction);
    }

    /// <summary>Opens the screen and plays a conversation the way every caller does: the end action, then the screen closes.</summary>
    public void Play(int id, EDialogue kind, CallBack? atEnd = null)
    {
        OpenWindow();
        if (dialogView == null) return;
        dialogView.isClose = false;
        StartDialogView(id, kind, () =>
        {
            atEnd?.Invoke();
            if (dialogView != null) dialogView.isClose = true;
            Close();
        });
    }
}
