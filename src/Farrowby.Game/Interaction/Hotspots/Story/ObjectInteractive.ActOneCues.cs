/*
 * Answers clip events in these places either by forwarding a stage change to the shared scene
 * vocabulary or by playing a sound, usually with the name of the object it comes from. Cues that
 * go through DoSoundWithRumble use one name for both the rumble and the sound, and the rumble
 * starts first. Nothing is remembered here between cues.
 */
namespace Farrowby.Game.Interaction;

// Cues of the mailroom, Port Dovazuve, the ship and the Vogel island.
public partial class ObjectInteractive
{
    public void HideWinch() => theCalls.HideWinch();

    public void CloseCrate() => theCalls.CloseCrate();

    public void ChangeBoxSortingLayer() => theCalls.ChangeBoxSortingLayer();

    public void CheckBoardPosition(Vector3 pos) => theCalls.CheckBoardPosition(pos);

    public void TreePushFail() => theCalls.TreePushFail();

    public void TreePushSucceed() => theCalls.TreePushSucceed();

    public void RackhamRoof() => theCalls.RackhamRoof();

    public void RackhamUnRoof() => theCalls.RackhamUnRoof();

    public void CrateCloseSound() => DoSoundWithRumble("door_slam");

    public void DrillingSound() => DoSoundWithRumble("corkscrew", "Crate");

    public void DoCatSound() => DoSound("cat_run_stereo", "Trilby");

    public void DoBreakGlassSound() => DoSoundWithRumble("break_glass", "Washing Butt");

    public void RopeLadderSound() => DoSound("ropeladder", "Ropeladder");

    public void TansyOverboardSound() => DoSoundWithRumble("TansyOverboard", "TSplash");

    public void GeyserSound() => DoSoundWithRumble("geyser");

    /// <summary>
    /// OneOf adds 1 to a draw from 0 to 7, so the takes run from snore_1 to snore_8.
    /// </summary>
    public void SnoreSoundVogel() => DoSound(OneOf("snore_", 8), "Conch");

    public void PeckWoodSound() => DoSound(OneOf("peck_wood_", 6), "Path");

    public void DoRackhamSound() => DoSound(OneOf("rackham_work_", 2), "Rackham");
}
