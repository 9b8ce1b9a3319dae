namespace Farrowby.Game.Frontend;

/// <summary>
/// Saves the running game in every frame, with a picture, under a few names in turn, and logs each save as it begins and
/// once it is done. It lets a test kill the program in the middle of saving and then look at what is left. The desktop
/// program starts it only when asked by an environment variable, never for a player.
/// </summary>
public sealed class SaveDrill : Component
{
    public const string RunKey = "drillRun";
    public const string RoundKey = "drillRound";
    public const int Names = 4;
    private const int PictureWidth = 640;

    private Picture? picture;
    private int round;

    /// <summary>The run's number, which goes into each of its saves so that a later run can tell them apart.</summary>
    public int RunNumber { get; set; }

    public static string NameOf(int round) => $"Drill {round % Names}";

    /// <summary>The line logged as a save begins, or once it is done, such as "Drill 2: 7.14 saving".</summary>
    public static string LineOf(int run, int round, bool done) => $"{NameOf(round)}: {run}.{round} {(done ? "saved" : "saving")}";

    public static void Begin(World world, int run)
    {
        var drill = world.Create(nameof(SaveDrill));
        drill.KeepAcrossLevels();
        drill.Add<SaveDrill>().RunNumber = run;
    }

    protected override void OnFrame()
    {
        picture ??= Picture.FromPng(new Snapshot(World).OfScene(PictureWidth).ToPng());
        round++;
        TFPlayerPrefs.SetInt(RunKey, RunNumber);
        TFPlayerPrefs.SetInt(RoundKey, round);
        World.Log.Info(LineOf(RunNumber, round, done: false));
        if (TFPlayerPrefs.SaveGame(NameOf(round), NameOf(round), picture))
        {
            World.Log.Info(LineOf(RunNumber, round, done: true));
        }
    }
}
