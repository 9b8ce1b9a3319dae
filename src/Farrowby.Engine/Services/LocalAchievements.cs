namespace Farrowby.Engine.Services;

/// <summary>Keeps achievements in a file of their own, so that they outlast a new game, and announces them in notices.</summary>
public sealed class LocalAchievements(UserFiles files, Inbox inbox, Action<string, Picture?> notify) : IAchievementService
{
    private const double Complete = 100;

    private readonly Preferences marks = new(files, "achievements.json");
    private Achievement[] defined = [];

    /// <summary>What was wrong with the file of achievements when it was opened.</summary>
    public PreferenceDamage Damage => marks.Damage;

    public bool IsSignedIn { get; private set; }

    public bool IsReachable => true;

    public void Define(IEnumerable<Achievement> achievements) => defined = [.. achievements];

    public void SignIn(Action<bool> answer) => inbox.Post(() =>
    {
        IsSignedIn = true;
        answer(true);
    });

    public void Load(Action<IReadOnlyList<Achievement>> answer) =>
        inbox.Post(() => answer([.. defined.Select(achievement => achievement with { Completed = marks.Has(achievement.Id) })]));

    public void Report(string id, double percent, Action<bool> answer)
    {
        var achievement = Array.Find(defined, candidate => candidate.Id == id);
        if (achievement is not null && percent >= Complete && !marks.Has(id))
        {
            marks.SetInt(id, 1);
            notify($"Achievement earned: {achievement.Title}\n{achievement.Description}".TrimEnd(), achievement.Emblem);
        }

        var taken = achievement is not null && marks.Flush();
        inbox.Post(() => answer(taken));
    }

    public bool TryShowList() => false;
}
