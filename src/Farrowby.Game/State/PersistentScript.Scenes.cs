namespace Farrowby.Game.State;

public sealed partial class PersistentScript
{
    private static readonly RunLocal<WaitingLoad> PendingLoad = new(() => new WaitingLoad(() => TFPlayerPrefs.HasToLoadData));

    public static int GetLoadedLevel() => World.Current.Level;

    public static int GetCountOfAllLevels() => World.Current.Content.Levels.Keys.Max() + 1;

    /// <summary>Every scene change goes through here, so that none overtakes saved data that is still on its way.</summary>
    public static void LoadTheLevel(int nextLevel)
    {
        TFPlayerPrefs.ScenesMayPlay = TFPlayerPrefs.ScenesPlayIn(nextLevel);
        PendingLoad.Value.Request(nextLevel, me, nameof(LoadTheLevelSpecified));
    }

    public void LoadTheLevelSpecified() => PendingLoad.Value.Retry(me, nameof(LoadTheLevelSpecified));

    public void InvokeLoadLevelZero() => me?.CallAfter(nameof(LoadZero), 0.01f);

    public void LoadZero() => LoadTheLevel(Level.Start);
}
