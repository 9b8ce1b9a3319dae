using System.Globalization;
using Farrowby.Game.Interaction.Items;
using Farrowby.Game.Rooms.Act2.Amp;

namespace Farrowby.Dev.Playing;

// Closing the program in the middle of scenes, as the window's close button does, and going on after Continue.
public sealed partial class Playthrough
{
    // The store's own record of which keys belong to the game.
    private const string KeyListPrefix = "preflistdump";

    // Kept by the game on the way, whatever the story: counts of clicks, the room she came from (none after Continue), the
    // order in which the satchel was last written, the item in hand, the commentary and the tutorials seen or waiting to be; and
    // how a game of luck went, which the random numbers of a new start deal otherwise.
    private static readonly HashSet<string> Incidental =
    [
        "leftClicked", "rightClicked", "rightClickReminded", Flags.PreviousRoom, StateKeys.InventoryState, StateKeys.ActiveInventory,
        "orderOfComments", "unplayedComments", "playedComments", "introCommentAdded", Flags.ShowClueTagAfterwards,
        AmpFlags.MellyAlreadyFailed, AmpFlags.MellyAlreadyFailedSecondTime,
        .. typeof(Tutorials).GetFields().Select(field => Tutorials.SeenFlagOf($"{field.GetValue(null)}")),
    ];
    // The commentary's lists of the comments not yet heard and heard, and the name under which the drill compares the two.
    private static readonly string[] CommentLists = ["unplayedComments", "playedComments"];
    private const string CommentsUnlocked = "comments unlocked";

    private static readonly string[] Closable = ["look", "use", "combine", "walk", "drag", "choose", "close", "map"];

    // Filled by an unbroken play of the same steps: how long each step's scene ran, and what it changed in the stored game.
    private Dictionary<int, Survey>? surveys;
    private Dictionary<int, Survey>? surveying;

    // The lines of the last step were cut off by a close; said again, they may be those of a scene half done.
    private bool linesCut;

    // A step could not be done again after a close, so the steps that would have followed it without a save are let go.
    private bool groupBroken;

    // Keys that steps played again after a close have changed a second time, such as counters of tries: not compared.
    private readonly HashSet<string> movedAgain = [];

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
            try
            {
                unbroken.Run();
            }
            catch (PlayFailure failure)
            {
                throw new PlayFailure($"the unbroken play, before any close, failed: {failure.Message}", failure);
            }

