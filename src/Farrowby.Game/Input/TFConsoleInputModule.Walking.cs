/*
 * Turns the walk stick into a step, an exit taken or a drag, once per frame through Walk, which
 * Play calls with the verdict of the zone check. Two flags carry the state between frames:
 * stoppedGamePadMovement says that no walk is under way, firstMovementAfterBreak that the next
 * push counts as a fresh one. A starting walk collects the exits into allExits; each frame then
 * looks for a near one ahead, and only without one does the push reach the background events.
 */
namespace Farrowby.Game.Input;

// The walking stick: it walks Tansy, takes the exit that she walks into, or moves what is being dragged.
public sealed partial class TFConsoleInputModule
{
    private const float ExitAngleInPassing = 30f;
    private const float ExitAngleFromStanding = 45f;

    private static readonly string[] exitObjects = [Tags.Exit, Tags.WalkbehindAndExit, Tags.RegionAndExit];

    private readonly List<ObjectInteractive> allExits = [];
    private bool stoppedGamePadMovement = true;
    private bool firstMovementAfterBreak = true;
    /// <summary>
    /// Set by the first step or drag in a scene; until then TakeExitAhead refuses an exit that
    /// leads back to the previous level.
    /// </summary>
    private bool walkedThisLevel;

    private bool TansySmallThisLevel => World.Level == Level.Promenade;

    private float exitActivationDistance => TansySmallThisLevel ? 1f : 1.7f;

    private void ResetWalkingForScene()
    {
        stoppedGamePadMovement = true;
        firstMovementAfterBreak = true;
        walkedThisLevel = false;
    }

    private void Walk(bool caughtByZone)
    {
        if (SimulateMouse)
        {
            DragWithSticks();
            return;
        }

        if (WalkMagnitude <= MOVEACTIVATIONVALUE || Gui.IsInDialogueOrChoiceMode() || restrictedToTappable)
        {
            StopWalking();
            return;
        }

        if (stoppedGamePadMovement)
        {
            IndexExits();
            FocusToTansy();
        }

        // TakeExitAhead is asked first, so an exit can be taken even inside a barring zone. If
        // either holds, the flag stays true and the next push indexes the exits anew.
        stoppedGamePadMovement = TakeExitAhead() || caughtByZone;
        if (!stoppedGamePadMovement)
        {
            TheBgEvents.ClickInDirection(pushWalk, firstMovementAfterBreak);
            walkedThisLevel = true;
        }

        firstMovementAfterBreak = false;
    }

    /// <summary>
    /// Called on every frame without a usable push, yet the two flags let it act just once per
    /// break.
    /// </summary>
    private void StopWalking()
    {
        if (!stoppedGamePadMovement)
        {
            stoppedGamePadMovement = true;
            TheBgEvents.ClickInDirection(Vector2.Zero, firstMovement: false);
        }
        else if (!firstMovementAfterBreak)
        {
            // A scene ended the walk. Were its heading kept, the next push that way would count as holding course.
            theCalls.FindBackgroundClassInteractive()?.ForgetStickHeading();
        }

        firstMovementAfterBreak = true;
    }

    private void DragWithSticks()
    {
        if (WalkMagnitude > MOVEACTIVATIONVALUE)
        {
            stoppedGamePadMovement = true;
            walkedThisLevel = true;
            TheBgEvents.ClickInDirectionSimulatedMouse(pushWalk);
        }
        else if (LookMagnitude > MOVEACTIVATIONVALUE)
        {
            TheBgEvents.ClickInDirectionSimulatedMouse(pushLook);
        }
    }

    private void IndexExits()
    {
        allExits.Clear();
        allExits.AddRange(exitObjects
            .SelectMany(World.FindAllTagged)
            .Select(exit => exit.Get<ObjectInteractive>())
            .OfType<ObjectInteractive>()
            .Where(exit => !exit.NoExitForGamePad));
    }

    /// <summary>Most exits need a fresh push, so that Tansy does not leave a room by merely passing its door.</summary>
    private bool TakeExitAhead()
    {
        if (Tansy is not { } tansy || TansysNearestExit(tansy.Position.XY()) is not (var exit, var wayThere))
        {
            return false;
        }

        // A push 40 degrees off takes an ordinary exit, but only on the first frame of the push;
        // an exit that needs no stop wants less than 30 degrees, on any frame.
        var angle = StickAim.UnNormalizedAngle(pushWalk, wayThere);
        var headsForIt = exit.exitDoesNotRequireStopBeforeExiting
            ? angle < ExitAngleInPassing
            : firstMovementAfterBreak && angle < ExitAngleFromStanding;
        var hasJustComeThrough = exit.ExitLevel == BackgroundEventsClass.previousLevel && !walkedThisLevel;
        return headsForIt && !hasJustComeThrough && TheBgEvents.LeaveThrough(exit.Owner);
    }

    private (ObjectInteractive Exit, Vector2 WayThere)? TansysNearestExit(Vector2 position)
    {
        (ObjectInteractive, Vector2)? nearest = null;
        // The limit shrinks with each exit found: starting from 1.7, exits 1.5 and then 1.2 away
        // leave the second, and at equal distance the earlier one stays.
        var reach = exitActivationDistance;
        foreach (var exit in allExits)
        {
            var wayThere = FunctionCalls.GetObjectsCenter(exit.Owner, true).XY() - position;
            if (CanBePressed(exit.Owner) && wayThere.Length() < reach)
            {
                nearest = (exit, wayThere);
                reach = wayThere.Length();
            }
        }

        return nearest;
    }
}
