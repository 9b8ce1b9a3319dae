namespace Farrowby.Game.Frontend;

/// <summary>
/// One place in the album of achievements; its stamp is missing until it has been earned, and so is what it was earned for,
/// which would give the story away.
/// </summary>
public sealed class AlbumEntry : Component
{
    private const float UnearnedAlpha = 0.68f;
    private const int StillToEarn = 7590;

    public Image? Stamp { get; set; }
    public Label? Title { get; set; }
    public Label? Description { get; set; }

    /// <summary>The title on two lines, for one that would have to shrink to fit on one.</summary>
    public Label? LongTitle { get; set; }

    /// <summary>The description below a title on two lines.</summary>
    public Label? LowDescription { get; set; }

    /// <summary>The title as it shows, on one line or two.</summary>
    public Label? ShownTitle => LongTitle is { Owner.Active: true } ? LongTitle : Title;

    public void Show(Achievement achievement)
    {
        var alpha = achievement.Completed ? 1 : UnearnedAlpha;
        var description = achievement.Completed ? achievement.Description : FileLoader.GetLineContent(StillToEarn);
        Stamp?.Picture = achievement.Emblem;
        Stamp?.Enabled = achievement.Completed;
        (Label?, string)[] texts =
            [(Title, achievement.Title), (LongTitle, achievement.Title), (Description, description), (LowDescription, description)];
        foreach (var (label, text) in texts)
        {
            label?.Text = text;
            label?.Alpha = alpha;
        }

        // Every title is set at one size: one that would have to shrink, and can be broken, takes two lines instead.
        var twoLines = Title is { } title && LongTitle is { LineCount: > 1 } && title.ShownFontSize < title.FontSize;
        Title?.Owner.Active = !twoLines;
        Description?.Owner.Active = !twoLines;
        LongTitle?.Owner.Active = twoLines;
        LowDescription?.Owner.Active = twoLines;
    }
}
