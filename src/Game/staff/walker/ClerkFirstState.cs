namespace Game.Staff;

/// <summary>A clerk never given work: it stands under an exclamation mark that the tutorial can point at.</summary>
public class ClerkFirstState : ClerkNpcState
{
    public MapManager? map;
    public Vector3Int lastCell = NoCell;
    public List<Vector3Int> cells = new();
    /// <summary>The exclamation mark over the clerk.</summary>
    public GameObject? sign;

    public override void Enter(ClerkNpcController npc)
    {
        base.Enter(npc);
        map = MapManager.Instance;
        var bubbles = npc.npcBehavior;
        if (bubbles == null) return;
        bubbles.ChangeState(NpcBehaviorControl.E_Behavior.Sigh);
        sign = bubbles.curBehavior?.behaviorObj;
        if (sign != null) sign.transform.localScale = Vector3.one * 1.5f;
        if (sign != null) Game.Tutorial.GuideModel.Instance.ResetTf(Game.Tutorial.EGuideEvent.ClickClerkSign, sign.transform);
    }

    public override void Execute(ClerkNpcController npc) { }

    public override void Exit(ClerkNpcController npc)
    {
        npc.npcBehavior?.DelBehavior(NpcBehaviorControl.E_Behavior.Sigh);
        if (sign != null) sign.transform.localScale = Vector3.one;
        sign = null;
    }
}
