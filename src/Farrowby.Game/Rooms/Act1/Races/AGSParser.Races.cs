/*
 * Gives the dialogues their commands for the races: starting a race and opening the curtain to the
 * stalls. DoRacing and OpenCurtain first close the dialogue display and block touch, then queue
 * their steps. The race itself is handed to FunctionCalls, and the walk through the curtain to
 * RacesCurtainScript.
 */
using Farrowby.Game.Rooms.Act1.Races;

namespace Farrowby.Game.Dialogue;

// Story commands of the races.
public sealed partial class AGSParser
{
    public void MoveSliders() => theCalls.MoveSliders();

    public void SwitchBackLucky() => theCalls.DoAnimationForObject("Idle", RacesObjects.Lucky);

    public void DoRacing()
    {
        theGui.StopDisplayOfAnything();
        theCalls.BlockTouchEvents();
        // AllDoped is set in RacesBG.RoomStart, on entering the room with all three runners
        // tampered with.
        int[] lines = theCalls.GetFlag(RacesFlags.AllDoped) ? [293, 294, 295, 296, 297, 298, 299, 300] : [301];
        Array.ForEach(lines, theCalls.QueueDisplayStringWithNumber);
        theCalls.QueueWait(0.2f);
        theCalls.QueueAnimationForProtagonist("LeftDownward");
        theCalls.QueueWait(0.5f);
        // Queued last so that the race waits until the lines are over.
        theCalls.QueueInvokeInFunctionCalls(nameof(FunctionCalls.MoveSliders));
    }

    public void OpenCurtain()
    {
        theGui.StopDisplayOfAnything();
        theCalls.BlockTouchEvents();
        theCalls.QueueFocusOnTansy();
        theCalls.DoSound("curtainsOpenSound_2");
        theCalls.MakeInvisible(RacesObjects.CurtainsClosed);
        theCalls.MakeVisible(RacesObjects.CurtainsOpen);
        theCalls.QueueBlockTouchEvent();
        theCalls.QueueWait(0.1f);
        theCalls.QueueAnimationWithNameForObjectName("Interact", RacesObjects.Doorman);
        theCalls.QueueBlockTouchEvent();
        // GoThrough starts from the threshold, so she has to be brought there first.
        theCalls.MoveTansyToPosition(RacesCurtainScript.Threshold);
        RacesCurtainScript.GoThrough();
    }
}
