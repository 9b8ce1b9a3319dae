namespace Farrowby.Game.Frontend;

/// <summary>The list of achievements for a service that has none of its own: an album with a place for each stamp.</summary>
public sealed class AchievementAlbum : Component
{
    /// <summary>The hidden first place, of which the others are copies.</summary>
    public SceneObject? Entry { get; set; }

    public int Columns { get; set; } = 1;

    /// <summary>From one place to the next in its row and in its column.</summary>
    public Vector2 Pitch { get; set; }

    public Label? Tally { get; set; }

    protected override void OnStart() => World.Services.Achievements.Load(Fill);

    private void Fill(IReadOnlyList<Achievement> achievements)
    {
        if (!this.IsAlive() || Entry is null)
        {
            return;
        }

        Tally?.Text = $"{achievements.Count(each => each.Completed)} / {achievements.Count}";
        foreach (var (index, achievement) in achievements.Index())
        {
            var place = Entry.Duplicate(Entry.Parent);
            place.Active = true;
            place.Get<WidgetRect>()?.Offset = Pitch * new Vector2(index % Columns, index / Columns);
            place.Get<AlbumEntry>()?.Show(achievement);
        }
    }
}
