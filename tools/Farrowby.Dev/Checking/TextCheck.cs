/*
 * Checks that what the lines and dialogues refer to exists, and turns each broken reference into
 * an error placed at its origin. Faults is the entry: it gathers the manuscript's own problems,
 * then sends numbered lines through CheckNumberedLine and dialogues through CheckDialogue. Both
 * lead to the small checks for speakers, chunks, commands and conditions, which return an empty
 * sequence when nothing is wrong. The manuscript is read at construction, while the object names
 * and flag writers are worked out once, when a check first needs them.
 */
using System.Globalization;

namespace Farrowby.Dev.Checking;

/// <summary>Follows every name in the lines and dialogues: speakers, chunks, commands, other dialogues and flags.</summary>
internal sealed class TextCheck(ContentLibrary content)
{
    private readonly Manuscript manuscript = Manuscript.Of(content);
    /// <summary>
    /// Gathering the names loads the scene of each level, so it waits for the first speaker that is
    /// not a voice-over.
    /// </summary>
    private readonly Lazy<HashSet<string>> objectNames = new(() => ObjectNames(content));
    private readonly Lazy<FlagWriters> flagWriters = new(() => new FlagWriters(content));

    /// <summary>
    /// The collection expression runs the checks before it returns, so the caller gets a finished
    /// list and not a deferred query.
    /// </summary>
    public IEnumerable<ContentException> Faults() =>
    [
        .. manuscript.Problems,
        .. manuscript.Lines.Values.SelectMany(CheckNumberedLine),
        .. manuscript.Dialogues.Values.SelectMany(CheckDialogue),
    ];

    private static HashSet<string> ObjectNames(ContentLibrary content)
    {
        // Walks the object tree by recursion, so a speaker may be a child at any depth.
        static IEnumerable<string> NamesIn(IEnumerable<Blueprint> objects) =>
            objects.SelectMany(each => NamesIn(each.Children).Append(each.Name));

        // Tansy is put in by hand, so she is a known speaker whatever the scenes hold.
        HashSet<string> names = [Speakers.Tansy];
        foreach (var scene in content.Levels.Values)
        {
            // The load comes before the union, so a scene that fails to load adds no names, and a
            // speaker found only there is reported as unknown.
            ContentCheck.IgnoreFault(() => names.UnionWith(NamesIn(content.Load<SceneFile>(scene).Objects)));
        }

        return names;
    }

    /// <summary>
    /// True when a switch turns on a chunk that another speaker opens and that has no switch to
    /// turn itself off. If chunk 3 opens with someone other than Tansy, turning on option 3 is a
    /// fault unless chunk 3 also switches 3 off. Option 0, a missing chunk and a chunk without rows
    /// give false; CheckChunk is what reports the missing one.
    /// </summary>
    private static bool OffersAnothersLine(WrittenDialogue dialogue, WrittenSwitch option) =>
        option is { On: true, Option: not 0 }
        && dialogue.Chunks.GetValueOrDefault(option.Option) is { Rows: [{ Speaker: not Speakers.Tansy }, ..] } chunk
        && !chunk.Switches.Any(each => !each.On && each.Option == option.Option);

    private IEnumerable<ContentException> CheckNumberedLine(WrittenRow line)
    {
        // A line that opens with the execute marker is a command, so its speaker and translations
        // are not looked at.
        if (line.Text.StartsWith(DialogueCommand.ExecuteMarker, StringComparison.Ordinal))
        {
            return CheckCommand(new WrittenCommand(line.Origin, line.Text));
        }

        // Each text is tried against both markers, so one marker in the text and in two
        // translations gives three errors.
        var markers = line.Translations.Values.Append(line.Text).SelectMany(
            text => new[] { DialogueCommand.ExecuteMarker, DialogueCommand.CompareMarker }.Where(text.Contains));
        return markers.Select(marker => line.Origin.Error($"a line that holds \"{marker}\" is never shown"))
            .Concat(CheckSpeaker(line));
    }

    private IEnumerable<ContentException> CheckDialogue(WrittenDialogue dialogue) =>
    [
        .. dialogue.Switches.SelectMany(each => CheckChunk(each.Origin, dialogue.Name, each.Option)),
        .. dialogue.Switches.SelectMany(each => CheckCondition(each.Origin, dialogue, each.Condition)),
        .. dialogue.Rows.SelectMany(row => CheckCondition(row.Origin, dialogue, row.Condition)),
        .. dialogue.Switches.Where(each => OffersAnothersLine(dialogue, each))
            .Select(each => each.Origin.Error($"option {each.Option} is not Tansy's to say, and never switches itself off")),
        .. dialogue.Rows.SelectMany(CheckSpeaker),
        .. dialogue.Rows.SelectMany(row => row.Before.Concat(row.After)).SelectMany(CheckCommand),
        .. dialogue.Rows.Where(row => row.Reverb.Length > 0 && VoiceReverb.Named(row.Reverb) is null)
            .Select(row => row.Origin.Error($"unknown reverb \"{row.Reverb}\"")),
    ];

