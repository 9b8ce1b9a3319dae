namespace Farrowby.Game.Rooms.Act2.Amp;

/// <summary>The white flag, by which Tansy gives up.</summary>
public sealed class AmpQuitScript : ObjectInteractive
{
    public override void Interact()
    {
        SetFlag(Flags.JustExaminedGame);
        FindBackgroundObject()?.Get<AmpBG>()?.LeaveTheGame();
    }
}

/// <summary>The tin pirate's tin parrot.</summary>
public sealed class AmpParrotScript : ObjectInteractive
{
    public override void Examine() => Say(4989);

    public override void Interact() => Examine();
}

/// <summary>Any of the six pieces.</summary>
public sealed class AmpPieceScript : ObjectInteractive
{
    public override void Examine() => Say(4988);
}

/// <summary>The game's name, on the side of its tin.</summary>
public sealed class AmpTitleScript : ObjectInteractive
{
    public override void Examine() => Say(4987);

    public override void Interact() => Examine();
}
