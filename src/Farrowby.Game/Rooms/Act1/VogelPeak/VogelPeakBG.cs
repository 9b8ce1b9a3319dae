/*
 * Sets the peak up each time Tansy enters. The lever and the door are restored from flags, and she
 * is put at the workshop's door if she came from inside. The shuttle is then hidden, left waiting
 * at the platform, or brought up the cable with her in it.
 */
namespace Farrowby.Game.Rooms.Act1.VogelPeak;

/// <summary>The top of the island, with Rackham's house and the shuttle to Groat harbour.</summary>
public sealed class VogelPeakBG : BackgroundClassInteractive
{
    private VogelPeakShuttleScript? Shuttle => World.Expect(Peak.Shuttle)?.Get<VogelPeakShuttleScript>();

    public void ShowTut() => TutorialManager.ShowTutorial(Tutorials.ZeziruruvTalk);

    public void MakeShuttleVisible() => Shuttle?.StandReady();

    public void MakeShuttleInvisible() => Shuttle?.KeepOutOfSight();

    protected override void RoomStart()
    {
        RestoreProps();
        var previous = GetValueForSetting(Flags.PreviousRoom);
        var leftWorkshop = previous is Level.Workshop or Level.HeartlessCutScenes or Level.HeartlessActThree;
        if (leftWorkshop)
        {
            BeamAndResetTansyToPositionWithSize(OnFloor(-2.29f, -4.14f), 0.55f);
            QAnimForProtagonist("Downward");
        }

        // The order of the Level values matters: a previous room below Groat harbour counts as
        // coming on foot, and so do the three workshop values wherever they stand.
        PlaceShuttle(cameOnFoot: leftWorkshop || previous < Level.GroatHarbour);
        theCalls.FlyBirdIn();
    }

    protected override void RoomFirstLoad()
    {
        QBlockTouch();
        QWait(2.8f);
        QUnblockTouch();
        QInvokeInOI(nameof(ShowTut));
    }

    private void RestoreProps()
    {
        if (GetFlag(Flags.FixedShuttle))
        {
            MakeVisible(Peak.LeverUp);
        }

        if (GetFlag(Peak.DoorIsOpen))
        {
            MakeVisible(Peak.EntranceOpen);
            MakeInvisible(Peak.EntranceClosed);
        }
    }

    private void PlaceShuttle(bool cameOnFoot)
    {
        if (!GetFlag(Peak.ShuttleIsInService))
        {
            MakeShuttleInvisible();
            return;
        }

        // For a ride this clears the flag first, and CallShuttle sets it again when it finds the
        // car.
        SetFlag(Peak.ShuttleIsHere, cameOnFoot);
        if (cameOnFoot)
        {
            MakeShuttleVisible();
        }
        else
        {
            RideIn();
        }
    }

    private void RideIn()
    {
        MakeShuttleInvisible();
        // Touch is blocked only when there is a shuttle, because its TansyExit is what queues the
        // unblocking.
        if (Shuttle is { } shuttle)
        {
            theCalls.BlockTouchEvents();
            shuttle.CallShuttle(withTansy: true);
            MakeInvisible(ProtagonistName);
        }
    }
}
