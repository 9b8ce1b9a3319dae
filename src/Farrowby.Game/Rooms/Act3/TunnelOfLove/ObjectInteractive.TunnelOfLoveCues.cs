/*
 * Passes cues on to the shared theCalls or plays a sound; each prize cue adds its prize's name and
 * hands over onOff unchanged. GrabberMoveSound is also called from code, when a steering button
 * moves the claw to a new cell.
 */
namespace Farrowby.Game.Interaction;

// Cues that the clips of the tunnel of love name.
public partial class ObjectInteractive
{
    public void DoSqueak() => DoSound("toy_squeak", "Activate");

    public void GrabberMoveSound() => DoSound(OneOf("grabber_move_", 4), "MG");

    public void grabberGrab() => theCalls.grabberGrab();

    public void TOLMonoPos(int onOff) => theCalls.TOLMinigameObject("Mono", onOff);

    public void TOLBaronPos(int onOff) => theCalls.TOLMinigameObject("Baron", onOff);

    public void TOLShipPos(int onOff) => theCalls.TOLMinigameObject("Ship", onOff);

    public void TOLFarrPos(int onOff) => theCalls.TOLMinigameObject("Farr", onOff);

    public void TOLBottlePos(int onOff) => theCalls.TOLMinigameObject("Bottle", onOff);

    public void TOLLepPos(int onOff) => theCalls.TOLMinigameObject("Lep", onOff);
}
