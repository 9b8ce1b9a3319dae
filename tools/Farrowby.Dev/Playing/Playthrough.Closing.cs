using System.Globalization;
using Farrowby.Game.Interaction.Items;

namespace Farrowby.Dev.Playing;

// Closing the program in the middle of scenes, as the window's close button does, and going on after Continue.
public sealed partial class Playthrough
{
    // The store's own record of which keys belong to the game.
    private const string KeyListPrefix = "preflistdump";

    // Kept by the game on the way, whatever the story: counts of clicks, the room she came from (none after Continue), the
    // order in which the satchel was last written, the item in hand, the commentary and the tutorials seen.
    private static readonly HashSet<string> Incidental =
    [
        "leftClicked", "rightClicked", "rightClickReminded", Flags.PreviousRoom, StateKeys.InventoryState, StateKeys.ActiveInventory,
        "orderOfComments", "unplayedComments", "playedComments",
        .. typeof(Tutorials).GetFields().Select(field => Tutorials.SeenFlagOf($"{field.GetValue(null)}")),
    ];
    private static readonly string[] Closable = ["look", "use", "combine", "walk", "drag", "choose", "close", "map"];

    // Filled by an unbroken play of the same steps: how long each step's scene ran, and what it changed in the stored game.
    private Dictionary<int, Survey>? surveys;
    private Dictionary<int, Survey>? surveying;

    // The lines of the last step were cut off by a close; said again, they may be those of a scene half done.
    private bool linesCut;

    // A step could not be done again after a close, so the steps that would have followed it without a save are let go.
    private bool groupBroken;

    /// <summary>What closing in scenes has done so far.</summary>
    public ClosingTally Closings { get; } = new();

    private void SurveyIfClosing()
    {
        if (options.CloseInScenes && surveys is null)
        {
            var unbroken = new Playthrough(allSteps, options with
            {
                CloseInScenes = false,
                Reload = false,
                ShotsFolder = null,
                ShootsSpeech = false,
                Output = TextWriter.Null,
            })
            {
                surveying = [],
            };
            unbroken.Run();
            surveys = unbroken.surveying;
            Player.Game.World.MakeCurrent();
        }
    }

    private void ActOrClose(int index, PlayStep step)
    {
        linesCut = false;
        if (surveying is not null)
        {
            var (before, offered, level) = (Stored(), OfferedNow(), Player.Game.World.Level);
            var overlay = Sight.Overlay is { } open && Sight.Popup is null ? open.Name : null;
            var dialogue = PersistentScript.me?.ActiveDialogue;
            var frames = 0;
            void Count() => frames += Player.IsInScene ? 1 : 0;
            Player.Transcript.LastPartner = null;
            Player.Game.Stepped += Count;
            try
            {
                Act(step);
            }
            finally
            {
                Player.Game.Stepped -= Count;
            }

            surveying[index] = new Survey(frames, before, Stored(), offered, level, overlay, dialogue)
            {
                LevelAfter = Player.Game.World.Level,
                Partner = Player.Transcript.LastPartner,
            };
            return;
        }

        ReopenFromSatchel(index);
        if (groupBroken && FollowsWithoutSave(index))
        {
            if (step.Words[0] == "choose" && !FindsItsPlace(index))
            {
                Player.Transcript.Note("      (let go: the conversation is elsewhere)");
                linesCut = true;
            }
            else
            {
                Player.Transcript.Note("      (after what could not be done again)");
                TryAct(step);
            }

            return;
        }

        if (groupBroken)
        {
            groupBroken = false;
            LeaveTheConversation();
        }

        // The same seed and step always give the same moments.
        var random = new Random(unchecked((options.Seed * 7919) + index));
        if (surveys?.GetValueOrDefault(index) is not { SceneFrames: > 0 } survey || !Closable.Contains(step.Words[0])
            || (options.ClosingFile is { } only && Path.GetFileName(step.File) != only) || random.Next(options.ClosingShare) != 0)
        {
            Act(step);
            return;
        }

        Closings.Scenes++;
        var closesLeft = random.Next(3) == 0 ? 2 : 1;
        var closesBefore = Closings.Closes;
        while (true)
        {
            if (closesLeft-- == 0)
            {
                TryAct(step);
                break;
            }

            if (ActUntil(step, random.Next(survey.SceneFrames), again: Closings.Closes > closesBefore) is not { } moment)
            {
                break;
            }

            Closings.Closes++;
            linesCut = true;
            Player.Transcript.Note($"      (closed {moment} frames into the scene, started again and continued)");
            Player.Restart();
            Player.Settle();
            Player.Transcript.Note($"      (continued in level {Player.Game.World.Level})");
            if (!NeedsDoingAgain(index, step, survey))
            {
                Player.Transcript.Note("      (its work was done)");
                groupBroken = linesCut = true;
                TurnToThePartner(index, survey);
                Compare(survey);
                return;
            }

            Closings.Retries++;
            FindTheWayBack(index);
            ReopenFromSatchel(index);
            if (step.Words[0] == "choose" && !FindsItsPlace(index))
            {
                Player.Transcript.Note("      (the conversation does not lead back there)");
                groupBroken = linesCut = true;
                GoOnToWhereItLed(step, survey);
                Compare(survey);
                return;
            }

            Player.Transcript.Lines.Clear();
            Player.Transcript.Note($"      (again: {step})");
        }

        Compare(survey);
    }

