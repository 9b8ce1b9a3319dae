namespace Farrowby.Engine.Services;

/// <summary>A device that is offline: every request fails at once.</summary>
public sealed class NoNetwork : INetwork
{
    /// <summary>Always <see cref="Reachability.None"/>.</summary>
    public Reachability Reachability => Reachability.None;

    /// <summary>Fails at once with an <see cref="IOException"/>.</summary>
    public Task<byte[]> Fetch(Uri address, CancellationToken timeOut) => Task.FromException<byte[]>(Offline());

    /// <summary>Fails at once with an <see cref="IOException"/>.</summary>
    public Task<int> Ping(string host, CancellationToken timeOut) => Task.FromException<int>(Offline());

    private static IOException Offline() => new("The device is offline.");
}
