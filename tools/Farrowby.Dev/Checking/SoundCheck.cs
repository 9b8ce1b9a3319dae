/*
 * Matches recipes against sound files in both directions, then reports the faults of the clips
 * themselves. The set of accounted paths starts with the tunes that layers play and grows as the
 * recipes are walked, so the search for files without a recipe must come after that loop.
 */
using Farrowby.Dev.Recording;

namespace Farrowby.Dev.Checking;

/// <summary>Proves that every Ogg file can be remade from a source, and that every source has been made.</summary>
public static class SoundCheck
{
    /// <summary>Voices are the one kind of sound that is recorded and not made.</summary>
    private const string VoiceFolder = "voices/";

    public static IEnumerable<ContentException> Faults(ContentLibrary content)
    {
        var book = new RecipeBook(content);
        var layers = book.Recipes.SelectMany(recipe => recipe.Layers).ToList();
        var used = layers.Select(layer => layer.Use).OfType<ContentNode>().Select(book.Named).ToHashSet();
        HashSet<string> accountedFor = [.. layers.Select(layer => layer.Tune?.Path).OfType<string>()];
        // Parts are only checked for use, and their paths are not accounted for. For the rest, Add
        // both tests and records: of two recipes for one path, the first goes on to the file
        // lookup and the second is reported.
        foreach (var recipe in book.Recipes)
        {
            if (recipe.IsPart)
            {
                if (!used.Contains(recipe))
                {
                    yield return recipe.Key.Error($"no sound uses the part \"{recipe.Name}\"");
                }
            }
            else if (!accountedFor.Add(recipe.Path))
            {
                yield return recipe.Key.Error($"another recipe also makes {recipe.Path}");
            }
            else if (content.FindFile(recipe.Path) is null)
            {
                yield return recipe.Key.Error($"{recipe.Name}.ogg has not been made: run ./dev audio {recipe.Name}");
            }
        }

        foreach (var file in content.Files.Where(file => NeedsRecipe(file) && !accountedFor.Contains(file.Path)))
        {
            yield return file.Error(1, "no recipe names this file (see docs/sound.md)");
        }

        // Voices are included here, though they need no recipe.
        foreach (var file in content.Files.Where(file => SoundClip.Extensions.Contains(file.Extension)))
        {
            if (content.Load<SoundClip>(file).Fault is { } fault)
            {
                yield return fault;
            }
        }
    }

    /// <summary>
    /// The folder test applies to both extensions: voices/a.ogg needs no recipe, but effects/a.ogg
    /// does.
    /// </summary>
    private static bool NeedsRecipe(ContentFile file) =>
        file.Extension is ".ogg" or ".abc" && !file.Path.StartsWith(VoiceFolder, StringComparison.Ordinal);
}
