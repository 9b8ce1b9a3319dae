/*
 * Sets up the clearing on entry and decides what a click on the snowbird's ground does.
 * RoomFirstLoad plays Rira's visit to the still, while RoomStart uses the story flags to rebuild
 * the scene on a return. SnowbirdAttacked and SnowbirdHealed, which the path and bird scripts set,
 * divide the room's life into before, during and after the blockade.
 */
namespace Farrowby.Game.Rooms.Act3.Clearing;

/// <summary>The clearing that hides Rira's still.</summary>
public sealed class ClearingBG : BackgroundClassInteractive, IClickcatcherListener
{
    private const string Rira = "Rira";
    private const string Drip = "Drip";
    private const string Village = "Village";
    /// <summary>
    /// The same x as OutOfReach in ClearingPenguinScript, so Tansy counts as off the bird's ground
    /// when she has stepped back from it.
    /// </summary>
    private const float EdgeOfSnowbirdsGround = 1.86f;

    protected override void RoomStart()
    {
        if (GetFlag(Flags.BeenInClearing))
        {
            MakeInvisible(Rira);
            World.Expect(Rira)?.Get<Animator>()?.Enabled = false;
            BeamTansyToPositionWithSize(Glade.Middle, 0.71f);
            DoAnimationForObject("Downward", ProtagonistName);
        }

        if (GetFlag(Flags.SnowbirdHealed))
        {
            MakeInvisible(Glade.Clickcatchers);
            // Leaves before RestoreSnowbird, since a healed bird has walked away.
            return;
        }

        MakeVisible(Glade.Clickcatchers);
        if (GetFlag(Flags.SnowbirdAttacked))
        {
            RestoreSnowbird();
        }
    }

    protected override void RoomFirstLoad()
    {
        QBlockTouch();
        SetFlag(Flags.BeenInClearing);
        SetFlag(Flags.BeenToStill);
        WatchRiraRefill();
        QWait(1);
        MoveTansyToPosition(Glade.Middle);
        QUnblockTouch();
    }

    private void RestoreSnowbird()
    {
        // The bird walked to this post when she attacked, so a return finds her there.
        BeamObjectToPositionWithSize(Glade.Snowbird, Glade.SnowbirdsPost, 1);
        MakeVisible(Glade.Snowbird);
        if (GetFlag(Glade.SnowbirdSoothed))
        {
            DoAnimationForObject("SecondModifiedInteract", Glade.Snowbird);
        }
    }

    private void WatchRiraRefill()
    {
        var rira = World.Expect(Rira);
        var atSpout = OnFloor(-3.04f, -5.04f);
        theCalls.MoveNPCFromPositionToGoal(atSpout, rira);
        QPose(Rira, "LeftUpward", 1.5f);
        QAnimForObjectName("Appear", Rira);
        QMakeInvisibleByName(Drip);
        QWait(1);
        Say(4217);
        QWait(0.6f);
        Say(4313);
        QWait(1.5f);
        QMakeVisibleByName(Drip);
        QPose(Rira, "ModifiedInteract", 2);
        // The walk off is given atSpout, where the first walk ends, as its start.
        theCalls.MoveNPCFromPositionToGoal(new Vector3(12.34f, -4.87f, 21.9f), rira, start: atSpout);
        QWait(0.1f);
        QMakeInvisibleByName(Rira);
    }

    /// <summary>The catchers lie over the snowbird's ground: before the attack a click there is a try at the path back, and
    /// after it she is kept off until the bird is healed.</summary>
    public void ClickcatcherUsed(ClickcatcherScript catcher)
    {
        theCalls.BlockTouchEvents();
        if (!GetFlag(Flags.SnowbirdAttacked))
        {
            // The catcher covers the path, so the click is handed to the path's own script, which
            // stages the attack.
            catcher.PassTo(World.Find(Village)?.Get<ObjectInteractive>());
        }
        else if (GetFlag(Flags.SnowbirdHealed))
        {
            catcher.PassToRoom();
        }
        else
        {
            BackAwayFromSnowbird();
        }
    }

    private void BackAwayFromSnowbird()
    {
        // With x at 3.45 Tansy is moved back to 1.86; at 1.86 or less she just gets the line. The
        // strict test keeps a second click from repeating the step. A missing protagonist makes
        // the comparison false, so the step is skipped then too.
        if (theCalls.FindProtagonist()?.Position.X > EdgeOfSnowbirdsGround)
        {
            theCalls.ClearPathAndAnimations();
            QueueDoStepBackwardsToPositionWithSize(OnFloor(EdgeOfSnowbirdsGround, -4.96f), size: 0.75f, duration: 0.5f);
            QWait(0.5f);
            QAnimForProtagonist(nameof(AnimDirection.Right));
            QWait(0.5f);
        }

        QDisplayString(4312);
        QUnblockTouch();
    }
}
