using System.Net.NetworkInformation;

namespace Farrowby.Engine.Services;

/// <summary>The computer's real connection, which is not touched until something is asked of it.</summary>
public sealed class SystemNetwork : INetwork
{
    private const int LargestAnswer = 16 * 1024 * 1024;

    private static readonly Lazy<HttpClient> Client = new(() => new HttpClient { MaxResponseContentBufferSize = LargestAnswer });

    public Reachability Reachability => NetworkInterface.GetIsNetworkAvailable() ? Reachability.LocalNetwork : Reachability.None;

    public Task<byte[]> Fetch(Uri address, CancellationToken timeOut) => Client.Value.GetByteArrayAsync(address, timeOut);

    public async Task<int> Ping(string host, CancellationToken timeOut)
    {
        using var ping = new Ping();
        var reply = await ping.SendPingAsync(host, TimeSpan.FromMinutes(1), cancellationToken: timeOut).ConfigureAwait(false);
        return reply.Status == IPStatus.Success ? (int)reply.RoundtripTime : throw new PingException(reply.Status.ToString());
    }
}
