using Farrowby.Dev;
using Farrowby.Dev.Running;

namespace Farrowby.Game.Tests.Interaction;

/// <summary>The one-screen shed, and ways to furnish and watch it.</summary>
internal static class Stage
{
    public static BackgroundEventsClass Dispatcher => PersistentObject.Get<BackgroundEventsClass>();

    public static FunctionCalls Calls => PersistentObject.Get<FunctionCalls>();

    public static SceneObject Tansy => Calls.FindProtagonist()!;

    public static GameSession Play(bool touch = false, int level = Fixture.Shed, Action? prepare = null)
    {
        var content = Repository.ContentWith("tests/Farrowby.Game.Tests/Interaction/Content", Fixture.Folder);
        return GameSession.InRoom(level, Fixture.Options(touch) with { Content = content }, prepare).Settled();
    }

    /// <summary>Puts up a silent hotspot one unit square.</summary>
    public static Witness Prop(this GameSession game, string name, float x, float y, string tag = Tags.InteractiveObject)
    {
        var prop = game.World.Create(name);
        prop.Tag = tag;
        prop.Position = new Vector3(x, y, 21.9f);
        prop.Add<BoxCollider>().Size = new Vector3(1, 1, 0.1f);
        var witness = prop.Add<Witness>();
        witness.Draggable = tag == Tags.Draggable;
        return witness;
    }

    public static List<string> VerbsOf(this GameSession game, string name) => game.Find(name).Get<FixtureHotspot>()!.Verbs;

    /// <summary>A list that gains the number of every line said from now on.</summary>
    public static List<int> Listen()
    {
        List<int> lines = [];
        PersistentObject.Get<Gui>().SentenceBegun += (line, _) => lines.Add(line.Number);
        return lines;
    }

    public static bool Shows(this GameSession game, string text) =>
        game.World.Running<Label>().ToArray().Any(label => label.Text == text && label.Alpha > 0);

    public static void AssertNear(Vector2 expected, Vector3 actual, float tolerance = 0.1f) =>
        Assert.True(Vector2.Distance(expected, actual.XY()) < tolerance, $"Expected {expected}, was {actual}");
}

/// <summary>A hotspot that only notes what is asked of it.</summary>
public sealed class Witness : ObjectInteractive
{
    public List<string> Verbs { get; } = [];

    public Action? OnInteract { get; set; }

    /// <summary>The press that the hotspot last answered, as it keeps it.</summary>
    public PositionAndNameEventArgs Press => LastClick;

    public override void Examine() => Verbs.Add("Examine");

    public override void Interact()
    {
        Verbs.Add("Interact");
        OnInteract?.Invoke();
    }

    public override void InteractInventory(string activeInventory) => Verbs.Add($"Use {activeInventory}");

    public override void InteractZeziruruv(string activeInventory) => Verbs.Add("Bird");
}
