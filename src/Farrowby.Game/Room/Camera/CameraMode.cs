namespace Farrowby.Game.Room;

/// <summary>How a room's camera keeps up with the heroine.</summary>
public enum CameraMode
{
    /// <summary>Each leg of a walk takes the camera along.</summary>
    Escort = 0,

    /// <summary>The camera centres on her whenever she leaves the middle of the view.</summary>
    ComfortZone = 1,

    /// <summary>The moves of a walk are queued and played one after another.</summary>
    Chained = 2,

    /// <summary>The camera never moves, not even for a script.</summary>
    Still = 3,

    /// <summary>The camera rides on the object "CameraRB", which is pushed after her.</summary>
    PlaneBody = 4,

    /// <summary>The camera rides on the object "CameraRB3D", and ignores scripted moves.</summary>
    SpaceBody = 5,
}
