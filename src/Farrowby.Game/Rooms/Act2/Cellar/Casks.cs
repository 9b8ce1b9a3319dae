namespace Farrowby.Game.Rooms.Act2.Cellar;

/// <summary>The wine that nobody orders.</summary>
public sealed class CellarBlackCaskScript() : GeneralLabelScript("Black", OnFloor(6.0099f, -3.43f), "Upward", 3787)
{
    protected override void Taste() => TasteWine();
}

/// <summary>The wine that everybody orders.</summary>
public sealed class CellarRedCaskScript() : GeneralLabelScript("Red", OnFloor(4.9941f, -3.7257f), "RightUpward", 3780)
{
    protected override void Taste() => TasteWine();
}

/// <summary>The rum.</summary>
public sealed class CellarBrownCaskScript() : GeneralLabelScript("Brown", OnFloor(-0.12f, -3.68f), "LeftUpward", 3759)
{
    protected override void Taste() => TasteFire();
}

/// <summary>The floor cleaner, which tastes just like the rum.</summary>
public sealed class CellarYellowCaskScript() : GeneralLabelScript("Yellow", OnFloor(-0.12f, -3.68f), "Upward", 3769)
{
    protected override void Taste() => TasteFire();
}

/// <summary>The ale.</summary>
public sealed class CellarBlueCaskScript() : GeneralLabelScript("Blue", OnFloor(-0.81f, -4.75f), "Right", 3773)
{
    protected override void Taste() => Say(3774, 3775, 3776);
}

/// <summary>The seaweed cordial.</summary>
public sealed class CellarGreenCaskScript() : GeneralLabelScript("Green", OnFloor(-5.35f, -2.36f), "Left", 3752)
{
    protected override void Taste() => Say(3760, 3753, 3754);
}
