/*
 * Carries out dialogue commands in the Rezavivar's cabin: learning about Lear, healing him or not,
 * his moods, the launch and the step to act three. KnowsAllAboutLear can be reached by two routes,
 * CheckLear testing the answer flags and AddAndCheckLear comparing a count. HealLear and
 * DontHealLear pass control to RezavivarBG through HandOverToCabin.
 */
using Farrowby.Game.Rooms.Act2.Rezavivar;
using static Farrowby.Game.Rooms.Act2.Rezavivar.RezavivarObjects;

namespace Farrowby.Game.Dialogue;

// Story commands of the Rezavivar's cabin.
public sealed partial class AGSParser
{
    public void CheckLear()
    {
        // One unset answer is enough to fail; Lear's animation then plays and the flag is left as
        // it was.
        if (RezavivarFlags.RightAnswers.All(answer => theCalls.GetFlag(answer)))
        {
            theCalls.SetFlag(RezavivarFlags.KnowsAllAboutLear);
        }
        else
        {
            theCalls.DoAnimationForObject(nameof(AnimState.Appear), Lear);
        }
    }

    public void AddAndCheckLear()
    {
        AddToParameter(RezavivarFlags.StoryPartsHeard);
        // Compared after the addition, so the call that brings the count level with the number of
        // right answers sets the flag. The test is for equality, not for reaching or passing it.
        if (theCalls.GetValueForSetting(RezavivarFlags.StoryPartsHeard) == RezavivarFlags.RightAnswers.Count)
        {
            theCalls.SetFlag(RezavivarFlags.KnowsAllAboutLear);
        }
    }

    public void HealLear() => HandOverToCabin()?.HealLearNew();

    public void DontHealLear() => HandOverToCabin()?.DontHealLear();

    /// <summary>The recovery, behind a wipe.</summary>
    public void HealLearOld()
    {
        theCalls.BlockTouchEvents();
        theCalls.QueueClockWipeOut(0.5f);
        theCalls.QueueWait(0.7f);
        // Position and pose change between the wipe out and the wipe in, which hides the jump.
        theCalls.QueueBeamObjectToPosition(Lear, new Vector3(-3.93f, -2.94f, 20.1f));
        theCalls.QueuePose(Lear, Himself, 0.7f);
        theCalls.QueueClockWipeIn(0.5f);
        theCalls.QueueUnblockTouchEvent();
    }

    public void LaunchRezavivar()
    {
        theCalls.ChangeAnimationOfObject(nameof(AnimState.Interact), Lear);
        theCalls.TriggerAnimation(View, "tLaunch");
        // The wheel follows Lear and the view by 0.8; it is called by name, so nameof keeps the
        // two in step.
        CallAfter(nameof(MoveWheel), 0.8f);
    }

    public void MoveWheel() => theCalls.ChangeAnimationOfObject(nameof(AnimState.Interact), Wheel);

    public void LearBye()
    {
        if (theCalls.GetFlag(Flags.LearCrazy))
        {
            theCalls.QueueDisplayStringWithNumber(754);
        }
    }

    public void LearLessMad() => theCalls.DoAnimationForObject(nameof(AnimState.ModifiedIdle), Lear);

    public void LearMad() => theCalls.DoAnimationForObject(nameof(AnimState.ModifiedAppear), Lear);

    public void GotoActThree()
    {
        // Stored before the load is queued, so the choice of cutscene is in place when the level
        // starts.
        theCalls.SetValueForSetting(Flags.Cutscene, Cutscenes.Boarding);
        theCalls.QueueLevelLoad(Level.Rezavivar);
    }

    /// <summary>
    /// Stops the display and blocks touch before looking up the cabin, so its method starts with
    /// both done. Without a background object or its RezavivarBG the result is null, and the
    /// callers skip their call.
    /// </summary>
    private RezavivarBG? HandOverToCabin()
    {
        theGui.StopDisplayOfAnything();
        theCalls.BlockTouchEvents();
        return theCalls.FindBackgroundObject()?.Get<RezavivarBG>();
    }
}
