namespace Farrowby.Game.Rooms.Act1.Races;

/// <summary>The sea cave where the slugs race. A first visit opens with a race; later ones are asked of Lucky.</summary>
public sealed partial class RacesBG : BackgroundClassInteractive
{
    /// <summary>Set throughout the first visit, when every race is shown as a movie first.</summary>
    private bool racing;

    private bool winning;
    private bool roomLoaded;

    /// <summary>The movie ended before the room's first frame, so her walk to the board is still owed.</summary>
    private bool move;

    public void InitializeRace()
    {
        if (racing)
        {
            ShowRace("race");
        }
        else if (Race.AsThingsStand.IsRigged)
        {
            winning = true;
            ShowRace("winrace");
        }
        else
        {
            DoRace();
        }
    }

    public override void AfterMovie()
    {
        theCalls.UndoDuckToSilence();
        theCalls.BlockTouchEvents();
        Animate(RacesObjects.Lucky, "ModifiedTalk");
        if (PersistentScript.BlockingVideoPlatform)
        {
            CallAfter(nameof(TurnOffSpeakers), 4);
        }
        else
        {
            TurnOffSpeakers();
        }

        CallAfter(nameof(MoveSliders), 1.5f);
        if (roomLoaded && !winning)
        {
            WalkToBoard();
        }
        else
        {
            move = true;
        }
    }

    public void DoVoice()
    {
        Animate(RacesObjects.Speakers, "Interact");
        Say(3291);
        SetFlag(RacesFlags.Racing);
    }

    public void TurnOffSpeakers() => Animate(RacesObjects.Speakers, "Idle");

    protected override void RoomStart()
    {
        ShowInPlayersLanguage("Score Board ");
        if (Race.AsThingsStand.IsRigged)
        {
            SetFlag(RacesFlags.AllDoped);
        }

        if (GetFlag(Flags.AdmiralWonRace))
        {
            MakeVisible(RacesObjects.WoeBeGonesWin);
        }

        // The opening race is run again in a game that was closed before its winner was known.
        if (!GetFlag(RacesFlags.BeenToRaces) || !Lanes.Any(lane => GetFlag(RacesFlags.WonARace(lane.Racer))))
        {
            SetFlag(RacesFlags.BeenToRaces);
            theCalls.BlockTouchEvents();
            racing = true;
            InitializeRace();
        }

        if (GetValueForSetting(Flags.PreviousRoom) == Level.Stalls)
        {
            BeamAndResetTansyToPositionWithSize(OnFloor(5.68f, -3.1945f), 0.415f);
        }

        if (GetFlag(Flags.BeenToStalls))
        {
            MakeInvisible(RacesObjects.CurtainsClosed);
            MakeVisible(RacesObjects.CurtainsOpen);
            Animate(RacesObjects.Doorman, "ModifiedInteract");
        }
    }

    protected override void RoomLoad()
    {
        roomLoaded = true;
        if (move)
        {
            WalkToBoard();
        }

        if (move || !racing)
        {
            QUnblockTouch();
        }
    }

    private void ShowRace(string movie)
    {
        CallAfter(nameof(DoVoice), PersistentScript.MobileMoviePlatform ? 0.5f : 3.5f);
        theCalls.DuckToSilence();
        theGui.ShowVideo(movie);
    }

    private void DoRace()
    {
        CallAfter(nameof(DoVoice), 0.5f);
        Animate(RacesObjects.Lucky, "ModifiedTalk");
        CallAfter(nameof(MoveSliders), 0.5f);
        CallAfter(nameof(TurnOffSpeakers), 2.5f);
    }

    private void WalkToBoard()
    {
        MoveTansyToPosition(OnFloor(2.05f, -3.42f));
        QAnimForProtagonist("LeftUpward");
    }
}
