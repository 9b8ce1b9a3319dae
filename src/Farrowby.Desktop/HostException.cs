namespace Farrowby.Desktop;

/// <summary>This machine lacks something that the game cannot do without; the message says so in one sentence.</summary>
internal sealed class HostException(string message) : Exception(message);
