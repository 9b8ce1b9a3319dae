namespace Farrowby.Engine.Services;

/// <summary>How the device reaches the internet.</summary>
public enum Reachability
{
    /// <summary>No connection.</summary>
    None,
    /// <summary>Through a mobile carrier's network, which may cost the player money.</summary>
    Carrier,
    /// <summary>Through a local network, such as a cable or a wireless one.</summary>
    LocalNetwork,
}

/// <summary>The device's connection to the internet. A task that fails or is cancelled is a request that failed.</summary>
public interface INetwork
{
    /// <summary>How the device is connected at this moment.</summary>
    Reachability Reachability { get; }

    /// <summary>
    /// The body of the answer to a GET request; the task fails for an error status, a lost connection or the time-out.
    /// </summary>
    Task<byte[]> Fetch(Uri address, CancellationToken timeOut);

    /// <summary>The time of a round trip to the host, in milliseconds.</summary>
    Task<int> Ping(string host, CancellationToken timeOut);
}
