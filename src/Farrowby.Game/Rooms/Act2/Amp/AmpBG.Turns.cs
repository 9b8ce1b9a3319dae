/*
 * Passes the turn between Tansy and her opponent. SwitchPlayer flips AiActive and sets timers,
 * either for Saturate to open her turn or for OpponentTakeObject to choose a piece and play a
 * clip. An attempt ends in Save, which scores and switches at once, or in Drop, which switches a
 * little later through AfterDrop. OpponentsActiveItem holds the opponent's piece until the switch.
 */
namespace Farrowby.Game.Rooms.Act2.Amp;

// Taking turns: how one ends, and what the opponent does with theirs.
public sealed partial class AmpBG
{
    private const string EyeGlow = "EyeGlow";
    private const string OpponentsArm = "Player2";
    private const string OpponentsTweezers = "P2TweezerSprite";

    private static readonly Vector3 switchPos = new(-5.16f, 2.28f, 21);

    private AmpPiece? OpponentsActiveItem;
    /// <summary>
    /// True from the moment a piece is dropped until AfterDrop has passed the turn.
    /// </summary>
    private bool justDropping;

    /// <summary>It is the opponent's turn.</summary>
    public bool AiActive { get; private set; }

    public void Desaturate() => Camera.Main?.Get<GreyOut>()?.Enabled = !changingLevel;

    /// <summary>Opens Tansy's turn.</summary>
    public void Saturate()
    {
        // The grey is lifted in any case, but touch is given back only if the room is not being
        // left.
        Camera.Main?.Get<GreyOut>()?.Enabled = false;
        if (!changingLevel)
        {
            theCalls.UnblockTouchEvents();
            SayOnce(4816, AmpFlags.SaidEasyBefore);
        }
    }

    public void OpponentTakeObject()
    {
        // Takes the first piece in list order that is not gone; with none left, the opponent does
        // nothing.
        if (pieces.Find(piece => !piece.Gone) is not { } next)
        {
            return;
        }

        TheBgEvents.SetBlockTouchEventsForScript(true);
        TFConsoleInputModule.StaticFocusToTansy();
        OpponentsActiveItem = next;
        theCalls.MoveObjectToPosition(OpponentsArm, next.Ring.WithZ(17), 1);
        // Melly's luck varies, while any other opponent succeeds every time, or fails every time
        // if the game is winnable.
        var succeeds = opponent == AmpOpponent.Melly ? MellySucceeds() : !winnable;
        Animate(OpponentsTweezers, succeeds ? opponent.SuccessClip : opponent.FailureClip);
    }

    public void AttachCurrentObjectToOpponentsTweezer()
    {
        if (OpponentsActiveItem is { } piece && World.Expect(OpponentsTweezers) is { } tweezers)
        {
            piece.HangOn(tweezers);
            DoSound("pluck", EyeGlow);
        }
    }

    public void OpponentSaveCurrentObject() => EndOpponentsAttempt(Save);

    public void OpponentDropCurrentObject() => EndOpponentsAttempt(Drop);

    public void UnlightEye() => MakeInvisible(EyeGlow);

    public void AfterDrop()
    {
        // Has to come before SwitchPlayer, which flips AiActive; the remark is meant for Tansy's
        // own drop.
        if (!AiActive)
        {
            SayOnce(4817, AmpFlags.SaidWoopsBefore);
        }

        SwitchPlayer();
        justDropping = false;
    }

    private void SwitchPlayer()
    {
        // From here on AiActive tells whose turn is beginning, not whose has ended.
        AiActive = !AiActive;
        OpponentsActiveItem = null;
        PutTweezersDown();
        if (!AiActive)
        {
            CallAfter(nameof(Saturate), 1.5f);
            return;
        }

        theCalls.BlockTouchEvents();
        theCalls.MoveObjectToPosition(Tweezers, switchPos, 1);
        // The picture turns grey halfway through the three seconds before the opponent reaches for
        // a piece.
        CallAfter(nameof(Desaturate), 1.5f);
        CallAfter(nameof(OpponentTakeObject), 3);
    }

    /// <summary>Her nerve goes as her score rises, and she fumbles her very first tries for a second and a third piece.</summary>
    private bool MellySucceeds()
    {
        // With one piece saved, her first try fails for certain and sets its flag, so later tries
        // at that score are left to chance. The same happens once at two pieces.
        var fumbles = RescuedItemsByOpponent switch
        {
            1 => IsFirstTime(AmpFlags.MellyAlreadyFailed),
            2 => IsFirstTime(AmpFlags.MellyAlreadyFailedSecondTime),
            _ => false,
        };
        // Next(3) gives 0, 1 or 2. Unless she fumbles, she succeeds two times in three with a
        // score of 0 or 1, and one time in three from 2 upwards.
        return !fumbles && World.Random.Next(3) < (RescuedItemsByOpponent <= 1 ? 2 : 1);
    }

    private void EndOpponentsAttempt(Action<AmpPiece> outcome)
    {
        // The piece is held in a local, so the delayed outcome still has it even if
        // OpponentsActiveItem is cleared during the pause.
        if (OpponentsActiveItem is { } piece)
        {
            Run(InAMoment());
        }

        IEnumerable<Pause> InAMoment()
        {
            yield return Pause.For(0.1f);
            outcome(piece);
        }
    }

    private void Drop(AmpPiece piece)
    {
        justDropping = true;
        MakeVisible(EyeGlow);
        Signal("buzzer");
        piece.FallBack();
        // The eye glows for two seconds, well into the next turn, which AfterDrop starts after
        // 0.3.
        CallAfter(nameof(UnlightEye), 2);
        CallAfter(nameof(AfterDrop), 0.3f);
    }

    private void Save(AmpPiece piece)
    {
        piece.TakeOut();
        // The point goes to whoever holds the turn, so it must be counted before SwitchPlayer.
        if (AiActive)
        {
            Write("Player 2 Score", $"{++RescuedItemsByOpponent}");
        }
        else
        {
            Write("Player 1 Score", $"{++RescuedItemsByTansy}");
        }

        Signal("ping");
        SwitchPlayer();
    }

    private void Signal(string soundAndRumble)
    {
        DoSound(soundAndRumble, EyeGlow);
        DoRumbleFile(soundAndRumble);
    }

    private void SayOnce(int line, string flag)
    {
        if (IsFirstTime(flag))
        {
            DisplayStringWithNumber(line);
        }
    }

    private bool IsFirstTime(string flag)
    {
        var isFirst = !GetFlag(flag);
        // Set on every call, so asking uses up the first time; the answer is read beforehand.
        SetFlag(flag);
        return isFirst;
    }
}
