/*
 * Decides where Tansy, the camera, the bird and the shuttle stand, going by the room she came
 * from. RoomStart calls ArriveFrom, which either hands a ride on the cable to ArriveByCable or
 * sets her down at a door, gate or noticeboard and shows the shuttle already waiting. On an
 * ordinary ride the shuttle plays out its own landing, while a timer started here leads to
 * DialogueWithZandt, which gives the input back.
 */
namespace Farrowby.Game.Rooms.Act2.GroatHarbour;

// The four ways in: by the cable, out of the cabin, from the noticeboard and from the town.
public sealed partial class GroatHarbourBG
{
    /// <summary>
    /// A fixed wait, not a signal from the shuttle. It has to cover the two-second ride, the
    /// braking, the door and her walk off the platform, so it must grow if those steps do.
    /// </summary>
    private const float SecondsUntilSheHasLanded = 6;

    private static Vector3 BesideStation => OnFloor(-9.63f, -4.16f);

    private GroatHarbourShuttleScript? Shuttle => World.Expect(Harbour.Shuttle)?.Get<GroatHarbourShuttleScript>();

    public void DialogueWithZandt()
    {
        MoveTansyToPosition(BesideStation);
        // On later rides there is no welcome to play, so she only turns round and the block set in
        // ArriveByCable is lifted.
        if (GetFlag(Harbour.WasGreeted))
        {
            QAnimForProtagonist("RightDownward");
            QUnblockTouch();
            return;
        }

        QAnimForProtagonist("Right");
        QueueAddCommentary("Harbour - After Zandt");
        QUnblockTouch();
        QDoDialogue(Harbour.Dialogue);

        // Together: he never comes back, and Rackham keeps his map until she has met him.
        SetFlag(Harbour.WasGreeted);
        SetFlag(Flags.MetZandt);
    }

    public void MakeShuttleVisible()
    {
        Shuttle?.StandReady();
        SetFlag(Harbour.ShuttleIsHere);
    }

    private void ArriveFrom(int previous)
    {
        switch (previous)
        {
            case Level.VogelBeach or Level.VogelPeak or Level.Workshop or Level.HeartlessCutScenes or Level.HeartlessActThree:
                ArriveByCable();
                return;
            case Level.Rezavivar:
                PlaceTansyAndCamera(Harbour.AtCabinDoor, 0.3f);
                theCalls.FlyBirdIn();
                break;
            case Level.Noticeboard:
                PlaceTansyAndCamera(Harbour.AtNoticeboard, 0.7f);
                DoAnimationForObject("RightDownward", Harbour.Bird);
                break;
            // Reached by level number: whatever lies above Rezavivar and is not named in an
            // earlier case counts as the town. Renumbering levels can therefore change where she
            // appears. The block set here is lifted by MoveTansy, which RoomLoad runs because
            // moveTansy is set.
            case > Level.Rezavivar:
                PlaceTansyAndCamera(Harbour.AtTownGate, 0.25f);
                moveTansy = true;
                theCalls.BlockTouchEvents();
                theCalls.FlyBirdIn();
                break;
            default:
                DoAnimationForObject("LeftDownward", Harbour.Bird);
                break;
        }

        MakeShuttleVisible();
    }

    private void ArriveByCable()
    {
        theCalls.BeamCamera(new Vector3(-5.061903f, -0.02f, 2));
        // During the trial there is no ride or welcome: PlacePeople has already blocked the input,
        // and RoomLoad goes on to the summons.
        if (rehab)
        {
            PlaceTansyAndCamera(BesideStation, 0.6f);
            MakeShuttleVisible();
        }
        else if (Shuttle is { } shuttle)
        {
            // She stays hidden until AfterStopWheel reveals her at the open door. Without a
            // shuttle this whole branch is skipped, so she is neither hidden nor left with blocked
            // input.
            MakeInvisible(ProtagonistName);
            shuttle.RideIn();
            theCalls.BlockTouchEvents();
            CallAfter(nameof(DialogueWithZandt), SecondsUntilSheHasLanded);
        }

        DoAnimationForObject("SecondModifiedAppear", Harbour.Bird);
        QWait(0.1f);
        QAnimForObjectName("LeftDownward", Harbour.Bird);
    }

    private void PlaceTansyAndCamera(Vector3 place, float size)
    {
        BeamAndResetTansyToPositionWithSize(place, size);
        theCalls.BeamCamera(place.WithZ(Depth.Camera));
    }
}
