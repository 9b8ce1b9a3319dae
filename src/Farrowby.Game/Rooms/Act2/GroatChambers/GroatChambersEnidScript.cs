/*
 * Guards the Governor's end of the room with his secretary, her appointment book and the ground
 * beyond her desk. All three turn on the EnidDistracted flag: while it is set, Tansy can read the
 * book unseen. GetEnidGoing starts Enid's chatter, which OnFrame feeds line by line until SetTimer
 * or DisableSubtitles ends it. Talking to her or trying to pass clears the flag, so she must be
 * distracted anew.
 */
namespace Farrowby.Game.Rooms.Act2.GroatChambers;

/// <summary>The Governor's secretary, who misses nothing unless she is telling Maureen something.</summary>
public sealed class GroatChambersEnidScript : ObjectInteractive
{
    public const string Dialogue = "dEnid_root";

    private const float timerTime = 9;
    private const float FirstLineDelay = 2;
    private const float ShortestPause = 1;

    private static readonly int[] Chatter = [3630, 3631, 3632, 3633];

    /// <summary>
    /// While this is false the countdown stands still, as OnFrame tests it before it takes time
    /// off.
    /// </summary>
    private bool timerForRandomSentence;
    private float timer;
    /// <summary>
    /// Kept when she is stopped, so she goes on with the next line and not with the first. After
    /// index 3 it returns to 0.
    /// </summary>
    private int sentenceNo;

    public static Vector3 InFront => OnFloor(-10.00857f, -4.349285f);

    public override void Examine()
    {
        TansyLookingDirectionTowardsThisObject();
        if (GetFlag(ChambersFlags.EnidDistracted))
        {
            Say(2808);
        }
        else
        {
            QDoDialogue("character", 23);
        }
    }

    public override void Interact()
    {
        // SetTimer waits in the queue behind Tansy's walk. Putting the full nine seconds back now
        // keeps Enid from starting another line on the way.
        timer = timerTime;
        MoveTansyToPosition(InFront, clearPath: true);
        QBlockTouch();
        QInvokeInOI(nameof(SetTimer));
        QSetFlag(ChambersFlags.EnidDistracted, false);
        FaceAndSay("Right", 2809);
        // Comes after Tansy's line, so Enid is cut off by being spoken to and not before.
        QInvokeInOI(nameof(DisableSubtitles));
        QPose(Name, "ModifiedIdle", 0.8f);
        QUnblockTouch();
        QDoDialogue(Dialogue);
    }

    public override void InteractZeziruruv(string activeInventory) => Say(4668, 4669, 4670);

    public void GetEnidGoing()
    {
        timerForRandomSentence = true;
        timer = FirstLineDelay;
    }

    /// <summary>Lets her finish the line that she is on, and begin no other.</summary>
    public void SetTimer() => timerForRandomSentence = false;

    /// <summary>Cuts her off in mid-line.</summary>
    public void DisableSubtitles()
    {
        TFGUI.PurgeSpokenSubtitles();
        Get<SoundSource>()?.Stop();
        SetTimer();
    }

    protected override void OnFrame()
    {
        if (timerForRandomSentence && (timer -= Clock.Delta) <= 0)
        {
            TellMaureen(Chatter[sentenceNo]);
            sentenceNo = (sentenceNo + 1) % Chatter.Length;
        }
    }

    private void TellMaureen(int line)
    {
        var text = GetStringFromFile(line).Text;
        var readingTime = theGui.TimeForSentence(line, text);
        // The next line waits nine seconds, or one second beyond the reading time if that is
        // longer. A reading time of 6 gives 9, and one of 10 gives 11.
        timer = MathF.Max(timerTime, readingTime + ShortestPause);
        TFGUI.PushSpokenSubtitleLine(text, readingTime);
        // The dots fill what is left of the pause, and 0.01 more so that no gap shows before the
        // next line. A reading time of 6 leaves them 3.01 seconds.
        TFGUI.PushSpokenSubtitleLine("...", timer - readingTime + 0.01f);
        theCalls.PlaySoundFromAudioFolderWithSource($"Enid{line}", Name);
        Animate("Talk");
    }
}

