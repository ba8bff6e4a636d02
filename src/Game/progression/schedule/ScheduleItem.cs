namespace Game.Progression;

/// <summary>A done schedule card: the entry's name and description; its button replays the entry's dialogue.</summary>
public class ScheduleItem : MonoBehaviour
{
    public Text? scheduleName, scheduleDesc;
    public Button? viewSchedule;
    public ScheduleData? data;

    protected override void Awake() => viewSchedule?.onClick.AddListener(ViewSchedule);

    public void SetData()
    {
        if (data == null) return;
        if (scheduleName != null) scheduleName.text = data.ShownName();
        if (scheduleDesc != null) scheduleDesc.text = data.ShownDesc();
    }

    public void ViewSchedule()
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_Backwards);
        if (data != null) ScheduleDialogues.Replay(data.id);
    }
}
