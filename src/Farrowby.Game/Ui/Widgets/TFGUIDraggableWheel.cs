/*
 * Drags, the stick and the opening demonstration all write one wanted angle, dragDelta, and
 * OnLateFrame eases the dial towards it. While nothing drags, that angle is first rounded to a
 * notch. Reaching the target moves the demonstration on a stage, and the ChartExplained flag is
 * set at its end, so a dial disabled midway starts it again when next enabled.
 */
namespace Farrowby.Game.Ui;

/// <summary>
/// A dial that is turned by dragging and snaps to its notches; the first time it is seen it gives itself a nudge.
/// </summary>
public sealed class TFGUIDraggableWheel : Component, IDraggable
{
    private const float RestingAngle = -60f;
    private const float UsualSpeed = 10f;
    private const float DegreesPerStickFrame = 2f;

    private Demonstration demonstration;
    private bool dragging;
    private Vector2 DragFrom;
    private float dragDelta;
    private float speedfactor = UsualSpeed;

    private enum Demonstration
    {
        Over,
        SwingingOut,
        TurningBack,
    }

    public float snapTargetDegrees { get; set; } = 30f;

    /// <summary>A part of the dial that stays upright.</summary>
    public SceneObject? ShareRotation { get; set; }

    public void OnBeginDrag(PointerEvent pointer) => BeginDrag(pointer);

    public void OnDrag(PointerEvent pointer) => ContinueDrag(pointer);

    public void OnEndDrag(PointerEvent pointer) => EndDrag();

    public void BeginDrag(PointerEvent pointer)
    {
        dragging = true;
        DragFrom = pointer.Position;
    }

    public void ContinueDrag(PointerEvent pointer)
    {
        var inward = Owner.Position.XY() - pointer.Position;
        if (dragging && inward != Vector2.Zero)
        {
            // Only travel along the tangent counts, one degree per unit: with the pointer 100 to
            // the right of the centre the tangent is (0, 1), so a move of (5, 12) adds 12.
            dragDelta += Vector2.Dot(pointer.Position - DragFrom, Vector2.Normalize(new Vector2(inward.Y, -inward.X)));
            DragFrom = pointer.Position;
        }
    }

    public void EndDrag() => dragging = false;

    protected override void OnEnabled()
    {
        if (TFPlayerPrefs.GetInt(Flags.ChartExplained, 0) == 0)
        {
            // With RestingAngle added, the dial swings to -90 degrees before it returns to -60.
            Demonstrate(Demonstration.SwingingOut, -30f, 80f);
        }
    }

    protected override void OnLateFrame()
    {
        FollowStick();
        if (!dragging)
        {
            // With notches of 30, 44 becomes 30 and 46 becomes 60.
            dragDelta = MathF.Round(dragDelta / snapTargetDegrees) * snapTargetDegrees;
        }

        var target = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(dragDelta + RestingAngle));
        Owner.Rotation = Quaternion.Slerp(Owner.Rotation, target, Maths.Clamp01(Clock.RealDelta * speedfactor));
        // A quaternion and its negative are the same rotation, hence the absolute value; the limit
        // is met within about 0.16 degrees.
        if (MathF.Abs(Quaternion.Dot(Owner.Rotation, target)) > 0.999999f)
        {
            AdvanceDemonstration();
        }

        ShareRotation?.LocalRotation = Quaternion.Inverse(Owner.Rotation);
    }

    private void FollowStick()
    {
        var push = PersistentScript.GamePadCurrentlyActive ? TFConsoleInputModule.GetLookStickVertical() : 0f;
        if (MathF.Abs(push) > 0.5f)
        {
            dragging = true;
            dragDelta += MathF.Sign(push) * DegreesPerStickFrame;
        }
    }

    private void AdvanceDemonstration()
    {
        if (demonstration == Demonstration.SwingingOut)
        {
            Demonstrate(Demonstration.TurningBack, 0f, 5f);
        }
        else if (demonstration == Demonstration.TurningBack)
        {
            // Passing dragDelta back in keeps any turn the player made during the demonstration.
            Demonstrate(Demonstration.Over, dragDelta, UsualSpeed);
            TFPlayerPrefs.SetInt(Flags.ChartExplained, 1);
        }
    }

    private void Demonstrate(Demonstration stage, float angle, float speed) =>
        (demonstration, dragDelta, speedfactor) = (stage, angle, speed);
}
