namespace Farrowby.Engine.Services;

/// <summary>Keeps achievements in a file of their own, so that they outlast a new game, and announces them in notices.</summary>
public sealed class LocalAchievements(UserFiles files, Inbox inbox, Action<string, Picture?> notify) : IAchievementService
{
    private const double Complete = 100;

    private readonly Preferences marks = new(files, "achievements.json");
    private Achievement[] defined = [];

    /// <summary>What was wrong with the file of achievements when it was opened.</summary>
    public PreferenceDamage Damage => marks.Damage;

    /// <summary>Whether <see cref="SignIn"/> has been answered; signing in always succeeds.</summary>
    public bool IsSignedIn { get; private set; }

    /// <summary>Always true: the file is on this machine.</summary>
    public bool IsReachable => true;

    /// <summary>Takes the list of the game's achievements, in place of any defined before.</summary>
    public void Define(IEnumerable<Achievement> achievements) => defined = [.. achievements];

    /// <summary>Signs in, which always works; the answer comes in a later frame.</summary>
    public void SignIn(Action<bool> answer) => inbox.Post(() =>
    {
        IsSignedIn = true;
        answer(true);
    });

    /// <summary>Answers in a later frame with the defined achievements, each marked earned if its file says so.</summary>
    public void Load(Action<IReadOnlyList<Achievement>> answer) =>
        inbox.Post(() => answer([.. defined.Select(achievement => achievement with { Completed = marks.Has(achievement.Id) })]));

    /// <summary>
    /// Marks the achievement earned once the percent reaches 100, with a notice the first time; the answer, in a later frame, is
    /// false for an unknown id or a file that could not be written.
    /// </summary>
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

    /// <summary>Always false: the game shows its own list.</summary>
    public bool TryShowList() => false;
}
