namespace Game.Venues;

/// <summary>A task's detail panel on the dojo map: kind, name, description, prizes, and the go and close buttons.</summary>
public class DCTaskUIView : MonoBehaviour
{
    [NotCloned] public DCTaskView? view;
    public Text? typeText, taskName, taskInfo;
    public Button? goBtn, closeBtn, testBtn;
    public Transform? prizeParent;
    public int taskID;
    [NotCloned] private DaoChangMapController? m_Ctl;
    private bool m_Bound;

    /// <summary>Fills the panel for a task and wires its buttons once.</summary>
    public void Fill(DaoChangMapController ctl, int id, string name, string info)
    {
        m_Ctl = ctl;
        taskID = id;
        if (taskName != null) taskName.text = name;
        if (taskInfo != null) taskInfo.text = info;
        testBtn?.gameObject.SetActive(Global.Inst != null && Global.Inst.isTestMode);
        if (m_Bound) return;
        m_Bound = true;
        goBtn?.onClick.AddListener(StartBattle);
        closeBtn?.onClick.AddListener(Close);
        testBtn?.onClick.AddListener(TestBtn);
    }

    /// <summary>The task's war: the war preparation screen opens for it.</summary>
    public void StartBattle()
    {
        var row = m_Ctl?.model.taskDic.TryGetValue(taskID, out var task) == true ? task.dojoData : null;
        if (row == null) return;
        m_Ctl!.OpenWarInfo(row);
    }

    public void Close()
    {
        AudioBridge.PlayClip(EScene.OtherSence, EAudioClipName.Btn_Backwards);
        EngineObject.Destroy(gameObject);
    }

    /// <summary>Developer: the task counts as won.</summary>
    public void TestBtn()
    {
        m_Ctl?.TaskFinish(taskID);
        Close();
    }
}
