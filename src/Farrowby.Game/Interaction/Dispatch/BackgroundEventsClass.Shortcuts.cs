namespace Farrowby.Game.Interaction;

// What a pointer can do beyond a plain press: a second press leaves by an exit at once, or takes up the bird.
public sealed partial class BackgroundEventsClass
{
    /// <summary>Every clickable part of the companion bird has this in its name.</summary>
    public const string ZorString = "Zor";

    /// <summary>The time within which a second press on an exit takes it at once.</summary>
    public const float ExitDoublePressSeconds = 1.5f;

    private const float BirdDoublePressSeconds = 0.5f;
    private const float ExitDelay = 1f;
    private const int HighestExitLevel = 49;

    // A double press is two presses in two frames: the first one's exit, or its time on the bird, waits for the second.
    private string lastChosenExit = "";
    private float exitTimer;
    private float zorTimer;

    /// <summary>The pointer, resting on an exit or examining it, points at it until it rests on something else.</summary>
    private bool displayingExit;

    public static bool LeadsSomewhere(ObjectInteractive exit) => exit.ExitLevel is >= 1 and <= HighestExitLevel;

    /// <summary>Leaves for the exit's level without asking its script; false when it has none.</summary>
    public bool LeaveThrough(SceneObject? exit)
    {
        if (exit?.Get<ObjectInteractive>() is not { } hotspot || !LeadsSomewhere(hotspot))
        {
            return false;
        }

        playerLeaves = true;
        LoadLevelForApp(hotspot.ExitLevel, false, ExitDelay);
        playerLeaves = false;
        return true;
    }

    private static bool IsBird(string name) => name.Contains(ZorString, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// What a mouse or gamepad press means beside a plain one: it may leave by an exit, or be taken by the bird.
    /// </summary>
    private Press DecideByPointer(Press press)
    {
        var pointedAt = press.Target.Object;
        if (press.Kind == PressKind.Examine)
        {
            DeactivateTutorial(Tutorials.Dovazuve);
        }

        if (!IsExit(pointedAt))
        {
            ClearExitPointer();
            return PressBesideExits(press);
        }

        if (press.Kind == PressKind.Use)
        {
            PressExit(pointedAt);
        }
        else
        {
            theGui.PointToObject(pointedAt);
            displayingExit = true;
        }

        return press;
    }

    private void PressExit(SceneObject exit)
    {
        theGui.ExitClicked = exit.Name;
        if (lastChosenExit != exit.Name)
        {
            lastChosenExit = exit.Name;
            exitTimer = Clock.Time;
        }
        else if (Clock.Time - exitTimer < ExitDoublePressSeconds && !PersistentScript.IsInventoryItemActiveStatic())
        {
            LeaveThrough(exit);
        }
        else
        {
            lastChosenExit = "";
        }
    }

    private Press PressBesideExits(Press press)
    {
        if (press.Kind != PressKind.Use)
        {
            return press;
        }

        lastChosenExit = "";
        if (!IsBird(press.Target.Object.Name))
        {
            return press;
        }

        var birdIsAround = World.Level != Level.VogelBeach || theCalls.GetFlag(Flags.ZorFollowing);
        if (birdIsAround && IsBird(RecentlyPressed) && Clock.Time - zorTimer <= BirdDoublePressSeconds)
        {
            ClearGeneralAnimationQueue();
            theCalls.ActivateZeziruruv();
            return press with { Kind = PressKind.None };
        }

        zorTimer = Clock.Time;
        return press;
    }

    private void ClearExitPointer()
    {
        if (displayingExit)
        {
            displayingExit = false;
            theGui.PointToObject(null);
            theGui.ExitClicked = "";
        }
    }
}
