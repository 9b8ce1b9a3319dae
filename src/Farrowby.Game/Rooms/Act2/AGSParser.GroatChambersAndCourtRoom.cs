/*
 * Gives dialogue its commands for Enid in the chambers and for the trial in court. Most of them
 * pass straight on to an animation or to the room's own script. The questions are counted in a
 * setting, which ResetCourtQuestions puts back to zero and AddAndCheckCourtQuestions raises.
 */
using Farrowby.Game.Rooms.Act2.CourtRoom;
using Farrowby.Game.Rooms.Act2.GroatChambers;

namespace Farrowby.Game.Dialogue;

// Story commands of the Governor's chambers and his court.
public sealed partial class AGSParser
{
    private const string CourtQuestions = "courtQuestions";
    private const int QuestionsPerCharge = 3;

    public void EnidDistracted()
    {
        theCalls.QueueAnimationWithNameForObjectName("Interact", ChambersObjects.Enid);
        World.Expect(ChambersObjects.Enid)?.Get<GroatChambersEnidScript>()?.GetEnidGoing();
    }

    public void EnidCheckBook() => theCalls.DoAnimationForObject("MAlt2", ChambersObjects.Enid);

    /// <summary>Returns to Enid's topics after a wrong name.</summary>
    public void SayHej()
    {
        theCalls.BlockTouchEvents();
        theGui.StopDisplayOfAnything();
        if (theCalls.GetFlag(ChambersFlags.SaidTansy))
        {
            // Cleared as it is used, so the line is said once for each time the flag is set.
            theCalls.SetFlag(ChambersFlags.SaidTansy, false);
            theCalls.QueueDisplayStringWithNumber(1212);
        }

        theCalls.QueueUnblockTouchEvent();
        theCalls.QueueDoDialogue(GroatChambersEnidScript.Dialogue);
    }

    public void RemoveBlockGM() => theCalls.MakeInvisible(ChambersObjects.UnderPortrait);

    public void GroatThink() => theCalls.DoAnimationForObject("Interact", CourtRoomBG.Groat);

    public void GroatBangHammer() => theCalls.GroatBangHammer();

    public void ResetCourtQuestions() => theCalls.SetValueForSetting(CourtQuestions, 0);

    public void AddAndCheckCourtQuestions()
    {
        var asked = theCalls.GetValueForSetting(CourtQuestions) + 1;
        theCalls.SetValueForSetting(CourtQuestions, asked);
        // Counting from zero, the third question sets the flag; the first two only raise the
        // count.
        if (asked == QuestionsPerCharge)
        {
            theCalls.SetFlag("enoughQuestions");
        }
    }

    public void CourtBooing()
    {
        // The upper bound is exclusive, so this gives 1, 2 or 3; the number picks the sound, and 2
        // has an animation of its own.
        var boo = World.Random.Next(1, 4);
        theCalls.DoSound($"Boo{boo}", "Crowd");
        theCalls.ChangeAnimationOfObject(boo == 2 ? "Interact" : "ModifiedInteract", "Boo Animation");
        theCalls.PlayBooFromAudioFolder();
        theCalls.ChangeAnimationOfObject("Alt1", CourtRoomBG.Rehab);
        theCalls.ChangeAnimationOfObject("Alt1", CourtRoomBG.Lowman);
    }

    public void FinalSentences()
    {
        // Closes whatever is displayed before the background's script takes over the sentencing.
        theGui.StopDisplayOfAnything();
        theCalls.BlockTouchEvents();
        theCalls.FindBackgroundObject()?.Get<CourtRoomBG>()?.FinalSentences();
    }
}
