/*
 * Sets the office up on each entry and plays what follows from the last game. RoomStart reads the
 * result of the board game, clears the flags that served one trip, and restores board,
 * furnishings, door and coins; RoomLoad then queues the scene that fits. The two are linked by
 * cameBack and goToAmp, so RoomStart must have run first. Winning against Melly opens the draught
 * puzzle and winning against Van Zandt ends it.
 */
namespace Farrowby.Game.Rooms.Act2.Office;

/// <summary>Van Zandt's office: a rigged board game, and a draught that takes his eyes off it.</summary>
public sealed partial class VanZandtOfficeBG : BackgroundClassInteractive
{
    private Return cameBack;
    private bool goToAmp;

    /// <summary>
    /// FromOutside comes first and so is the default. It also covers a return from the board that
    /// was even or followed a changed switch.
    /// </summary>
    private enum Return { FromOutside, Won, Lost, FirstCaughtLooking, CaughtLooking }

    /// <summary>
    /// True from the win over Melly until the win over Van Zandt.
    /// </summary>
    public bool vzWindPuzzleOn => GetFlag(Flags.GameMellyWon) && !GetFlag(Flags.GameZandtWon);

    private bool GameWon => GetFlag(Flags.GameMellyWon) && GetFlag(Flags.GameZandtWon);

    private Vector3 HerPlace => goToAmp ? OfficePlaces.InFrontOfAmp : OfficePlaces.InFrontOfVZ;

    protected override void RoomStart()
    {
        // Read before the flags are cleared below, for ExaminingAmputation is among them.
        goToAmp = GetFlag(Flags.ExaminingAmputation) || GetFlag(OfficeFlags.ExaminingAndWinning);
        // Must come before the clearing, which wipes JustExaminedGame and JustChangedAmpSwitch,
        // and before the restoring, which depends on whether GameZandtWon is now set.
        ReadResult();
        string[] spent =
        [
            Flags.VanZandtDistracted, Flags.LightingCandle, OfficeFlags.DoorTimer,
            Flags.JustChangedAmpSwitch, Flags.JustExaminedGame, Flags.ExaminingAmputation,
        ];
        Array.ForEach(spent, flag => SetFlag(flag, false));
        RestoreBoard();
        RestoreLair();
        RestoreDoor();
        RestoreZaro();
        SetFlag(Flags.BeenVZOffice);
        // Keeps touch shut until RoomLoad has queued its scene and the release after it.
        theCalls.BlockTouchEvents();
    }

    protected override void RoomLoad()
    {
        QBlockTouch();
        if (cameBack == Return.Won)
        {
            WatchHimLose();
        }
        else if (vzWindPuzzleOn)
        {
            RemarkOnGame();
            // He complains only while the game cannot yet be won and the door stands open.
            if (!GetFlag(Flags.GameWinnable) && !DoorClosed)
            {
                ComplainOfDraught();
                // Returns without a release of touch, because InvokeCloseDoor, queued by the
                // complaint, sees to it.
                return;
            }
        }
        else if (cameBack == Return.FromOutside && !goToAmp && !GetFlag(OfficeFlags.FirstTimeDoorDone))
        {
            MoveTansyToPosition(OnFloor(-1.466149f, -4.452051f));
            QAnimForProtagonist("RightDownward");
        }

        QUnblockTouch();
    }

    private void ReadResult()
    {
        var fromBoard = GetValueForSetting(Flags.PreviousRoom) == Level.AmpBoardGame;
        if (fromBoard)
        {
            Animate(ProtagonistName, "RightUpward");
            // Her size goes with the place: 0.81 in front of the board, 0.87 in front of him.
            BeamAndResetTansyToPositionWithSize(HerPlace, goToAmp ? 0.81f : 0.87f);
        }

        // A win counts on any entry, and until the board is smashed: the program may have been closed in between.
        if (GetFlag(Flags.GameWinnable) && GetFlag(Flags.GameAgainstVanZandtWon) && !GetFlag(Flags.Vzampsmashed))
        {
            SetFlag(Flags.GameZandtWon);
            cameBack = Return.Won;
        }
        else if (GetFlag(Flags.JustExaminedGame))
        {
            // The flag is read before the next line sets it, so the first time caught gives the
            // longer talk and later times the shorter.
            cameBack = GetFlag(OfficeFlags.TalkedAboutEyes) ? Return.CaughtLooking : Return.FirstCaughtLooking;
            SetFlag(OfficeFlags.TalkedAboutEyes);
        }
        else if (fromBoard && !GetFlag(Flags.JustChangedAmpSwitch) && !GetFlag(Flags.GameAgainstVanZandtEven))
        {
            // Loss is what remains after a return from the board with no win, no catching, no
            // changed switch and no even score.
            cameBack = Return.Lost;
        }
    }

