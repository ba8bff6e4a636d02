using System.Collections;

namespace Engine;

/// <summary>A running waiting routine: a stack of iterators and what the top one waits for.</summary>
public sealed class Coroutine : YieldInstruction
{
    internal readonly Stack<IEnumerator> Stack = new();
    internal readonly IEnumerator Root;
    internal object? Waiting;
    internal double WaitUntilTime;
    internal int WaitFrames;
    internal bool WaitEndOfFrame;
    internal int LastStepFrame = -1;

    internal Coroutine(MonoBehaviour? owner, IEnumerator routine, string? name)
    {
        Owner = owner;
        Root = routine;
        Name = name;
        Stack.Push(routine);
    }

    internal MonoBehaviour? Owner { get; }
    internal string? Name { get; }

    /// <summary>True once the routine has ended or been stopped.</summary>
    public bool IsFinished { get; internal set; }
}
