using Game.Progression;

namespace Game.Save;

/// <summary>The saved state of one season-pass task; target, experience, kind and next id are copied from its row when made.</summary>
[Serializable]
public class PassTaskSaveData
{
    public int id;
    public int curTaskNum;
    public int taskNum;
    public int expNum;
    public EPassTaskType taskType;
    public ECommonState state;
    public int nextID;
}