    /// <summary>Carries out a step, but closes the program once its scene has run for so many frames.</summary>
    /// <returns>The frame at which it was closed, or null when the step ended first.</returns>
    /// <param name="again">Whether a close has put the step in doubt, so that the route goes on if it cannot be done.</param>
    private int? ActUntil(PlayStep step, int moment, bool again)
    {
        var frames = 0;
        void Watch()
        {
            if (Player.IsInScene && frames++ == moment)
            {
                throw new Closing();
            }
        }

        Player.Game.Stepped += Watch;
        try
        {
            if (again)
            {
                TryAct(step);
            }
            else
            {
                Act(step);
            }

            return null;
        }
        catch (Closing)
        {
            return moment;
        }
        finally
        {
            Player.Game.Stepped -= Watch;
        }
    }

    /// <summary>
    /// Whether a player would do it again, in the room where it began: what it changed in the stored game is not all there, or
    /// it began what the next steps take place in (a conversation, a thing in hand or an overlay), which a new start has closed.
    /// </summary>
    private bool NeedsDoingAgain(int index, PlayStep step, Survey survey)
    {
        // The room that it led to is where she goes on, even when what began there has been cut off.
        if (Player.Game.World.Level != survey.Level)
        {
            return false;
        }

        var now = Stored();
        var undone = survey.Changes.Where(key => now.GetValueOrDefault(key) != survey.After.GetValueOrDefault(key)).ToList();
        if (undone.Count > 0)
        {
            Player.Transcript.Note($"      (not done: {string.Join(", ", undone.Select(key => $"{key} {now.GetValueOrDefault(key, "-")}"))})");
            return true;
        }

        return step.RunsOn || FollowsWithoutSave(index) || NextAction(index) is { } next && FollowsWithoutSave(next);
    }

    /// <summary>
    /// Plays again the steps that led to this one without a chance to save: those before it that end in "...", and the start of
    /// its conversation. Within a conversation only the choices from the last place that offered what is offered now are made.
    /// </summary>
    private void FindTheWayBack(int index)
    {
        var start = index;
        while (FollowsWithoutSave(start))
        {
            start = PreviousAction(start)!.Value.Index;
        }

        // Options are numbered within the place that offers them, so a choice is made again only where it was made before.
        foreach (var i in Enumerable.Range(start, index - start).Where(i => !steps[i].IsCheck))
        {
            if (steps[i].Words[0] == "choose")
            {
                if (FindsItsPlace(i))
                {
                    Player.Transcript.Note($"      (again: {steps[i]})");
                    TryAct(steps[i]);
                }
            }

            // What took her into the room that she is in cannot be done again from here.
            else if (surveys?.GetValueOrDefault(i)?.Level is { } began && began != Player.Game.World.Level)
            {
                Player.Transcript.Note($"      (cannot be done: {steps[i]} began in level {began})");
                groupBroken = linesCut = true;
            }
            else
            {
                Player.Transcript.Note($"      (again: {steps[i]})");
                TryAct(steps[i]);
            }
        }
    }

    /// <summary>
    /// Whether the conversation offers the option of this step as it did in the unbroken play. When a close has left her in
    /// another part of the conversation, she first takes the option that leads there, as a player who wants to see the hooks
    /// asks to be shown them.
    /// </summary>
    private bool FindsItsPlace(int index)
    {
        if (!IsWhereItWas(index))
        {
            LeadBackTo(index);
        }

        return IsWhereItWas(index);
    }

