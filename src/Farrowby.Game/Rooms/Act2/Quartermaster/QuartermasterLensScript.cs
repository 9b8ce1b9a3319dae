/*
 * Changes what sits in the spyglass: the lens, nothing or one of two coasters, held as a string
 * setting. Interact takes things out and InteractInventory fits a coaster, and both refuse until
 * UsedTelescope is set. Each change queues its gestures and lines, then LeaveInside notes the new
 * content in nextScope and queues Exchange, which updates setting, inventory and visible coaster
 * together. Touch stays blocked from StepUp until after Exchange, which keeps a second click from
 * overwriting nextScope.
 */
namespace Farrowby.Game.Rooms.Act2.Quartermaster;

/// <summary>The far end of the spyglass, where a coaster fits as well as the lens does.</summary>
public sealed class QuartermasterLensScript : ObjectInteractive
{
    /// <summary>What the scene that is playing will leave in the spyglass.</summary>
    private string nextScope = Scope.Empty;

    private string Present => GetSettingsString(Scope.Setting);

    public override void Examine() => TurnAndSay(Present switch
    {
        Scope.Lens => [3525],
        Scope.Empty => [3526],
        Scope.Tug => [3527],
        Scope.Dreadnought => [3528],
        _ => [],
    });

    public override void Interact()
    {
        if (!GetFlag(QuartermasterFlags.UsedTelescope))
        {
            Say(3529);
            return;
        }

        switch (Present)
        {
            case Scope.Lens:
                StepUp();
                Say(3530);
                BreakLens();
                Say(3531);
                LeaveInside(Scope.Empty);
                break;
            case Scope.Tug:
                StepUp();
                QHalfInteractAnim();
                LeaveInside(Scope.Empty);
                break;
            // A click leaves this coaster in place; using the other coaster on the spyglass swaps
            // it out.
            case Scope.Dreadnought:
                Say(3532);
                break;
            default:
                Examine();
                break;
        }
    }

    public override void InteractInventory(string activeInventory)
    {
        if (!GetFlag(QuartermasterFlags.UsedTelescope))
        {
            Say(3533);
        }
        else if (activeInventory is ItemNames.Coaster or ItemNames.CoasterMain)
        {
            FitCoaster(activeInventory == ItemNames.Coaster ? Scope.Tug : Scope.Dreadnought);
        }
        else
        {
            Say(3536);
        }
    }

    /// <summary>
    /// The flag matters as much as the lights: it makes AlarmHasServed false, so the room does not
    /// start the alarm scene on the next visit.
    /// </summary>
    public void DeactivateLights()
    {
        SetFlag(QuartermasterFlags.TurnedOffAlarm);
        DeactivateAlarmLights();
    }

    /// <summary>One step, so that whenever the game is closed each coaster is either held or in the spyglass.</summary>
    public void Exchange()
    {
        // Both are read before the setting changes, because Present reads it afresh. Going from
        // Tug to Dreadnought, takenOut is Coaster and putIn is CoasterMain, so one returns to the
        // inventory as the other leaves it.
        var (takenOut, putIn) = (Scope.CoasterOf(Present), Scope.CoasterOf(nextScope));
        SetSettingsString(Scope.Setting, nextScope);
        if (putIn is not null)
        {
            ResetActiveItemInInventory();
            theCalls.RemoveFromInventoryDirectly(putIn);
        }

        if (takenOut is not null)
        {
            theCalls.CollectToInventoryDirectly(takenOut);
        }

        theCalls.ChangeVisibility(QuartermasterObjects.Coaster, immediately: true, visible: putIn is not null);
    }

    private void FitCoaster(string scope)
    {
        StepUp();
        if (Present == Scope.Lens)
        {
            BreakLens();
            Say(3534);
        }
        else
        {
            QHalfInteractAnim();
        }

        // Present still names the old content, as Exchange is queued only below. Removing a
        // coaster ends an alarm that has served; removing the lens does not.
        if (Scope.CoasterOf(Present) is not null && Scope.AlarmHasServed(theCalls))
        {
            QInvokeInOI(nameof(DeactivateLights));
        }

        QWait(0.5f);
        LeaveInside(scope);
    }

    private void StepUp()
    {
        theCalls.BlockTouchEvents();
        BeginSceneAt(OnFloor(-6.74f, -4.39f), "Downward");
    }

    private void BreakLens()
    {
        QHalfInteractAnim();
        QSoundEffect("break_glass", source: "WB3");
        QMakeInvisibleByName(QuartermasterObjects.Lens);
    }

    private void LeaveInside(string scope)
    {
        nextScope = scope;
        // Queued so that the swap follows the gestures and lines before it, which is why the new
        // content waits in a field.
        QInvokeInOI(nameof(Exchange));
        QUnblockTouch();
    }
}
