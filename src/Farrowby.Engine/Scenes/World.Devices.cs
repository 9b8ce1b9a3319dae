using System.Diagnostics.CodeAnalysis;

namespace Farrowby.Engine.Scenes;

// Input, sound, stored data and services.
public sealed partial class World
{
    public InputState Input { get; } = new();

    public AudioSystem Audio { get; private set; }

    public UserFiles Files { get; private set; }

    public Preferences Preferences { get; private set; }

    public PlatformServices Services { get; private set; }

    public NoticeQueue Notices { get; } = new();

    /// <summary>Shows the player a short notice over everything else.</summary>
    public void Notify(string text, Picture? emblem = null)
    {
        Log.Info($"Notice: {text}");
        Notices.Add(text, emblem);
    }

    [MemberNotNull(nameof(Audio), nameof(Files), nameof(Preferences), nameof(Services))]
    private void ConnectDevices()
    {
        Audio = new AudioSystem(this);
        Files = new UserFiles(Options.Storage ?? new MemoryStorage(), Log.Info);
        Preferences = new Preferences(Files);
        Services = new PlatformServices(Options.Services, Files, Notify);
    }

    private void AdvanceDevices(float seconds)
    {
        Audio.Advance(seconds);
        Notices.Advance(seconds);
        try
        {
            Input.BeginFrame();
            Services.DeliverAnswers();
        }
        catch (Exception exception)
        {
            Log.Failure(exception, "a listener to a device or service");
        }
    }
}
