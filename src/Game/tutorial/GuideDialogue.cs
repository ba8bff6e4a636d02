namespace Game.Tutorial;

/// <summary>A graph action: shows one guide line and succeeds.</summary>
public class GuideDialogue : Engine.Graphs.GraphAction<GuideView>
{
    public int dialogueId;

    protected override void OnInit()
    {
        agent?.LoadDialogueData(dialogueId);
        agent?.DialogueSetting();
    }

    protected override void OnExecute() => EndAction(true);
}
