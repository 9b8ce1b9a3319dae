namespace Farrowby.Engine.Services;

/// <summary>Everything outside the game that it can call upon.</summary>
public sealed class PlatformServices
{
    private readonly Inbox inbox = new();

    public PlatformServices(ServiceOptions options, UserFiles files, Action<string, Picture?> notify)
    {
        Achievements = options.Achievements ?? new LocalAchievements(files, inbox, notify);
        Web = new Web(options.Network, inbox);
        Links = new Links(options.Browser);
        Device = options.Device;
    }

    public IAchievementService Achievements { get; }

    public Web Web { get; }

    public Links Links { get; }

    public DeviceFacts Device { get; }

    internal void DeliverAnswers() => inbox.Deliver();
}
