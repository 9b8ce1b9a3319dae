/*
 * Lets Tansy ring one shell with the other and then keep the second. Interact needs the first
 * shell in the inventory; it then queues the call and the pick-up as one scene with touch blocked.
 * Using a shell on this one runs the same Interact.
 */
namespace Farrowby.Game.Rooms.Act2.ShantyTown;

/// <summary>The twin of the conch from Vogel beach.</summary>
public sealed class ShantyTownShellScript : ObjectInteractive
{
    public override void Examine()
    {
        MoveTansyToPosition(OnFloor(11.687f, -6.812f), clearPath: true);
        FaceAndSay("Downward", 3694);
    }

    public override void Interact()
    {
        MoveTansyToPosition(OnFloor(8.645f, -8.073f), clearPath: true);
        // Either form of the first shell will do. With only ShellPhone carried, the second test
        // fails and the scene goes on.
        if (!ObjectIsInInventory(ItemNames.Conch) && !ObjectIsInInventory(ItemNames.ShellPhone))
        {
            FaceAndSay("Right", 3704, 3705);
            // Leaves before touch is blocked, so there is nothing to release.
            return;
        }

        QBlockTouch();
        FaceAndSay("Downward", 3695, 3696, 3697);
        QWait(0.5f);
        CallHerself();
        FaceAndSay("Downward", 3701, 3702, 3703);
        QWait(0.5f);
        PickItUp();
        QUnblockTouch();
    }

    public override void InteractInventory(string activeInventory)
    {
        if (ConchInventoryScript.IsShell(activeInventory))
        {
            Interact();
        }
        else
        {
            base.InteractInventory(activeInventory);
        }
    }

    /// <summary>
    /// One method for each state, because QInvokeInOI is given a bare name and no argument.
    /// </summary>
    public void EnableConchRattle() => Rattle(true);

    public void DisableConchRattle() => Rattle(false);

    private void Rattle(bool on)
    {
        Get<FunAnimator>()?.Enabled = on;
        // The filter is chosen by the preset's name as text, "Bathroom" or "Off".
        SetReverbFilter(on ? nameof(ReverbPreset.Bathroom) : nameof(ReverbPreset.Off));
    }

    private void CallHerself()
    {
        MoveTansyToPosition(OnFloor(5.46f, -7.475f));
        QAnimForProtagonist("RightDownward");
        QWait(0.5f);
        QAnimForProtagonist("SMAlt2");
        QMoveCamera(new Vector3(8.45f, -2.184f, Depth.Camera), 1);
        QWait(0.5f);
        QAnimForProtagonist("ModifiedTalk");
        QInvokeInOI(nameof(EnableConchRattle));
        Say(3698);
        QAnimForProtagonist("Idle");
        QInvokeInOI(nameof(DisableConchRattle));
        QWait(0.1f);
        Say(3699);
        QAnimForProtagonist("SMAlt3");
        QWait(0.5f);
        Say(3700);
        QWait(0.5f);
    }

    private void PickItUp()
    {
        MoveTansyToPosition(OnFloor(12.597f, -7.397f));
        QAnimForProtagonist("Downward");
        QWait(0.2f);
        QueueHalflongCrouchAnimation();
        QueuePlop();
        // The crouch and the plop are already queued above, so the collecting adds no animation.
        CollectToInventoryWithoutAnimating();
        // ShantyTownBG reads this flag on entry and hides the shell.
        QSetFlag(Flags.GotShellPhones);
        QueueAddCommentary("Shanty Town - Conch");
        QWait(0.8f);
    }
}
