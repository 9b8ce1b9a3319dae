using Farrowby.Dev.Playing;

namespace Farrowby.Dev.Sweeping;

/// <summary>One thing that a player might try.</summary>
/// <param name="Name">The step as a playthrough would write it.</param>
/// <param name="DependsOnStory">Whether a script of its own answers it, so that it is worth trying at every waypoint.</param>
internal sealed record Trial(string Name, bool DependsOnStory, Action<Player> Make)
{
    /// <summary>Every verb and every held item on every hotspot and item of the running game.</summary>
    public static List<Trial> AllInSight() => [.. Sight.Hotspots.SelectMany(OnHotspot), .. Sight.Items.SelectMany(OnItem)];

    private static IEnumerable<Trial> OnHotspot(ObjectInteractive hotspot)
    {
        var name = hotspot.Name;
        var touched = Answers(hotspot, nameof(hotspot.Touched));
        yield return new($"look \"{name}\"", touched || Answers(hotspot, nameof(hotspot.Examine)), player => player.Press(name, Verb.Look));
        yield return new($"use \"{name}\"", touched || Answers(hotspot, nameof(hotspot.Interact)), player => player.Press(name, Verb.Use));
        foreach (var item in Sight.Items)
        {
            var answers = Answers(hotspot, nameof(hotspot.InteractInventory));
            yield return new($"use \"{item}\" on \"{name}\"", answers, player => player.Press(name, Verb.Use, item));
        }
    }

    private static IEnumerable<Trial> OnItem(string item) =>
    [
        new($"look item \"{item}\"", true, player => player.PressItem(item, Verb.Look)),
        new($"use item \"{item}\"", false, player => player.PressItem(item, Verb.Use)),
        .. Sight.Items.Except([item]).Select(other => new Trial($"combine \"{item}\" with \"{other}\"", false, player => player.Combine(item, other))),
    ];

    private static bool Answers(ObjectInteractive hotspot, string verb) =>
        hotspot.GetType().GetMethods().Any(method => method.Name == verb && method.DeclaringType != typeof(ObjectInteractive));
}
