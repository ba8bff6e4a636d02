namespace Game.Venues;

/// <summary>A task's marker on the dojo map: its button opens the task's detail panel.</summary>
public class DCTaskView : MonoBehaviour
{
    public int taskID;
    public Button? btn;
    [NotCloned] public DaoChangMapController? ctl;

    protected override void Awake()
    {
        btn ??= GetComponent<Button>();
        btn?.onClick.AddListener(Open);
    }

    public void Open()
    {
        AudioBridge.PlayClip(EScene.OtherSence, EAudioClipName.Btn_OpenUI);
        (ctl ?? OwnFramework.UI.UIManager.Instance.GetController<DaoChangMapController>())?.ShowTaskDesUI(taskID);
    }
}
