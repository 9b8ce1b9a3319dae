/*
 * Keeps the camera's body where the view does not pass the edge of the background. The range is
 * measured once, from the screen's shape, the lens and the depth, and then kept. In a physics step
 * StopAtLimits first corrects the body and names the halted axes, and PushWithinRange then trims
 * the push on the others while the heroine is followed.
 */
namespace Farrowby.Game.Room;

public sealed partial class RBScript
{
    private const float WidestRatio = 1.8f;
    private const float GreatOvershoot = 0.15f;

    private (Vector2 Min, Vector2 Max)? range;

    /// <summary>Where the body may go; measured on first need, since a room's start may already send it.</summary>
    private (Vector2 Min, Vector2 Max) Range => range ??= MeasureRange();

    private SceneObject? Background => World.Find(BackgroundClassInteractive.BackgroundString);

    public Vector3 SanityCheckMoveTo(Vector3 pos) => new(Vector2.Clamp(pos.XY(), Range.Min, Range.Max), pos.Z);

    private static bool PressesOutwards(float push, float place, float min, float max) =>
        (push < 0 && place <= min) || (push > 0 && place >= max);

    private (Vector2 Min, Vector2 Max) MeasureRange()
    {
        if (Background is not { } background || Camera.Main is not { } camera)
        {
            return default;
        }

        // A ratio up to 1.8 counts as it is; a wider one, such as 2.0, is measured as 16:9.
        var ratio = CameraView.RatioOf(World.Screen) is <= WidestRatio and var actual ? actual : CameraView.IdealRatio;
        var depth = Depth.Background - camera.Owner.Position.Z;
        var view = CameraView.Of(Backdrop.SizeOf(background), ratio, camera.FieldOfView, depth);
        return (background.Position.XY() - view.Limit, background.Position.XY() + view.Limit);
    }

    /// <summary>Puts the body back into the range, and answers on which axes it was still moving outwards.</summary>
    private (bool X, bool Y) StopAtLimits(Vector2 place)
    {
        var inside = Vector2.Clamp(place, Range.Min, Range.Max);
        if (Vector2.GreaterThanAny(Vector2.Abs(place - inside), new Vector2(GreatOvershoot)))
        {
            Owner.Position = new Vector3(inside, Owner.Position.Z);
        }
        else if (inside != place)
        {
            Body.Position = inside;
        }

        var velocity = Body.Velocity;
        // Judged by the place before the correction, and standing exactly on a limit counts as
        // well. Velocity back inwards is kept, so the body can leave the edge.
        var stopsAcross = PressesOutwards(velocity.X, place.X, Range.Min.X, Range.Max.X);
        var stopsUpwards = PressesOutwards(velocity.Y, place.Y, Range.Min.Y, Range.Max.Y);
        Body.Velocity = new Vector2(stopsAcross ? 0 : velocity.X, stopsUpwards ? 0 : velocity.Y);
        return (stopsAcross, stopsUpwards);
    }

    /// <summary>Eases off towards a limit when the heroine stands beyond it.</summary>
    private float PushWithinRange(float push, float target, float place, float min, float max)
    {
        // With a limit of 5, a target at 8 and the body at 4.5, a push of 1 shrinks to 0.5. From
        // 5.1 it would turn into -0.1, back inside.
        var toLimit = Math.Clamp(target, min, max) - place;
        if ((target < min || target > max) && MathF.Abs(toLimit) < MathF.Abs(push))
        {
            push = toLimit;
        }

        return UseNewMovingCamera && PressesOutwards(push, place, min, max) ? 0 : push;
    }
}
