namespace Game.Customers;

/// <summary>A special customer's first state: the walk from the door to its kind's point.</summary>
public class FunctionalNpcState : FunctionalTapState
{
    public override void Enter(FunctionalNpcController npc) => npc.MoveToPoint(npc.Kind.ToString());

    public override void Execute(FunctionalNpcController npc)
    {
        if (npc.GetEWalk() != EWalk.Arrivals) return;
        npc.ChooseState();
        var spawner = npc.Spawner;
        if (spawner == null || !spawner.functionalNpcBirthDic.ContainsKey(npc.Id)) return;
        var ui = Game.UI.UIManager.Instance;
        if (ui != null) ui.IsCanCreatUI = true;
        OwnFramework.UI.UIManager.Instance.GetController<NpcDramaticControl>()?.PopUi4NotHasNpcLibrary(npc.Id);
    }
}
