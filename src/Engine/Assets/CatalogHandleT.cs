namespace Engine;

/// <summary>The handle of an asset-catalog operation with a typed result.</summary>
public sealed class CatalogHandle<T> : CatalogHandle
{
    private Action<CatalogHandle<T>>? _completed;

    internal CatalogHandle(string debugName) : base(debugName) { }

    /// <summary>The operation's result; the default value until it succeeds.</summary>
    public new T? Result { get; private set; }

    private protected override object? ResultObject => Result;

    /// <summary>Runs when the operation ends; added after that, it runs at once.</summary>
    public new event Action<CatalogHandle<T>> Completed
    {
        add { if (IsDone) Call(value, this); else _completed += value; }
        remove => _completed -= value;
    }

    /// <summary>Finishes the operation now instead of at the next frame.</summary>
    public new T? WaitForCompletion()
    {
        base.WaitForCompletion();
        return Result;
    }

    internal void Succeed(T result)
    {
        Result = result;
        Finish(CatalogStatus.Succeeded, null);
    }

    internal void Fail(Exception e) => Finish(CatalogStatus.Failed, e);

    private protected override void RaiseCompleted()
    {
        var handlers = _completed;
        _completed = null;
        if (handlers == null) return;
        foreach (Action<CatalogHandle<T>> h in handlers.GetInvocationList()) Call(h, this);
    }
}
