/*
 * Breaks stalactites off the crater roof and, where one lands in a vent, plugs it. The usual Drop
 * method passes BreakOff, starts the fall and schedules its Dropped method by name; that one swaps
 * the falling object for the plug and, through LandIn, fills the vent and raises the pressure. The
 * flags hold all the state: which stalactites are down and which vents are full. When a single
 * vent is left open, LandIn wins the minigame.
 */
using Farrowby.Game.Rooms.Act3.Crater;

namespace Farrowby.Game.Interaction;

// The volcano's stalactites, which plug its vents as they fall; each plugged vent melts more of the bridge.
public sealed partial class FunctionCalls
{
    private const string Bridge = "Bridge";
    private const string FallSound = "stalac_fall";
    private const float FallTime = 0.3f;
    /// <summary>
    /// A hair longer than FallTime, so that a landing scheduled with it comes after the tween has
    /// had its 0.3 seconds.
    /// </summary>
    private const float LandingTime = 0.301f;
    private const float UsualFall = 6.9f;

    private static readonly Vent VentLeft = new("VentLeft", Flags.Vent0Filled);
    private static readonly Vent VentMiddle = new("VentMiddle", Flags.Vent1Filled);
    private static readonly Vent VentRight1 = new("VentRight1", Flags.Vent2Filled);
    private static readonly Vent VentRight2 = new("VentRight2", Flags.Vent3Filled);
    private static readonly Vent[] Vents = [VentMiddle, VentLeft, VentRight1, VentRight2];

    /// <summary>Raised twice by one clip: first for the stalactite that misses every vent, then for the left one.</summary>
    public void DropStalag1()
    {
        // BreakOff succeeds once per flag, so the clip's first call takes this branch, its second
        // takes the next one, and a third would do nothing.
        if (BreakOff(0, Flags.DroppedFirstStalag))
        {
            Fall("stalac_0_fall", UsualFall);
            CallAfter(nameof(Stalag0Dropped), LandingTime);
        }
        else if (BreakOff(1, Flags.DroppedSecondStalag))
        {
            Fall("stalac_1_fall", UsualFall);
            DoSound(FallSound);
            CallAfter(nameof(Stalag1Dropped), LandingTime);
        }
    }

    public void DropStalag2()
    {
        if (BreakOff(2, Flags.DroppedThirdStalag))
        {
            Fall("stalac_2_fall", 7.8f);
            DoSound(FallSound);
            CallAfter(nameof(Stalag2Dropped), FallTime);
        }
    }

    public void DropStalag3()
    {
        if (BreakOff(3, Flags.DroppedFourthStalag))
        {
            DoSound(FallSound);
            CallAfter(nameof(Stalag3Dropped), LandingTime);
        }
    }

    /// <summary>The last stalactite lands beside its vent, where Tansy can reach it.</summary>
    public void DropStalag3_2()
    {
        // The flag is shared with DropStalag3, so whichever of the two runs first uses the
        // stalactite up. No landing is scheduled here, which leaves the vent open.
        if (BreakOff(3, Flags.DroppedFourthStalag))
        {
            DoSound(FallSound);
            ChangeAnimationOfObject(InteractString, "stalac_3_fall");
            EnableCollider("stalacFallen");
            theGui.ChangeToRegularCursor();
        }
    }

    public void Stalag0Dropped() => Land(0);

    public void Stalag1Dropped() => LandIn(1, VentLeft);

    public void Stalag2Dropped() => LandIn(2, VentRight1);

    public void Stalag3Dropped() => LandIn(3, VentRight2);

    public void MakeVisiblePlug()
    {
        MakeVisible("stalac3plug");
        MakeInvisible("stalac3");
        // Sets the vent's flag but leaves the pressure alone; VCVent4Script.Anim calls
        // RaisePressure for this vent.
        Plug(VentRight2);
    }

    public void ActivateMeltingSounds() => ActivateSoundLoop(Bridge);

    /// <summary>After a vent is plugged the others blow harder; true once only the one under the bridge is left.</summary>
    public bool RaisePressure()
    {
        var open = Array.FindAll(Vents, other => !GetFlag(other.FilledFlag));
        foreach (var other in open)
        {
            ChangeAnimationOfObject("Alt1", other.Name);
        }

        // With two of the four vents plugged, 4 - 2 = 2 picks the second stage of melting and the
        // result is false. A third plug leaves one open: no new clip for the bridge, and the
        // result is true.
        switch (Vents.Length - open.Length)
        {
            case 1:
                ChangeAnimationOfObject("ModifiedInteract", Bridge);
                ActivateMeltingSounds();
                break;
            case 2:
                ChangeAnimationOfObject("SecondModifiedInteract", Bridge);
                break;
        }

        return open.Length == 1;
    }

    private bool BreakOff(int stalactite, string droppedFlag)
    {
        if (GetFlag(droppedFlag))
        {
            return false;
        }

        // Set before the caller starts any fall, so a repeated cue cannot drop the same stalactite
        // twice.
        SetFlag(droppedFlag);
        ChangeAnimationOfObject(InteractString, $"RioS{stalactite}");
        return true;
    }

    private void Fall(string objectName, float distance) => Tween(objectName, mover =>
    {
        // The distance is given as a positive drop and negated here: 6.9 takes the object 6.9
        // units down from where it hangs.
        mover.SetRelativeTargetPosition(new Vector3(0, -distance, 0), FallTime);
        mover.MakeInvisible(immediately: false);
    });

    private void Land(int stalactite)
    {
        MakeVisible($"stalac{stalactite}plug");
        MakeInvisible($"stalac_{stalactite}_fall");
        DisableCollider($"stalac{stalactite}");
    }

    private void Plug(Vent vent)
    {
        DoSound("stalac_impact");
        ChangeAnimationOfObject(InteractString, vent.Name);
        SetFlag(vent.FilledFlag);
    }

    private void LandIn(int stalactite, Vent vent)
    {
        Land(stalactite);
        // Has to come before RaisePressure, which counts the flags and would otherwise miss this
        // vent.
        Plug(vent);
        if (RaisePressure())
        {
            VolcanoCraterBG.Current?.WinMinigame();
        }
    }

    /// <summary>A vent's scene object and the flag that says it is plugged.</summary>
    private sealed record Vent(string Name, string FilledFlag);
}
