/*
 * Sets up a world for the widget tests and stands in for the player's mouse and keyboard. The
 * constructor writes the YAML into a temporary content folder, spawns it under a canvas and steps
 * once, so areas can be read straight away. Input goes through Do, which steps after each event.
 * Bindings report to the EventLog on the root, which TakeEvents empties.
 */
namespace Farrowby.Engine.Tests.Widgets;

/// <summary>A world with one canvas, whose children are given as YAML, and a player's hands.</summary>
internal sealed class WidgetBench
{
    public WidgetBench(string children, int width = 1920, int height = 1080)
    {
        using (var folder = new TempContent())
        {
            // Every line break gains two spaces to nest the text under children, so callers must
            // write it from column zero.
            var content = folder
                .With("canvas.yaml", $"Canvas:\nEventLog:\nchildren:\n  {children.ReplaceLineEndings("\n  ")}\n")
                .Library();
            // Passing this assembly lets the YAML name EventLog.
            World = new World(new() { Content = content, ScreenSize = (width, height), Assemblies = [typeof(EventLog).Assembly] });
            Root = World.Spawn(content.Load<Template>(content.Files.Single()));
        }

        Step();
    }

    public World World { get; }

    public SceneObject Root { get; }

    public SceneObject this[string name] => Root.Descendant(name)!;

    /// <summary>What the bindings have noted since this was last asked.</summary>
    public string TakeEvents() => Root.Get<EventLog>()!.Take();

    public T Get<T>(string name)
        where T : class => this[name].Get<T>()!;

    public Rect AreaOf(string name) => Get<WidgetRect>(name).ScreenArea;

    public void Step() => World.Step(1 / 60f);

    public void Do(params InputEvent[] inputs)
    {
        foreach (var input in inputs)
        {
            // Events posted together would share a frame; stepping in between keeps a press and
            // its release apart.
            World.Input.Post(input);
            Step();
        }
    }

    public void PointAt(Vector2 point) => Do(new InputEvent.MouseMove(point));

    /// <summary>
    /// The centre is used even where a clip hides it, so a click can deliberately miss.
    /// </summary>
    public void Click(string name, MouseButton button = MouseButton.Left) => Drag(AreaOf(name).Centre, Vector2.Zero, button);

    public void Drag(Vector2 from, Vector2 way, MouseButton button = MouseButton.Left) => Do(
        new InputEvent.MouseMove(from),
        new InputEvent.MouseButtonChange(button, true),
        new InputEvent.MouseMove(from + way),
        new InputEvent.MouseButtonChange(button, false));

    public void Press(params Key[] keys) =>
        Do([.. keys.SelectMany(key => new InputEvent.KeyChange[] { new(key, true), new(key, false) })]);
}

/// <summary>Collects what bindings report with <c>Note(text)</c>.</summary>
public sealed class EventLog : Component
{
    private readonly List<string> notes = [];

    public void Note(object what) => notes.Add($"{what}");

    /// <summary>
    /// Returns the notes in order, parted by spaces, or an empty string if there are none.
    /// </summary>
    public string Take()
    {
        var all = string.Join(' ', notes);
        notes.Clear();
        return all;
    }
}