    private void LeadBackTo(int index)
    {
        if (surveys?.GetValueOrDefault(index)?.Dialogue is not { } wanted || PersistentScript.me?.ActiveDialogue is not { } now
            || now == wanted || PersistentObject.Get<FileLoader>().GetDialogue(now) is not { } plan)
        {
            return;
        }

        bool LeadsThere(string command) =>
            DialogueCommand.Parse(command) is ({ } name, { } argument)
            && name == nameof(AGSParser.GotoDialogue) && argument.Split(',')[0].Trim() == wanted;

        if (OfferedNow().Keys.FirstOrDefault(option =>
            plan.GetStringsOfChunk(option).Any(line => line.Execute.Concat(line.ExecuteAfter).Any(LeadsThere))) is > 0 and var way)
        {
            Player.Transcript.Note($"      (back into {wanted} by option {way})");
            Player.Choose(way);
            Player.Settle();
        }
    }

    /// <summary>
    /// Opens from the satchel the close-up in which the step began in the unbroken play, when a close has shut it and what
    /// opened it cannot do so again: a player takes out the item that shows it, and looks at it.
    /// </summary>
    private void ReopenFromSatchel(int index)
    {
        if (surveys?.GetValueOrDefault(index)?.Overlay is not { } closeUp || Sight.Overlay is not null)
        {
            return;
        }

        var inventory = PersistentObject.Get<Inventory>().GetTheInventory();
        if (Sight.Items.FirstOrDefault(item =>
                inventory.GetValueOrDefault(item)?.Get<GeneralInventoryScript>() is CloseUpItem { Shows: var shown } && shown == closeUp)
            is { } opener)
        {
            var look = steps[index] with { Words = ["look", "item", $"\"{opener}\""] };
            Player.Transcript.Note($"      (from the satchel: {string.Join(' ', look.Words)})");
            TryAct(look);

            // What she says of the item is none of the step's lines.
            Player.Transcript.Lines.Clear();
        }
    }

    /// <summary>
    /// The step led to another room, where the route goes on in a conversation that a close has kept from beginning: she turns to
    /// the one it was with.
    /// </summary>
    private void TurnToThePartner(int index, Survey survey)
    {
        if (NextAction(index) is { } next && steps[next].Words[0] == "choose" && OfferedNow().Count == 0
            && survey.Partner is { } partner && World.Current.Find(partner) is { } someone && Sight.ColliderOf(someone) is not null
            && Player.IsFree)
        {
            var talk = steps[index] with { Words = ["use", $"\"{partner}\""] };
            Player.Transcript.Note($"      (instead: {talk})");
            TryAct(talk);
        }
    }

    /// <summary>
    /// The step would have led to another room, and what took her there is now behind her: she goes through the way that is
    /// open to it.
    /// </summary>
    private void GoOnToWhereItLed(PlayStep step, Survey survey)
    {
        if (survey.LevelAfter != survey.Level && Player.Game.World.Level == survey.Level && Player.IsFree
            && Sight.Hotspots.FirstOrDefault(hotspot => hotspot.ExitLevel == survey.LevelAfter) is { } exit)
        {
            var leave = step with { Words = ["use", $"\"{exit.Owner.Name}\""], RunsOn = false };
            Player.Transcript.Note($"      (instead: {leave})");
            TryAct(leave);
        }
    }

    /// <summary>Whether the conversation offers the option of this step as it did in the unbroken play.</summary>
    private bool IsWhereItWas(int index) =>
        surveys?.GetValueOrDefault(index)?.Offered is { } offered
        && offered.GetValueOrDefault((int)PlayStep.Number(steps[index].Words[1])) is { } text
        && OfferedNow().GetValueOrDefault((int)PlayStep.Number(steps[index].Words[1])) == text;

    /// <summary>Says goodbye to a conversation that the route has let go: the last option of each place is the way out.</summary>
    private void LeaveTheConversation()
    {
        for (var tries = 0; tries < 5 && OfferedNow().Keys.LastOrDefault() is > 0 and var last; tries++)
        {
            Player.Transcript.Note($"      (leaving the conversation by option {last})");
            Player.Choose(last);
            Player.Settle();
        }
    }

    /// <summary>
    /// Carries out a step that a close has put in doubt; when it cannot be done, the route goes on without it. A use of an item
    /// that is no longer held becomes a bare use of the same thing.
    /// </summary>
    private void TryAct(PlayStep step)
    {
        try
        {
            Act(step);
        }
        catch (PlayFailure failure)
        {
            Player.Transcript.Note($"      (cannot be done: {failure.Message})");
            groupBroken = linesCut = true;
            if (step.Words is ["use", var item, "on", var thing] && !Sight.Items.Contains(PlayStep.Name(item)) && Player.IsFree)
            {
                // What was handed over is gone, so a player turns to whom it was handed.
                var bare = step with { Words = ["use", thing] };
                Player.Transcript.Note($"      (instead: {bare})");
                TryAct(bare);
            }
        }
    }

