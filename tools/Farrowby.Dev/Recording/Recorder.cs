/*
 * Turns a recipe into a finished wave. Record has the recipe mixed and then sets its level. Mix
 * renders the layers, places their hearings in time and sums them, and Render calls Mix again for
 * a layer that uses another recipe. The scatter is seeded from the recipe's name, so it comes out
 * the same in every run.
 */
namespace Farrowby.Dev.Recording;

/// <summary>Follows recipes: renders the layers, mixes them, closes the loop and sets the level.</summary>
internal sealed class Recorder(RecipeBook book, SoundTools tools)
{
    private const float Ceiling = -2;
    private const int BedOverlap = 1;

    /// <summary>
    /// The recipes now being mixed, from the outermost inwards; meeting one of them again would
    /// mean recursion without end.
    /// </summary>
    private readonly HashSet<Recipe> underWay = [];

    public Wave Record(Recipe recipe)
    {
        var wave = recipe.IsStereo ? Mix(recipe) : Mix(recipe).ToMono();
        // The peak may hold the gain back: a wave at -30 with its peak at -6, wanted at -21, lacks
        // 9 dB but gets only 4, which brings the peak to the ceiling.
        return wave.Amplified(Math.Min(recipe.Loudness - LoudnessOf(wave, recipe.Loops), Ceiling - wave.Peak));
    }

    /// <summary>What lasts is judged by its average, and what passes by its loudest moment.</summary>
    public static float LoudnessOf(Wave wave, bool lasts) => lasts ? wave.MeanLoudness : wave.TopLoudness;

    private Wave Mix(Recipe recipe)
    {
        if (!underWay.Add(recipe))
        {
            throw recipe.Key.Error($"\"{recipe.Name}\" is an ingredient of itself");
        }

        double? loop = recipe.LoopSeconds;
        List<(double, Wave)> entries = [];
        var seed = recipe.Name.Sum(letter => letter);
        foreach (var layer in recipe.Layers)
        {
            var (wave, tuneSeconds) = Render(layer, loop);
            // A loop that lasts as long as its tune has no length until the first layer is
            // rendered, so the order of the layers matters.
            loop ??= recipe.LoopsWithTune ? tuneSeconds : null;
            entries.AddRange(Place(layer, wave, loop, new Random(seed++)));
        }

        underWay.Remove(recipe);
        var sum = tools.Treat(Wave.Mix(entries), recipe.Finish);
        return loop is { } seconds ? sum.Folded(seconds) : sum.Trimmed();
    }

    private static IEnumerable<(double, Wave)> Place(Layer layer, Wave wave, double? loop, Random random)
    {
        // Levels the wave to 0 dB before adding the layer's gain, so that gains compare between
        // layers however they were made.
        var gain = layer.Gain - LoudnessOf(wave, layer.Tune is not null || layer.Bed is not null);
        // With a variation of 0.1, speed strays by up to a tenth of an octave, loudness by 1 dB
        // and pan by 0.3.
        float Stray() => ((2 * random.NextSingle()) - 1) * layer.Variation;
        return layer.Starts(loop, random).Select(at => (at, wave
            .AtSpeed(layer.Speed * Math.Pow(2, Stray()))
            .Amplified(gain + (10 * Stray()), pan: Math.Clamp(3 * Stray(), -0.8f, 0.8f))));
    }

    private (Wave Wave, double? TuneSeconds) Render(Layer layer, double? loop)
    {
        try
        {
            if (layer.Tune is { } tune)
            {
                var (wave, seconds) = tools.Perform(tune.ReadText(), inHall: true);
                return (tools.Treat(wave, layer.Effects), seconds);
            }

            // A used recipe comes from Mix and not from Record, because Place levels it again
            // anyway.
            return (layer switch
            {
                { Synth: { } synth } => tools.Synthesise(synth, layer.Effects),
                { Bed: { } bed } => LayBed(bed, layer.Effects, loop ?? throw layer.Node.Error("only a loop can have a bed")),
                { Use: { } name } => tools.Treat(Mix(book.Named(name)), layer.Effects),
                _ => tools.Treat(tools.Perform(ScoreOf(layer), inHall: false).Wave.Trimmed(), layer.Effects),
            }, null);
        }
        catch (InvalidDataException fault)
        {
            // The tools know nothing of recipes, so their complaint is given the layer's place in
            // the content here.
            throw layer.Node.Error(fault.Message);
        }
    }

    /// <summary>Steady sound a little longer than the loop, so that folding fades its end into its beginning.</summary>
    private Wave LayBed(string synth, string effects, double loop) => tools.Synthesise(
        FormattableString.Invariant($"{loop + BedOverlap:0.#####} {synth}"), $"{effects} fade q {BedOverlap} -0 {BedOverlap}");

    // A unit note is a tenth of a second, and the rests let the last one ring.
    private static string ScoreOf(Layer layer) =>
        $"X:1\nM:none\nL:1/8\nQ:1/4=300\nK:C\n%%MIDI program {layer.Program}\n%%MIDI nobeataccents\n{layer.Notes} z30\n";
}
