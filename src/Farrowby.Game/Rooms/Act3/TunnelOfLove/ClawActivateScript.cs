/*
 * Turns a touch on one of the crane's buttons into a step of the claw or a lowering of the arm.
 * Touched first asks the shared ClawControllerScript whether presses count, then sets its blocked
 * flag and shows the button pressed. For a direction, Steer moves the claw and books a Raise
 * method by name, which ends in Release: the button comes up and blocked is cleared. Until then
 * all the buttons ignore touches.
 */
using static Farrowby.Game.Rooms.Act3.TunnelOfLove.TunnelObjects;

namespace Farrowby.Game.Rooms.Act3.TunnelOfLove;

/// <summary>One of the crane's five buttons, which knows its job by its name.</summary>
public sealed partial class ClawActivateScript : ObjectInteractive
{
    private const string Up = "Up";
    private const string Down = "Down";
    private const string Left = "Left";
    private const string Right = "Right";
    private const string PressedSuffix = "Dep";
    private const float SteeringRest = 0.5f;

    // Shorter than the rest, so that every press finds the claw standing still.
    private const float SteeringTime = 0.45f;

    public override bool CountsEveryPress => true;

    private ClawControllerScript ccs => field ??= World.Expect(Grabber)!.Get<ClawControllerScript>()!;

    public override void Touched(RayHit hit, PositionAndNameEventArgs posAName)
    {
        if (!ccs.TakesPresses)
        {
            return;
        }

        ccs.blocked = true;
        MakeVisible(Name + PressedSuffix);
        MakeInvisible(Name);
        switch (Name)
        {
            case Up:
                Steer(0, 1, nameof(RaiseUp));
                break;
            case Down:
                Steer(0, -1, nameof(RaiseDown));
                break;
            case Left:
                Steer(-1, 0, nameof(RaiseLeft));
                break;
            case Right:
                Steer(1, 0, nameof(RaiseRight));
                break;
            // A name that is none of the four directions lowers the arm, as "Activate" does.
            default:
                LowerArm();
                break;
        }
    }

    public override void Interact()
    {
    }

    public void RaiseUp() => Release(Up + PressedSuffix, Up);

    public void RaiseDown() => Release(Down + PressedSuffix, Down);

    public void RaiseLeft() => Release(Left + PressedSuffix, Left);

    public void RaiseRight() => Release(Right + PressedSuffix, Right);

    public void RaiseAct() => Release(Activate + PressedSuffix, Activate);

    /// <summary>Lets the control stick spring back.</summary>
    public void MakeVisible() => Release("ControllerDown", "ControllerUp");

    protected override void OnStart() => World.Find(Shadow)?.LocalPosition = new Vector3(0.29f, 3.7f, 0);

    private void Release(string pressed, string raised)
    {
        MakeInvisible(pressed);
        MakeVisible(raised);
        ccs.blocked = false;
    }

    private void Steer(int right, int back, string raise)
    {
        // The step comes first, because Layer and Place below are read from the new cell. From the
        // starting cell, column 1 and layer 0, Up leads to layer 1: the claw goes to (-0.95, 1.2,
        // 21.05) and the shadow shrinks from 1.2 to 1.1. At the edge the cell stays as it was and
        // no sound plays, but the button still has to be raised.
        if (ccs.TryStep(right, back))
        {
            GrabberMoveSound();
        }

        CallAfter(raise, SteeringRest);
        var layer = ccs.Layer;
        ccs.Owner.LocalScale = layer.Scale;
        World.Find(Shadow)?.LocalScale = new Vector3(layer.ShadowScale, layer.ShadowScale, 1);
        theCalls.SetSortingLayerOrderByName(layer.HandOrder, Hand);
        theCalls.MoveObjectToPosition(Grabber, ccs.Place, SteeringTime);
    }
}
