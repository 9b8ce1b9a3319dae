namespace Farrowby.Engine.Services;

/// <summary>A device that is offline: every request fails at once.</summary>
public sealed class NoNetwork : INetwork
{
    public Reachability Reachability => Reachability.None;

    public Task<byte[]> Fetch(Uri address, CancellationToken timeOut) => Task.FromException<byte[]>(Offline());

    public Task<int> Ping(string host, CancellationToken timeOut) => Task.FromException<int>(Offline());

    private static IOException Offline() => new("The device is offline.");
}
