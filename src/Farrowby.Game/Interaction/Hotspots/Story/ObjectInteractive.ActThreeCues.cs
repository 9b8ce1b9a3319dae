/*
 * Turns clip events into sounds, forwarded stage changes and objects shown or hidden by name.
 * Varied sounds draw a numbered take through OneOf at each call, so repeats of a clip can sound
 * different. Objects that come and go have paired cues, and both halves must name the same objects
 * or one is left behind on screen. No state is held here.
 */
namespace Farrowby.Game.Interaction;

// Cues of the Heartless, the pier and Vovezidaz.
public partial class ObjectInteractive
{
    public void MoveGeyser() => theCalls.MoveGeyser();

    public void TansyAppear() => theCalls.TansyAppear();

    public void MonoZap() => theCalls.MonoZap();

    public void TansyHalo() => theCalls.TansyHalo();

    public void DroppedJugAppear() => theCalls.DroppedJugAppear();

    public void RiraSwitch() => theCalls.RiraSwitch();

    public void MoveMonoOutInVovezidaz() => theCalls.MoveMonoOutInVovezidaz();

    public void MakeElMonoInvisible() => theCalls.MakeElMonoInvisible();

    public void SnoreBaron() => DoSound(OneOf("snore_baron_", 5), "BedOccupied");

    public void BaronComeBackSound() => DoSound("baron_come_back");

    public void DoGunshotRange() => DoSoundWithRumble("shoot_gun", "MGFG");

    /// <summary>
    /// The hit, fail and background shots differ only in the metal take and share the source MGBG;
    /// the shot itself comes from MGFG and is the one with a rumble.
    /// </summary>
    public void HitGunshotRange() => DoSound("shoot_hit_metal2", "MGBG");

    public void FailGunshotRange() => DoSound("shoot_hit_metal3", "MGBG");

    public void BGGunshotRange() => DoSound("shoot_hit_metal1", "MGBG");

    public void DoSqueak() => DoSound("toy_squeak", "Activate");

    public void GrabberMoveSound() => DoSound(OneOf("grabber_move_", 4), "MG");

    public void grabberGrab() => theCalls.grabberGrab();

    /// <summary>
    /// The five TOL position cues pass the clip's number on unchanged and differ only in the object
    /// they name.
    /// </summary>
    public void TOLMonoPos(int onOff) => theCalls.TOLMinigameObject("Mono", onOff);

    public void TOLBaronPos(int onOff) => theCalls.TOLMinigameObject("Baron", onOff);

    public void TOLShipPos(int onOff) => theCalls.TOLMinigameObject("Ship", onOff);

    public void TOLFarrPos(int onOff) => theCalls.TOLMinigameObject("Farr", onOff);

    public void TOLBottlePos(int onOff) => theCalls.TOLMinigameObject("Bottle", onOff);

    public void TOLLepPos(int onOff) => theCalls.TOLMinigameObject("Lep", onOff);

    public void CardMoveSound() => DoSound(OneOf("card_move_", 4), "MG");

    public void CardPlayWalkSSound() => DoSound(OneOf("card_play_", 3), "MG");

    public void HelgaWrestle() => DoSound("wrestle_impact", "Helga");

    public void HideHelm() => MakeInvisible("Helm");

    public void AndersEatSound() => DoSound(OneOf("anders_eat_", 3), "Anders");

    public void AndersLickSound() => DoSound("finger_lick", "Anders");

    public void SlideIceBlockSound() => DoSound("slide_ice_block", "Iceblock");

    public void DoIceCrackSound() => DoSoundWithRumble("ice_crack", "Iceblock");

    /// <summary>
    /// Here the draw picks an object, not a sound: Rio1, Rio2 or Rio3 gets the Interact animation,
    /// so all three names must exist in the room.
    /// </summary>
    public void ShowRio() => DoAnimationForObject(nameof(AnimState.Interact), OneOf("Rio", 3));

    /// <summary>
    /// WB1 and Jug are shown as a pair; JugDisAppear hides the same two, so an object added here
    /// belongs there as well.
    /// </summary>
    public void JugAppear()
    {
        MakeVisible("WB1");
        MakeVisible("Jug");
    }

    public void JugDisAppear()
    {
        MakeInvisible("WB1");
        MakeInvisible("Jug");
    }

    public void JugDripAppear() => MakeVisible("JugDrip");

    public void JugDripDisAppear() => MakeInvisible("JugDrip");

    public void MakeScrollVisible() => MakeVisible("NewScroll");

    public void MakeScrollInvisible() => MakeInvisible("NewScroll");

    public void MakeStandardScrollVisible()
    {
        // The animation is asked for before the scroll is shown; the hiding cue mirrors this,
        // hiding first and changing the animation afterwards.
        DoAnimationForObject(nameof(AnimState.Interact), "DroppedScroll");
        MakeVisible("DroppedScroll");
    }

    public void MakeStandardScrollInvisible()
    {
        MakeInvisible("DroppedScroll");
        DoAnimationForObject(nameof(AnimState.SecondModifiedInteract), "DroppedScroll");
    }
}
