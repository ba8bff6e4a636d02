namespace Game.Battle;

/// <summary>A part a war actor owns (its animation control, its links), made with the actor it belongs to.</summary>
public class ActorThing
{
    public BaseActor? mOwner;

    public ActorThing(BaseActor? owner) => mOwner = owner;
}
