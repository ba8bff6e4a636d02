using System.Globalization;

namespace Game.Venues;

/// <summary>
/// The dojo task map: numbered sites over the city map, the task layer (finished markers, open daily
/// markers, then the main marker with the detail panels), the arena button and the developer controls.
/// </summary>
public class DaoChangMapView : OwnFramework.UI.BaseUIView
{
    /// <summary>The open map, or nothing.</summary>
    public static DaoChangMapView? Instance => OwnFramework.UI.ScreenLookup.OpenView<DaoChangMapView>();

    public Transform? points;
    public Transform? taskTf;
    public Transform? dailyTask;
    /// <summary>The go button of the detail panel opened last, for the tutorial's finger.</summary>
    [NotCloned] public Transform? goBtnPos;
    public Button? mJJCBtn, closeBtn, TestBtn;
    public InputField? field;

    private DaoChangMapController? Ctl => controller as DaoChangMapController ?? OwnFramework.UI.UIManager.Instance.GetController<DaoChangMapController>();

    /// <summary>The finished markers' layer: the first of the task layer.</summary>
    public Transform? FinishedLayer => Layer(0);
    /// <summary>The main marker's and the panels' layer: the third of the task layer.</summary>
    public Transform? MainLayer => Layer(2);

    private Transform? Layer(int i) => taskTf != null && taskTf.childCount > i ? taskTf.GetChild(i) : null;

    protected override void OnBind()
    {
        closeBtn?.onClick.AddListener(() =>
        {
            AudioBridge.PlayClip(EScene.OtherSence, EAudioClipName.Btn_Backwards);
            Close();
        });
        mJJCBtn?.onClick.AddListener(OpenArena);
        TestBtn?.onClick.AddListener(() => Ctl?.SetMainTask(field != null ? field.text : ""));
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        var test = Global.Inst != null && Global.Inst.isTestMode;
        TestBtn?.gameObject.SetActive(test);
        field?.gameObject.SetActive(test);
    }

    /// <summary>Destroys every marker and panel of the task layer.</summary>
    public void ClearMarkers()
    {
        if (taskTf == null) return;
        for (var l = 0; l < taskTf.childCount; l++)
        {
            var layer = taskTf.GetChild(l);
            for (var i = layer.childCount - 1; i >= 0; i--) EngineObject.Destroy(layer.GetChild(i).gameObject);
        }
    }

    /// <summary>A daily reset while the map is open draws anew and shows the new draw.</summary>
    protected override void Update()
    {
        if (!Available || !Player.Instance.isDCTomorrow) return;
        var ctl = Ctl;
        if (ctl == null) return;
        ctl.RandomDailyTask();
        ctl.model.SaveTaskData();
        if (dailyTask != null)
            for (var i = dailyTask.childCount - 1; i >= 0; i--) EngineObject.Destroy(dailyTask.GetChild(i).gameObject);
        foreach (var id in ctl.model.dailyTaskIDs) ctl.model.taskViewDic.Remove(id);
        ctl.ShowDailyTask(ctl.model.dailyTaskDic);
    }

    /// <summary>The arena, opened from the dojo.</summary>
    private void OpenArena()
    {
        AudioBridge.PlayClip(EScene.OtherSence, EAudioClipName.Btn_OpenUI);
        OwnFramework.UI.UIManager.Instance.GetController<Game.Battle.JJCController>()?.OpenWindow(0);
    }

    /// <summary>Whole-number parse of a text.</summary>
    public static bool IsNumberic(string? text, out int number) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out number);
}
