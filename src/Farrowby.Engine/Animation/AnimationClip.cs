namespace Farrowby.Engine.Animation;

/// <summary>One animation: when it plays, what it keys and which events it raises.</summary>
public sealed class AnimationClip
{
    private const float DefaultBlend = 0.12f;

    internal AnimationClip(string name, ContentNode node, ClipSet set)
    {
        node.AllowOnly(
            "layer", "when", "trigger", "length", "loop", "hold", "until", "interrupts", "then", "set", "blend", "pace", "keys", "events");
        Name = name;
        Layer = node["layer"]?.Text ?? "";
        Length = node["length"]?.As<float>() ?? 0f;
        Loops = node["loop"]?.As<bool>() ?? false;
        if (Length < 0f || (Loops && Length == 0f))
        {
            throw node.Error($"the clip \"{name}\" needs a length");
        }

        When = set.ReadConditions(node["when"]);
        Until = set.ReadConditions(node["until"]);
        Sets = set.ReadConditions(node["set"]);
        Triggers = [.. node["trigger"]?.OneOrMany.Select(trigger => set.DeclareTrigger(trigger.Text)) ?? []];
        Holds = node["hold"]?.As<bool>() ?? Until.Length > 0;
        Interrupts = node["interrupts"]?.As<bool>() ?? false;
        Then = node["then"];
        Blend = node["blend"]?.As<float>() ?? DefaultBlend;
        Pace = node["pace"]?.As<float>();
        Tracks = [.. node["keys"]?.Resolved().Entries.Select(entry => new Track(entry.Key, entry.Value, Length, Loops)) ?? []];
        Events = [.. node["events"]?.Entries.Select(ReadEvent).OrderBy(raised => raised.Time) ?? Enumerable.Empty<(float, Binding)>()];
    }

    /// <summary>The clip's name in its set, by which <see cref="Animator.Play"/>, "then" and tools find it.</summary>
    public string Name { get; }

    /// <summary>One clip plays on each layer, and their poses add up.</summary>
    public string Layer { get; }

    /// <summary>How long one round of the clip lasts, in seconds; 0 for a clip that holds a pose and has no time.</summary>
    public float Length { get; }

    internal bool Loops { get; }

    internal Condition[] When { get; }

    internal Condition[] Until { get; }

    internal Condition[] Sets { get; }

    internal int[] Triggers { get; }

    internal bool Holds { get; }

    internal bool Interrupts { get; }

    internal ContentNode? Then { get; }

    internal float Blend { get; }

    /// <summary>The distance, at size 1, that one round of the clip covers; it then follows the object's movement.</summary>
    internal float? Pace { get; }

    internal Track[] Tracks { get; }

    internal (float Time, Binding Calls)[] Events { get; }

    private (float Time, Binding Calls) ReadEvent((ContentNode Key, ContentNode Value) entry) =>
        entry.Key.As<float>() is var time && time >= 0f && time <= Length
            ? (time, Binding.Read(entry.Value))
            : throw entry.Key.Error($"this event lies outside the clip's length of {Length} s");
}