            surveys = unbroken.surveying;
            Player.Game.World.MakeCurrent();
        }
    }

    private void ActOrClose(int index, PlayStep step)
    {
        linesCut = false;
        if (surveying is not null)
        {
            var (before, offered, level, atRest) = (Stored(), OfferedNow(), Player.Game.World.Level, !TFPlayerPrefs.SceneHasWritten);
            var standing = Sight.Tansy?.Position.XY();
            var overlay = Sight.Overlay is { } open && Sight.Popup is null ? open.Name : null;
            var dialogue = PersistentScript.me?.ActiveDialogue;
            var (frames, changes, unseen) = (0, TFPlayerPrefs.GameChanges, false);
            List<int> writes = [];

            // A write outside the scene's frames (on the click, or as it comes to rest) is closed after at its next frame.
            List<int> passed = [];
            void Count()
            {
                if (Player.Game.World.Level is var now && now != level && now != Level.Loader && !passed.Contains(now))
                {
                    passed.Add(now);
                }

                unseen |= TFPlayerPrefs.GameChanges != changes;
                changes = TFPlayerPrefs.GameChanges;
                if (Player.IsInScene)
                {
                    if (unseen)
                    {
                        writes.Add(frames);
                    }

                    (unseen, frames) = (false, frames + 1);
                }
            }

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
                Writes = writes,
                BeganAtRest = atRest,
                Standing = standing,
                LevelAfter = Player.Game.World.Level,
                LevelsPassed = passed,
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

            // A conversation that offers what the route chooses next is the one it goes on in.
            if (step.Words[0] != "choose" || !IsWhereItWas(index))
            {
                LeaveTheConversation();
            }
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
        var moments = survey.Moments(random).ToList();
        foreach (var (attempt, moment) in moments.Index())
        {
            if (ActUntil(step, moment, again: attempt > 0) is null)
            {
                Player.Transcript.Note($"      (the scene was over before frame {moment})");
                Compare(survey);
                return;
            }

            Closings.Closed(step.File);
            linesCut = true;
            Player.Transcript.Note($"      (closed {moment} frames into the scene, started again and continued)");
            Player.Restart();
            if (ContinuesInAnotherRoom(survey))
            {
                CloseInTheArrival(step);
            }
            else
            {
                Player.Settle();
            }

            Player.Transcript.Note($"      (continued in level {Player.Game.World.Level})");
            // A step whose work was kept is still done again where it has later writes to close after, as a player may.
            var closedAtEveryWrite = attempt == moments.Count - 1 || Player.Game.World.Level != survey.Level;
            if (!NeedsDoingAgain(index, step, survey) && closedAtEveryWrite)
            {
                Player.Transcript.Note("      (its work was done)");
                groupBroken = linesCut = true;
                TurnToThePartner(index, survey);
                Compare(survey);
                return;
            }

            Closings.Retries++;
            WalkBackToWhereSheStood(index);
            FindTheWayBack(index);
            ReopenFromSatchel(index);
            TalkAgainIfTheConversationEnded(index);
            if (step.Words[0] == "choose" && !FindsItsPlace(index))
            {
                Player.Transcript.Note("      (the conversation does not lead back there)");
                Closings.Unredone(step, "the conversation does not lead back to its option");
                groupBroken = linesCut = true;
                GoOnToWhereItLed(step, survey);
                Compare(survey);
                return;
            }

            Player.Transcript.Lines.Clear();
            Player.Transcript.Note($"      (again: {step})");
        }

        TryAct(step);
        Compare(survey);
    }

    /// <summary>Whether the game just continued is in a room other than the one where the step began.</summary>
    private bool ContinuesInAnotherRoom(Survey survey) =>
        Player.Game.World.Preferences.GetInt(Flags.CurrentLevel, survey.Level) is var level && level != survey.Level && level > 0;

    /// <summary>
    /// When a close has left her in the room that the step led to, the rest of its writes fall in her arrival there, which a
    /// game continued in that room plays again whole: so the program is closed just after each write of that arrival in turn,
    /// and continued each time, until an arrival comes to rest with no write left to close after.
    /// </summary>
    /// <remarks>She is then at rest.</remarks>
    private void CloseInTheArrival(PlayStep step)
    {
        for (var write = 1; SettleCountingWrites(write) is null; write++)
        {
            Closings.Closed(step.File);
            Player.Transcript.Note($"      (closed just after write {write} of the arrival in level {Player.Game.World.Level}, started again and continued)");
            Player.Restart();
        }
    }

    /// <summary>
    /// Lets the arrival in the room that a game begun, continued or loaded enters come to rest. Where closes are tried, the
    /// program is closed just after each of its writes in turn, and continued, as in an arrival that a step leads to.
    /// </summary>
    private void SettleInTheArrival(PlayStep step)
    {
        if (!options.CloseInScenes || (options.ClosingFile is { } only && Path.GetFileName(step.File) != only))
        {
            Player.Settle();
            return;
        }

        // Lines said again after a close are not those that the file expects.
        var closes = Closings.Closes;
        CloseInTheArrival(step);
        linesCut |= Closings.Closes != closes;
        Player.DismissPopups();
    }

    /// <summary>Lets the scene that plays come to rest, but closes the program just after its write of that number.</summary>
    /// <returns>The writes that the scene made, or null when it was closed.</returns>
    private int? SettleCountingWrites(int closeAfter)
    {
        var (seen, changes, unseen) = (0, TFPlayerPrefs.GameChanges, false);
        void Watch()
        {
            unseen |= TFPlayerPrefs.GameChanges != changes;
            changes = TFPlayerPrefs.GameChanges;
            if (unseen && Player.IsInScene)
            {
                unseen = false;
                if (++seen == closeAfter)
                {
                    throw new Closing();
                }
            }
        }

        Player.Game.Stepped += Watch;
        try
        {
            Player.Settle();
            return seen;
        }
        catch (Closing)
        {
            return null;
        }
        finally
        {
            Player.Game.Stepped -= Watch;
        }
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

        // A close goes back to the last rest, which may lie some steps behind.
        var now = Stored();
        var changes = Enumerable.Range(RestBefore(index), index - RestBefore(index) + 1)
            .SelectMany(i => surveys?.GetValueOrDefault(i)?.Changes ?? []).Distinct();
        var undone = changes.Where(key => !Holds(now, survey.After, key)).ToList();
        if (undone.Count > 0)
        {
            Player.Transcript.Note($"      (not done: {string.Join(", ", undone.Select(key => $"{key} {now.GetValueOrDefault(key, "-")}"))})");
            return true;
        }

        return step.RunsOn || FollowsWithoutSave(index) || NextAction(index) is { } next && FollowsWithoutSave(next);
    }

    /// <summary>
    /// A continued game puts her where a room puts her on arrival, so she first walks back to where she stood when the steps to be
    /// done again began, as a player goes back to where she was.
    /// </summary>
    /// <remarks>A spot by a way out is not walked to: the walk could take her through it.</remarks>
    private void WalkBackToWhereSheStood(int index)
    {
        const float NearAWayOut = 1.5f;
        bool IsByAWayOut(Vector2 spot) => Sight.Hotspots.Any(hotspot => hotspot.ExitLevel > 0
            && Sight.ColliderOf(hotspot.Owner) is { } way
            && Vector2.Distance(way.Bounds.ClosestPoint(new Vector3(spot, way.Bounds.Centre.Z)).XY(), spot) < NearAWayOut);

        if (surveys?.GetValueOrDefault(RestBefore(index)) is { Standing: { } spot } survey && survey.Level == Player.Game.World.Level
            && Player.IsFree && Sight.Tansy is { } tansy && Vector2.Distance(tansy.Position.XY(), spot) > 0.5f && !IsByAWayOut(spot))
        {
            var walk = steps[index] with { Words = ["walk", spot.X.ToString("0.##", CultureInfo.InvariantCulture), spot.Y.ToString("0.##", CultureInfo.InvariantCulture)], RunsOn = false };
            Player.Transcript.Note($"      (back to where she stood: {string.Join(' ', walk.Words)})");
            TryAct(walk);
        }
    }

    /// <summary>
    /// Plays again the steps that led to this one without a chance to save: those before it that end in "...", and the start of
    /// its conversation. Within a conversation only the choices from the last place that offered what is offered now are made.
    /// </summary>
    private void FindTheWayBack(int index)
    {
        var start = RestBefore(index);

        // What was kept before the close is done a second time by a step played again, so counters move again naturally.
        var kept = Stored();
        void Again(int i)
        {
            if (IsKept(i, kept))
            {
                movedAgain.UnionWith(surveys![i].Changes);
            }

            Player.Transcript.Note($"      (again: {steps[i]})");
            TryAct(steps[i]);
        }

        // Options are numbered within the place that offers them, so a choice is made again only where it was made before.
        foreach (var i in Enumerable.Range(start, index - start).Where(i => !steps[i].IsCheck))
        {
            if (steps[i].Words[0] == "choose")
            {
                // An answer that was kept, and stays on offer once given, need not be given again once the option to be chosen is
                // on offer as it was; one that goes once given is given again, so that it goes.
                if (IsKept(i, kept) && StaysOnOffer(i) && steps[index].Words[0] == "choose" && IsWhereItWas(index))
                {
                    Player.Transcript.Note($"      (kept, so not again: {steps[i]})");
                }
                else if (FindsItsPlace(i))
                {
                    Again(i);
                }
            }

            // A step in a close-up that was kept, and that the steps done again have not opened, need not be done again.
            else if (surveys?.GetValueOrDefault(i)?.Overlay is not null && Sight.Overlay is null && IsKept(i, kept))
            {
                Player.Transcript.Note($"      (kept, so not again: {steps[i]})");
            }

            // What took her into the room that she is in cannot be done again from here.
            else if (surveys?.GetValueOrDefault(i)?.Level is { } began && began != Player.Game.World.Level)
            {
                Player.Transcript.Note($"      (cannot be done: {steps[i]} began in level {began})");
                Closings.Unredone(steps[i], $"it began in level {began}, and she is in level {Player.Game.World.Level}");
                groupBroken = linesCut = true;
            }
            else
            {
                Again(i);
            }
        }
    }

    /// <summary>Whether, in the unbroken play, the option that a choice took was on offer as before at the next choice.</summary>
    private bool StaysOnOffer(int index)
    {
        var number = (int)PlayStep.Number(steps[index].Words[1]);
        var text = surveys?.GetValueOrDefault(index)?.Offered.GetValueOrDefault(number);
        return NextAction(index) is { } next && steps[next].Words[0] == "choose"
            && surveys?.GetValueOrDefault(next)?.Offered.GetValueOrDefault(number) is { } later && later == text;
    }

    /// <summary>Whether what a step changed is in the stored game as the unbroken play left it.</summary>
    private bool IsKept(int index, IReadOnlyDictionary<string, string> stored) =>
        surveys?.GetValueOrDefault(index) is { } survey && !steps[index].IsCheck
        && survey.Changes.All(key => Holds(stored, survey.After, key));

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
    /// A close has ended the conversation in which a choice is to be made again (one that began by itself, as on arrival, or
    /// whose start was kept): she speaks to the one it was with, as a player would, and the conversation begins anew.
    /// </summary>
    private void TalkAgainIfTheConversationEnded(int index)
    {
        if (steps[index].Words[0] != "choose" || OfferedNow().Count > 0 || !Player.IsFree)
        {
            return;
        }

        var partner = Enumerable.Range(0, index + 1).Reverse()
            .Select(i => surveys?.GetValueOrDefault(i))
            .TakeWhile(survey => survey is null || survey.Level == Player.Game.World.Level)
            .Select(survey => survey?.Partner)
            .FirstOrDefault(name => name is not null);
        if (partner is not null && World.Current.Find(partner) is { } someone && Sight.ColliderOf(someone) is not null)
        {
            var talk = steps[index] with { Words = ["use", $"\"{partner}\""], RunsOn = false };
            Player.Transcript.Note($"      (to talk again: {string.Join(' ', talk.Words)})");
            TryAct(talk);
        }
    }

    /// <summary>
    /// The step would have led to another room, and what took her there is now behind her: she goes through the way that is
    /// open to it.
    /// </summary>
    private void GoOnToWhereItLed(PlayStep step, Survey survey)
    {
        // A step may pass through a room on its way, so the way out is to the first room that it led to.
        if (survey.LevelAfter != survey.Level && Player.Game.World.Level == survey.Level && Player.IsFree
            && Sight.Hotspots.FirstOrDefault(hotspot => hotspot.ExitLevel == survey.LevelsPassed.FirstOrDefault(survey.LevelAfter)) is { } exit)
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
            if (step.Words is ["use", var held, "on", var taken] && Sight.Items.Contains(PlayStep.Name(held))
                && Sight.Items.Contains(PlayStep.Name(taken)) && Player.IsFree)
            {
                // What it was used on has been picked up since, so the two meet in the satchel.
                var combine = step with { Words = ["combine", held, "with", taken] };
                Player.Transcript.Note($"      (instead: {string.Join(' ', combine.Words)})");
                TryAct(combine);
            }
            else if (step.Words is ["use", var item, "on", var thing] && !Sight.Items.Contains(PlayStep.Name(item)) && Player.IsFree)
            {
                // What was handed over is gone, so a player turns to whom it was handed.
                var bare = step with { Words = ["use", thing] };
                Player.Transcript.Note($"      (instead: {bare})");
                TryAct(bare);
            }
            else
            {
                Closings.Unredone(step, failure.Message);
            }
        }
    }

    /// <summary>
    /// The step from whose start a close in this one plays again: the first after the game was last at rest, and at the latest
    /// the first that a player could have saved before.
    /// </summary>
    private int RestBefore(int index)
    {
        // Leaving a room keeps the game, so the close goes back no further than the room's door.
        bool LeftItsRoom(int i) => surveys?.GetValueOrDefault(i) is not { } before || before.Level != before.LevelAfter;

        var start = index;
        while (PreviousAction(start) is var (previous, _) && !LeftItsRoom(previous)
            && (FollowsWithoutSave(start) || surveys?.GetValueOrDefault(start) is { BeganAtRest: false }))
        {
            start = previous;
        }

        return start;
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

    /// <summary>
    /// Whether a check is of a key that a step played again after a close has moved a second time, so that it cannot hold.
    /// </summary>
    private bool IsMovedAgain(PlayStep check) =>
        check.Words switch
        {
            [_, "flag", var flag, ..] => movedAgain.Contains(PlayStep.Name(flag)),
            [_, "no", "flag", var flag] => movedAgain.Contains(PlayStep.Name(flag)),
            _ => false,
        };

    /// <summary>Notes where the stored game now differs from where the unbroken play stood after the step.</summary>
    private void Compare(Survey survey)
    {
        var now = Stored();
        var differences = Differing(survey.After, now)
            .Where(key => !movedAgain.Contains(key) && !Holds(now, survey.After, key))
            .Order(StringComparer.Ordinal)
            .Select(key => $"{key} {survey.After.GetValueOrDefault(key, "-")} -> {now.GetValueOrDefault(key, "-")}")
            .ToList();
        if (differences.Count > 0)
        {
            Closings.Differences++;
            Player.Transcript.Note($"      (unlike an unbroken play: {string.Join(", ", differences)})");
        }
    }

    /// <summary>
    /// The running game as its scenes have left it: what is stored, and what they have written since the last rest, which a close
    /// would not store. After a close nothing is written since.
    /// </summary>
    private Dictionary<string, string> Stored()
    {
        var store = Player.Game.World.Preferences;
        var game = store.Keys.Where(IsOfTheStory).ToDictionary(key => key, key => Shown(key,
            store.GetInt(key, int.MinValue) is var number and not int.MinValue ? number
            : store.GetFloat(key, float.NaN) is var real and not float.NaN ? real
            : store.GetString(key)));
        foreach (var (key, value) in TFPlayerPrefs.WrittenSinceRest.Where(entry => IsOfTheStory(entry.Key)))
        {
            if (value is null)
            {
                game.Remove(key);
            }
            else
            {
                game[key] = Shown(key, value);
            }
        }

        // Which comments are unlocked, heard or not, is the story's to give, whatever order the commentary keeps them in.
        var comments = CommentLists.SelectMany(key => store.GetString(key).Split(':', StringSplitOptions.RemoveEmptyEntries));
        game[CommentsUnlocked] = $"\"{string.Join(':', comments.Order(StringComparer.Ordinal))}\"";
        return game;
    }

    private static bool IsOfTheStory(string key) => !key.StartsWith(KeyListPrefix, StringComparison.Ordinal) && !Incidental.Contains(key);

    private static string Shown(string key, object value) => value switch
    {
        int number => number.ToString(CultureInfo.InvariantCulture),
        float real => real.ToString(CultureInfo.InvariantCulture),
        _ when key == StateKeys.InInventory => $"\"{string.Join(';', $"{value}".Split(';').Order(StringComparer.Ordinal))}\"",
        _ => $"\"{value}\"",
    };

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

        /// <summary>Where she stood when it began.</summary>
        public Vector2? Standing { get; init; }

        /// <summary>Whether all that the game had written was stored when it began, so that a close goes back no further.</summary>
        public bool BeganAtRest { get; init; } = true;

        /// <summary>The frames of the scene after which the running game was written, in order.</summary>
        public IReadOnlyList<int> Writes { get; init; } = [];

        /// <summary>
        /// Where to close: once after each write, at a frame that the seed picks before the next one, and once anywhere in a scene
        /// that writes nothing. Closes between two writes find the same stored game, so these stand for every moment.
        /// </summary>
        public IEnumerable<int> Moments(Random random)
        {
            var starts = Writes.Where(frame => frame < SceneFrames).Distinct().ToList();
            if (starts.Count == 0)
            {
                yield return random.Next(SceneFrames);
                yield break;
            }

            foreach (var (i, start) in starts.Index())
            {
                yield return random.Next(start, i + 1 < starts.Count ? starts[i + 1] : SceneFrames);
            }
        }

        /// <summary>The level in which it ended.</summary>
        public int LevelAfter { get; init; }

        /// <summary>The levels other than its own and the loader that it passed through, in order, the last among them.</summary>
        public IReadOnlyList<int> LevelsPassed { get; init; } = [];

        /// <summary>The one in the room who last spoke with Tansy in it.</summary>
        public string? Partner { get; init; }
    }

    /// <summary>
    /// Whether a stored game holds a key as another does. A comment is the device's once unlocked, so one unlocked again by a
    /// scene that a close cut off, ahead of where the unbroken play unlocks it, is no loss: only a comment missing is.
    /// </summary>
    private static bool Holds(IReadOnlyDictionary<string, string> now, IReadOnlyDictionary<string, string> wanted, string key) =>
        key == CommentsUnlocked
            ? CommentsIn(wanted).Except(CommentsIn(now)).Any() is false
            : now.GetValueOrDefault(key) == wanted.GetValueOrDefault(key);

    private static IEnumerable<string> CommentsIn(IReadOnlyDictionary<string, string> game) =>
        game.GetValueOrDefault(CommentsUnlocked, "").Trim('"').Split(':', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The keys whose values differ between two stored games, including those that only one of them holds.</summary>
    private static IEnumerable<string> Differing(IReadOnlyDictionary<string, string> one, IReadOnlyDictionary<string, string> other) =>
        one.Keys.Union(other.Keys).Where(key => one.GetValueOrDefault(key) != other.GetValueOrDefault(key));

    private sealed class Closing : Exception;
}

