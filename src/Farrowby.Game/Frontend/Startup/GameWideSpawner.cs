namespace Farrowby.Game.Frontend;

/// <summary>Brings the persistent object and the canvas into being, each unless an earlier scene has left one.</summary>
/// <remarks>It stands first in its scene, so that both exist before anything else there asks for them.</remarks>
public sealed class GameWideSpawner : Component
{
    public Template? Persistent { get; set; }
    public Template? Canvas { get; set; }

    protected override void OnCreated()
    {
        if (Persistent is not null && PersistentScript.me is null)
        {
            World.Spawn(Persistent, parent: null, spawned => spawned.Name = PersistentScript.ObjectName);
        }

        if (Canvas is not null && !TFGUI.SystemActive())
        {
            World.Spawn(Canvas);
        }
    }
}
