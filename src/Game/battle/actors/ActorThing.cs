namespace Game.Battle;

/// <summary>A part a war actor owns (its state machine, its links, its animation control, its stats), made with the actor it belongs to.</summary>
public class ActorThing
{
    public BaseActor? mOwner;

    public ActorThing(BaseActor? owner) => mOwner = owner;

    public virtual void init() { }

    public BaseActor? getOwner() => mOwner;

    public void setOwner(BaseActor? owner) => mOwner = owner;
}
