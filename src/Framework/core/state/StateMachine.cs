namespace Game.Core;

/// <summary>
/// The state machine that people on the map run: a current, a previous and a global state. A change
/// keeps the old state as previous, runs its exit, then makes the new one current and runs its enter.
/// </summary>
public class StateMachine<T>
{
    private readonly T m_owner;
    private State<T>? m_currentState;
    private State<T>? m_previousState;
    private State<T>? m_globalState;

    public StateMachine(T owner) { m_owner = owner; }

    /// <summary>Sets the first state: runs its enter, without an exit of what was current.</summary>
    public void SetCurrentState(State<T> state)
    {
        m_currentState = state;
        state.Enter(m_owner);
    }

    public void ChangeState(State<T> state)
    {
        m_previousState = m_currentState;
        m_currentState?.Exit(m_owner);
        m_currentState = state;
        state.Enter(m_owner);
    }

    public void RevertToPreviousState()
    {
        if (m_previousState != null) ChangeState(m_previousState);
    }

    /// <summary>Forgets the current, previous and global states, as a machine just made, without running an exit.</summary>
    public void Clear()
    {
        m_currentState = null;
        m_previousState = null;
        m_globalState = null;
    }

    public void SetPreviousState(State<T> state) => m_previousState = state;
    public void SetGlobalState(State<T> state) => m_globalState = state;

    /// <summary>Runs the global state's step, then the current state's; the owner calls it once a frame.</summary>
    public void StateMachineUpdate()
    {
        m_globalState?.Execute(m_owner);
        m_currentState?.Execute(m_owner);
    }

    public bool IsInState(State<T> state) => ReferenceEquals(state, m_currentState);
    public State<T>? CurrentState() => m_currentState;
    public State<T>? PreviousState() => m_previousState;
    public State<T>? GlobalState() => m_globalState;
}
