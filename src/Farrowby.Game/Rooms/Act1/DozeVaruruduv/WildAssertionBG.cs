/*
 * Plays the deck scene from Tansy's arrival to her leap, with no choices for the player. RoomStart
 * sets out the figures and finds the Visual of Nethers, RoomLoad queues the walks, the talk and
 * the jump, and RoomFrame does the brightening that the queue sets off through NethersEmerge. The
 * queue ends by loading the beach.
 */
namespace Farrowby.Game.Rooms.Act1.DozeVaruruduv;

/// <summary>The deck of the Doze Varuruduv, where Tansy learns that she is cargo and leaves by the side.</summary>
public sealed class WildAssertionBG : BackgroundClassInteractive
{
    /// <summary>The double who jumps in Tansy's place, and so can go behind the ship's side.</summary>
    public const string Jumper = "TJ";

    public const string Splash = "TSplash";

    private const string Nethers = "Nethers";
    private const float BrighteningSeconds = 2;

    private Visual? spriteRenderer;
    /// <summary>
    /// Raised from the queue and read in each frame; it can stay raised, because the brightness is
    /// clamped at 1.
    /// </summary>
    private bool fadeInNethers;

    public void NethersEmerge() => fadeInNethers = true;

    protected override void RoomStart()
    {
        theCalls.BlockTouchEvents();
        DoAnimationForObject("Right", Nethers);
        BeamAndResetTansyToPositionWithSize(OnFloor(11.54f, -3.85f), 1);
        spriteRenderer = World.Expect(Nethers)?.Get<Visual>();
    }

    protected override void RoomLoad()
    {
        theCalls.BlockTouchEvents();
        ClearInventory();
        ReportForDuty();
        BringOnNethers();
        Say(4470, 4471, 4472);
        QueueReportAchievement(Achievements.SellOut);
        Say(4473, 4474);
        QBlockTouch();
        QWait(0.25f);
        Say(4475, 4476, 4477);
        JumpOverboard();
        // Queued behind the jump, so the second act is not marked as begun until the scene has
        // played, and still before the level changes.
        QSetFlag(Flags.InSecondAct);
        QBlockTouch();
        theCalls.QueueLevelLoad(Level.VogelBeach, 0.5f);
    }

    protected override void RoomFrame()
    {
        if (fadeInNethers && spriteRenderer is { } figure)
        {
            // Red stands for all three channels, so the tint stays grey. A frame of 0.02 seconds
            // adds 0.01, and going from black to full takes two seconds.
            var brightness = Maths.Clamp01(figure.Tint.R + (Clock.Delta / BrighteningSeconds));
            figure.Tint = new Colour(brightness, brightness, brightness, 1);
        }
    }

    private void ReportForDuty()
    {
        MoveTansyToPosition(OnFloor(6.6f, -3.85f));
        QAnimForProtagonist("Downward");
        QBlockTouch();
        Say(4466, 4467);
        QAnimForProtagonist("LeftDownward");
        QWait(0.4f);
        QAnimForProtagonist("RightDownward");
        QWait(0.4f);
        FaceAndSay("Downward", 4468, 4469);
    }

    private void BringOnNethers()
    {
        QAnimForObjectName("Walk", Nethers);
        // Queued ahead of the move, so that the figure brightens while walking in and not after
        // arriving.
        QInvokeInOI(nameof(NethersEmerge));
        QMoveObject(Nethers, OnFloor(2.55f, -3.87f), 2.5f);
        QBlockTouch();
        QWait(1);
        QAnimForProtagonist("Left");
        QWait(0.8f);
        QPose(Nethers, "Idle", 0.1f);
        QPose(Nethers, "RightDownward", 0.1f);
        QBlockTouch();
    }

    private void JumpOverboard()
    {
        // The double starts before Tansy is hidden, so there is no gap with neither of them on
        // deck.
        QAnimForObjectName("StartWalk", Jumper);
        QMakeInvisibleByName(ProtagonistName);
        QPose(Splash, "StartWalk", 0.25f);
        QPose(Nethers, "Downward", 0.1f);
        QBlockTouch();
        Say(4478);
        QWait(2.5f);
    }
}
