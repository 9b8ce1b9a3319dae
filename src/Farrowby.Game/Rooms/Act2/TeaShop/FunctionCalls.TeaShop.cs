namespace Farrowby.Game.Interaction;

// Scene actions of Groat town and Shanty town, reached from clips and dialogue commands.
public sealed partial class FunctionCalls
{
    private const string Whiskey = "Whiskey";
    private const string Nancy = "Nancy";

    /// <summary>Sends Tansy to her trial once she has her papers, her passage and the detector.</summary>
    public void ActTwoCheck()
    {
        if (!GetFlag(Flags.GotPapersMarque) || !GetFlag(Flags.GotPassage) || !GetFlag(Flags.GotDetector))
        {
            return;
        }

        QueueBlockTouchEvent();
        QueueAnimationForProtagonist("Downward");
        QueueLines(2626, IsInLevel(Level.Workshop) ? 2627 : IsInLevel(Level.Rezavivar) ? 2628 : 2629);
        SetFlag(Flags.TrialOn);
        QueueUnblockTouchEvent();
        QueueLevelLoad(Level.GroatHarbour);
    }

    public void ShowWhiskey()
    {
        const string seat = "SeatWithWhiskey";
        ChangeAnimationOfObject(InteractString, seat);
        DoSound("metalCreakSound_1", seat);
    }

    public void BottleAppear() => DoAnimationForObject(InteractString, "Bottle");

    public void WhiskeyCatch()
    {
        if (Find<AnimationPicker>(Whiskey) is { } whiskey)
        {
            whiskey.ChangeAnimationState(AnimState.ModifiedInteract);
            CallAfter(nameof(WhiskeyIdle), GetDurationOfAnimation("WhiskeyCatch") - 0.05f);
        }

        DoSound("bottle_catch");
    }

    public void WhiskeyIdle() => ChangeAnimationOfObject(AnimState.Idle, ProbeObject(Whiskey));

    public void AmputationAppear()
    {
        MakeVisible("Amputation");
        DoSound("peck_wood_2");
    }

    public void GroatBangHammer()
    {
        DoRumbleFile("gavel");
        if (Find<SoundSource>("Groat") is not null)
        {
            DoSound("gavel", "Groat");
        }
    }

    public void BecomeGroupie()
    {
        QueueBlockTouchEvent();
        QueuePose(Nancy, "SecondModifiedStatic", 0.4f);
        QueuePose(Nancy, "ModifiedTalk", 0.1f);
        QueuePose(Nancy, "ModifiedTalk", 0.2f);
        QueueLines(2850, 2851, 2852);
        QueueNancyLeaving(0.6f);
        QueueSetFlag(Flags.NancyGroupie);
        QueueAnimationForProtagonist("Left");
        QueueWait(1.5f);
        QueueLines(2853);
        QueueWait(1.5f);
        QueueLines(2854);
        QueueAnimationForProtagonist("Downward");
        QueueWait(1);
        QueueLines(2855);
        QueueUnblockTouchEvent();
    }

    public void NancyDisappear()
    {
        QueueNancyLeaving(0.2f);
        SetFlag(Flags.NancyGroupie);
    }

    public void ShowMovieInJunkShop()
    {
        DuckToSilence();
        theGui.ShowVideo(PersistentScript.GetStaticSystemLanguage() == Languages.Spanish ? "flickerES" : "flicker");
    }

    private void QueueNancyLeaving(float exitTime)
    {
        const string behindCounter = "Nancy_exit_behind";
        QueuePose(Nancy, "SecondModifiedTalk", 1.4f);
        QueueMakeVisibleByName(behindCounter);
        QueueMakeInvisibleByName(Nancy);
        QueueAnimationWithNameForObjectName(InteractString, behindCounter);
        QueuePose("Nancy_exit_infront", InteractString, exitTime);
        QueueMakeInvisibleByName(Nancy);
    }

    public void QueuePose(string objectName, string animation, float hold)
    {
        QueueAnimationWithNameForObjectName(animation, objectName);
        QueueWait(hold);
    }
}
