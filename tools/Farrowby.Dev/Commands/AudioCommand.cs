/*
 * Records and encodes the chosen recipes in parallel and writes each result over its Ogg file. Run
 * picks the recipes and Make handles one of them, turning a content or data fault into a line on
 * the error stream and false.
 */
using Farrowby.Dev.Recording;

namespace Farrowby.Dev.Commands;

/// <summary>Remakes the Ogg files from their recipes: all, or those whose path holds one of the given words.</summary>
internal sealed class AudioCommand : ICommand
{
    public string Name => "audio";

    public string Usage => "[WORD...]";

    public bool Run(Arguments arguments)
    {
        var words = arguments.Rest();
        var book = new RecipeBook(Repository.Content);
        var chosen = book.Sounds.Where(recipe => words.Count == 0 || words.Any(word => IsMeant(recipe, word))).ToList();
        if (chosen.Count == 0)
        {
            throw new UsageException("No sound has such a name.");
        }

        // Count visits all the chosen recipes, so one failure does not keep the others from being
        // made.
        return chosen.AsParallel().Count(recipe => !Make(book, recipe)) == 0;
    }

    private static bool IsMeant(Recipe recipe, string word) =>
        $"{recipe.Path} {recipe.Key.File.Path}".Contains(word, StringComparison.OrdinalIgnoreCase);

    private static bool Make(RecipeBook book, Recipe recipe)
    {
        try
        {
            // Each recipe gets its own tools, so the parallel calls share only the book.
            using var tools = new SoundTools();
            var wave = new Recorder(book, tools).Record(recipe);
            var ogg = tools.Encode(wave, recipe.IsStereo);
            // Written only after recording and encoding succeed, so a recipe that fails there
            // keeps its old file.
            File.WriteAllBytes(Repository.PathTo($"content/{recipe.Path}"), ogg);
            Console.WriteLine(
                $"{recipe.Path,-56} {wave.Seconds,6:0.00} s  loudness {Recorder.LoudnessOf(wave, recipe.Loops),5:0.0}"
                + $"  peak {wave.Peak,5:0.0}  {ogg.Length / 1024,4} KB");
            return true;
        }
        catch (ContentException fault)
        {
            Console.Error.WriteLine($"content/{fault.Message}");
        }
        catch (InvalidDataException fault)
        {
            // This exception does not say where the fault lies, so the recipe's key supplies the
            // place.
            Console.Error.WriteLine($"content/{recipe.Key.Error(fault.Message).Message}");
        }

        return false;
    }
}
