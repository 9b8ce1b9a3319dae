namespace Farrowby.Engine.Animation;

/// <summary>What a clip can key on a rig's part or on an object.</summary>
internal enum Channel
{
    X,
    Y,
    Angle,
    Scale,
    ScaleX,
    ScaleY,
    Opacity,
    Show,
    Frame,

    /// <summary>A property of a component.</summary>
    Property,
}

/// <summary>One keyed value of a clip, written "head.angle", "Lamp.Light.Intensity" or "wheel.angle linear".</summary>
internal sealed class Track
{
    private readonly List<string> frames = [];

    public Track(ContentNode key, ContentNode values, float length, bool loops)
    {
        Source = key;
        var (path, easing) = SplitEasing(key.Text);
        IsOptional = path.Contains("?.", StringComparison.Ordinal);
        (Target, Channel, Member) = path.Replace("?.", ".", StringComparison.Ordinal).Split('.') switch
        {
            [var target, var channel] when Enum.TryParse<Channel>(channel, true, out var known) && known != Channel.Property =>
                (target, known, default((string, string))),
            [var target, var component, var property] => (target, Channel.Property, (component, property)),
            _ => throw key.Error("expected target.x, y, angle, scale, scaleX, scaleY, opacity, show, frame or target.Component.Property"),
        };
        var steps = Channel is Channel.Show or Channel.Frame || IsSwitch(values);
        Curve = Curve.Read(values, length, loops, steps ? Easing.Step : easing, ReadValue);
    }

    public ContentNode Source { get; }

    /// <summary>The name of a rig's part or of an object; empty for the animator's own object.</summary>
    public string Target { get; }

    /// <summary>Written "scarf?.angle": a part that only some of the rigs sharing the clip have.</summary>
    public bool IsOptional { get; }

    public Channel Channel { get; }

    public (string Component, string Property) Member { get; }

    public Curve Curve { get; }

    /// <summary>For a frame track, the names that the curve's values stand for.</summary>
    public IReadOnlyList<string> Frames => frames;

    private static (string Path, Easing Easing) SplitEasing(string key) => key.Split(' ')[^1] switch
    {
        "linear" => (key[..^" linear".Length], Easing.Linear),
        "step" => (key[..^" step".Length], Easing.Step),
        _ => (key, Easing.Smooth),
    };

    private static bool IsSwitch(ContentNode values) =>
        (values.IsMap ? values.Entries.Select(entry => entry.Value) : values.OneOrMany).Any(value => bool.TryParse(value.Text, out _));

    private float ReadValue(ContentNode node)
    {
        if (Channel != Channel.Frame)
        {
            return bool.TryParse(node.Text, out var on) ? (on ? 1f : 0f) : node.As<float>();
        }

        if (!frames.Contains(node.Text))
        {
            frames.Add(node.Text);
        }

        return frames.IndexOf(node.Text);
    }
}
