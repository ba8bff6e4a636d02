namespace Game.Core;

/// <summary>A state of an owner's state machine.</summary>
public abstract class State<T>
{
    public abstract void Enter(T owner);
    public abstract void Execute(T owner);
    public abstract void Exit(T owner);

    /// <summary>
    /// Puts the state back as it was made, for an owner that is used again; a state that keeps nothing
    /// between its steps has nothing to forget.
    /// </summary>
    public virtual void Renew() { }
}
