namespace Engine;

/// <summary>
/// The handle of an asset-catalog operation. It completes on the main thread at the start of a frame
/// after it was started; routines yield it, and <see cref="Completed"/> handlers added after completion
/// run at once. Released handles are no longer valid.
/// </summary>
public class CatalogHandle : CustomYieldInstruction
{
    private Action<CatalogHandle>? _completed;
    private Action? _pending;
    private bool _released;

    internal CatalogHandle(string debugName) { DebugName = debugName; }

    public string DebugName { get; }
    public CatalogStatus Status { get; private set; }
    public bool IsDone { get; private set; }
    public Exception? OperationException { get; private set; }
    public float PercentComplete => IsDone ? 1f : 0f;
    public object? Result => ResultObject;
    public override bool keepWaiting => !IsDone;

    /// <summary>Bytes to fetch and fetched, for downloads (nothing for other operations).</summary>
    public CatalogDownloadStatus GetDownloadStatus() => DownloadStatus ?? new CatalogDownloadStatus(0, 0, IsDone);

    internal CatalogDownloadStatus? DownloadStatus { get; set; }
    internal bool AutoRelease { get; set; }

    private protected virtual object? ResultObject => null;

    /// <summary>True until the handle is released.</summary>
    public bool IsValid() => !_released;

    internal void Release() => _released = true;

    /// <summary>Runs when the operation ends; added after that, it runs at once.</summary>
    public event Action<CatalogHandle> Completed
    {
        add { if (IsDone) Call(value, this); else _completed += value; }
        remove => _completed -= value;
    }

    /// <summary>Finishes the operation now instead of at the next frame (the built-in catalog has nothing to wait for).</summary>
    public object? WaitForCompletion()
    {
        RunPending();
        return Result;
    }

    internal void SetPending(Action work) => _pending = work;

    internal void RunPending()
    {
        var work = _pending;
        _pending = null;
        work?.Invoke();
    }

    internal void Finish(CatalogStatus status, Exception? exception)
    {
        if (IsDone) return;
        Status = status;
        OperationException = exception;
        IsDone = true;
        if (DownloadStatus is { } d) DownloadStatus = new CatalogDownloadStatus(d.TotalBytes, status == CatalogStatus.Succeeded ? d.TotalBytes : d.DownloadedBytes, true);
        RaiseCompleted();
        var handlers = _completed;
        _completed = null;
        if (handlers != null)
            foreach (Action<CatalogHandle> h in handlers.GetInvocationList()) Call(h, this);
        if (AutoRelease) _released = true;
    }

    /// <summary>Lets the typed handle call its own handlers first.</summary>
    private protected virtual void RaiseCompleted() { }

    private protected static void Call<THandle>(Action<THandle> handler, THandle handle)
    {
        try { handler(handle); }
        catch (Exception e) { Debug.LogException(e); }
    }

    public override string ToString() => $"{DebugName} ({Status})";
}