/// <summary>The appointment book, which can be read only behind Enid's back.</summary>
public sealed class GroatChambersBookScript() : DescribedHotspot(4499)
{
    public override void Interact()
    {
        BeginSceneAt(OnFloor(-9.048512f, -4.665537f), "Upward");
        // The flag is read at the click, before the queued scene plays, so the outcome is settled
        // before Tansy reaches the book.
        if (GetFlag(ChambersFlags.EnidDistracted))
        {
            QWait(0.1f);
            Say(3641, 3642);
            QSetFlag(ChambersFlags.KnowAppointment);
        }
        else
        {
            GetCaught();
        }

        QUnblockTouch();
    }

    public void SetTimer() => World.Expect(ChambersObjects.Enid)?.Get<GroatChambersEnidScript>()?.SetTimer();

    private void GetCaught()
    {
        QPose(ChambersObjects.Enid, "Alt3", 0.2f);
        Say(3640);
        QWait(0.1f);
        QAnimForObjectName("MAlt1", ChambersObjects.Enid);
        QAnimForProtagonist("Downward");
        QWait(0.5f);
        Say(3641, 4975);
        QSetFlag(ChambersFlags.EnidTalkedAboutBook);
    }
}

/// <summary>All of the room beyond Enid's desk, for as long as Tansy has no appointment.</summary>
public sealed class GroatChambersUnderPortrait : ObjectInteractive
{
    private static readonly Vector3 EdgeOfCarpet = OnFloor(-8.499474f, -4.628384f);

    public override void Examine() => TurnTansyBack();

    public override void Interact() => TurnTansyBack();

    public override void InteractInventory(string activeInventory) => TurnTansyBack();

    /// <summary>
    /// Despite its name this does more than stop the timer: it also cuts off Enid's voice and
    /// subtitles in mid-line.
    /// </summary>
    public void TurnOffTimer() => World.Expect(ChambersObjects.Enid)?.Get<GroatChambersEnidScript>()?.DisableSubtitles();

    private void TurnTansyBack()
    {
        // With an appointment nothing happens here, so this hotspot must not be in the way by
        // then. The room shows it only while the flag is unset.
        if (GetFlag(ChambersFlags.AllowedSeeGroat))
        {
            return;
        }

        StopAtCarpet();
        if (GetFlag(ChambersFlags.EnidDistracted))
        {
            // The chatter must end before she scolds, or both would be heard at once. Clearing the
            // flag also means that the book can no longer be read unseen.
            QInvokeInOI(nameof(TurnOffTimer));
            QPose(ChambersObjects.Enid, "ModifiedIdle", 1);
            QSetFlag(ChambersFlags.EnidDistracted, false);
        }

        BeScolded();
        MoveTansyToPosition(GroatChambersEnidScript.InFront);
        FaceAndSay("Downward", 3652);
        QUnblockTouch();
    }

    private void StopAtCarpet()
    {
        // At X -5 Tansy is already past the edge at about -8.5, so her walk is dropped and input
        // blocked at once. At X -12 she first walks up to the edge, and the block is queued behind
        // that walk. Without a mover the comparison is false, and the second way is taken.
        if (GetTansyMover()?.GetPosition().X > EdgeOfCarpet.X)
        {
            theCalls.ClearPathAndAnimations();
            theCalls.BlockTouchEvents();
        }
        else
        {
            MoveTansyToPosition(EdgeOfCarpet, clearPath: true);
            QBlockTouch();
        }
    }

    private void BeScolded()
    {
        QPose(ChambersObjects.Enid, "Alt3", 0.2f);
        Say(3648);
        QWait(1);
        TansyLookingDirectionTowardsObject(ChambersObjects.Enid);
        Say(3649);
        QWait(0.1f);
        Say(3650, 3651);
        QWait(0.1f);
        QAnimForObjectName("MAlt1", ChambersObjects.Enid);
    }
}
