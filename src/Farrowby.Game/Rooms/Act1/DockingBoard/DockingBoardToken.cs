namespace Farrowby.Game.Rooms.Act1.DockingBoard;

/// <summary>A name board that the player carries about and puts in a slot.</summary>
public abstract class DockingBoardToken(int examineLine) : ObjectInteractive
{
    private const int OrdersRaised = 15;

    private static readonly Vector2 Reach = new(8.5f, 5.2f);

    /// <summary>It is being carried, and is drawn over the others.</summary>
    private bool activeBoard;

    public override void Examine()
    {
        theGui.DeactivateMouseovers();
        Say(examineLine);
        CheckBoardPosition(Owner.Position);
    }

    public override void Interact()
    {
    }

    public override void InteractInventory(string activeInventory)
    {
    }

    protected override void OnStart() => KeepInReach();

    protected override void OnLateFrame()
    {
        if (Dragging)
        {
            KeepInReach();
        }

        if (Dragging == activeBoard)
        {
            return;
        }

        activeBoard = Dragging;
        foreach (var picture in Owner.GetAllInChildren<Visual>())
        {
            picture.SortingOrder += activeBoard ? OrdersRaised : -OrdersRaised;
        }

        if (!activeBoard)
        {
            PutDown();
        }
    }

    private void KeepInReach() =>
        Owner.Position = new Vector3(Vector2.Clamp(Owner.Position.XY(), -Reach, Reach), Owner.Position.Z);

    private void PutDown()
    {
        KeepInReach();
        if (!PersistentScript.TouchPlatform)
        {
            DoSound($"boardsClickSound_{World.Random.Next(3) + 1}");
        }

        if (FindBackgroundObject()?.Get<DockingBoardBG>() is { } board)
        {
            board.Seat(Owner);
            board.Evaluate();
        }
    }
}

/// <summary>The board of the Wet Biscuit.</summary>
public sealed class DockingBoardBoard1Script() : DockingBoardToken(4608);

/// <summary>The board of Scurillous Docks.</summary>
public sealed class DockingBoardBoard2Script() : DockingBoardToken(4609);

/// <summary>The board of Port Mustard.</summary>
public sealed class DockingBoardBoard3Script() : DockingBoardToken(4607);

/// <summary>The board of Whistling Howls.</summary>
public sealed class DockingBoardBoard4Script() : DockingBoardToken(4611);

/// <summary>The board of the Doze Varuruduv.</summary>
public sealed class DockingBoardBoard5Script() : DockingBoardToken(4610);

/// <summary>The board of HMS Twobyfore.</summary>
public sealed class DockingBoardBoard6Script() : DockingBoardToken(4606);
