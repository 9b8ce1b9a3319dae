namespace Farrowby.Engine.Geometry;

/// <summary>Converts between quaternions and angles in degrees, applied about z, then x, then y.</summary>
public static class Rotations
{
    /// <summary>The rotation of angles in degrees about x, y and z, applied about z, then x, then y.</summary>
    public static Quaternion FromAngles(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>The angles of a rotation, each from 0 up to 360.</summary>
    public static Vector3 ToAngles(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1f, 1f));

        // Looking straight up or down, yaw and roll are the same turn: it is given as yaw.
        var radians = MathF.Abs(m.M32) < 0.99999f
            ? new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0f);
        var degrees = Vector3.RadiansToDegrees(radians);
        return new Vector3(InOneTurn(degrees.X), InOneTurn(degrees.Y), InOneTurn(degrees.Z));
    }

    // Rounding must not turn "no angle" into 359.9999.
    private static float InOneTurn(float degrees) => MathF.Abs(degrees) < 1e-3f ? 0f : Maths.Wrap(degrees, 360f);
}