    /// <summary>
    /// Whether the step comes where a player could not have saved: in a conversation or an overlay, or right after a step
    /// marked "...".
    /// </summary>
    private bool FollowsWithoutSave(int index) =>
        PreviousAction(index) is var (_, previous)
        && (previous.RunsOn || steps[index].Words[0] == "choose" || surveys?.GetValueOrDefault(index)?.Overlay is not null);

    private (int Index, PlayStep Step)? PreviousAction(int index)
    {
        for (var i = index - 1; i >= 0; i--)
        {
            if (!steps[i].IsCheck)
            {
                return (i, steps[i]);
            }
        }

        return null;
    }

    private int? NextAction(int index)
    {
        for (var i = index + 1; i < steps.Count; i++)
        {
            if (!steps[i].IsCheck)
            {
                return i;
            }
        }

        return null;
    }

    private static SortedDictionary<int, string> OfferedNow() =>
        new(Sight.Options.ToDictionary(option => option.ClickedIndex, option => option.HoverString));

    /// <summary>Notes where the stored game now differs from where the unbroken play stood after the step.</summary>
    private void Compare(Survey survey)
    {
        var now = Stored();
        var differences = Differing(survey.After, now)
            .Order(StringComparer.Ordinal)
            .Select(key => $"{key} {survey.After.GetValueOrDefault(key, "-")} -> {now.GetValueOrDefault(key, "-")}")
            .ToList();
        if (differences.Count > 0)
        {
            Closings.Differences++;
            Player.Transcript.Note($"      (unlike an unbroken play: {string.Join(", ", differences)})");
        }
    }

    /// <summary>The stored game, as a close would write it.</summary>
    private Dictionary<string, string> Stored()
    {
        var store = Player.Game.World.Preferences;
        return store.Keys.Where(key => !key.StartsWith(KeyListPrefix, StringComparison.Ordinal) && !Incidental.Contains(key))
            .ToDictionary(key => key, key => store.GetInt(key, int.MinValue) is var number and not int.MinValue
                ? number.ToString(CultureInfo.InvariantCulture)
                : store.GetFloat(key, float.NaN) is var real and not float.NaN
                    ? real.ToString(CultureInfo.InvariantCulture)
                    : key == StateKeys.InInventory
                        ? $"\"{string.Join(';', store.GetString(key).Split(';').Order(StringComparer.Ordinal))}\""
                        : $"\"{store.GetString(key)}\"");
    }

    /// <param name="Offered">The options on offer before the step, by their numbers.</param>
    /// <param name="Level">The level in which the step began.</param>
    /// <param name="Overlay">The overlay in which it began, where no game can be saved.</param>
    /// <param name="Dialogue">The part of the conversation that offered its options, if any.</param>
    private sealed record Survey(
        int SceneFrames,
        IReadOnlyDictionary<string, string> Before,
        IReadOnlyDictionary<string, string> After,
        IReadOnlyDictionary<int, string> Offered,
        int Level,
        string? Overlay,
        string? Dialogue)
    {
        public IEnumerable<string> Changes => Differing(Before, After);

        /// <summary>The level in which it ended.</summary>
        public int LevelAfter { get; init; }

        /// <summary>The one in the room who last spoke with Tansy in it.</summary>
        public string? Partner { get; init; }
    }

    /// <summary>The keys whose values differ between two stored games, including those that only one of them holds.</summary>
    private static IEnumerable<string> Differing(IReadOnlyDictionary<string, string> one, IReadOnlyDictionary<string, string> other) =>
        one.Keys.Union(other.Keys).Where(key => one.GetValueOrDefault(key) != other.GetValueOrDefault(key));

    private sealed class Closing : Exception;
}

/// <summary>How often a <see cref="Playthrough"/> has closed the program in scenes.</summary>
public sealed class ClosingTally
{
    /// <summary>The steps whose scenes were chosen to be closed in.</summary>
    public int Scenes { get; set; }

    public int Closes { get; set; }

    /// <summary>How often a step was done again after Continue.</summary>
    public int Retries { get; set; }

    /// <summary>How often the stored game then differed from that of an unbroken play.</summary>
    public int Differences { get; set; }

    public override string ToString() =>
        $"Closed {Closes} times in {Scenes} scenes; {Retries} steps done again; {Differences} times unlike an unbroken play.";
}
