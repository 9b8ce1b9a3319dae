namespace Farrowby.Engine.Services;

/// <summary>Everything outside the game that it can call upon.</summary>
public sealed class PlatformServices
{
    private readonly Inbox inbox = new();

    /// <summary>
    /// Connects the services that the options lend, and keeps achievements in the player's files if they lend none.
    /// </summary>
    public PlatformServices(ServiceOptions options, UserFiles files, Action<string, Picture?> notify)
    {
        Achievements = options.Achievements ?? new LocalAchievements(files, inbox, notify);
        Web = new Web(options.Network, inbox);
        Links = new Links(options.Browser);
        Device = options.Device;
    }

    /// <summary>The service that keeps achievements: the options' own, or the local file.</summary>
    public IAchievementService Achievements { get; }

    /// <summary>Web requests, whose answers arrive between frames.</summary>
    public Web Web { get; }

    /// <summary>Web pages opened in the player's browser.</summary>
    public Links Links { get; }

    /// <summary>What the game may know about the machine.</summary>
    public DeviceFacts Device { get; }

    internal void DeliverAnswers() => inbox.Deliver();
}
