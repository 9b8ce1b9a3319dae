namespace Farrowby.Game.Dialogue;

/// <summary>A dialogue as its sources give it; its chunks may come from several files.</summary>
public sealed class WrittenDialogue(ContentNode name)
{
    public string Name => name.Text;

    public ContentNode Origin => name;

    public List<WrittenSwitch> Start { get; } = [];

    public OrderedDictionary<int, WrittenChunk> Chunks { get; } = [];

    public IEnumerable<WrittenRow> Rows => Chunks.Values.SelectMany(chunk => chunk.Rows);

    public IEnumerable<WrittenSwitch> Switches => Start.Concat(Chunks.Values.SelectMany(chunk => chunk.Switches));
}

/// <summary>The rows of one chunk, and the options that playing it switches.</summary>
public sealed record WrittenChunk(List<WrittenRow> Rows, List<WrittenSwitch> Switches);

/// <summary>An option switched on or off, always or under a condition in the table's notation.</summary>
public sealed record WrittenSwitch(ContentNode Origin, int Option, bool On, string? Condition);

/// <summary>One command of a row.</summary>
public sealed record WrittenCommand(ContentNode Origin, string Text);
