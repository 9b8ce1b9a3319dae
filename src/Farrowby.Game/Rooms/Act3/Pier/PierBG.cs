/*
 * Opens the pier either as the start of the dream or as a return from a booth, told apart by the
 * "beenInPier" flag. On the first visit RoomStart hands over to BeginDream, and RoomLoad then
 * queues the opening talk. On later visits RoomStart puts Tansy at the door of the booth she came
 * from and closes the booths that are solved.
 */
namespace Farrowby.Game.Rooms.Act3.Pier;

/// <summary>The pier of Mono's dream, from which each booth fades once Tansy has put it right.</summary>
public sealed class PierBG : BackgroundClassInteractive
{
    private const string BeenInPier = "beenInPier";
    private const string Bird = TheZeziruruvScript.BirdName;

    /// <summary>
    /// Carries the news of a first visit from RoomStart to RoomLoad. The BeenInPier flag cannot do
    /// this, because BeginDream has already set it by then.
    /// </summary>
    private bool introDialogue;

    protected override void RoomStart()
    {
        ShowInPlayersLanguage("BG");
        QAnimForObjectName("LeftDownward", Bird);
        if (!GetFlag(BeenInPier))
        {
            BeginDream();
            // Leaving here keeps the bird in view, which LoseTheBird needs; the visits that go on
            // below hide it.
            return;
        }

        MakeInvisible(Bird);
        ArriveFrom(GetValueForSetting(Flags.PreviousRoom));
        CloseIfSolved("Love", "ExitToL", Flags.MonoLove, Flags.JustSolvedLove);
        CloseIfSolved("Horror", "ExitCoH", Flags.MonoFear, Flags.JustSolvedHorror);
        CloseIfSolved("Shame", "ExitWoS", Flags.MonoShame, Flags.JustSolvedShame);
    }

    protected override void RoomLoad()
    {
        if (introDialogue)
        {
            QBlockTouch();
            FindHerBearings();
            LoseTheBird();
            QUnblockTouch();
        }
    }

    private void BeginDream()
    {
        SetFlag(BeenInPier);
        SetFlag(Flags.InSecondAct, false);
        ClearInventory();
        TakeAwayMap();
        introDialogue = true;
        DisableCollider(Bird);
        // Touch stays blocked from here until the queue filled by RoomLoad reaches its
        // QUnblockTouch, after the last line of the talk.
        theCalls.BlockTouchEvents();
    }

    private void ArriveFrom(int level)
    {
        // A previous room other than these four leaves Tansy and the camera where they are.
        switch (level)
        {
            case Level.HallOfMemories:
                StepOut(OnFloor(-2.35f, -1.81f), 0.59f, "RightDownward");
                break;
            case Level.ChamberOfHorrors:
                StepOut(OnFloor(2.52f, -0.4f), 0.475f, "Downward");
                break;
            case Level.TunnelOfLove:
                StepOut(OnFloor(5.953f, 0.253f), 0.42f, "Downward");
                break;
            case Level.WalkOfShame:
                StepOut(OnFloor(8.585f, -0.492f), 0.48f, "LeftDownward");
                break;
        }
    }

    private void StepOut(Vector3 door, float size, string facing)
    {
        BeamAndResetTansyToPositionWithSize(door, size);
        // Only z is replaced, so the camera is centred on the door. Coming from the Tunnel of Love
        // it goes to x 5.953, y 0.253, at the camera's own depth.
        theCalls.BeamCamera(door with { Z = Depth.Camera });
        QAnimForProtagonist(facing);
    }

    private void CloseIfSolved(string booth, string entrance, string solved, string justSolved)
    {
        if (!GetFlag(solved))
        {
            return;
        }

        // The entrance goes whether or not the booth was solved just now. The booth itself fades
        // over 2 seconds on the first return and is simply hidden on later ones, because the
        // justSolved flag is cleared below.
        MakeInvisible(entrance);
        if (GetFlag(justSolved))
        {
            // The booth is still in the room while it fades, so its tag and its collider are taken
            // away to keep it from being used meanwhile.
            ChangeTagOfObject(booth, "Untagged");
            theCalls.FadeOutObject(booth, 2);
            DisableCollider(booth);
            SetFlag(justSolved, false);
        }
        else
        {
            MakeInvisible(booth);
        }
    }

    private void FindHerBearings()
    {
        QPose(ProtagonistName, "Right");
        QPose(ProtagonistName, "Left");
        FaceAndSay("Downward", 3966);
        QWait(0.2f);
        Say(3967);
        FaceAndSay("RightDownward", 3968, 3969, 3970, 3971, 3972, 3973, 3974);
    }

    private void LoseTheBird()
    {
        QPose(Bird, "Appear", 1);
        Say(3975);
        QWait(1);
        Say(3976);
        QWait(1);
        QPose(ProtagonistName, "LeftUpward", 2.5f);
        QPose(ProtagonistName, "Downward");
        Say(3977, 3978);
        QWait(1);
        Say(3979);
        QWait(0.1f);
        Say(3980);
    }
}
