namespace Farrowby.Game.Rooms.Act1.Races;

/// <summary>The board on which the race is followed.</summary>
public sealed class RacesBoardScript() : DescribedHotspot(3301, 3302)
{
    public override void Interact() => Say(3307);
}

/// <summary>The bottles behind the bar.</summary>
public sealed class RacesDrinksScript() : DescribedHotspot(3303)
{
    public override void Interact() => Say(3304);
}

/// <summary>The hatch for complaints.</summary>
public sealed class RacesHatchScript : ObjectInteractive
{
    public override void Examine() => Say(4960);

    public override void Interact() => Say(4961, 4962);
}

/// <summary>The heap of what the gamblers have lost.</summary>
public sealed class RacesJunkScript() : DescribedHotspot(3305)
{
    public override void Interact() => TurnAndSay(3306);
}

/// <summary>The tunnel at the course's far end, which goes round and comes back and leads nowhere else.</summary>
public sealed class RacesCourseScript() : DescribedHotspot(4966)
{
    public override void Interact() => TurnAndSay(4976);
}

/// <summary>A puddle on the cave floor, which Tansy cannot pass without a professional opinion.</summary>
public sealed class RacesPuddleScript() : DescribedHotspot(5303)
{
    public override void Interact() => Say(5304);
}

/// <summary>A slug's medallion nailed to the hall's wall, which a player's eye goes to.</summary>
public sealed class RacesMedallionScript() : DescribedHotspot(5122)
{
    public override void Interact() => TurnAndSay(5123);
}

/// <summary>The tunnel back to the quay.</summary>
public sealed class RacesQuayScript() : DescribedHotspot(3308)
{
    public override void Interact()
    {
        MoveTansyToPosition(OnFloor(2.851f, -2.35512f), clearPath: true);
        QAnimForProtagonist("Upward");
        QLevelLoad(Level.DovazuveQuay);
    }
}

/// <summary>The slate with the season's wins.</summary>
public sealed class RacesScoreBoardScript() : DescribedHotspot(3300);

/// <summary>The shells through which Lucky calls the races.</summary>
public sealed class RacesSpeakerScript() : DescribedHotspot(3314);
