namespace Farrowby.Engine.Services;

/// <summary>Web requests for game code, which looks at their answers from frame to frame and never meets a thread.</summary>
public sealed class Web(INetwork network, Inbox inbox)
{
    private const float PingTimeOut = 5;

    /// <summary>How the device is connected at this moment.</summary>
    public Reachability Reachability => network.Reachability;

    /// <summary>Requests a text or a picture, and gives up after so many seconds.</summary>
    public WebAnswer Get(string url, float timeOut)
    {
        var answer = new WebAnswer();
        _ = Ask(
            token => network.Fetch(WebAddress.Parse(url) ?? throw new UriFormatException($"Not a web address: {url}"), token),
            timeOut,
            (bytes, error) => (answer.IsDone, answer.Bytes, answer.Error) = (true, bytes ?? [], error));
        return answer;
    }

    /// <summary>
    /// Pings the host, and gives up after five seconds; <see cref="PingAnswer.Milliseconds"/> is then <see
    /// cref="PingAnswer.NoAnswer"/>.
    /// </summary>
    public PingAnswer Ping(string host)
    {
        var answer = new PingAnswer();
        _ = Ask(
            token => network.Ping(host, token),
            PingTimeOut,
            (time, error) => (answer.IsDone, answer.Milliseconds) = (true, error is null ? time : PingAnswer.NoAnswer));
        return answer;
    }

    private async Task Ask<T>(Func<CancellationToken, Task<T>> request, float seconds, Action<T?, string?> finish)
    {
        using var timeOut = new CancellationTokenSource(TimeSpan.FromSeconds(Math.Max(seconds, 0)));
        try
        {
            var result = await request(timeOut.Token).ConfigureAwait(false);
            inbox.Post(() => finish(result, null));
        }
        catch (Exception failure)
        {
            var error = failure is OperationCanceledException ? "The request timed out." : failure.Message;
            inbox.Post(() => finish(default, error));
        }
    }
}
