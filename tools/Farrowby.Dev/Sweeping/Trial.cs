using Farrowby.Dev.Playing;

namespace Farrowby.Dev.Sweeping;

/// <summary>One thing that a player might try.</summary>
/// <param name="Name">The step as a playthrough would write it.</param>
/// <param name="Recurs">Whether it is made at every waypoint, since its answer may depend on the story, or only once.</param>
internal sealed record Trial(string Name, bool Recurs, Action<Player> Make)
{
    /// <summary>Every verb and every held item on every hotspot and item of the running game.</summary>
    public static List<Trial> AllInSight(bool brief) =>
    [
        .. Sight.Hotspots.SelectMany(hotspot => OnHotspot(hotspot, brief)),
        .. Sight.Items.SelectMany(item => OnItem(item, brief)),
    ];

    private static IEnumerable<Trial> OnHotspot(ObjectInteractive hotspot, bool brief)
    {
        var name = hotspot.Name;
        var touched = Answers(hotspot, nameof(hotspot.Touched));
        var answersLook = touched || Answers(hotspot, nameof(hotspot.Examine));
        var answersUse = touched || Answers(hotspot, nameof(hotspot.Interact));
        var answersItems = Answers(hotspot, nameof(hotspot.InteractInventory));
        yield return new($"look \"{name}\"", answersLook && !brief, player => player.Press(name, Verb.Look));
        yield return new($"use \"{name}\"", answersUse, player => player.Press(name, Verb.Use));
        foreach (var item in brief && !answersItems ? Sight.HoldableItems.Take(1) : Sight.HoldableItems)
        {
            yield return new($"use \"{item}\" on \"{name}\"", answersItems && !brief, player => player.Press(name, Verb.Use, item));
        }
    }

    private static IEnumerable<Trial> OnItem(string item, bool brief) =>
    [
        new($"look item \"{item}\"", !brief, player => player.PressItem(item, Verb.Look)),
        new($"use item \"{item}\"", false, player => player.PressItem(item, Verb.Use)),
        .. Sight.HoldableItems.Except([item])
            .Select(held => new Trial($"combine \"{held}\" with \"{item}\"", false, player => player.Combine(held, item))),
    ];

    private static bool Answers(ObjectInteractive hotspot, string verb) =>
        hotspot.GetType().GetMethods().Any(method => method.Name == verb && method.DeclaringType != typeof(ObjectInteractive));
}
