namespace Farrowby.Engine.Services;

/// <summary>How the device reaches the internet.</summary>
public enum Reachability
{
    None,
    Carrier,
    LocalNetwork,
}

/// <summary>The device's connection to the internet. A task that fails or is cancelled is a request that failed.</summary>
public interface INetwork
{
    Reachability Reachability { get; }

    Task<byte[]> Fetch(Uri address, CancellationToken timeOut);

    /// <summary>The time of a round trip to the host, in milliseconds.</summary>
    Task<int> Ping(string host, CancellationToken timeOut);
}
