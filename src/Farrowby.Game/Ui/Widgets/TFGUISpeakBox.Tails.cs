namespace Farrowby.Game.Ui;

/// <summary>The tail that joins the bubble to its speaker.</summary>
public sealed partial class TFGUISpeakBox
{
    private const float TailLength = 74f;

    private SceneObject? positioningNipple;
    private bool nippleDirOverridden;
    private bool bNippleFlipped;
    private bool bVFlip;

    /// <summary>The side of the bubble that carries the tail.</summary>
    public enum Side
    {
        Left,
        Right,
        Bottom,
    }

    /// <summary>
    /// A tail whose tip lies 74 units straight below its pivot, and which hooks to the right, towards the speaker.
    /// </summary>
    public SceneObject? nippleBottomLeft { get; set; }

    /// <summary>The same tail hooking to the left.</summary>
    public SceneObject? nippleBottomRight { get; set; }

    /// <summary>The left tail on the top edge, turned over by a negative y scale.</summary>
    public SceneObject? nippleTopLeft { get; set; }

    /// <summary>The right tail on the top edge, turned over by a negative y scale.</summary>
    public SceneObject? nippleTopRight { get; set; }

    /// <summary>One end of the line along which the bottom tails slide.</summary>
    public SceneObject? nippleRailF { get; set; }

    /// <summary>The other end of the bottom line.</summary>
    public SceneObject? nippleRailT { get; set; }

    /// <summary>One end of the line along which the top tails slide.</summary>
    public SceneObject? nippleRailTopF { get; set; }

    /// <summary>The other end of the top line.</summary>
    public SceneObject? nippleRailTopT { get; set; }

    /// <summary>Where on the screen the tail in use ends.</summary>
    public Vector2 TailTip => positioningNipple is { } tail
        ? tail.Position.XY() - Vector2.UnitY * (TailLength * CanvasScale * tail.LocalScale.Y)
        : Owner.Position.XY();

    private bool TailIsOnTheLeft => positioningNipple == nippleBottomLeft || positioningNipple == nippleTopLeft;

    // In these rooms there is often no room over a speaker's head.
    private bool RoomAllowsFlipping => World.Level is Level.VogelBeach or Level.Quartermaster;

    public void ConfigureNippleForDirection(Side side, bool overridden)
    {
        spriteWpointScale = side == Side.Left ? -1f : 1f;
        nippleDirOverridden |= overridden;
        UseTail(side == Side.Left ? nippleBottomLeft : nippleBottomRight);
    }

    public void ClearNipple()
    {
        nippleBottomLeft.Hide();
        nippleBottomRight.Hide();
        nippleTopLeft.Hide();
        nippleTopRight.Hide();
        positioningNipple = null;
    }

    public void FudgeNipples(float offset)
    {
        nippleBottomLeft?.LocalPosition = nippleBottomLeft.LocalPosition with { X = offset };
        nippleBottomRight?.LocalPosition = nippleBottomRight.LocalPosition with { X = offset };
    }

    public void ForceVFlip() => bVFlip = true;

    public void FlipNipple(bool toFlip)
    {
        if (toFlip != bNippleFlipped && positioningNipple is { } tail)
        {
            tail.LocalScale *= new Vector3(-1f, 1f, 1f);
            bNippleFlipped = toFlip;
        }
    }

    /// <summary>The point between from and to that is nearest to at.</summary>
    public static Vector3 closeOnFt(Vector3 at, Vector3 from, Vector3 to)
    {
        var rail = to - from;
        return rail == Vector3.Zero ? from : from + rail * Maths.Clamp01(Vector3.Dot(at - from, rail) / rail.LengthSquared());
    }

    private void UseTail(SceneObject? tail)
    {
        FlipNipple(false);
        ClearNipple();
        positioningNipple = tail;
        tail.Show();
    }

    private void SlideTails()
    {
        if (nippleRailF is null || nippleRailT is null || nippleRailTopF is null || nippleRailTopT is null)
        {
            return;
        }

        var target = new Vector3(Target + shifter, 0f);
        var bottom = closeOnFt(target, nippleRailF.Position, nippleRailT.Position);
        var top = closeOnFt(target, nippleRailTopF.Position, nippleRailTopT.Position);
        nippleBottomLeft?.Position = bottom;
        nippleBottomRight?.Position = bottom;
        nippleTopLeft?.Position = top;
        nippleTopRight?.Position = top;
    }

    private void LeanTailTowards(float speakerX)
    {
        if (!nippleDirOverridden)
        {
            FlipNipple(TailIsOnTheLeft != speakerX >= TailTip.X);
        }
    }

    /// <summary>Moves the tail to the top edge, so that the bubble hangs below its anchor; answers whether it did.</summary>
    private bool FlipBelowIfNeeded(float pushedDown)
    {
        if (positioningNipple is not { } tail || (tail != nippleBottomLeft && tail != nippleBottomRight))
        {
            return false;
        }

        if ((TailIsOnTheLeft ? nippleTopLeft : nippleTopRight) is not { } topTail)
        {
            return false;
        }

        var topIsNearer = Vector2.Distance(topTail.Position.XY(), Target) < 0.92f * Vector2.Distance(tail.Position.XY(), Target);
        var cramped = RoomAllowsFlipping && (pushedDown > 60f || topIsNearer);
        if (!cramped && !bVFlip)
        {
            return false;
        }

        bVFlip = false;
        UseTail(topTail);
        if (cramped)
        {
            var drop = 75f * SampledSpriteH * World.Screen.Height / ScreenShape.DesignHeight;
            shifter = new Vector2(TailIsOnTheLeft ? -45f : 30f, -drop);
        }

        return true;
    }
}
