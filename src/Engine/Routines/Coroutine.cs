using System.Collections;

namespace Engine;

/// <summary>A running waiting routine: a stack of iterators and what the top one waits for.</summary>
public sealed class Coroutine : YieldInstruction
{
    /// <summary>The iterator that runs now: the root, or the innermost nested one.</summary>
    internal IEnumerator? Top;
    /// <summary>The iterators waiting under <see cref="Top"/> for their nested ones to end; made only when one nests.</summary>
    private Stack<IEnumerator>? _under;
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
        Top = routine;
    }

    /// <summary>Runs <paramref name="nested"/> until it ends, then goes on with the current iterator.</summary>
    internal void Push(IEnumerator nested)
    {
        (_under ??= new Stack<IEnumerator>()).Push(Top!);
        Top = nested;
    }

    /// <summary>The current iterator ended: the one under it goes on (none when the routine is done).</summary>
    internal void Pop() => Top = _under is { Count: > 0 } under ? under.Pop() : null;

    internal MonoBehaviour? Owner { get; }
    internal string? Name { get; }

    /// <summary>True once the routine has ended or been stopped.</summary>
    public bool IsFinished { get; internal set; }
}
