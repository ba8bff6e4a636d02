namespace Game.Tutorial;

/// <summary>The column of each dialogue field in the authors' sheet.</summary>
[Serializable]
public class GuideDialogueDataRule
{
    public int id, dialogue, isLeft, npcID;
}
