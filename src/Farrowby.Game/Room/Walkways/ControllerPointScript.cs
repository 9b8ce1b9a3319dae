namespace Farrowby.Game.Room;

/// <summary>A stop in the network of points along which a gamepad's stick walks the heroine.</summary>
public sealed class ControllerPointScript : Component
{
    /// <summary>The points that can be reached from this one; with none given, all can.</summary>
    public List<SceneObject> possibleConnections { get; set; } = [];

    /// <summary>The point ends a line of points.</summary>
    public bool IsEndPoint { get; set; }
}
