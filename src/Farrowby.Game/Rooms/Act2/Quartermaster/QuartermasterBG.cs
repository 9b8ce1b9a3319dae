/*
 * Restores the stores on arrival and picks an opening: back from the tweezer game, back to a
 * ringing alarm, or a plain visit. RoomStart sets objects from flags and the scope setting, then
 * either hands over to ReturnFromGame or records in move whether the alarm scene is due. RoomLoad
 * reads move, so it relies on RoomStart having run, and it finishes that scene by emptying the
 * spyglass and stopping the alarm.
 */
namespace Farrowby.Game.Rooms.Act2.Quartermaster;

/// <summary>Melly's stores: a spyglass to fool, a rapier under alarm, and a tweezer game to win.</summary>
public sealed class QuartermasterBG : BackgroundClassInteractive
{
    /// <summary>Tansy has come back to an alarm that is still ringing.</summary>
    private bool move;

    public void TurnOffAlarm() => DeactivateAlarmLights();

    protected override void RoomStart()
    {
        TurnOffLenses();
        RestoreStock();
        RestoreSpyglass();

        // A win also counts when the program was closed before she got back from the board.
        if (GetValueForSetting(Flags.PreviousRoom) == Level.AmpBoardGame || GetFlag(Flags.GameAgainstMellyWon))
        {
            ReturnFromGame();
            // Returns before move is assigned, so it keeps its default of false and RoomLoad adds
            // nothing to the game's aftermath.
            return;
        }

        BringBirdIn();
        move = Scope.AlarmHasServed(theCalls);
        if (move)
        {
            ActivateAlarmLights();
            QBlockTouch();
            Say(3519, 3520, 3521);
        }
    }

    protected override void RoomLoad()
    {
        if (!move)
        {
            return;
        }

        MoveTansyToPosition(OnFloor(-6.74f, -4.39f));
        QWait(0.5f);
        FaceAndSay("Downward", 3522);
        QHalfInteractAnim();
        QMakeInvisibleByName(QuartermasterObjects.Coaster);
        QUnblockTouch();
        // Matches the coaster just hidden, so the next visit restores an empty spyglass.
        // TurnedOffAlarm then makes AlarmHasServed false, which keeps this scene from being due
        // again.
        SetSettingsString(Scope.Setting, Scope.Empty);
        SetFlag(QuartermasterFlags.TurnedOffAlarm);
        QInvokeInOI(nameof(TurnOffAlarm));
    }

    /// <summary>The views through the spyglass wait, shown but clear, to be faded in.</summary>
    private void TurnOffLenses()
    {
        foreach (var view in World.FindAllTagged(Tags.Hide))
        {
            MakeOnlyVisible(view.Name);
            theCalls.FadeOutObject(view.Name, 0);
        }
    }

    private void RestoreStock()
    {
        // GameMellyWon is the lasting mark of a win and GameAgainstMellyWon the pending one that
        // CelebrateWin has yet to convert; either keeps the game out of sight.
        if (GetFlag(QuartermasterFlags.AmputationVisible) && !GetFlag(Flags.GameMellyWon) && !GetFlag(Flags.GameAgainstMellyWon))
        {
            MakeVisible(QuartermasterObjects.Amputation);
        }

        if (GetFlag(Flags.GotSword))
        {
            MakeInvisible(QuartermasterObjects.Rapier);
        }
    }

    private void RestoreSpyglass()
    {
        // Only the first visit writes the lens in; later visits keep whatever was left in the
        // spyglass.
        if (!GetFlag(Flags.NotFirstVisitQuarterMaster))
        {
            SetFlag(Flags.NotFirstVisitQuarterMaster);
            SetSettingsString(Scope.Setting, Scope.Lens);
        }

        // Read after the first-visit default. Tug, for example, hides the lens and shows the
        // coaster, while Empty hides the lens and leaves the coaster alone.
        var scope = GetSettingsString(Scope.Setting);
        if (scope != Scope.Lens)
        {
            MakeInvisible(QuartermasterObjects.Lens);
        }

        if (Scope.CoasterOf(scope) is not null)
        {
            MakeVisible(QuartermasterObjects.Coaster);
        }
    }

    private void BringBirdIn()
    {
        QPose(QuartermasterObjects.Zeziruruv, "SecondModifiedAppear", 0.1f);
        QAnimForObjectName("LeftDownward", QuartermasterObjects.Zeziruruv);
    }

    private void ReturnFromGame()
    {
        BeamAndResetTansyToPositionWithSize(OnFloor(-2.82f, -4.388624f), 0.59f);
        Animate(ProtagonistName, "LeftDownward");
        BringBirdIn();
        // The order matters: a mere examination clears its own flag and skips the results, a win
        // is tested before a draw, and whatever is left goes to Melly's dialogue.
        if (GetFlag(Flags.JustExaminedGame))
        {
            SetFlag(Flags.JustExaminedGame, false);
        }
        else if (GetFlag(Flags.GameAgainstMellyWon))
        {
            CelebrateWin();
        }
        else if (GetFlag(Flags.GameAgainstMellyEven))
        {
            ConcedeDraw();
        }
        else
        {
            QDoDialogue(QuartermasterMellyScript.Dialogue, 21);
        }

        QueueAddCommentary("Amputation");
    }

    private void CelebrateWin()
    {
        // The lasting flag is set at once, but the pending one is cleared through the queue. If
        // the program closes before that step, RoomStart still finds it and leads back here.
        SetFlag(Flags.GameMellyWon);
        theCalls.BlockTouchEvents();
        QSetFlag(Flags.GameAgainstMellyWon, false);
        HearVerdict(957, 958, 959);
        QWait(0.1f);
        Say(960);
        QUnblockTouch();
        // Reported only when the play count is exactly 1; at 2 the win is celebrated without it.
        if (GetValueForSetting(Flags.NoOfMellyPlays) == 1)
        {
            QueueReportAchievement(Achievements.GreatGamerOfTheSea);
        }
    }

    private void ConcedeDraw()
    {
        SetFlag(Flags.GameAgainstMellyEven, false);
        theCalls.BlockTouchEvents();
        HearVerdict(4871, 4872, 4873);
        QUnblockTouch();
    }

    private void HearVerdict(int score, int remark, int aside)
    {
        QWait(1.5f);
        Say(score, remark);
        QWait(0.5f);
        FaceAndSay("Downward", aside);
    }
}