    private void RestoreBoard()
    {
        // Once the pieces are in the satchel, neither form of the board is shown.
        if (GetFlag(OfficeFlags.CollectedVZAmputation))
        {
            return;
        }

        if (GetFlag(Flags.Vzampsmashed))
        {
            MakeVisible(OfficeObjects.AmputationSmashed);
        }
        else if (GetFlag(Flags.GameMellyWon) && GetFlag(Flags.GameZandtPlayed))
        {
            MakeVisible(OfficeObjects.Amputation);
        }
    }

    /// <summary>He furnishes the office as a lair by stages.</summary>
    private void RestoreLair()
    {
        // Chains come with either flag; the candles below wait for the win over Melly, so they
        // never appear without the chains.
        if (GetFlag(Flags.GameMellyWon) || GetFlag(Flags.RescueCandles))
        {
            SetFlag(OfficeFlags.Lairification1);
            Array.ForEach(["Chain1", "Chain2", "Chain3", "Chain4", "Chain5"], MakeVisible);
        }

        if (GetFlag(Flags.GameMellyWon))
        {
            SetFlag(OfficeFlags.Lairification2);
            SetFlag(OfficeFlags.CandlesHere);
            Array.ForEach([OfficeObjects.Candle, OfficeObjects.LeftCandle, "CandleWB1", "CandleWB2"], MakeVisible);
        }
    }

    private void RestoreZaro()
    {
        string[] corner = [OfficeObjects.Zaro, "ZaroSword", "Coinage"];
        if (!GetFlag(Flags.RescueCandles))
        {
            Array.ForEach(corner, name => MakeInvisible(name));
            return;
        }

        Array.ForEach(corner, MakeVisible);
        // Zaro's corner stays after the candles are got, but coins are no longer laid out.
        if (!GetFlag(Flags.GotCandles))
        {
            RestoreCoins();
        }
    }

    private void RestoreCoins()
    {
        string[] piles = [OfficeObjects.CoinsA, OfficeObjects.CoinsB];
        // One pile for each three coins: 0 shows none, 3 shows CoinsA, and 6 shows both, as 6 / 3
        // = 2.
        foreach (var pile in piles.Take(GetValueForSetting(Flags.CoinsFloor) / 3))
        {
            MakeVisible(pile);
            theCalls.SetSortingLayerNameByName(SortingLayers.InFrontOfTansy, pile);
            Animate(pile, "ModifiedInteract");
        }
    }

    private void WatchHimLose()
    {
        BeginSceneAt(HerPlace, "RightUpward");
        Say(1000, 3605, 3606, 3607);
        QAnimForObjectName("SecondModifiedInteract", OfficeObjects.Zandt);

        // Until his fists come down, the board could be taken whole.
        QWait(1.4f);
    }

    private void RemarkOnGame()
    {
        // Arriving from outside matches no case, so nothing is said.
        switch (cameBack)
        {
            case Return.Lost:
                BeginSceneAt(HerPlace, "RightUpward");
                Say(998);
                Confide(999, 4977, 4978);
                QWait(0.5f);
                break;
            case Return.FirstCaughtLooking:
                MoveTansyToPosition(OfficePlaces.InFrontOfVZ);
                Confide(4977, 4978, 4979, 4980);
                break;
            // Caught again, but the board is already set against him, so the hints are not
            // repeated. This case must stand before the unguarded one, which would otherwise take
            // it.
            case Return.CaughtLooking when GetFlag(Flags.GameWinnable):
                BeginSceneAt(HerPlace, "RightUpward");
                break;
            case Return.CaughtLooking:
                MoveTansyToPosition(HerPlace);
                Confide(4977, 4978);
                break;
        }
    }

    private void Confide(params ReadOnlySpan<int> lines) => FaceAndSay("Downward", lines);
}
