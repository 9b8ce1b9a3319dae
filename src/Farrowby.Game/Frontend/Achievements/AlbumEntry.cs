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

    public void Show(Achievement achievement)
    {
        var alpha = achievement.Completed ? 1 : UnearnedAlpha;
        Stamp?.Picture = achievement.Emblem;
        Stamp?.Enabled = achievement.Completed;
        Title?.Text = achievement.Title;
        Title?.Alpha = alpha;
        Description?.Text = achievement.Completed ? achievement.Description : FileLoader.GetLineContent(StillToEarn);
        Description?.Alpha = alpha;
    }
}
