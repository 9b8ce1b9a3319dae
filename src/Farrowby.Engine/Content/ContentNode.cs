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

    /// <summary>The file that the node was read from.</summary>
    public ContentFile File { get; }

    /// <summary>The line of the file on which the node begins, from 1.</summary>
    public int Line { get; }

    /// <summary>Whether it is a single value, the empty value included.</summary>
    public bool IsText => value is string;

    /// <summary>Whether nothing is written here; an empty node reads as an empty list or map too.</summary>
    public bool IsEmpty => value is "";

    /// <summary>Whether it is a list written out; the empty value is not.</summary>
    public bool IsList => value is ContentNode[];

    /// <summary>Whether it is a map written out; the empty value is not.</summary>
    public bool IsMap => value is (ContentNode, ContentNode)[];

    /// <summary>The single value as written; a list or a map throws a <see cref="ContentException"/> at its line.</summary>
    public string Text => value as string ?? throw Error("expected a single value here, not a list or a map");

    /// <summary>
    /// The items of a list; empty for the empty value, and anything else throws a <see cref="ContentException"/>.
    /// </summary>
    public IReadOnlyList<ContentNode> Items => value as ContentNode[] ?? (IsEmpty ? [] : throw Error("expected a list"));

    /// <summary>The items of a list, or the node itself where a list of one may be written without brackets.</summary>
    public IReadOnlyList<ContentNode> OneOrMany => IsList || IsEmpty ? Items : [this];

    /// <summary>The keys and values of a map, in the order written.</summary>
    public IReadOnlyList<(ContentNode Key, ContentNode Value)> Entries =>
        value as (ContentNode, ContentNode)[] ?? (IsEmpty ? [] : throw Error("expected a map of \"key: value\" entries"));

    /// <summary>The node with its "use" entries merged in, kept because every object made from it asks again.</summary>
    internal ContentNode? Merged { get; set; }

    /// <summary>
    /// The value of the map's key, or null if the map has none; a node that is not a map throws. "use" entries are not merged in:
    /// see <see cref="Inheritance.Resolved"/>.
    /// </summary>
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

    /// <summary>The value of the map's key; a missing key throws a <see cref="ContentException"/> that names it.</summary>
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

    /// <summary>A fault at this node's file and line, to be thrown.</summary>
    public ContentException Error(string problem) => File.Error(Line, problem);

    internal ContentNode WithEntries(IEnumerable<(ContentNode Key, ContentNode Value)> entries) => new(File, Line, entries.ToArray());
}
