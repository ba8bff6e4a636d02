using System.Globalization;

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
        var key = LanguageConfigData.Schedule + data.id.ToString(CultureInfo.InvariantCulture);
        if (scheduleName != null) scheduleName.text = Localization.Get(data.name, key, 0);
        if (scheduleDesc != null) scheduleDesc.text = Localization.Get(data.desc, key, 1);
    }

    public void ViewSchedule()
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_Backwards);
        if (data != null) ScheduleDialogues.Replay(data.id);
    }
}
