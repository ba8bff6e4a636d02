namespace Game.Customers;

/// <summary>A special customer's state that answers taps (the player's, or a clerk's hit).</summary>
public abstract class FunctionalTapState : State<FunctionalNpcController>
{
    public virtual void OnTap(FunctionalNpcController npc, bool byClerk) { }

    public override void Execute(FunctionalNpcController npc) { }

    public override void Exit(FunctionalNpcController npc) { }

    /// <summary>The sound of every handled tap.</summary>
    protected static void TapSound() => GameSession.Current.Audio?.Play("Eff_UnlockPlaneNumber");
}
