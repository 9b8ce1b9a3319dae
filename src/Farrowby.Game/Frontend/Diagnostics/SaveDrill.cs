namespace Farrowby.Game.Frontend;

/// <summary>
/// Saves the running game in every frame, with a picture, under a few names in turn, and reports each save as it begins
/// and once it is done. It lets a test kill the program in the middle of saving and then look at what is left. The desktop
/// program starts it only when asked by an environment variable, never for a player.
/// </summary>
public sealed class SaveDrill : Component
{
    public const string RunKey = "drillRun";
    public const string RoundKey = "drillRound";
    public const int Names = 4;
    private const int PictureWidth = 640;

    // A new picture now and then, since a scene begins in black.
    private const int RoundsPerPicture = 30;

    private Action<string> report = _ => { };
    private Picture? picture;
    private int round;

    /// <summary>The run's number, which goes into each of its saves so that a later run can tell them apart.</summary>
    public int RunNumber { get; set; }

    public static string NameOf(int round) => $"Drill {round % Names}";

    /// <summary>The line logged as a save begins, or once it is done, such as "Drill 2: 7.14 saving".</summary>
    public static string LineOf(int run, int round, bool done) => $"{NameOf(round)}: {run}.{round} {(done ? "saved" : "saving")}";

    /// <param name="report">Takes each line at once, also once the game has turned its own log off.</param>
    public static void Begin(World world, int run, Action<string> report)
    {
        var drill = world.Create(nameof(SaveDrill));
        drill.KeepAcrossLevels();
        var component = drill.Add<SaveDrill>();
        (component.RunNumber, component.report) = (run, report);
    }

    protected override void OnFrame()
    {
        if (round++ % RoundsPerPicture == 0)
        {
            picture = Picture.FromPng(new Snapshot(World).OfScreen(PictureWidth).ToPng());
        }

        TFPlayerPrefs.SetInt(RunKey, RunNumber);
        TFPlayerPrefs.SetInt(RoundKey, round);
        report(LineOf(RunNumber, round, done: false));
        if (TFPlayerPrefs.SaveGame(NameOf(round), NameOf(round), picture))
        {
            report(LineOf(RunNumber, round, done: true));
        }
    }
}
