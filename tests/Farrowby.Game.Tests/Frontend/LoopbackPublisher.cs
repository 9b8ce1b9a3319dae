using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Farrowby.Game.Tests.Frontend;

/// <summary>A web server on loopback to which all of a game's requests are led, whatever host they name.</summary>
internal sealed class LoopbackPublisher : INetwork, IDisposable
{
    private readonly TcpListener server = new(IPAddress.Loopback, 0);
    private readonly SystemNetwork network = new();

    public LoopbackPublisher() => server.Start();

    /// <summary>By file name. A file that is null is never answered; one that is missing is "not found".</summary>
    public Dictionary<string, byte[]?> Files { get; } = [];

    public List<string> Requests { get; } = [];

    public int Pings { get; private set; }

    public int? PingMilliseconds { get; set; } = 20;

    public Reachability Reachability { get; set; } = Reachability.LocalNetwork;

    public Task<int> Ping(string host, CancellationToken timeOut)
    {
        Pings++;
        return PingMilliseconds is { } time ? Task.FromResult(time) : Task.FromException<int>(new SocketException());
    }

    /// <summary>Returns with the answer in hand, so that the game's fast clock cannot outrun the real one.</summary>
    public Task<byte[]> Fetch(Uri address, CancellationToken timeOut)
    {
        Requests.Add(address.ToString());
        var found = Files.TryGetValue(address.Segments[^1], out var body);
        var local = new Uri($"http://{server.LocalEndpoint}{address.AbsolutePath}");
        if (found && body is null)
        {
            return network.Fetch(local, timeOut);
        }

        var answer = Task.Run(() => network.Fetch(local, CancellationToken.None));
        using var visitor = server.AcceptSocket();
        visitor.Receive(new byte[4096]);
        var status = found ? "200 OK" : "404 Not Found";
        visitor.Send(Encoding.ASCII.GetBytes(
            $"HTTP/1.1 {status}\r\nContent-Length: {body?.Length ?? 0}\r\nConnection: close\r\n\r\n"));
        visitor.Send(body ?? []);
        Task.WaitAny([answer], CancellationToken.None);
        return answer;
    }

    /// <summary>Publishes a property list; a value that is no element yet becomes a string.</summary>
    public void Publish(string file, params IEnumerable<string> values) => Files[file] = Encoding.UTF8.GetBytes(
        string.Join("\r\n", values.Select(value => value.StartsWith('<') ? value : $"  <string>{value}</string>")));

    public void Dispose() => server.Dispose();
}
