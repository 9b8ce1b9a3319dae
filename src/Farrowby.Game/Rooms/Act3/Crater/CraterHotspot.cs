using static Farrowby.Game.Rooms.Act3.Crater.CraterObjects;

namespace Farrowby.Game.Rooms.Act3.Crater;

/// <summary>Something in the crater that answers differently while the locket's ray is on.</summary>
public abstract class CraterHotspot : ObjectInteractive
{
    protected bool RayIsOn => GetFlag(Flags.MinigameRunning) && GetFlag(Flags.RayGunning);

    protected int PluggedVents =>
        new[] { Flags.Vent0Filled, Flags.Vent1Filled, Flags.Vent2Filled, Flags.Vent3Filled }.Count(GetFlag);

    protected bool IsDistracted(string villain) => GetFlag(Flags.Distracted(villain));

    /// <summary>Blocks input and swings the ray by one of the beam target's clips.</summary>
    protected void AimRay(string clip)
    {
        theCalls.BlockTouchEvents();
        Animate(Tansy, "Interact");
        Animate("LocketGlint", "Interact");
        QAnimForObjectName(clip, BeamTarget);
        QueueRumbleFile("magnet");
        QSoundEffect("magnet");
    }

    protected void SayUnlessAiming(params ReadOnlySpan<int> lines)
    {
        if (!RayIsOn)
        {
            Say(lines);
        }
    }
}
