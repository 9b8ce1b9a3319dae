using Farrowby.Game.Rooms.Act3.Crater;

namespace Farrowby.Game.Tests;

/// <summary>A room that places the heroine by the room she came from, and notes its life cycle.</summary>
public sealed class FixtureRoom : BackgroundClassInteractive, IVillainsLair
{
    /// <summary>By previous level: her x, y and size.</summary>
    public Dictionary<int, Vector3> Entrances { get; set; } = [];

    public List<string> Calls { get; } = [];

    public IReadOnlyCollection<string> distractedQueue { get; set; } = [];

    protected override void RoomCreated() => Calls.Add(nameof(RoomCreated));

    protected override void RoomStart()
    {
        Calls.Add(nameof(RoomStart));
        if (Entrances.TryGetValue(GetValueForSetting("previousRoom"), out var entrance))
        {
            BeamTansyToPositionWithSize(OnFloor(entrance.X, entrance.Y), entrance.Z);
        }
    }

    protected override void RoomLoad() => Calls.Add(nameof(RoomLoad));

    protected override void RoomFirstLoad() => Calls.Add(nameof(RoomFirstLoad));
}

/// <summary>A hotspot that notes each verb and answers it with a line.</summary>
public class FixtureHotspot : ObjectInteractive
{
    /// <summary>The item that is used up on it.</summary>
    public string Wants { get; set; } = "";

    /// <summary>The dialogue that follows the line when it is used.</summary>
    public string? Dialogue { get; set; }

    public List<string> Verbs { get; } = [];

    public override void Examine()
    {
        Verbs.Add(nameof(Examine));
        QDisplayString(Fixture.ExamineLine);
    }

    public override void Interact()
    {
        Verbs.Add(nameof(Interact));
        QDisplayString(Fixture.UseLine);
        if (Dialogue is not null)
        {
            QDoDialogue(Dialogue);
        }
    }

    public override void InteractInventory(string activeInventory)
    {
        Verbs.Add($"{nameof(InteractInventory)} {activeInventory}");
        if (activeInventory == Wants)
        {
            RemoveFromInventory(Wants);
            QDisplayString(Fixture.ItemFitsLine);
        }
        else
        {
            base.InteractInventory(activeInventory);
        }
    }
}

/// <summary>A thing that the heroine walks up to and takes.</summary>
public sealed class FixturePickUp : FixtureHotspot
{
    public override void Interact()
    {
        Verbs.Add(nameof(Interact));
        MoveTansyToPosition(OnFloor(Owner.Position.X, -3.5f), clearPath: true);
        QBlockTouch();
        CollectToInventory();
        QUnblockTouch();
    }
}

/// <summary>An exit that the heroine walks to before she leaves.</summary>
public sealed class FixtureExit : FixtureHotspot
{
    public Vector2 Threshold { get; set; }

    public override void Interact()
    {
        Verbs.Add(nameof(Interact));
        MoveTansyToPosition(OnFloor(Threshold.X, Threshold.Y), clearPath: true);
        QLevelLoad(ExitLevel);
    }
}

/// <summary>The stick, the string, and the fishing rod that the two make.</summary>
public sealed class FixtureItem : GeneralInventoryScript
{
    public override void Examine() => QDisplayString(Fixture.ExamineLine);

    public override void InteractInventory(string activeInventory)
    {
        if (ObjectIsInInventory(Fixture.Stick) && ObjectIsInInventory(Fixture.String))
        {
            RemoveFromInventory(Fixture.String);
            ChangeNameOfObjectInInventory(Fixture.Stick, Fixture.FishingRod);
        }
    }
}
