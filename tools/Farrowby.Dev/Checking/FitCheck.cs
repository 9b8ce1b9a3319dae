/*
 * Starts a real session in one language and, for each font, wraps the spoken rows at the speech
 * bubble's width, then builds the overlays and scenes and measures their localised labels. The
 * font is chosen through the static PersistentScript.UseReplacementFont, which the fault messages
 * read too, so each batch of faults must be gathered before the font changes. Screens hands over
 * one root at a time, and Faults switches it off once measured.
 */
namespace Farrowby.Dev.Checking;

/// <summary>Sets the texts of one language in the real bubble and in their own labels, with each of the two fonts.</summary>
internal sealed class FitCheck(ContentLibrary content, string language)
{
    /// <summary>A taller bubble hides whoever stands beside the speaker.</summary>
    private const int MostLinesInABubble = 6;

    /// <summary>Smaller letters cannot be read in a window of 1280 by 720.</summary>
    private const float SmallestFontSize = 18;

    /// <summary>
    /// Ordered by the value of UseReplacementFont that picks each font: 0 is regular, 1 is wide.
    /// </summary>
    private static readonly string[] FontNames = ["regular", "wide"];

    public List<ContentException> Faults()
    {
        var services = new ServiceOptions { Device = new DeviceFacts { Language = language.ToLowerInvariant() } };
        var game = new GameSession(new SessionOptions { Content = content, FirstLevel = Level.Start, Services = services });
        game.Step(2);
        var canvas = TFGUI.me!.Owner;
        List<ContentException> faults = [];
        for (var font = 0; font < FontNames.Length; font++)
        {
            PersistentScript.UseReplacementFont = font;
            faults.AddRange(InBubbles(canvas.GetInChildren<TFGUISpeakBox>(includeInactive: true)!));
            foreach (var (file, root) in Screens(game.World, canvas))
            {
                faults.AddRange(InLabels(file, root));
                root.Active = false;
            }
        }

        return faults;
    }

    private static void SetInChosenFont(SceneObject root)
    {
        foreach (var changer in root.GetAllInChildren<FontChangerScript>(includeInactive: true))
        {
            // A changer without a regular size takes its label's present size before ChangeNow
            // runs: an unset 0 on a label of 24 becomes 24, while a set 30 stays.
            changer.regularFontSize = changer.regularFontSize > 0 ? changer.regularFontSize : changer.Get<Label>()?.FontSize ?? 0;
            changer.ChangeNow();
        }
    }

    private IEnumerable<(ContentFile File, SceneObject Root)> Screens(World world, SceneObject canvas)
    {
        foreach (var file in content.Resources.FilesUnder(Overlays.Folder).Where(file => file.Extension == ".yaml"))
        {
            yield return (file, world.Inspect(content.Load<Template>(file), canvas));
        }

        foreach (var file in content.Levels.Values.Where(file => file.Path.StartsWith("scenes/", StringComparison.Ordinal)))
        {
            foreach (var root in world.Inspect(content.Load<SceneFile>(file)))
            {
                yield return (file, root);
            }
        }
    }

    private IEnumerable<ContentException> InLabels(ContentFile file, SceneObject root)
    {
        var texts = root.GetAllInChildren<TFGUILocalisedText>(includeInactive: true);
        // Texts that start hidden are measured too, so each is switched on with all its parents;
        // font and words then go in before the measuring, as both decide the fit.
        foreach (var part in texts.SelectMany(text => text.Owner.SelfAndParents()))
        {
            part.Active = true;
        }

        SetInChosenFont(root);
        texts.ForEach(text => text.Localize());
        var neverDrawn = root.GetAllInChildren<TFGUIOverlayHotspot>(includeInactive: true)
            .Where(hotspot => hotspot.onlySmallOverlay)
            .Select(hotspot => hotspot.HoverText);
        // A label may shrink to 18, or must keep its own size if that is smaller: one of 24 fails
        // at 17, one of 14 at 13. Texts without a label drop out, and Except also makes a label
        // shared by two texts count once.
        return
        [
            .. texts.Select(text => text.Get<Label>()).Except(neverDrawn).OfType<Label>()
                .Where(label => !label.Fits || label.ShownFontSize < Math.Min(SmallestFontSize, label.FontSize))
                .Select(label => file.Error(1, DoesNotFit(label.Text, $"\"{label.Owner.Parent?.Name}/{label.Name}\""))),
        ];
    }

    private IEnumerable<ContentException> InBubbles(TFGUISpeakBox bubble)
    {
        SetInChosenFont(bubble.Owner);
        var block = new TextBlock();
        foreach (var row in LanguageCheck.Rows(content).Where(IsSpoken))
        {
            block.Wrap(row.TextIn(language), bubble.content!.Font, bubble.content.FontSize, bubble.MaxWidth!.Width);
            if (block.SplitsAWord || block.Lines.Count > MostLinesInABubble)
            {
                yield return row.Origin.Error(DoesNotFit(block.Text, "a bubble"));
            }
        }
    }

    /// <summary>
    /// Only a number above LastLineWithSpeaker is left out; a key that is no number counts as
    /// spoken.
    /// </summary>
    private static bool IsSpoken(WrittenRow row) =>
        !row.Origin.IsText || !int.TryParse(row.Origin.Text, out var number) || number <= FileLoader.LastLineWithSpeaker;

    private string DoesNotFit(string text, string place) =>
        $"in {language} and the {FontNames[PersistentScript.UseReplacementFont]} font, {place} is too small for "
        + $"\"{text.ReplaceLineEndings(" ")}\"";
}
