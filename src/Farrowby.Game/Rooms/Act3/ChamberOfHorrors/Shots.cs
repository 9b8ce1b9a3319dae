namespace Farrowby.Game.Rooms.Act3.ChamberOfHorrors;

/// <summary>A part of the gallery's board. Any press on it is a shot, and neither verb has anything to add.</summary>
public abstract class ShotAt : ObjectInteractive
{
    protected ChamberOfHorrorsBG theBG => field ??= FindBackgroundObject()!.Get<ChamberOfHorrorsBG>()!;

    public sealed override void Interact()
    {
    }

    /// <summary>A gamepad aims at a whole figure, so it has no spot to make a hole in.</summary>
    protected void KnockDown(RayHit hit)
    {
        if (!PersistentScript.GamePadCurrentlyActive)
        {
            theBG.BulletAt(hit.Point);
        }

        theBG.DequeueSpecific(Owner);
    }
}

/// <summary>A tin Naranja.</summary>
public sealed class HitScript : ShotAt
{
    public override void Touched(RayHit hit, PositionAndNameEventArgs posAName)
    {
        HitGunshotRange();
        if (!theBG.gameRunning)
        {
            return;
        }

        if (Get<Collider>() is { Enabled: true })
        {
            theBG.AddHit();
            theBG.BulletFired();
        }

        KnockDown(hit);
    }
}

/// <summary>A tin Mono.</summary>
public sealed class FailScript : ShotAt
{
    public override void Touched(RayHit hit, PositionAndNameEventArgs posAName)
    {
        FailGunshotRange();
        SetFlag(ChamberFlags.MissedAtRange);
        if (theBG.gameRunning)
        {
            theBG.BulletFired();
            KnockDown(hit);
        }
    }
}

/// <summary>The woodwork around the figures.</summary>
public sealed class MGScript : ShotAt
{
    public override void Touched(RayHit hit, PositionAndNameEventArgs posAName)
    {
        if (theBG.gameRunning)
        {
            theBG.BulletFired();
            theBG.BulletAt(hit.Point, background: false);
        }
    }
}

/// <summary>The backcloth behind the figures.</summary>
public sealed class BGScript : ShotAt
{
    private const float ReachOfHoles = 5;

    public override void Touched(RayHit hit, PositionAndNameEventArgs posAName)
    {
        BGGunshotRange();
        if (!theBG.gameRunning)
        {
            return;
        }

        theBG.BulletFired();
        if (hit.Point.XY().Length() < ReachOfHoles)
        {
            theBG.BulletAt(hit.Point, background: true);
        }
    }
}
