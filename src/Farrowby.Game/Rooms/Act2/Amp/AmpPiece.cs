namespace Farrowby.Game.Rooms.Act2.Amp;

/// <summary>What the tip of the tweezers can be on.</summary>
internal enum AmpZone
{
    None,
    Attach,
    Danger,
    Rescue,
}

/// <summary>Something that the tin pirate has swallowed, with the zones of the channel by which it comes out.</summary>
internal sealed class AmpPiece(MoveObject mover, SceneObject zones)
{
    private readonly Vector3 dropPos = mover.Owner.Position;

    public string Name => mover.Owner.Name;

    public bool Gone { get; private set; }

    /// <summary>Where its ring is; the two long pieces have theirs well above their pivots.</summary>
    public Vector2 Ring => dropPos.XY() + Vector2.UnitY * Name switch { "Sword" => 1.1f, "Leg" => 1.6f, _ => 0 };

    public bool ZonesShown
    {
        get => zones.Active;
        set => zones.Active = value;
    }

    public bool IsAt(Vector2 point) => !Gone && Covers(mover.Owner, point);

    public AmpZone ZoneAt(Vector2 point) => zones.Children.FirstOrDefault(zone => Covers(zone, point)) is { } found
        ? Enum.Parse<AmpZone>(found.Name[Name.Length..])
        : AmpZone.None;

    public void HangOn(SceneObject tweezers)
    {
        mover.Suspend();
        mover.Owner.SetParent(tweezers);
    }

    public void FallBack()
    {
        mover.Owner.SetParent(null);
        mover.SetTargetPosition(dropPos, 0.1f);
        mover.Unsuspend();
    }

    public void TakeOut()
    {
        Gone = true;
        mover.MakeInvisible(immediately: true);
    }

    private static bool Covers(SceneObject thing, Vector2 point) => thing.Get<ShapeCollider>()?.Contains(point) == true;
}