/// <summary>How often a <see cref="Playthrough"/> has closed the program in scenes, and what it could not do again.</summary>
public sealed class ClosingTally
{
    private readonly SortedDictionary<string, int> closesByFile = new(StringComparer.Ordinal);
    private readonly List<string> notDone = [];

    /// <summary>The steps whose scenes were chosen to be closed in.</summary>
    public int Scenes { get; set; }

    public int Closes => closesByFile.Values.Sum();

    /// <summary>How many closes were made in the steps of each file.</summary>
    public IReadOnlyDictionary<string, int> ClosesByFile => closesByFile;

    /// <summary>How often a step was done again after Continue.</summary>
    public int Retries { get; set; }

    /// <summary>How often the stored game then differed from that of an unbroken play.</summary>
    public int Differences { get; set; }

    /// <summary>Each step that could not be done again after a close, or not closed at every moment, with the reason.</summary>
    public IReadOnlyList<string> NotDone => notDone;

    public void Closed(string file) => closesByFile[file] = closesByFile.GetValueOrDefault(file) + 1;

    public void Unredone(PlayStep step, string reason) => notDone.Add($"not done again: {step}: {reason}");

    public void Unclosed(PlayStep step, string reason) => notDone.Add($"not closed in throughout: {step}: {reason}");

    public override string ToString() => string.Join(Environment.NewLine,
    [
        .. notDone,
        .. closesByFile.Select(file => $"{file.Key}: {file.Value} closes"),
        $"Closed {Closes} times in {Scenes} scenes; {Retries} steps done again; {Differences} times unlike an unbroken play; "
            + $"{notDone.Count} steps not done again or not closed in throughout.",
    ]);
}
