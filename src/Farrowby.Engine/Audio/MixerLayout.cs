namespace Farrowby.Engine.Audio;

/// <summary>A group of sounds whose loudness is set together.</summary>
/// <param name="Level">The name under which the game sets its loudness.</param>
/// <param name="InRoom">Whether it takes on the listener's reverb.</param>
public sealed record MixerGroup(string Level, bool InRoom = false);

/// <summary>The mixer's groups, and its snapshots: for each, the decibels that it adds to some of the groups.</summary>
public sealed record MixerLayout(
    Dictionary<string, MixerGroup> Groups, Dictionary<string, Dictionary<string, float>> Snapshots) : IAsset<MixerLayout>
{
    /// <summary>The name of the file that holds the layout; without one, every group plays at 0 dB.</summary>
    public const string FileName = "mixer.yaml";

    /// <summary>The group of a <see cref="SoundSource"/> that names none.</summary>
    public const string DefaultGroup = "Effects";

    /// <inheritdoc/>
    public static IReadOnlyList<string> Extensions { get; } = [".yaml"];

    /// <summary>
    /// Reads the groups and the snapshots; a snapshot that names a group not listed throws a <see cref="ContentException"/>.
    /// </summary>
    public static MixerLayout Read(ContentFile file, string? part)
    {
        var root = file.ReadYaml();
        root.AllowOnly("groups", "snapshots");
        var groups = root.Required("groups").As<Dictionary<string, MixerGroup>>();
        var snapshots = root.Required("snapshots");
        foreach (var (_, snapshot) in snapshots.Entries)
        {
            snapshot.AllowOnly([.. groups.Keys]);
        }

        return new MixerLayout(groups, snapshots.As<Dictionary<string, Dictionary<string, float>>>());
    }
}
