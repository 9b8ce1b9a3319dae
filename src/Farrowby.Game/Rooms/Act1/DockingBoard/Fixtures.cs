namespace Farrowby.Game.Rooms.Act1.DockingBoard;

/// <summary>A part of the board that cannot be moved, and has one line for either verb.</summary>
public abstract class DockingBoardFixture(int line) : ObjectInteractive
{
    public override void Examine() => Say(line);

    public override void Interact() => Say(line);
}

/// <summary>The ship in berth one.</summary>
public sealed class DockingBoardElQuesoScript() : DockingBoardFixture(4605);

/// <summary>The port of berth one.</summary>
public sealed class DockingBoardSinkingCloudScript() : DockingBoardFixture(4602);

/// <summary>The ship in berth four.</summary>
public sealed class DockingBoardManateeScript() : DockingBoardFixture(4603);

/// <summary>The ship in berth five.</summary>
public sealed class DockingBoardGreasyChickenScript() : DockingBoardFixture(4599);

/// <summary>The berth with the crane.</summary>
public sealed class DockingBoardSlot2Script() : DockingBoardFixture(4600);

/// <summary>The berth with the bell.</summary>
public sealed class DockingBoardSlot3Script() : DockingBoardFixture(4601);

/// <summary>The berth with the lamp.</summary>
public sealed class DockingBoardSlot6Script() : DockingBoardFixture(4604);
