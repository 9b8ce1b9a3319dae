namespace Farrowby.Engine.Services;

/// <summary>Keeps achievements in a file of their own, so that they outlast a new game, and shows them as notices.</summary>
public sealed class LocalAchievements(UserFiles files, Inbox inbox, Action<string> notify) : IAchievementService
{
    private const double Complete = 100;

    private readonly Preferences marks = new(files, notify, "achievements.json");
    private Achievement[] defined = [];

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
            notify($"Achievement earned: {achievement.Title}");
        }

        var taken = achievement is not null && marks.Flush();
        inbox.Post(() => answer(taken));
    }

    public void ShowList()
    {
        var earned = defined.Where(achievement => marks.Has(achievement.Id)).Select(achievement => achievement.Title).ToList();
        notify($"Achievements: {earned.Count} of {defined.Length}\n{string.Join(", ", earned)}".TrimEnd());
    }
}
