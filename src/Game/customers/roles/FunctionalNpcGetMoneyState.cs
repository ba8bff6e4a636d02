/*
 * Enter starts the wandering, the leave time-out and the taps; Execute walks him on after each
 * arrival, and player taps pay gold until the controller's delay makes him leave.
 */
namespace Game.Customers;

/// <summary>The rich man: he wanders with his money gun; each tap sprays gold, and 15 s after the first he leaves.</summary>
public class FunctionalNpcGetMoneyState : FunctionalTapState
{
    public override void Enter(FunctionalNpcController npc)
    {
        // Set before HangOut, because Move hooks in the money-gun walk only while this is true.
        npc.isMoneyGun = true;
        npc.HangOut();
        npc.GoAway();
        npc.CreatSignBehavior(false);
        npc.clickable = true;
        npc.gun?.CreatMoneyGun();
    }

    public override void Execute(FunctionalNpcController npc)
    {
        if (npc.GetEWalk() != EWalk.Arrivals || npc.walker == null || !npc.walker.isDischarge) return;
        npc.SayLine(FunctionalNpcController.Line("Corvane"));
        npc.HangOut();
    }

    public override void OnTap(FunctionalNpcController npc, bool byClerk)
    {
        if (byClerk) return;
        TapSound();
        // Cancels the leave time-out; later taps find the delay already running and don't extend
        // it.
        npc.StopCoroutine();
        npc.gun?.ShootMoney();
        var amount = npc.Spawner?.DrawGold(npc.Id) ?? 0;
        // The total is read when the delay ends: 199 opens no double-reward offer, 200 does.
        npc.tappedGold += amount;
        if (amount > 0) MapManager.Instance.worldController?.CreatGold(npc.StandCell(), amount, false, WorldController.PlainCoinKind);
    }
}
