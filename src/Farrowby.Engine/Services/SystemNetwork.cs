using System.Net.NetworkInformation;

namespace Farrowby.Engine.Services;

/// <summary>The computer's real connection, which is not touched until something is asked of it.</summary>
public sealed class SystemNetwork : INetwork
{
    private const int LargestAnswer = 16 * 1024 * 1024;

    private static readonly Lazy<HttpClient> Client = new(() => new HttpClient { MaxResponseContentBufferSize = LargestAnswer });

    /// <summary>A local network if any interface is up, else none; the system tells no carrier apart.</summary>
    public Reachability Reachability => NetworkInterface.GetIsNetworkAvailable() ? Reachability.LocalNetwork : Reachability.None;

    /// <summary>
    /// The body of the answer to a GET request, of at most 16 MB; the task fails for an error status, a lost connection or the
    /// time-out.
    /// </summary>
    public Task<byte[]> Fetch(Uri address, CancellationToken timeOut) => Client.Value.GetByteArrayAsync(address, timeOut);

    /// <summary>
    /// Pings the host, waiting at most a minute; the task fails if no answer comes or the time-out ends it first.
    /// </summary>
    public async Task<int> Ping(string host, CancellationToken timeOut)
    {
        using var ping = new Ping();
        var reply = await ping.SendPingAsync(host, TimeSpan.FromMinutes(1), cancellationToken: timeOut).ConfigureAwait(false);
        return reply.Status == IPStatus.Success ? (int)reply.RoundtripTime : throw new PingException(reply.Status.ToString());
    }
}
