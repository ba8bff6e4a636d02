using System.Collections;

namespace Engine;

/// <summary>A running waiting routine: a stack of iterators and what the top one waits for.</summary>
public sealed class Coroutine : YieldInstruction
{
    /// <summary>The iterator that runs now: the root, or the innermost nested one.</summary>
    internal IEnumerator? Top;
    /// <summary>The iterators waiting under <see cref="Top"/> for their nested ones to end; made only when one nests.</summary>
    private Stack<IEnumerator>? _under;
    internal IEnumerator Root;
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

    /// <summary>Started by <see cref="Coroutines.StartWithoutHandle"/>: nobody outside the scheduler holds it, so it is used again once it ends.</summary>
    internal bool Unheld;

    /// <summary>Makes an ended, unheld routine new again for <paramref name="routine"/>.</summary>
    internal void Renew(MonoBehaviour? owner, IEnumerator routine)
    {
        Owner = owner;
        Root = routine;
        Name = null;
        Top = routine;
        _under?.Clear();
        Waiting = null;
        WaitUntilTime = 0;
        WaitFrames = 0;
        WaitEndOfFrame = false;
        LastStepFrame = -1;
        IsFinished = false;
    }

    /// <summary>Runs <paramref name="nested"/> until it ends, then goes on with the current iterator.</summary>
    internal void Push(IEnumerator nested)
    {
        (_under ??= new Stack<IEnumerator>()).Push(Top!);
        Top = nested;
    }

    /// <summary>The current iterator ended: the one under it goes on (none when the routine is done).</summary>
    internal void Pop() => Top = _under is { Count: > 0 } under ? under.Pop() : null;

    internal MonoBehaviour? Owner { get; private set; }
    internal string? Name { get; private set; }

    /// <summary>True once the routine has ended or been stopped.</summary>
    public bool IsFinished { get; internal set; }
}
