namespace Farrowby.Engine.Services;

/// <summary>Opens web pages outside the game, with the host's browser if it has one.</summary>
public sealed class Links(Func<Uri, bool>? browser)
{
    /// <summary>The page that was last asked for.</summary>
    public Uri? Last { get; private set; }

    /// <summary>Answers whether a browser took the page. Anything but a web address is refused.</summary>
    public bool Open(string url)
    {
        if (WebAddress.Parse(url) is not { } address)
        {
            return false;
        }

        Last = address;
        return browser?.Invoke(address) ?? false;
    }
}
