namespace Farrowby.Game.Dialogue;

/// <summary>Turns the rows of one dialogue into its plan.</summary>
public static class DialogueBuilder
{
    /// <summary>The first row's options are those of the start; rows before the first chunk number are never played.</summary>
    public static DialoguePlan Build(
        string name, IEnumerable<TextRow> rows, string language, PersistentScript persist, RunLog log)
    {
        var plan = new DialoguePlan(name, persist);
        var chunk = new DialogueChunk();
        var chunkNo = 0;
        foreach (var (index, row) in rows.Index())
        {
            if (row[Column.Context] is { Length: > 0 } context)
            {
                chunkNo = int.TryParse(context, out var number) ? number : chunkNo;
                plan.TheChunks[chunkNo] = chunk = new DialogueChunk();
            }

            (index == 0 ? plan.OnTopicsAtStart : chunk.optionsToTurnOn).Read(row.Raw(Column.OptionOn), log);
            (index == 0 ? plan.OffTopicsAtStart : chunk.optionsToTurnOff).Read(row.Raw(Column.OptionOff), log);
            chunk.theInstructions.Add(new DialogueLine(row, language));
        }

        return plan;
    }
}
