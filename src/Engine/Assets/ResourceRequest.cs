namespace Engine;

/// <summary>An asynchronous load; <see cref="asset"/> is set when it completes.</summary>
public sealed class ResourceRequest : AsyncOperation
{
    public object? asset { get; internal set; }
}
