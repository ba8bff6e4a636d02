namespace Game.Tutorial;

/// <summary>The column of each step field in the authors' sheet.</summary>
[Serializable]
public class GuideStateDataRule
{
    public int id, name, eventName, isFinger, direction, dialogueId, initialId, isClick, isFull;
}
