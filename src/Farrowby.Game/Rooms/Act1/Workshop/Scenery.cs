namespace Farrowby.Game.Rooms.Act1.Workshop;

/// <summary>The birdhouses, each with an improvement that no bird asked for.</summary>
public sealed class WorkshopBirdhousesScript() : DescribedHotspot(3399, 3400)
{
    public override void Interact()
    {
        TansyLookingDirectionTowardsThisObject();
        QWait(0.5f);
        FaceAndSay("Downward", 3401);
    }
}

/// <summary>The heap of inventions that were begun.</summary>
public sealed class WorkshopJunkScript() : DescribedHotspot(3409)
{
    public override void Interact() => Say(3410);
}

/// <summary>Three portraits of Rackham, with less eyebrow each time.</summary>
public sealed class WorkshopPicturesScript() : DescribedHotspot(3396)
{
    public override void Interact()
    {
        TurnAndSay(3397);
        FaceAndSay("Downward", 3398);
    }
}

/// <summary>The shed in which things are tested.</summary>
public sealed class WorkshopShedScript : ObjectInteractive
{
    public override void Examine()
    {
        TansyLookingDirectionTowardsThisObject();
        QDoDialogue(WorkshopObjects.Asides, chapter: 1);
    }

    public override void Interact() => Say(3408);
}

/// <summary>The stairs, which stop short like their maker.</summary>
public sealed class WorkshopStairsScript() : DescribedHotspot(3402)
{
    public override void Interact() => Say(3403, 3404);
}
