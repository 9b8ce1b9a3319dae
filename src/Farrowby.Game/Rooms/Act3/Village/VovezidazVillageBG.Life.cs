/*
 * Starts the village's unprompted events from Tansy's position: the camera hold by the gulls,
 * Anders's meal and Rira's drinking. RoomFrame settles the camera first, then lets a timer run
 * only while the player is idle. Each longer scene raises startedSomething, which stops the idle
 * events until the scene lowers it again. RoomStart must have filled the fields from the saved
 * flags beforehand.
 */
namespace Farrowby.Game.Rooms.Act3.Village;

// What happens by itself, according to where Tansy stands.
public sealed partial class VovezidazVillageBG
{
    private const float GullsBeyondX = 7.5f;
    private const float RiraBeforeX = -9;
    private const float SecondsBeforeEating = 10;
    private const float SecondsBetweenSips = 15;

    private static readonly Vector3 rbpos = new(13.64f, -1.72f, 2);
    private static readonly Vector3 camPos = new(-2, -1.72f, 2);
    private static readonly Vector3 nPos = OnFloor(11.7f, -5.08f);

    private bool seenTheGulls;
    private bool seenEating;
    private bool jugEmpty;
    private bool riraGone;
    private bool backFromClearing;
    private bool stuckRight;
    /// <summary>
    /// Copied from SpokenToAnders at the room's start, so he does not eat during the visit in which
    /// she first speaks to him.
    /// </summary>
    private bool andersEatingEnabled;
    private bool startedSomething;
    private float eatTimer = SecondsBeforeEating;
    private float drinkTimer = SecondsBetweenSips;

    /// <summary>
    /// Looked up until it is found, then kept. While it is missing, the camera calls below do
    /// nothing.
    /// </summary>
    private RBScript? theRBS => field ??= World.Find(RBScript.ObjectName)?.Get<RBScript>();

    private bool PlayerIsIdle =>
        !startedSomething && theGui.GetActiveMode() == Gui.activeMode.Nothing && NoInventoryItemActive()
        && !BackgroundEventsClass.AnythingIsBlocked();

    private bool AndersIsPeckish => andersEatingEnabled && !seenEating && !IsLookingUp
        && !GetFlag(VillageFlags.TalkingToAnders) && !GetFlag(VillageFlags.AndersDistracted);

    public void DeactivateStartedSomething() => startedSomething = false;

    public void SeenGulls() => seenTheGulls = true;

    public void Clear() => ClearPathToTakeAndAnimations();

    /// <summary>Anders puts down his book for a bite; his clip takes it up again before the player can act.</summary>
    public void Eat()
    {
        Animate(VillageObjects.Anders, "Interact");
        CallAfter(nameof(TurnTansyAround), 0.3f);
        MakeVisible(VillageObjects.Book);
        startedSomething = false;
    }

    public void TurnTansyAround() => TansyLookingDirectionTowardsObject(VillageObjects.Anders);

    public void NoteJugDrilled()
    {
        jugEmpty = true;
        // Cuts a wait of up to 15 seconds to 3.5. If it runs out with the jug empty, LetRiraDrink
        // starts his scene.
        drinkTimer = 3.5f;
    }

    /// <summary>Rira finds his jug empty. His clip ends in <see cref="FunctionCalls.DroppedJugAppear"/>.</summary>
    public void DoRiraDepressed()
    {
        theCalls.BlockTouchEvents();
        QBlockTouch();
        startedSomething = true;
        MoveTansyToPosition(OnFloor(-12.15f, -6.58f));
        QAnimForProtagonist("LeftDownward");
        QMakeInvisibleByName(VillageObjects.JugDrip);
        QMakeInvisibleByName(VillageObjects.JugScupper);
        QAnimForObjectName("SecondModifiedInteract", VillageObjects.Rira);
        // Set at once, so that LetRiraDrink cannot start the scene again. Only JustDrilledHole
        // waits its turn in the queue.
        riraGone = true;
        SetFlag(Flags.RiraGone);
        SetFlag(Flags.KnowForestPath);
        QSetFlag(VillageFlags.JustDrilledHole, false);
        QWait(3);
        QAnimForProtagonist("Left");
        QInvokeInOI(nameof(DeactivateStartedSomething));
        QWait(1);
        QUnblockTouch();
    }

