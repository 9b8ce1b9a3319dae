/*
 * Speaks the geyser's lines and, once helm, spirit and will are all held, plays the ride that ends
 * in loading the volcano. Interact chooses between that scene and a list of what is missing.
 * ClimbIn and Erupt are two halves of one scene and must run in that order; touch is blocked at
 * the start of the first and is not given back before the level load.
 */
namespace Farrowby.Game.Rooms.Act3.VovezidazBeach;

/// <summary>The geyser, which takes to the crater whoever brings a helm, spirit and will.</summary>
public sealed class GBeachGeyserScript : ObjectInteractive
{
    private const string WaterInFront = "gesyer_fore_tansy";
    private const string WaterBehind = "gesyer_behind_tansy";

    public override void Examine()
    {
        TurnAndSay(4171);
        if (GetFlag(Shore.KnowsProphecy))
        {
            Say(4172, 4173, 4174, 4175);
        }
    }

    public override void Interact()
    {
        if (GetFlag(Flags.GotHelm) && GetFlag(Flags.GotSpirit) && GetFlag(Flags.GotWill))
        {
            ClearInventory();
            ClimbIn();
            Erupt();
        }
        else
        {
            SayWhatIsMissing();
        }
    }

    public void InvokeBeamAndStuff() => BeamAndResetTansyToPositionWithSize(new Vector3(3.09f, -3.54f, 21.8f), 0.75f);

    private void SayWhatIsMissing()
    {
        Say(4176);
        if (!GetFlag(Flags.GotHelm))
        {
            Say(4177);
        }

        if (!GetFlag(Flags.GotSpirit))
        {
            Say(4178);
        }

        if (!GetFlag(Flags.GotWill))
        {
            Say(GetFlag(Flags.GotHelm) && GetFlag(Flags.GotSpirit) ? 4179 : 4180);
        }
    }

    private void ClimbIn()
    {
        QBlockTouch();
        Say(4181);
        MoveTansyToExactPositionAndSize(OnFloor(3.6f, -3.74f), 0.8f);
        QInvokeFunctionCalls(nameof(FunctionCalls.FadeOutTansysShadow));
        QAnimForProtagonist("LeftUpward");
        QWait(0.1f);
        AnimateWater("Interact");
        QPose("tansy_enter_geyser", "Interact", 0.01f);
        QMakeInvisibleByName(FunctionCalls.ProtagonistName);
        QWait(0.1f);
        // Called by name from the queue while she is hidden, so that the jump to her new position
        // and size is not seen.
        QInvokeInOI(nameof(InvokeBeamAndStuff));
        QAnimForProtagonist("LeftUpward");
        QWait(1.7f);
        QAnimForProtagonist("Downward");
        QWait(0.1f);
        Say(4182, 4183);
    }

    private void Erupt()
    {
        QWait(1);
        QAnimForProtagonist("SecondModifiedIdle");
        QWait(1);
        QAnimForProtagonist("ModifiedInteract");
        QWait(3);
        Say(4184);
        QWait(1);
        AnimateWater("ModifiedInteract");
        QWait(0.3f);
        QAnimForProtagonist("Alt1");
        QWait(2);
        QPose(Shore.Rodstaff, "SMAlt1", 1.3f);
        QLevelLoad(PersistentScript.LoadSmallerLevelsPlatform ? Level.VolcanoFirstHalf : Level.VolcanoCrater);
    }

    /// <summary>
    /// The water is two objects, one in front of her and one behind, so both must get the same clip
    /// to look like one geyser.
    /// </summary>
    private void AnimateWater(string animation)
    {
        QAnimForObjectName(animation, WaterInFront);
        QAnimForObjectName(animation, WaterBehind);
    }
}
