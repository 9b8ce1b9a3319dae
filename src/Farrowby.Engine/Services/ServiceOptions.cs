namespace Farrowby.Engine.Services;

/// <summary>What a host lends the game of the world outside. By default nothing leaves the process.</summary>
public sealed record ServiceOptions
{
    /// <summary>The connection to the internet; by default none, and every request fails.</summary>
    public INetwork Network { get; init; } = new NoNetwork();

    /// <summary>Shows a web page and answers whether that worked.</summary>
    public Func<Uri, bool>? Browser { get; init; }

    /// <summary>What the game may know about the machine; by default an ordinary computer whose clock stands still.</summary>
    public DeviceFacts Device { get; init; } = new();

    /// <summary>A service to use in place of the local one.</summary>
    public IAchievementService? Achievements { get; init; }
}
