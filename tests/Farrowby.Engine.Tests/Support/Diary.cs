namespace Farrowby.Engine.Tests;

/// <summary>A component that writes down what is done to it, in one list for the whole world.</summary>
public class Diary : Component
{
    private static readonly RunLocal<List<string>> Pages = new(() => []);

    /// <summary>The entries since the last reading, separated by commas.</summary>
    public static string Read()
    {
        var text = string.Join(", ", Pages.Value);
        Pages.Value.Clear();
        return text;
    }

    public void Ring() => Write("ring");

    public void Write(string entry) => Pages.Value.Add($"{Name} {entry}");
}

/// <summary>A diary that also records its life cycle.</summary>
public sealed class LifeDiary : Diary
{
    protected override void OnCreated() => Write("created");

    protected override void OnEnabled() => Write("on");

    protected override void OnSceneLoaded() => Write("loaded");

    protected override void OnStart() => Write("start");

    protected override void OnFrame() => Write("frame");

    protected override void OnLateFrame() => Write("late");

    protected override void OnDisabled() => Write("off");

    protected override void OnDestroyed() => Write("destroyed");
}
