namespace Farrowby.Game.Frontend;

/// <summary>One place in the album of achievements; its stamp is missing until it has been earned.</summary>
public sealed class AlbumEntry : Component
{
    private const float UnearnedAlpha = 0.68f;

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
        Description?.Text = achievement.Description;
        Description?.Alpha = alpha;
    }
}
