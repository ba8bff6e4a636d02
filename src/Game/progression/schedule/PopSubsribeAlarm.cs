/*
 * Shows the reservation held by PopSubscribeAlarmModel and closes when the player accepts it. The
 * model must be given its reservation before the window opens, because OnOpen draws from it at
 * once. Closing may also start the task guide.
 */
using System.Globalization;
using Game.Services;
using OwnFramework.UI;

namespace Game.Progression;

/// <summary>The reservation alarm's view.</summary>
public class PopSubsribeAlarm : BaseUIView
{
    /// <summary>The optional guide that the first reservation after the tutorial starts (the task guide's step after it).</summary>
    public const int TaskGuideStep = 102;
    /// <summary>The guide event (by its name on the bus) that starts the task guide.</summary>
    public const string TaskGuideEvent = "ClickEvent";

    public Text? txtTitle, txtDesc, txtContent, txtTime;
    public Button? btnAccept;

    protected override void OnBind()
    {
        btnAccept?.onClick.AddListener(Accept);
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        ShowData();
        UmManager.Instance.Event("Event_GetShowEventUI");
    }

    /// <summary>
    /// Without a reservation the texts stay as they were.
    /// </summary>
    public void ShowData()
    {
        var data = PopSubscribeAlarmModel.Instance?.newData;
        if (data == null) return;
        // One key serves both texts: index 0 is the name and index 1 the description.
        var key = LanguageConfigData.Subscribe + data.id.ToString(CultureInfo.InvariantCulture);
        if (txtTitle != null) txtTitle.text = Localization.Get(data.name, key, 0);
        if (txtDesc != null) txtDesc.text = Localization.Get(data.desc, key, 1);
        if (txtContent != null) txtContent.text = MakeContent(data);
        // The minutes come from the schedule model's saver, not from this reservation's row.
        if (txtTime != null)
            txtTime.text = string.Format(CultureInfo.InvariantCulture, "{0}", ScheduleUIModel.Instance.subscribeSaver.GetMinuteTime()) + Localization.Get("Text_" + "Minute");
    }

    /// <summary>
    /// Picks the sentence by task type and puts the count into it: GetCoin with taskNum 50 formats
    /// "Text_GetGold" with 50. Auto has no count, and a type not listed gives an empty text.
    /// </summary>
    public static string MakeContent(SubscribeData data)
    {
        var word = data.taskType switch
        {
            TaskType.Auto => "TimeOver",
            TaskType.ClickPromote => "ClickProp",
            TaskType.ServeGuest => "ServeGuest",
            TaskType.GetCoin => "GetGold",
            TaskType.ViewAD => "AdTime",
            TaskType.MakeWish => "MakeWish",
            _ => null,
        };
        if (word == null) return "";
        var text = Localization.Get("Text_" + word);
        return data.taskType == TaskType.Auto ? text : SubscribeItem.SafeFormat(text, data.taskNum);
    }

    public void Accept()
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_Backwards);
        Close();
    }

    /// <summary>
    /// The event goes out after the base has closed the window. Nothing here records the step, so
    /// each closing sends it again until nonMandatorys contains 102.
    /// </summary>
    public override void Close()
    {
        base.Close();
        var player = Player.Instance;
        if (player.guideFinish && !player.nonMandatorys.Contains(TaskGuideStep))
            Global.Inst?.GameEvent.DispatchEvent(TaskGuideEvent);
    }
}
