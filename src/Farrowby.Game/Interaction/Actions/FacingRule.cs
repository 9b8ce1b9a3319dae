namespace Farrowby.Game.Interaction;

/// <summary>Picks which of the eight directions a figure faces to look along an offset.</summary>
public static class FacingRule
{
    /// <summary>How far, in degrees, a target may lie off an axis and still count as straight along it.</summary>
    public const float StandardBand = 13.5f;

    private const float WideDistance = 4;
    private const float WideSlope = 2.5f;
    private const float OnAxis = 0.005f;
    private const float Noticeable = 0.01f;

    public static AnimDirection Towards(Vector2 offset, float bandDegrees = StandardBand)
    {
        var across = MathF.Abs(offset.X);
        var upright = MathF.Abs(offset.Y);
        var sideways = offset.X > 0 ? AnimDirection.Right : AnimDirection.Left;
        var lengthways = offset.Y > 0 ? AnimDirection.Upward : AnimDirection.Downward;
        if (across < OnAxis || upright < OnAxis)
        {
            return across > Noticeable ? sideways : upright > Noticeable ? lengthways : AnimDirection.None;
        }

        var slope = across / upright;
        var band = MathF.Tan(float.DegreesToRadians(bandDegrees));
        if (across > WideDistance && slope >= WideSlope)
        {
            return sideways;
        }

        return slope < band ? lengthways : slope > 1 / band ? sideways : Diagonal(offset);
    }

    /// <summary>Mirrors up and down for the directions that run along a room's predominant one.</summary>
    public static AnimDirection Mirrored(AnimDirection facing, AnimDirection predominant) => (predominant, facing) switch
    {
        (AnimDirection.Downward or AnimDirection.Upward, AnimDirection.Downward) => AnimDirection.Upward,
        (AnimDirection.Downward or AnimDirection.Upward, AnimDirection.Upward) => AnimDirection.Downward,
        (AnimDirection.LeftDownward or AnimDirection.RightUpward, AnimDirection.LeftDownward) => AnimDirection.LeftUpward,
        (AnimDirection.LeftDownward or AnimDirection.RightUpward, AnimDirection.LeftUpward) => AnimDirection.LeftDownward,
        (AnimDirection.LeftDownward or AnimDirection.RightUpward, AnimDirection.RightDownward) => AnimDirection.RightUpward,
        (AnimDirection.LeftDownward or AnimDirection.RightUpward, AnimDirection.RightUpward) => AnimDirection.RightDownward,
        _ => facing,
    };

    /// <summary>
    /// Turns picture axes such as "x+y-" (y grows downwards) into a direction name; other names stay as they are.
    /// </summary>
    public static string FromAxisNotation(string name)
    {
        var across = name.Contains("x+") ? "Right" : name.Contains("x-") ? "Left" : "";
        var upright = name.Contains("y+") ? "Downward" : name.Contains("y-") ? "Upward" : "";
        return across.Length + upright.Length > 0 ? across + upright : name;
    }

    private static AnimDirection Diagonal(Vector2 offset) => (offset.X > 0, offset.Y > 0) switch
    {
        (true, true) => AnimDirection.RightUpward,
        (true, false) => AnimDirection.RightDownward,
        (false, true) => AnimDirection.LeftUpward,
        (false, false) => AnimDirection.LeftDownward,
    };
}
