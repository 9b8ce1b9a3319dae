namespace Farrowby.Engine.Content;

/// <summary>The "use" key: a map takes everything from the maps that it names, and its own entries are laid over them.</summary>
public static class Inheritance
{
    private const string Key = "use";
    private const int DeepestChain = 16;

    /// <summary>The map with its "use" entries merged in. Maps merge key by key; anything else is replaced.</summary>
    public static ContentNode Resolved(this ContentNode map) => map.Merged ??= Resolve(map, depth: 0);

    /// <summary>The whole of a YAML file, or its entry <paramref name="part"/>; "a/b" is the entry b of a.</summary>
    public static ContentNode? Part(this ContentFile file, string? part) =>
        (part?.Split('/') ?? []).Aggregate<string, ContentNode?>(file.ReadYaml(), (map, key) => map?[key]);

    private static ContentNode Resolve(ContentNode map, int depth)
    {
        if (!map.IsMap || map[Key] is not { } uses)
        {
            return map;
        }

        if (depth > DeepestChain)
        {
            throw uses.Error("this \"use\" leads back to itself");
        }

        var own = map.WithEntries(map.Entries.Where(entry => entry.Key.Text != Key));
        return uses.OneOrMany.Select(use => Resolve(Target(use), depth + 1)).Append(own).Aggregate(Merge);
    }

    private static ContentNode Target(ContentNode use)
    {
        var (file, part) = use.AsFileAndPart();
        return file.Part(part) ?? throw use.Error($"{file} has no entry \"{part}\"");
    }

    private static ContentNode Merge(ContentNode under, ContentNode over)
    {
        if (!under.IsMap || !(over.IsMap || over.IsEmpty))
        {
            return over;
        }

        (under, over) = (under.Resolved(), over.Resolved());
        var kept = under.Entries.Select(entry => over[entry.Key.Text] is { } value ? (entry.Key, Merge(entry.Value, value)) : entry);
        return over.WithEntries(kept.Concat(over.Entries.Where(entry => under[entry.Key.Text] is null)));
    }
}
