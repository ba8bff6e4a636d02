namespace Game.Progression;

/// <summary>A jump of the task panel: its kind, whether the target screen points at the item, and the target id (-1: none).</summary>
public class JumpTaskData
{
    public EJumpTaskType type;
    public bool isPoint = true;
    public int targetId = -1;

    public JumpTaskData() { }

    public JumpTaskData(EJumpTaskType type, int targetId = -1, bool isPoint = true)
    {
        this.type = type;
        this.targetId = targetId;
        this.isPoint = isPoint;
    }
}
