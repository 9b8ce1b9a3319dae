/*
 * Gives the people and furniture of the walk their lines, and leads on to the boardwalk, Hombre's
 * dialogue and the table. What the monkey and the table do depends on the card game's flags, which
 * WOSCardGameScript sets.
 */
namespace Farrowby.Game.Rooms.Act3.WalkOfShame;

public sealed class WOSBoardwalkScript : ObjectInteractive
{
    public override void Examine() => FaceAndSay("LeftUpward", 4062);

    public override void Interact() => LeaveBy(new Vector3(-8.159116f, -5.65f, 21.9f), "LeftDownward");
}

public sealed class WOSHombreScript : WalkOfShameHotspot
{
    public override void Examine() => TurnAndSay(3073);

    public override void Interact()
    {
        WalkToTable();
        QDoDialogue("dHombre_root");
    }
}

public sealed class WOSMonkeyScript : WalkOfShameHotspot
{
    public override void Examine() => TurnAndSay(3074);

    public override void Interact()
    {
        // The clue can be watched only between her complaint, made on first losing, and the
        // changing of the tune.
        if (GetFlag(WalkOfShameFlags.ComplainedOfCheating) && !TuneIsChanged)
        {
            WalkToTable("Right");
            WatchClue();
            Say(4629);
        }
        else
        {
            WalkToTable();
            Say(3075);
        }
    }
}

public sealed class WOSTableScript : WalkOfShameHotspot
{
    public override void Examine() => TurnAndSay(4071);

    public override void Interact()
    {
        // Set when the game is won; from then on the table gives the base class's answer.
        if (GetFlag(Flags.MonoShame))
        {
            base.Interact();
            return;
        }

        WalkToTable();
        Say(4072);
    }
}

public sealed class WOSOrganScript() : DescribedHotspot(4068);
