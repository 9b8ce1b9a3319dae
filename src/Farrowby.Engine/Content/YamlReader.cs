using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Farrowby.Engine.Content;

/// <summary>Parses a YAML file into <see cref="ContentNode"/>s.</summary>
internal sealed class YamlReader(ContentFile file)
{
    private readonly Parser parser = new(new StringReader(file.ReadText()));
    private readonly Dictionary<AnchorName, ContentNode> anchors = [];

    /// <summary>The same keys and names come back all through a file.</summary>
    private readonly TextPool texts = new();

    /// <summary>The line of the last node begun.</summary>
    private int reached = 1;

    public static ContentNode Read(ContentFile file)
    {
        var reader = new YamlReader(file);
        try
        {
            return reader.ReadDocument();
        }
        catch (YamlException exception)
        {
            throw file.Error((int)exception.Start.Line, exception.Message);
        }
        catch (InvalidOperationException)
        {
            // The parser can give up without saying where; what it last read is the nearest place to look.
            throw file.Error(reader.reached, "this cannot be read as YAML: is a bracket or quote left open?");
        }
    }

    private ContentNode ReadDocument()
    {
        parser.Consume<StreamStart>();
        if (!parser.TryConsume<DocumentStart>(out _))
        {
            return new ContentNode(file, 1, "");
        }

        var root = ReadNode();
        parser.Consume<DocumentEnd>();
        parser.Consume<StreamEnd>();
        return root;
    }

    private ContentNode ReadNode()
    {
        if (parser.TryConsume<AnchorAlias>(out var alias))
        {
            return anchors.GetValueOrDefault(alias.Value) ?? throw file.Error((int)alias.Start.Line, $"no anchor \"{alias.Value}\"");
        }

        var start = parser.Consume<NodeEvent>();
        reached = (int)start.Start.Line;
        if (!start.Tag.IsEmpty && !start.Tag.IsNonSpecific)
        {
            throw file.Error((int)start.Start.Line, "a text that begins with \"!\" needs quotes");
        }

        var node = new ContentNode(file, (int)start.Start.Line, start switch
        {
            Scalar scalar => texts.Of(scalar.Value),
            SequenceStart => ReadItems(),
            _ => ReadEntries(),
        });
        if (!start.Anchor.IsEmpty)
        {
            anchors[start.Anchor] = node;
        }

        return node;
    }

    // Lists and maps are kept as arrays of their own length, since files are read once and kept.
    private ContentNode[] ReadItems()
    {
        List<ContentNode> items = [];
        while (!parser.TryConsume<SequenceEnd>(out _))
        {
            items.Add(ReadNode());
        }

        return [.. items];
    }

    private (ContentNode, ContentNode)[] ReadEntries()
    {
        List<(ContentNode, ContentNode)> entries = [];
        HashSet<string> keys = [];
        while (!parser.TryConsume<MappingEnd>(out _))
        {
            var key = ReadNode();
            entries.Add(keys.Add(key.Text) ? (key, ReadNode()) : throw key.Error($"duplicate key \"{key.Text}\""));
        }

        return [.. entries];
    }
}
