namespace Farrowby.Game.Rooms.Act2.Pub;

/// <summary>The door to Shanty town.</summary>
public sealed class PubExitScript : ObjectInteractive
{
    public override void Examine() => Say(3720);

    public override void Interact() => LeaveBy(PubPlaces.AtDoor);
}

/// <summary>The blunderbuss over the hearth.</summary>
public sealed class PubBlunderScript : ObjectInteractive
{
    public override void Examine() => Say(3726, 3727);

    public override void Interact() => Say(3728, 3729);
}

/// <summary>The pufferfish lamp.</summary>
public sealed class PubLampScript() : DescribedHotspot(3730, 3731)
{
    public override void Interact() => Say(3732);
}

/// <summary>Portraits of those who are barred.</summary>
public sealed class PubPicturesLeftScript() : DescribedHotspot(3725)
{
    public override void Interact() => Say(4993);
}

/// <summary>Pictures of Rehab's whale.</summary>
public sealed class PubPicturesRightScript() : DescribedHotspot(3733, 3734)
{
    public override void Interact() => Say(4993);
}

/// <summary>The ship in a bottle.</summary>
public sealed class PubShipScript() : DescribedHotspot(3718)
{
    public override void Interact() => Say(3719);
}

/// <summary>The one free stool.</summary>
public sealed class PubStoolScript : ObjectInteractive
{
    public override void Examine() => Say(3735);

    public override void Interact() => Say(3736);
}