    protected override void RoomFrame()
    {
        if (tansyMover?.GetPosition().X is not { } x)
        {
            return;
        }

        // Comes before the idle test, because the camera must follow her in and out even while
        // something else is going on.
        HoldCameraOnGulls(x > GullsBeyondX);
        if (!PlayerIsIdle)
        {
            return;
        }

        // RunsOut stands last, so the timer pauses instead of restarting when she leaves. After 4
        // seconds at x = 0 and a walk away, 6 seconds remain on her return.
        if (x is > -7 and < 1 && AndersIsPeckish && RunsOut(ref eatTimer, SecondsBeforeEating))
        {
            ShowAndersEating();
        }
        else if (x < RiraBeforeX && !GetFlag(VillageFlags.TalkingToRira))
        {
            LetRiraDrink();
        }
    }

    /// <summary>
    /// True in the one frame in which the timer reaches zero or less. The overshoot is dropped:
    /// with 0.01 left and a frame of 0.02 it restarts at exactly restartAt.
    /// </summary>
    private bool RunsOut(ref float timer, float restartAt)
    {
        timer -= Clock.Delta;
        if (timer > 0)
        {
            return false;
        }

        timer = restartAt;
        return true;
    }

    private void HoldCameraOnGulls(bool held)
    {
        // Acts only when she crosses the line; otherwise the camera would be sent off anew in each
        // frame.
        if (held == stuckRight)
        {
            return;
        }

        stuckRight = held;
        if (!held)
        {
            theRBS?.FollowTansyAgain();
            theRBS?.EnableVerticalMovement();
            theRBS?.EnableHorizontalMovement();
            return;
        }

        theRBS?.MoveRBToPosition(rbpos, goToTansyAfterwards: true);
        theRBS?.DisableHorizontalMovementAfterMovement();
        if (!seenTheGulls)
        {
            ComeUponTheGulls();
        }
    }

    private void ComeUponTheGulls()
    {
        startedSomething = true;
        Clear();
        theCalls.BlockTouchEvents();
        // This spot, at x = 11.7, lies beyond GullsBeyondX, so the walk does not release the
        // camera.
        MoveTansyToPosition(nPos);
        QBlockTouch();
        QWait(1.5f);
        QAnimForProtagonist("RightUpward");
        QInvokeInOI(nameof(DeactivateStartedSomething));
        QInvokeInOI(nameof(SeenGulls));
        QUnblockTouch();

        // Its last line notes that she has seen them, so that a game closed while they argue comes upon them again.
        QDoDialogue("31: Village", 2);
    }

    private void ShowAndersEating()
    {
        Clear();
        // The field stops a second meal during this visit, the flag on later ones.
        seenEating = true;
        SetFlag(Flags.AndersSeenEating);
        QMoveCamera(camPos);
        BlockInputForSeconds(6);
        startedSomething = true;
        // Eat lowers startedSomething again. Without that call the idle events would stay stopped.
        CallAfter(nameof(Eat), 0.5f);
    }

    private void LetRiraDrink()
    {
        // Once he has gone the timer is not even counted down.
        if (riraGone || !RunsOut(ref drinkTimer, SecondsBetweenSips))
        {
            return;
        }

        if (jugEmpty && !backFromClearing)
        {
            DoRiraDepressed();
            return;
        }

        // Next(3) yields 0, 1 or 2, so one pull in three is long. After the clearing only the
        // short clip plays.
        var longPull = !backFromClearing && World.Random.Next(3) == 0;
        QAnimForObjectName(longPull ? "ModifiedInteract" : "Interact", VillageObjects.Rira);
    }
}
