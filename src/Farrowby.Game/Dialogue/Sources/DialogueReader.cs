/*
 * Fills a WrittenDialogue from the YAML entries of one dialogue. Read sends "start" and "hide" to
 * the start switches and other keys to ReadChunk, which passes each step to ReadStep; that hands
 * it to ReadLine or ReadDirection. Faults are thrown as errors at the node concerned and collected
 * in the shared Problems by TryEach, for entries and again for steps, so a bad step is left out
 * while the good rows of its chunk are kept.
 */
namespace Farrowby.Game.Dialogue;

/// <summary>
/// Reads one dialogue of a "dialogues.yaml": its start options and its chunks, each a list of lines and directions.
/// </summary>
internal sealed class DialogueReader(WrittenDialogue dialogue, Problems problems)
{
    private const string Silence = "...";
    /// <summary>
    /// Written in a speaker's place, it makes an unspoken row that is given to Tansy.
    /// </summary>
    private const string UnspokenOption = "option";

    private static readonly string[] LineKeys = ["if", "do", "then", "reverb"];
    /// <summary>
    /// A step whose first key is one of these is a direction, so no speaker can bear such a name.
    /// </summary>
    private static readonly string[] DirectionKeys = ["do", "goto", "on", "off", "if"];

    public void Read(ContentNode body) => problems.TryEach(body.Entries, entry =>
    {
        switch (entry.Key.Text)
        {
            case "start":
                dialogue.Start.AddRange(ScriptNotation.Switches(entry.Value, on: true));
                break;
            case "hide":
                dialogue.Start.AddRange(ScriptNotation.Switches(entry.Value, on: false).Select(Conditional));
                break;
            default:
                ReadChunk(entry.Key, entry.Value);
                break;
        }
    });

    private static WrittenSwitch Conditional(WrittenSwitch hidden) => hidden.Condition is null
        ? throw hidden.Origin.Error("bad option: \"hide\" needs a condition, as in \"3 if gotMap\"")
        : hidden;

    /// <summary>
    /// Commands between lines follow the line before them, unless either may be skipped: then they get a silent row.
    /// </summary>
    private static void AddDirection(WrittenChunk chunk, ContentNode step, List<WrittenCommand> commands, string? condition)
    {
        // After a plain "Tansy: Hello" an unconditional goto joins that row. At the start of a
        // chunk there is no row to join, and after a row with a condition the goto would be
        // skipped along with it, so both cases get a silent row.
        if (condition is not null || chunk.Rows is not [.., { Condition: null }])
        {
            chunk.Rows.Add(new WrittenRow(step, Speakers.Tansy, Silence) { IsSpoken = false, Condition = condition });
        }

        chunk.Rows[^1].After.AddRange(commands);
    }

    private void ReadChunk(ContentNode key, ContentNode steps)
    {
        if (!int.TryParse(key.Text, out var number) || number < 0)
        {
            throw key.Error($"unknown key \"{key.Text}\"; expected start, hide or a chunk number");
        }

        var chunk = new WrittenChunk([], []);
        // A chunk left empty by faulty steps has been reported already, so it is called empty only
        // if its steps added no problem. A chunk of nothing but switches has no rows and counts as
        // empty too.
        var earlierProblems = problems.All.Count;
        problems.TryEach(steps.Items, step => ReadStep(chunk, step));
        if (chunk.Rows.Count == 0 && problems.All.Count == earlierProblems)
        {
            throw key.Error($"chunk {number} has no lines");
        }

        // The first chunk with a number is kept. Keys are compared as numbers, so "7" and "07"
        // clash.
        if (chunk.Rows.Count > 0 && !dialogue.Chunks.TryAdd(number, chunk))
        {
            var other = dialogue.Chunks[number].Rows[0];
            throw key.Error($"duplicate key: {dialogue.Name} has another chunk {number} at {other.Where}");
        }
    }

    private void ReadStep(WrittenChunk chunk, ContentNode step)
    {
        if (step is { IsText: true, Text: "end" })
        {
            AddDirection(chunk, step, [new WrittenCommand(step, nameof(AGSParser.EndDialogue))], condition: null);
        }
        else if (!step.IsMap || step.Entries is not [var (first, text), ..])
        {
            throw step.Error("expected \"Speaker: text\", \"end\", or one of do, goto, on and off");
        }
        else if (DirectionKeys.Contains(first.Text))
        {
            ReadDirection(chunk, step);
        }
        else
        {
            chunk.Rows.Add(ReadLine(step, first.Text, text));
        }
    }

    private void ReadDirection(WrittenChunk chunk, ContentNode step)
    {
        // Switches are stored for the chunk as a whole and carry no direction's condition, so "on"
        // and "off" are not allowed beside "if".
        step.AllowOnly(step["if"] is null ? DirectionKeys : ["do", "goto", "if"]);
        List<WrittenCommand> commands = [];
        foreach (var (key, value) in step.Entries)
        {
            switch (key.Text)
            {
                case "on" or "off":
                    chunk.Switches.AddRange(ScriptNotation.Switches(value, on: key.Text == "on"));
                    break;
                case "do":
                    commands.AddRange(ScriptNotation.Commands(value));
                    break;
                case "goto":
                    // A goto of 3 becomes the command GotoDialogue(3), kept in written order with
                    // those of "do".
                    commands.Add(new WrittenCommand(value, $"{nameof(AGSParser.GotoDialogue)}({value.Text})"));
                    break;
            }
        }

        // A step with only switches adds no row.
        if (commands.Count > 0)
        {
            AddDirection(chunk, step, commands, ConditionOf(step));
        }
    }

    private WrittenRow ReadLine(ContentNode step, string speaker, ContentNode text)
    {
        step.AllowOnly([speaker, .. LineKeys]);
        if (step["if"] is not null && step["do"] is { } before)
        {
            throw before.Error("a line with \"if\" cannot also have \"do\"; use \"then\"");
        }

        var isSpoken = speaker != UnspokenOption;
        var row = new WrittenRow(step, isSpoken ? speaker : Speakers.Tansy, WrittenRow.ReadText(text))
        {
            IsSpoken = isSpoken,
            Reverb = step["reverb"]?.Text ?? "",
            Condition = ConditionOf(step),
        };
        row.Before.AddRange(ScriptNotation.Commands(step["do"]));
        row.After.AddRange(ScriptNotation.Commands(step["then"]));
        return row;
    }

    // A line's condition is read outside the dialogue's scope, so a chunk's number needs the dialogue's name before it.
    private string? ConditionOf(ContentNode step)
    {
        if (step["if"] is not { } wording)
        {
            return null;
        }

        // In a dialogue named Smith, a flag 3 that must be unset becomes "!Smith.3", while a
        // required gotMap stays "gotMap". No terms, or two, fail the one-element pattern and
        // throw.
        return Conditions.Terms(ScriptNotation.Condition(wording, wording.Text)).ToList() is [var (flag, mustBeSet)]
            ? (mustBeSet ? "" : "!") + (PersistentScript.IsNumber(flag) ? $"{dialogue.Name}.{flag}" : flag)
            : throw wording.Error("a line can depend on one flag only");
    }
}
