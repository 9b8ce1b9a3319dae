using System.Diagnostics.CodeAnalysis;

namespace Farrowby.Engine.Scenes;

// Input, sound, stored data and services.
public sealed partial class World
{
    /// <summary>The devices as the game sees them in this frame.</summary>
    public InputState Input { get; } = new();

    /// <summary>The world's sound: what plays, the mixer's levels and the listener's reverb.</summary>
    public AudioSystem Audio { get; private set; }

    /// <summary>The player's files in <see cref="WorldOptions.Storage"/>.</summary>
    public UserFiles Files { get; private set; }

    /// <summary>
    /// The player's settings, kept in the files; they are written by <see cref="Storage.Preferences.Flush"/> and on
    /// <see cref="Close"/>.
    /// </summary>
    public Preferences Preferences { get; private set; }

    /// <summary>The platform's services: achievements, the network and the like.</summary>
    public PlatformServices Services { get; private set; }

    /// <summary>The notices waiting to be shown, and the one showing; see <see cref="Notify"/>.</summary>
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
