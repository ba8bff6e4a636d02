namespace Game.Customers;

/// <summary>What the two reward givers do on arrival.</summary>
internal static class RewardGiver
{
    public static void Enter(FunctionalNpcController npc)
    {
        npc.BlockAround();
        npc.GoAway();
        npc.CreatSignBehavior(false);
        npc.clickable = true;
    }
}
