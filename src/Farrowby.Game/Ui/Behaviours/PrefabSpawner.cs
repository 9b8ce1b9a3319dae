namespace Farrowby.Game.Ui;

/// <summary>Brings a template into the scene, such as the canvas, and then leaves.</summary>
public sealed class PrefabSpawner : Component
{
    public Template? toSpawn { get; set; }

    /// <summary>Spawns nothing when the canvas is already there.</summary>
    public bool NoSpawnIfAlreadyGUI { get; set; }

    /// <summary>Removed when the persistent object of an earlier scene is still there.</summary>
    public SceneObject? RemovePersistCheck { get; set; }

    /// <summary>Removed in any case.</summary>
    public SceneObject? DestroyImmediatly { get; set; }

    protected override void OnStart()
    {
        Remove(DestroyImmediatly);
        if (PersistentScript.AlreadyExists())
        {
            Remove(RemovePersistCheck);
        }

        if (!(NoSpawnIfAlreadyGUI && TFGUI.SystemActive()))
        {
            if (toSpawn is null)
            {
                return;
            }

            World.Spawn(toSpawn);
        }

        Owner.Destroy();
    }

    private static void Remove(SceneObject? unwanted)
    {
        unwanted.Hide();
        unwanted.IfAlive()?.Destroy();
    }
}
