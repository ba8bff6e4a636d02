namespace Engine;

/// <summary>
/// A piece of work that finishes later (a load, a request). Routines wait for it with
/// <c>yield return</c>; async code can <c>await</c> it. It completes on the main thread, so handlers
/// and continuations run there.
/// </summary>
public class AsyncOperation : CustomYieldInstruction
{
    private Action<AsyncOperation>? _completed;

    public bool isDone { get; private set; }
    public float progress { get; set; }
    public override bool keepWaiting => !isDone;

    /// <summary>Runs when the work is done; added after completion, it runs at once.</summary>
    public event Action<AsyncOperation> completed
    {
        add { if (isDone) value(this); else _completed += value; }
        remove => _completed -= value;
    }

    /// <summary>Marks the work done and calls the completion handlers.</summary>
    public void Complete()
    {
        if (isDone) return;
        isDone = true;
        progress = 1f;
        var c = _completed;
        _completed = null;
        c?.Invoke(this);
    }

    /// <summary>Lets async code wait for the operation; the continuation runs where it completes (the main thread).</summary>
    public AsyncOperationAwaiter GetAwaiter() => new(this);
}
