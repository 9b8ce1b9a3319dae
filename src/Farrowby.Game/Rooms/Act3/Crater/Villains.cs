/*
 * Lets the player examine the three villains and dazzle them with the ray. The subclasses supply
 * only the aiming clip and the line numbers; the base class reports a hit to the room's
 * TryDistract, which decides whether it counts.
 */
namespace Farrowby.Game.Rooms.Act3.Crater;

/// <summary>One of the three on the bridge, whom the ray dazzles.</summary>
public abstract class CraterVillain(string aimingClip, int description, int whileDazzled) : CraterHotspot
{
    public override void Examine()
    {
        if (!GetFlag(Flags.StandOff) || GetFlag(Flags.WinMinigame))
        {
            return;
        }

        Say(description);
        if (IsDistracted(Name))
        {
            Say(whileDazzled);
        }
    }

    public override void Interact()
    {
        if (!RayIsOn)
        {
            base.Interact();
            return;
        }

        AimRay(aimingClip);
        // The result is false for a villain who is dazzled already and null without a room.
        // Neither plays the clip, but touch is released below either way.
        if (VolcanoCraterBG.Current?.TryDistract(Name) == true)
        {
            QWait(0.1f);
            QAnimForObjectName("MAlt2", Name);
        }

        QUnblockTouch();
    }
}

/// <summary>The Baroness.</summary>
public sealed class VCBaronessScript() : CraterVillain("Interact", 5038, 5040);

/// <summary>The Baron.</summary>
public sealed class VCBaronScript() : CraterVillain("SecondModifiedInteract", 5037, 5039);

/// <summary>Van Zandt.</summary>
public sealed class VCZandtScript() : CraterVillain("ModifiedInteract", 5036, 5039);
