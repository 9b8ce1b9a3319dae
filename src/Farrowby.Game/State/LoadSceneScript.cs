namespace Farrowby.Game.State;

/// <summary>A scene loader for platforms whose saves finish late: it waits for writes as well as for reads.</summary>
public sealed class LoadSceneScript : Component
{
    private static readonly RunLocal<LoadSceneScript?> Newest = new();

    private static readonly RunLocal<WaitingLoad> PendingLoad =
        new(() => new WaitingLoad(() => TFPlayerPrefs.HasToLoadData || TFPlayerPrefs.CurrentlySaving > 0));

    public static LoadSceneScript? me => Newest.Value.IfAlive();

    public static void LoadTheLevel(int nextLevel) => PendingLoad.Value.Request(nextLevel, me, nameof(LoadTheLevelSpecified));

    public void LoadTheLevelSpecified() => PendingLoad.Value.Retry(me, nameof(LoadTheLevelSpecified));

    protected override void OnCreated() => Newest.Value = this;
}
