/*
 * Turns the movement members of a step into requests on one MoveObject. Tween suspends the mover,
 * hands it position, size, rotation, colour or emitter, visibility and ending in turn, and then
 * unsuspends it. Position, size, rotation, colour and visibility are separate groups that can be
 * combined in one step, but within a group only the first match is used. A positive time generally
 * selects the mover's timed overloads, and otherwise ourImmediately is passed on.
 */
namespace Farrowby.Game.Interaction;

// What a step asks of an object's tweener.
public sealed partial class AnimationStep
{
    private const float Negligible = 0.01f;

    public MoveObject? theMoveObject { get; set; }

    /// <summary>The duration of the tweens; with 0 <see cref="ourImmediately"/> decides.</summary>
    public float time { get; set; }

    /// <summary>Untimed tweens and <see cref="makeInvisible"/> act at once instead of at the tweener's own pace.</summary>
    public bool ourImmediately { get; set; }

    public Vector3? target { get; set; }

    /// <summary><see cref="target"/> is an offset.</summary>
    public bool relative { get; set; }

    public Vector3? targetSize { get; set; }

    public float? timesNewSize { get; set; }

    public Quaternion? targetRotation { get; set; }

    /// <summary>A relative rotation, in degrees about each axis.</summary>
    public Vector3 relativeRotation { get; set; }

    public Colour? targetColor { get; set; }

    /// <summary>The room's size controller, which is moved to the depth <see cref="newDistance"/>.</summary>
    public MoveObject? sizeCMO { get; set; }

    public float newDistance { get; set; }

    public bool isStartFragment { get; set; }

    public bool isEndFragment { get; set; }

    public bool stopEmitter { get; set; }

    public bool startEmitter { get; set; }

    public bool makeInvisible { get; set; }

    public bool makeVisible { get; set; }

    public bool makeOnlyVisible { get; set; }

    public bool makeOnlyInvisible { get; set; }

    /// <summary>The object to destroy when the tween ends.</summary>
    public string? destructName { get; set; }

    /// <summary>The tweener reports the end of its movement.</summary>
    public bool sendMessage { get; set; }

    /// <summary>A suffix for that report; giving one asks for the report.</summary>
    public string messageToSend { get; set; } = "";

    /// <summary>
    /// Zero and negative times both count as untimed.
    /// </summary>
    private bool IsTimed => time > 0;

    private void Tween()
    {
        // Without a living mover the whole tween part is skipped, including the move of sizeCMO,
        // which Resize would otherwise start.
        if (theMoveObject.IfAlive() is not { } mover)
        {
            return;
        }

        // The requests stay between Suspend and Unsuspend so that the mover is released only once
        // the full set, ending included, has been handed over.
        mover.Suspend();
        Move(mover);
        Resize(mover);
        Rotate(mover);
        TintOrSwitchEmitter(mover);
        ShowOrHide(mover);
        ArrangeEnding(mover);
        mover.Unsuspend();
    }

    private void Move(MoveObject mover)
    {
        switch (target)
        {
            // A zero offset asks for no movement, so a step that only turns can still carry a
            // target. This case must come first, or the relative cases below would take it. An
            // absolute goal of zero is a real position and passes on to the last two cases.
            case { } offset when relative && offset.IsZero():
                break;
            case { } offset when relative && IsTimed:
                mover.SetRelativeTargetPosition(offset, time, true);
                break;
            case { } offset when relative:
                mover.SetRelativeTargetPosition(offset, ourImmediately);
                break;
            case { } goal when IsTimed:
                mover.SetTargetPosition(goal, time, isStartFragment);
                break;
            case { } goal:
                mover.SetTargetPosition(goal, ourImmediately);
                break;
        }
    }

    private void Resize(MoveObject mover)
    {
        // A factor within 0.01 of 1 counts as no change and lets targetSize or newDistance be
        // tried: 1.005 falls through, while 1.5 is requested.
        if (timesNewSize is { } factor && MathF.Abs(factor - 1f) > Negligible)
        {
            Request(factor, mover.SetRelativeTargetSize, mover.SetRelativeTargetSize);
        }
        else if (targetSize is { } size)
        {
            Request(size, mover.SetTargetSize, mover.SetTargetSize);
        }
        else if (newDistance > Negligible && sizeCMO.IfAlive() is { } sizeController)
        {
            // Only the depth changes; the controller keeps its other coordinates. It is a separate
            // tweener from the mover, so it needs its own Unsuspend. The time is passed on here
            // even when it is 0.
            sizeController.SetTargetPosition(sizeController.Owner.Position.WithZ(newDistance), time);
            sizeController.Unsuspend();
        }
    }

    private void Rotate(MoveObject mover)
    {
        // A zero relativeRotation means none was given; any other value takes precedence over
        // targetRotation.
        if (!relativeRotation.IsZero())
        {
            Request(relativeRotation, mover.SetRelativeTargetRotation, mover.SetRelativeTargetRotation);
        }
        else if (targetRotation is { } rotation)
        {
            Request(rotation, mover.SetTargetRotation, mover.SetTargetRotation);
        }
    }

    private void TintOrSwitchEmitter(MoveObject mover)
    {
        if (targetColor is { } colour)
        {
            Request(colour, mover.SetTargetColor, mover.SetTargetColor);
        }
        else if (stopEmitter)
        {
            mover.StopEmitter();
        }
        else if (startEmitter)
        {
            mover.StartEmitter();
        }
    }

    private void ShowOrHide(MoveObject mover)
    {
        if (makeInvisible)
        {
            mover.MakeInvisible(ourImmediately);
        }
        else if (makeVisible)
        {
            mover.MakeVisible();
        }
        else if (makeOnlyVisible)
        {
            mover.MakeOnlyVisible();
        }
        else if (makeOnlyInvisible)
        {
            mover.MakeOnlyInvisible(true);
        }
    }

    private void ArrangeEnding(MoveObject mover)
    {
        if (destructName is not null)
        {
            mover.SetDestructSequence(destructName, false);
        }

        if (messageToSend.Length > 0)
        {
            mover.SetMessage(messageToSend);
        }

        if (sendMessage || messageToSend.Length > 0)
        {
            mover.SetInformOnFinished();
        }
    }

    /// <summary>
    /// Callers pass the same method name twice, and the two delegate types pick the overload: one
    /// takes a duration, the other a flag. With a time of 0.5 the call is timed(goal, 0.5); with 0
    /// it is untimed(goal, ourImmediately).
    /// </summary>
    private void Request<T>(T goal, Action<T, float> timed, Action<T, bool> untimed)
    {
        if (IsTimed)
        {
            timed(goal, time);
        }
        else
        {
            untimed(goal, ourImmediately);
        }
    }
}
