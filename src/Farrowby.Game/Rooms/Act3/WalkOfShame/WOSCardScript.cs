namespace Farrowby.Game.Rooms.Act3.WalkOfShame;

/// <summary>A card on the board. Its pictures are drawn lying on their side, and its rotation stands them up.</summary>
public sealed class WOSCardScript : ObjectInteractive
{
    private Picture? face;

    public Picture? Back { get; set; }

    public bool IsFaceUp => Vector3.Transform(Vector3.UnitZ, Owner.Rotation).Z > 0;

    public override void Touched(RayHit hit, PositionAndNameEventArgs posAName)
    {
        if (!GetFlag(WalkOfShameFlags.ShufflingFinished) || GetFlag(WalkOfShameFlags.TippedAlready))
        {
            return;
        }

        theCalls.BlockTouchEvents();
        SetFlag(WalkOfShameFlags.TippedAlready);
        World.FirstRunning<WOSCardGameScript>()?.Tipp(WOSCardGameScript.SlotAt(Owner.LocalPosition.X));
        CardPlayWalkSSound();
        WOSCardGameScript.Turn(Get<MoveObject>(), WOSCardGameScript.sideUp, 1);
    }

    public override void Interact()
    {
    }

    protected override void OnLateFrame()
    {
        if (Get<Sprite>() is { } sprite)
        {
            face ??= sprite.Picture;
            sprite.Picture = IsFaceUp ? face : Back;
        }
    }
}

/// <summary>Marks the queen among the cards.</summary>
public sealed class WOSQueenScript : Component;
