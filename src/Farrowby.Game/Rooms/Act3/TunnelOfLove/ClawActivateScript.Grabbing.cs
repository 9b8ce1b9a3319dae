/*
 * Runs a single grab as a chain of timed calls. LowerArm sends the arm down and schedules the
 * closing, the raising and RaiseAct. When grabberTakeItem finds a prize in reach, it keeps the
 * name in objectToCatch for RaiseObject, which lifts the prize and schedules either the drop or
 * the win. The arm's place, its layer and monoFound are kept in ccs, so that the steps agree on
 * them.
 */
using static Farrowby.Game.Rooms.Act3.TunnelOfLove.TunnelObjects;

namespace Farrowby.Game.Rooms.Act3.TunnelOfLove;

// What the button "Activate" sets going: the arm goes down, closes, and comes up with whatever was there.
public sealed partial class ClawActivateScript
{
    private const string Creak = "woodCreakSound_1";

    /// <summary>
    /// Kept after the prize is let go, because HideObject still needs the name when it runs.
    /// </summary>
    private string objectToCatch = "";
    /// <summary>
    /// Where the prize lay before it was lifted; LetGo sends it back here.
    /// </summary>
    private Vector3 originalObjectPos;
    private MoveObject? objectsMO;

    /// <summary>Neither the claw nor a prize is on its way.</summary>
    public bool IsAtRest => ccs.TakesPresses && !HasPendingCall();

    /// <summary>
    /// The arm's depth as an upward vector: a depth of 3 gives (0, 3, 0). LowerArm subtracts it
    /// from the arm's place, and RaiseObject adds it to the prize's.
    /// </summary>
    private Vector3 Reach => Vector3.UnitY * ccs.Layer.ArmDepth;

    public void Grab()
    {
        Animate(Hand, "Interact");
        Animate(Shadow, "Interact");
    }

    public void RaiseArm()
    {
        DoSound(Creak, Activate);
        theCalls.MoveObjectToPosition(Grabber, ccs.Place, 1);
        Animate(Hand, "Idle");
    }

    public void grabberTakeItem()
    {
        // With nothing in reach no lift is scheduled and the arm comes up empty. The loop below
        // runs all the same, so the hand and its shadow both get the present value of monoFound.
        if (ccs.PrizeInReach is { } prize)
        {
            objectToCatch = prize.Name;
            ccs.monoFound = prize == Prize.Mono;
            DoSqueak();
            Animate(prize.Name, "Alt1");
            CallAfter(nameof(RaiseObject), 0.5f);
        }

        foreach (var claw in new[] { Hand, Shadow })
        {
            World.Find(claw)?.Get<Animator>()?.SetBool("FoundMono", ccs.monoFound);
        }
    }

    public void RaiseObject()
    {
        // The parent object, such as a prize's name followed by "Parent", does the moving, while
        // the animations play on the prize itself. If there is no MoveObject, the moves are
        // skipped.
        objectsMO = World.Expect(objectToCatch + "Parent")?.Get<MoveObject>();
        originalObjectPos = objectsMO?.GetPosition() ?? default;
        if (ccs.monoFound)
        {
            CallAfter(nameof(Winner), 1);
            CallAfter(nameof(HideGame), 1);
            QWait(1.5f);
            Say(4812);
        }
        else
        {
            CallAfter(nameof(DropObject), 1);
        }

        // The lift takes 1 second, the same as the delay of the calls scheduled above, so the drop
        // or the win comes when the prize is at the top. Change the two together.
        MoveCatch(originalObjectPos + Reach, 1);
    }

    public void DropObject()
    {
        QDisplayRandom(4810, 4811);
        LetGo(0.25f);
        // The fall takes 0.25 seconds, so at 0.5 the prize has landed before its animation
        // changes.
        CallAfter(nameof(HideObject), 0.5f);
    }

    public void HideObject() => Animate(objectToCatch, "Interact");

    public void Catch() => Animate(Hand, "ModifiedInteract");

    public void Drop()
    {
        LetGo(0.3f);
        Animate(Hand, "Idle");
    }

    private void LowerArm()
    {
        DoSound(Creak, Activate);
        theCalls.MoveObjectToPosition(Grabber, ccs.Place - Reach, ccs.Layer.ArmTime);
        CallAfter(nameof(Grab), 0.6f);
        CallAfter(nameof(RaiseArm), 1.4f);
        // The three delays count from the same moment. RaiseArm starts at 1.4 seconds and its move
        // takes 1, so RaiseAct runs at 2.4, when the arm is back up.
        CallAfter(nameof(RaiseAct), 2.4f);
    }

    private void LetGo(float fallTime)
    {
        // The move must come before the field is cleared, since MoveCatch works through it.
        // Afterwards a second LetGo, from Drop for instance, moves nothing.
        MoveCatch(originalObjectPos, fallTime);
        objectsMO = null;
    }

    private void MoveCatch(Vector3 goal, float seconds)
    {
        // The new goal is set before the motion is released, so the prize does not set off towards
        // an earlier one.
        objectsMO?.SetTargetPosition(goal, seconds);
        objectsMO?.Unsuspend();
    }
}
