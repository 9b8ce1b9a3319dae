namespace Farrowby.Game.Room;

/// <summary>Where a character faces, clockwise round the compass; the value is written to its animator's "Direction".</summary>
public enum AnimDirection
{
    Right = 0,
    RightDownward = 1,
    Downward = 2,
    LeftDownward = 3,
    Left = 4,
    LeftUpward = 5,
    Upward = 6,
    RightUpward = 7,

    /// <summary>In a queued step: the direction stays as it is.</summary>
    None = 8,
}
