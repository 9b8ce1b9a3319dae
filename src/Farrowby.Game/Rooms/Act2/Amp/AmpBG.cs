namespace Farrowby.Game.Rooms.Act2.Amp;

/// <summary>
/// The tweezer game, close up. The players take turns to draw a piece out of the tin pirate without touching his sides,
/// until all six are out. While Van Zandt's back is turned it shows the board without a game.
/// </summary>
public sealed partial class AmpBG : BackgroundClassInteractive
{
    private const string Tweezers = "TweezerNew";
    private const string Switch = "Switch";

    /// <summary>In the order in which the opponent goes for them.</summary>
    private static readonly string[] PieceNames = ["Sword", "Eye", "Bottle", "Leg", "Hook", "Boot"];

    private List<AmpPiece> pieces = [];
    private AmpOpponent opponent = AmpOpponent.Melly;
    private bool winnable;

    public SceneObject? theDevice { get; set; }

    public int RescuedItemsByTansy { get; private set; }

    public int RescuedItemsByOpponent { get; private set; }

    /// <summary>The game is over or given up, and the room is about to be left.</summary>
    public bool changingLevel { get; private set; }

    private string OpponentName => GetStringFromFile(opponent.NameLine).Text;

    public void LeaveTheGame()
    {
        changingLevel = true;
        CountMellysGame();
        Say(World.Random.Next(2) == 0 ? 4963 : 4964);
        QBlockTouch();
        CallAfter(nameof(ReturnToRoom), 1);
    }

    public void ReturnToRoom()
    {
        theCalls.UnblockTouchEvents();
        TheBgEvents.LoadLevelForApp(opponent.Home, whiteWipe: false, time: 1);
    }

    public void UnBlockTouch() => TheBgEvents.SetBlockTouchEventsForScript(false);

    public void ShowArrow()
    {
        var wins = GetFlag(Flags.GameWinnable);
        theCalls.ChangeVisibility("DeviceCUArrowWin", immediately: true, visible: wins);
        theCalls.ChangeVisibility("DeviceCUArrowLoose", immediately: true, visible: !wins);
    }

    protected override void RoomStart()
    {
        opponent = FindOpponent();
        if (GetFlag(Flags.GameZandtWon))
        {
            RefuseGame();
            return;
        }

        // The program was closed on the winner's notice. Another game would only put the win at risk.
        if (GetFlag(opponent.WonFlag))
        {
            GoHome();
            return;
        }

        if (opponent != AmpOpponent.Melly)
        {
            SetFlag(Flags.GameZandtPlayed);
        }

        SetUpBoard();
        if (GetFlag(Flags.VanZandtDistracted) && GetValueForSetting(Flags.PreviousRoom) != Level.Quartermaster)
        {
            MakeInvisible(Tweezers);
            MakeInvisible(OpponentsArm);
            World.Expect("Scoreboard")?.Active = false;
        }
        else
        {
            SwitchPlayer();
        }
    }

    protected override void RoomFrame()
    {
        if (changingLevel)
        {
            return;
        }

        if (RescuedItemsByTansy + RescuedItemsByOpponent == PieceNames.Length)
        {
            EndGame();
        }
        else if (!AiActive && !justDropping)
        {
            FollowTweezers();
        }
    }

    private AmpOpponent FindOpponent() => GetValueForSetting(Flags.PreviousRoom) switch
    {
        Level.Quartermaster => AmpOpponent.Melly,
        Level.VanZandtOffice => AmpOpponent.VanZandt,
        _ => GetSettingsString(Flags.AmpPlayer) == AmpOpponent.VanZandt.Name ? AmpOpponent.VanZandt : AmpOpponent.Melly,
    };

    private void RefuseGame()
    {
        Say(2831);
        QWait(2);
        GoHome();
    }

    private void GoHome()
    {
        changingLevel = true;
        theCalls.BlockTouchEvents();
        QLevelLoad(opponent.Home);
    }

    /// <summary>
    /// Counted once the game is decided or given up, and not as it starts: one the program was closed in is begun again,
    /// and a win at the first try stays one.
    /// </summary>
    private void CountMellysGame()
    {
        if (opponent == AmpOpponent.Melly)
        {
            SetValueForSetting(Flags.NoOfMellyPlays, GetValueForSetting(Flags.NoOfMellyPlays) + 1);
        }
    }

    private void SetUpBoard()
    {
        pieces = [.. PieceNames.Select(FindPiece).OfType<AmpPiece>()];
        HideZones();
        Write("Player 2 Label", OpponentName);
        winnable = opponent == AmpOpponent.Melly || GetFlag(Flags.GameWinnable);
        if (opponent == AmpOpponent.Melly)
        {
            MakeInvisible(Switch);
        }
        else if (winnable)
        {
            DisableCollider(Switch);
        }

        ShowArrow();
        theDevice?.Active = false;
    }

    private AmpPiece? FindPiece(string name) =>
        World.Expect(name)?.Get<MoveObject>() is { } mover && World.Expect(name + "Stuff") is { } zones
            ? new AmpPiece(mover, zones)
            : null;

    private void EndGame()
    {
        changingLevel = true;
        theCalls.BlockTouchEvents();
        CountMellysGame();
        var lead = RescuedItemsByTansy - RescuedItemsByOpponent;
        SetValueForSetting(AmpFlags.PreviousAmpGamePlus, RescuedItemsByTansy);
        SetFlag(opponent.WonFlag, lead > 0);
        SetFlag(opponent.EvenFlag, lead == 0);

        // Left over if the program was closed just as she gave up a game; it would hide this result.
        SetFlag(Flags.JustExaminedGame, false);
        if (lead != 0)
        {
            AnnounceWinner(tansyWon: lead > 0);
        }

        CallAfter(nameof(ReturnToRoom), 3);
    }

    private void AnnounceWinner(bool tansyWon)
    {
        Write("Winner Name", tansyWon ? "Tansy Farrowby" : OpponentName);
        Animate("Win Notice", "Interact");
        if (opponent == AmpOpponent.Melly)
        {
            return;
        }

        if (tansyWon)
        {
            Signal("ping");
        }
        else
        {
            DoSound("pluck", EyeGlow);
        }
    }

    private void Write(string label, string text) => World.Expect(label)?.Get<Label>()?.Text = text;
}
