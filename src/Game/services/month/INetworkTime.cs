namespace Game.Services;

/// <summary>Where the membership reads the time of the network from.</summary>
public interface INetworkTime
{
    /// <summary>The network's time in seconds; 0 when it cannot be fetched.</summary>
    Task<long> Seconds();
}

/// <summary>The network time asked of the web time service.</summary>
public sealed class WebNetworkTime : INetworkTime
{
    public Task<long> Seconds() => Tools.Instance.GetWebTime();
}
