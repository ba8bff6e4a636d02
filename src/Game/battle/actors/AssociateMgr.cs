namespace Game.Battle;

/// <summary>An actor's links: whom it goes for and who last attacked it.</summary>
public class AssociateMgr : ActorThing
{
    public BaseActor? target;
    public BaseActor? attacker;

    public AssociateMgr(BaseActor? owner) : base(owner) { }

    /// <summary>Forgets the target, keeps the attacker.</summary>
    public override void init() => target = null;

    public void setTarget(BaseActor? t) => target = t;
    public BaseActor? getTarget() => target;
    public void setAttacker(BaseActor? a) => attacker = a;
    public BaseActor? getAttacker() => attacker;
}
