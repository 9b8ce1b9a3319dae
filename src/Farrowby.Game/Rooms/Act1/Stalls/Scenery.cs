namespace Farrowby.Game.Rooms.Act1.Stalls;

/// <summary>The brush with which the racers are groomed.</summary>
public sealed class StallsBrushScript : ObjectInteractive
{
    public override void Examine() => TurnAndSay(3323);

    public override void Interact() => Say(3324);
}

/// <summary>WoeBeGone's stall, which he has not got back to yet.</summary>
public sealed class StallsEmptyStallScript : ObjectInteractive
{
    public override void Examine() => TurnAndSay(3316, 3317);

    public override void Interact()
    {
        MoveTansyToPosition(OnFloor(-5.47f, -2.97f), clearPath: true);
        FaceAndSay("RightUpward", 3318);
        QBlockTouch();
        QWait(0.5f);
        QAnimForProtagonist("Downward");
        QWait(0.1f);
        Say(3319);
        QUnblockTouch();
    }
}

/// <summary>The tunnel back to the races.</summary>
public sealed class StallsRacetrackScript : ObjectInteractive
{
    public override void Examine() => TurnAndSay(3313);

    public override void Interact()
    {
        MoveTansyToPosition(OnFloor(-6.547822f, -1.710148f), clearPath: true);
        QAnimForProtagonist("LeftUpward");
        QLevelLoad(Level.Races);
    }
}

/// <summary>The salt cellar, kept under lock and key.</summary>
public sealed class StallsSaltScript : ObjectInteractive
{
    public override void Examine() => TurnAndSay(3325);

    public override void Interact() => Say(3326);
}

/// <summary>Cavendish's cups on the shelves of his stall.</summary>
public sealed class StallsCupsScript : ObjectInteractive
{
    public override void Examine() => TurnAndSay(5124);

    public override void Interact() => Say(5125);
}

/// <summary>The conch through which the races are called.</summary>
public sealed class StallsSpeakerScript : ObjectInteractive
{
    public override void Examine() => TurnAndSay(3314);
}

/// <summary>The heap of bedding by the tunnel.</summary>
public sealed class StallsStrawScript : ObjectInteractive
{
    public override void Examine()
    {
        TansyLookingDirection(new Vector3(-7.62f, -3.25f, Depth.Heroine));
        Say(3315);
    }
}

/// <summary>The wheels on which the racers train.</summary>
public sealed class StallsTreadmillsScript : ObjectInteractive
{
    public override void Examine() => TurnAndSay(5018);
}

/// <summary>The racers' trough.</summary>
public sealed class StallsTroughScript : ObjectInteractive
{
    public override void Examine()
    {
        TansyLookingDirection(new Vector3(7.58f, -6.05f, Depth.Heroine));
        Say(3327);
    }

    public override void Interact() => Say(3328);
}
