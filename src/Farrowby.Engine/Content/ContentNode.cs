namespace Farrowby.Engine.Content;

/// <summary>A text, a list or a map in a YAML content file, which knows where it stands. An empty value counts as any of them.</summary>
public sealed class ContentNode
{
    private readonly object value;

    internal ContentNode(ContentFile file, int line, object value)
    {
        File = file;
        Line = line;
        this.value = value;
    }

    public ContentFile File { get; }

    public int Line { get; }

    public bool IsText => value is string;

    public bool IsEmpty => value is "";

    public bool IsList => value is List<ContentNode>;

    public bool IsMap => value is List<(ContentNode, ContentNode)>;

    public string Text => value as string ?? throw Error("expected a single value here, not a list or a map");

    public IReadOnlyList<ContentNode> Items => value as List<ContentNode> ?? (IsEmpty ? [] : throw Error("expected a list"));

    /// <summary>The items of a list, or the node itself where a list of one may be written without brackets.</summary>
    public IReadOnlyList<ContentNode> OneOrMany => IsList || IsEmpty ? Items : [this];

    /// <summary>The keys and values of a map, in the order written.</summary>
    public IReadOnlyList<(ContentNode Key, ContentNode Value)> Entries =>
        value as List<(ContentNode, ContentNode)> ?? (IsEmpty ? [] : throw Error("expected a map of \"key: value\" entries"));

    /// <summary>The node with its "use" entries merged in, kept because every object made from it asks again.</summary>
    internal ContentNode? Merged { get; set; }

    public ContentNode? this[string key]
    {
        get
        {
            var entries = Entries;
            for (var i = 0; i < entries.Count; i++)
            {
                if (entries[i].Key.Text == key)
                {
                    return entries[i].Value;
                }
            }

            return null;
        }
    }

    public ContentNode Required(string key) => this[key] ?? throw Error($"\"{key}\" is missing");

    /// <summary>The node as a number, vector, enumeration member, list, record, asset or the like.</summary>
    public T As<T>() => (T)new ValueReader(scope: null).Read(this, typeof(T))!;

    /// <summary>The file that this text names, and the part after its "#".</summary>
    public (ContentFile File, string? Part) AsFileAndPart()
    {
        var pieces = Text.Split('#', 2);
        var file = pieces[0].Length == 0 ? File : File.Resolve(pieces[0]);
        return (file ?? throw Error($"there is no file \"{pieces[0]}\""), pieces.ElementAtOrDefault(1));
    }

    /// <summary>Rejects a map with any key but these.</summary>
    public void AllowOnly(params string[] keys)
    {
        foreach (var (key, _) in Entries.Where(entry => !keys.Contains(entry.Key.Text)))
        {
            throw key.Error($"unknown key \"{key.Text}\"; expected one of {string.Join(", ", keys)}");
        }
    }

    public ContentException Error(string problem) => File.Error(Line, problem);

    internal ContentNode WithEntries(IEnumerable<(ContentNode Key, ContentNode Value)> entries) => new(File, Line, entries.ToList());
}
