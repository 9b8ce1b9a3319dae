namespace Farrowby.Game.Frontend;

/// <summary>The scene between two rooms, which shows while the next room's pictures are made.</summary>
public sealed class LevelLoaderScript : Component
{
    private const float LoadingTime = 2;

    private int nextLevel;

    /// <summary>The level at which the running game goes on, or null when the stored one cannot be entered.</summary>
    public static int? StoredLevel()
    {
        var level = TFPlayerPrefs.GetInt(Flags.CurrentLevel);
        if (level == Level.Loader && TFPlayerPrefs.GetInt(Flags.LevelToLoadAfterwards) is not 0 and var afterwards)
        {
            level = afterwards;
        }

        return level != Level.Loader && World.Current.HasLevel(level) ? level : null;
    }

    /// <summary>Frees the last room's memory now, when no one sees the hitch.</summary>
    public void CleanAgain() => World.FreeMemory();

    public void LoadLevel()
    {
        PersistentScript.InLoadingScene = false;
        PersistentScript.InStartScene = false;
        PersistentScript.LoadTheLevel(nextLevel);
    }

    protected override void OnStart()
    {
        PersistentScript.InLoadingScene = true;
        TFGUI.LiftBlackFade();
        nextLevel = StoredLevel() ?? Level.Start;
        if (nextLevel == Level.Start)
        {
            LoadingSceneScript.ResetScene();
        }

        World.Prepare(nextLevel);
        CallAfter(nameof(CleanAgain), LoadingTime / 3 * 2);
        CallAfter(nameof(LoadLevel), LoadingTime);
    }
}
