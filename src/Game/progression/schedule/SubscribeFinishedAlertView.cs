/*
 * Shows the localized notice and, on OK, has the controller confirm the reservation, closes itself
 * and opens the schedule screen.
 */
namespace Game.Progression;

/// <summary>The reservation-finished alert's window.</summary>
public class SubscribeFinishedAlertView : Game.UI.BaseView
{
    public Text? txtDesc;
    public Button? btnOK;

    protected override void Start()
    {
        if (txtDesc != null) txtDesc.text = Localization.Get("Text_" + "WatchReservation");
        btnOK?.onClick.AddListener(OK);
    }

    private void OK()
    {
        // Runs first, so the record is marked and saved before the schedule screen opens.
        Global.Inst?.GetController<SubscribeFinishedAlertController>()?.Confirm();
        Close();
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_Backwards);
        OwnFramework.UI.UIManager.Instance.GetController<ScheduleUIController>()?.OpenWindo(false);
    }
}
