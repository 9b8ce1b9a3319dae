namespace Farrowby.Game.Room;

/// <summary>Measures a room's painted background.</summary>
public static class Backdrop
{
    private const float PlaneSide = 10;

    /// <summary>The size in world units; zero when the object has neither a picture nor a box.</summary>
    public static Vector2 SizeOf(SceneObject background)
    {
        var scale = background.LocalScale;
        if (background.Get<Visual>() is not { } picture)
        {
            return Vector2.Abs(background.Get<BoxCollider>()?.Bounds.Size.XY() ?? Vector2.Zero);
        }

        // A scaled background is a square plane that lies in x and z and has been stood upright.
        var isPlane = scale.X is < 0.9f or > 1.1f;
        return Vector2.Abs(isPlane ? new Vector2(scale.X, scale.Z) * PlaneSide : picture.Bounds.Size.XY());
    }
}
