namespace Farrowby.Game.Rooms.Act1.DockingBoard;

/// <summary>A page of the log book shown in the room itself, which gives way to the next when it is touched.</summary>
public abstract class LogbookPage(float blockedSeconds, string? next = null) : ObjectInteractive
{
    private float blockedUntil;

    /// <summary>Keeps the touch that brought this page up from turning it as well.</summary>
    public void Block() => blockedUntil = Clock.Time + blockedSeconds;

    public override void Touched(RayHit hit, PositionAndNameEventArgs posAName)
    {
        if (Clock.Time < blockedUntil)
        {
            return;
        }

        MakeInvisible(Name);
        if (next is not null)
        {
            World.Expect(next)?.Get<LogbookPage>()?.Block();
            MakeVisible(next);
        }
        else if (World.FindTagged(Tags.Light)?.Get<LightScript>() is { } light)
        {
            light.SetLightIntensity(0.5f, 2);
            light.Unsuspend();
        }
    }

    public override void Interact()
    {
    }

    public override void InteractInventory(string activeInventory)
    {
    }
}

/// <summary>The first page.</summary>
public sealed class DockingBoardLogbook1Script() : LogbookPage(2, "Logbook2");

/// <summary>The second page, which gives away where the Baron went.</summary>
public sealed class DockingBoardLogbook2Script() : LogbookPage(1, "Logbook3")
{
    protected override void OnStart() => SetFlag(Flags.KnowsBaronDest);
}

/// <summary>The last page.</summary>
public sealed class DockingBoardLogbook3Script() : LogbookPage(1);
