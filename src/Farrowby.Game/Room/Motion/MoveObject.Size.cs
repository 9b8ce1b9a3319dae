/*
 * Scales the object to a given size or by a factor, through one tween that all size requests
 * share. Instant requests go through Resize, which also drops a running growth; the others wait
 * for AdvanceSize, which runs after the position in each frame because a walker's growth can
 * follow the share of the way walked.
 */
namespace Farrowby.Game.Room;

public sealed partial class MoveObject
{
    private const float SizeTolerance = 0.001f;

    private readonly Tween<Vector3> grow = new();
    private bool verySmoothGrow;

    public Vector3 GetSize() => Owner.LocalScale;

    public void SetTargetSize(Vector3 newTargetSize, bool immediately) =>
        SetTargetSize(newTargetSize, immediately ? 0 : DefaultTime);

    /// <summary>Over time only the x of the size counts: the object keeps its proportions and its z scale.</summary>
    public void SetTargetSize(Vector3 newTargetSize, float time = DefaultTime)
    {
        var size = Owner.LocalScale;
        if (Easing.IsInstant(time))
        {
            Resize(newTargetSize);
        }
        else if (grow.IsRunning || MathF.Abs(size.X - newTargetSize.X) > SizeTolerance)
        {
            var hasProportions = size.X != 0;
            // From (2, 4, 1) a target x of 3 gives the factor 1.5 and so (3, 6, 1). An x of zero
            // allows no factor, so x and y are then taken from the request.
            grow.Begin(size, hasProportions ? Scaled(size, newTargetSize.X / size.X) : newTargetSize.WithZ(size.Z), time);
        }
    }

    public void SetVerySmoothTargetSize(Vector3 newTargetSize, bool immediately)
    {
        // An immediate request leaves an earlier wish for smoothness standing; the end of the run
        // clears it.
        verySmoothGrow |= !immediately;
        SetTargetSize(newTargetSize, immediately);
    }

    public void SetVerySmoothTargetSize(Vector3 newTargetSize, float time)
    {
        verySmoothGrow = true;
        SetTargetSize(newTargetSize, time);
    }

    public void SetRelativeTargetSize(float timesNewSize, bool immediately) =>
        SetRelativeTargetSize(timesNewSize, immediately ? 0 : DefaultTime);

    public void SetRelativeTargetSize(float timesNewSize, float time = DefaultTime)
    {
        var size = Owner.LocalScale;
        if (Easing.IsInstant(time))
        {
            Resize(Scaled(size, timesNewSize));
        }
        else if (MathF.Abs(timesNewSize - 1) > SizeTolerance)
        {
            // Builds on the size that a running growth is heading for, so two quick doublings make
            // four times the size.
            grow.Begin(size, Scaled(grow.IsRunning && !grow.Target.IsZero() ? grow.Target : size, timesNewSize), time);
        }
    }

    private static Vector3 Scaled(Vector3 size, float factor) => new(size.X * factor, size.Y * factor, size.Z);

    private void Resize(Vector3 size)
    {
        Owner.LocalScale = size;
        grow.Stop();
    }

    private void AdvanceSize(float seconds, float? shareOfMove)
    {
        if (grow.IsRunning)
        {
            var progress = grow.Advance(seconds);
            // The last frame takes the full share, since a walk that is still under way would
            // otherwise leave the size short of its target.
            var share = grow.IsRunning ? EaseSize(progress, shareOfMove) : 1;
            Owner.LocalScale = Vector3.Lerp(grow.Start, grow.Target, share);
        }
    }

    /// <summary>A walker who more than doubles or halves in size does most of it early in the leg.</summary>
    private float EaseSize(float progress, float? shareOfMove)
    {
        if (!protagonist)
        {
            return verySmoothGrow ? Easing.Smooth(progress) : progress;
        }

        // Growing from 1 to 1.5 is slight and stays even; from 1 to 3 is not, and halfway along
        // the walk 0.75 of the change is shown.
        var isSlight = MathF.Abs(grow.Target.Y / grow.Start.Y) is > 0.5f and < 2;
        return isSlight ? progress : Easing.Out(shareOfMove ?? progress);
    }
}