    /// <summary>
    /// The voice-over test comes first, so such a row does not cause the scenes to be loaded.
    /// </summary>
    private IEnumerable<ContentException> CheckSpeaker(WrittenRow row) =>
        Speakers.IsVoiceOver(row.Speaker) || objectNames.Value.Contains(row.Speaker)
            ? []
            : [row.Origin.Error($"unknown speaker \"{row.Speaker}\": no scene has an object of that name")];

    /// <summary>
    /// A null chunk asks only whether the dialogue exists. An unknown dialogue gives that one error
    /// and no second one about its chunk.
    /// </summary>
    private IEnumerable<ContentException> CheckChunk(ContentNode origin, string dialogue, int? chunk)
    {
        if (manuscript.Dialogues.GetValueOrDefault(dialogue) is not { } known)
        {
            return [origin.Error($"unknown dialogue \"{dialogue}\"")];
        }

        return chunk is { } number && !known.Chunks.ContainsKey(number)
            ? [origin.Error($"unknown chunk {number} of {dialogue}")]
            : [];
    }

    private IEnumerable<ContentException> CheckCommand(WrittenCommand written)
    {
        var origin = written.Origin;
        // The pattern fails when Parse gives null; past this test, name and argument are both set
        // and the command is known.
        if (DialogueCommand.Parse(written.Text) is not var (name, argument) || !AGSParser.IsCommand(name))
        {
            return [origin.Error($"unknown command \"{written.Text}\"")];
        }

        // The first matching arm decides, and a known command that matches none passes. For
        // GotoDialogue, "Mill" needs only the dialogue, "Mill,3" also needs its chunk 3, "Mill,0"
        // again only the dialogue, and "Mill,x" is an unknown chunk. AddInventory takes its item
        // from the last part after a comma.
        return (name, argument.Split(',')) switch
        {
            (nameof(AGSParser.GotoDialogue) or nameof(AGSParser.SetCurrentDialogueName), [var dialogue]) =>
                CheckChunk(origin, dialogue, chunk: null),
            (nameof(AGSParser.GotoDialogue), [var dialogue, var chunk, ..]) => int.TryParse(chunk, out var number)
                ? CheckChunk(origin, dialogue, number == 0 ? null : number)
                : [origin.Error($"unknown chunk \"{chunk}\" of {dialogue}")],
            (nameof(AGSParser.InvokeInCalls), _) when typeof(FunctionCalls).GetMember(argument).Length == 0 =>
                [origin.Error($"unknown command: {nameof(FunctionCalls)} has no \"{argument}\"")],
            (nameof(AGSParser.Wait), _) when !float.TryParse(argument, CultureInfo.InvariantCulture, out _) =>
                [origin.Error($"bad command \"{written.Text}\"; expected a number")],
            (nameof(AGSParser.GotoLevel) or nameof(AGSParser.ChangeRoom) or nameof(AGSParser.AlwaysDeactivate), _)
                when !int.TryParse(argument, out _) => [origin.Error($"bad command \"{written.Text}\"; expected a whole number")],
            (nameof(AGSParser.AddInventory), [.., var item]) when !HasTemplate(Inventory.TemplatePath(item)) =>
                [origin.Error($"unknown item \"{item}\"")],
            (nameof(AGSParser.adviceIn), _) when !HasTemplate(Overlays.Folder + Tutorials.OverlayOf(argument)) =>
                [origin.Error($"unknown tutorial \"{argument}\"")],
            _ => [],
        };
    }

    private bool HasTemplate(string resource) => content.FindResource<Template>(resource) is not null;

    /// <summary>
    /// A term's flag is split at its first dot only. "12" means chunk 12 of this dialogue and
    /// "Mill.12" chunk 12 of Mill; "a.b.3" leaves "b.3", which is no integer, so it counts as a
    /// flag that something must write. A null condition is treated as an empty one.
    /// </summary>
    private IEnumerable<ContentException> CheckCondition(ContentNode origin, WrittenDialogue dialogue, string? condition) =>
        Conditions.Terms(condition ?? "").SelectMany(term => term.Flag.Split('.', 2) switch
        {
            [var chunk] when int.TryParse(chunk, out var number) => CheckChunk(origin, dialogue.Name, number),
            [var other, var chunk] when int.TryParse(chunk, out var number) => CheckChunk(origin, other, number),
            _ => flagWriters.Value.Writes(term.Flag) ? [] : [origin.Error($"nothing writes the flag \"{term.Flag}\"")],
        });
}
