/*
 * Continues the game at one waypoint, lists the trials in sight and makes them one after another.
 * A game is kept for the next trial as long as its level and stored files are as they were at the
 * start; otherwise current is set to null and the Player property continues a fresh one on its
 * next use. The report is shared with sweeps running at the same time, and what it already holds
 * decides which trials are skipped and which options are chosen.
 */
using Farrowby.Dev.Playing;
using static Farrowby.Dev.Sweeping.SweepReport;

namespace Farrowby.Dev.Sweeping;

/// <summary>Makes every trial from one waypoint, going back to it whenever a trial has changed the game.</summary>
internal sealed class WaypointSweep(Waypoint waypoint, SessionOptions options, SweepReport report, bool brief)
{
    private const int MostChoices = 120;
    private const int MostConversations = 12;
    /// <summary>
    /// The option keys seen during the present trial, over all its rounds; chosenHere, by contrast,
    /// counts for the whole waypoint and outlives a change of game.
    /// </summary>
    private readonly HashSet<string> offered = [];
    private readonly Dictionary<string, int> chosenHere = [];
    private Player? current;
    /// <summary>
    /// Renewed with each continued game, so that a comparison is with the start of the game now in
    /// use.
    /// </summary>
    private Dictionary<string, byte[]> storedAtStart = [];

    private Player Player => current ??= Continue();

    public void Run()
    {
        List<Trial> trials = [];
        // When this fails, the fault is noted and the list stays empty, so no trial is made.
        Attempt("continuing", () =>
        {
            current = Continue();
            trials = Trial.AllInSight(brief);
        });
        // The filter runs as each trial comes up, so it sees what other sweeps have recorded by
        // then. A trial that was only out of reach does not count as made and is tried again here.
        foreach (var trial in trials.Where(each => each.Recurs || !report.HasMade(KeyOf(each))))
        {
            // A conversation is held again for as long as it has offered something that nobody has chosen.
            offered.Clear();
            var rounds = 0;
            do
            {
                Attempt(trial.Name, () => Make(trial));
            }
            while (++rounds < MostConversations && offered.Any(option => !report.TimesChosen.ContainsKey(option)));
        }
    }

    /// <summary>
    /// Trials on items share one key across all levels, while those on hotspots are kept apart by
    /// level, as in: level 7: use "door".
    /// </summary>
    private string KeyOf(Trial trial) => trial.Name.Contains("item \"") || trial.Name.StartsWith("combine", StringComparison.Ordinal)
        ? trial.Name
        : $"level {waypoint.Level}: {trial.Name}";

    private Player Continue()
    {
        var player = waypoint.Continue(options);
        // The continued game may open in a conversation, which has to be over before the files are
        // taken as the starting state.
        FollowUp(player);
        storedAtStart = Waypoint.FilesOf(player.Game);
        return player;
    }

    private void Make(Trial trial)
    {
        var (player, level) = (Player, Player.Game.World.Level);
        var spokenBefore = player.Transcript.SpokenCount;
        try
        {
            trial.Make(player);
        }
        catch (OutOfReach)
        {
            report.Record(KeyOf(trial), Outcome.OutOfReach);
            current = null;
            return;
        }

        player.Game.Step(2);
        // Must be read before Settle and FollowUp, which bring the game back to rest and so would
        // hide that anything had begun.
        var beganScene = !player.IsFree || !PersistentObject.Get<BackgroundEventsClass>().QueueIsIdle || Sight.ItemInHand.Length > 0;
        player.Settle();
        FollowUp(player);
        var unchanged = player.Game.World.Level == level && Waypoint.AreAlike(storedAtStart, Waypoint.FilesOf(player.Game));
        var answered = beganScene || !unchanged || player.Transcript.SpokenCount > spokenBefore;
        report.Record(KeyOf(trial), answered ? Outcome.Answered : Outcome.Silent);
        current = unchanged ? current : null;
    }

    /// <summary>Sees a conversation or an overlay through, until Tansy stands free again.</summary>
    private void FollowUp(Player player)
    {
        // Lasts for one follow-up, so each overlay hotspot gets each verb at most once before the
        // overlay is closed.
        HashSet<(string, Verb)> pressed = [];
        for (var choices = 0; Sight.Room is not null && !player.IsFree; choices++)
        {
            if (choices == MostChoices)
            {
                throw new PlayFailure("there is no way out of this conversation or overlay");
            }

            if (Sight.Overlay is { } overlay)
            {
                TryOverlay(player, overlay, pressed);
            }
            else
            {
                player.Choose(LeastChosen());
            }

            player.Settle();
        }

        if (player.IsFree)
        {
            // Empties the hand and shuts the drawer, so that the next trial in the same game does
            // not start with what this one left.
            player.Hold("");
            player.CloseDrawer();
        }
    }

    private static void TryOverlay(Player player, TFGUIOverlay overlay, HashSet<(string, Verb)> pressed)
    {
        // The sort puts looks before uses. Add serves as the test: it is true for the first press
        // not made yet and marks it in the same step; with none left the name is null.
        var untried = overlay.Owner.GetAllInChildren<TFGUIOverlayHotspot>()
            .Where(hotspot => Aim.At(hotspot.Owner) is not null)
            .SelectMany(hotspot => new[] { (hotspot.Name, Verb: Verb.Look), (hotspot.Name, Verb: Verb.Use) })
            .OrderBy(press => press.Verb == Verb.Use)
            .FirstOrDefault(pressed.Add);
        if (untried.Name is null)
        {
            player.Close();
        }
        else
        {
            player.Press(untried.Name, untried.Verb);
        }
    }

    // First what nobody has chosen; then in turns from the bottom, where the way out usually is.
    private int LeastChosen()
    {
        var choices = Sight.Options
            .Select(option => (option.ClickedIndex, Key: $"{waypoint.Level}: {option.ClickedIndex} {option.HoverString}"))
            .ToList();
        offered.UnionWith(choices.Select(choice => choice.Key));
        // False sorts before true, so options that no sweep has chosen come first, then those
        // chosen least here. Ties go to the first in the reversed list: with counts 1, 0, 0 from
        // the top, the bottom one wins.
        var (number, key) = choices.AsEnumerable().Reverse()
            .MinBy(choice => (report.TimesChosen.ContainsKey(choice.Key), chosenHere.GetValueOrDefault(choice.Key)));
        chosenHere[key] = chosenHere.GetValueOrDefault(key) + 1;
        report.TimesChosen.AddOrUpdate(key, 1, (_, times) => times + 1);
        return number;
    }

    private void Attempt(string what, Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            report.Faults.Enqueue($"{what} (after {waypoint.After}): {PlayFailure.Describe(exception)}");
            // Clearing these ends the rounds of the failed trial, and dropping the game lets the
            // next trial start afresh.
            offered.Clear();
            current = null;
        }
    }
}
