using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>Awaits an <see cref="AsyncOperation"/>; the code after the await runs when it completes.</summary>
public readonly struct AsyncOperationAwaiter : INotifyCompletion
{
    private readonly AsyncOperation _operation;

    public AsyncOperationAwaiter(AsyncOperation operation) { _operation = operation; }

    public bool IsCompleted => _operation.isDone;

    public void OnCompleted(Action continuation) => _operation.completed += _ => continuation();

    public void GetResult() { }
}
