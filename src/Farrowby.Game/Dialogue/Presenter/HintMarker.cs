/*
 * Animates one marker by setting targets on its MoveObject, which carries out the changes. The
 * constructor puts the marker in place small and transparent and starts its growth; FadeAway later
 * shrinks it out of view. Fading does not destroy the object: that takes a call to Remove, and
 * FadeTime tells the caller how long the fade lasts.
 */
namespace Farrowby.Game.Dialogue;

/// <summary>One hint marker in the room, which grows into view as it is made.</summary>
internal sealed class HintMarker
{
    public const float FadeTime = 0.7f;

    private const float GrowTime = 1.5f;

    private static readonly Vector3 FullSize = new(0.4f, 0.4f, 0.04f);
    private static readonly Colour Unseen = Colour.White.WithAlpha(0);

    private readonly MoveObject mover;

    public HintMarker(SceneObject marker, Vector3 over)
    {
        Place = over;
        marker.Position = over.WithZ(over.Z - 0.01f);
        // It grows from 0.1 to 0.4 across in 1.5 seconds.
        marker.LocalScale = FullSize / 4;
        mover = marker.Get<MoveObject>() ?? marker.Add<MoveObject>();
        // Made transparent before it is made visible, or it could flash up at full colour.
        mover.SetTargetColor(Unseen, immediately: true);
        mover.MakeVisible();
        Tween(FullSize, Colour.White, GrowTime);
    }

    /// <summary>The point of the room that it marks.</summary>
    public Vector3 Place { get; }

    public void Turn(float degrees) =>
        mover.SetTargetRotation(Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(degrees)));

    public void FadeAway()
    {
        if (mover.IsAlive())
        {
            Tween(FullSize / 40, Unseen, FadeTime);
        }
    }

    public void Remove() => mover.IfAlive()?.Owner.Destroy();

    private void Tween(Vector3 size, Colour colour, float time)
    {
        mover.SetTargetSize(size, time);
        mover.SetTargetColor(colour, time);
        mover.Unsuspend();
    }
}
