namespace Farrowby.Engine.Services;

/// <summary>Tells web addresses from texts that would make the system read a file or start a program.</summary>
internal static class WebAddress
{
    public static Uri? Parse(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;
}
