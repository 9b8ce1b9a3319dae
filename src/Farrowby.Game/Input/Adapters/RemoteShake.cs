/*
 * Compares each acceleration with a slowly following average and remembers the direction of the
 * last strong swing. Detect must be called regularly, also after a shake, because it counts down
 * the rest period itself.
 */
namespace Farrowby.Game.Input;

/// <summary>Recognises a shake of a remote: a hard swing one way and, with no calm frame between, the other way.</summary>
internal sealed class RemoteShake(Vector3 atRest)
{
    private const float shakeDetectionThreshold = 3f;
    private const float lowPassFilterFactor = 1f / 60;
    private const float deactivateShakeTime = 2f;
    private const float Sideways = 0.1f;

    private Vector3 lowPassValue = atRest;
    private float stillDeactivatedTime;
    private int lastSwing;

    public bool IsResting => stillDeactivatedTime > 0;

    public bool Detect(Vector3 acceleration, float seconds)
    {
        if (IsResting)
        {
            stillDeactivatedTime -= seconds;
            return false;
        }

        lowPassValue = Vector3.Lerp(lowPassValue, acceleration, lowPassFilterFactor);
        // The threshold applies to the squared length, so a deviation of about 1.73 is enough.
        if ((acceleration - lowPassValue).LengthSquared() < shakeDetectionThreshold)
        {
            Calm();
            return false;
        }

        var swing = acceleration.X > Sideways ? 1 : -1;
        // A first swing is only stored, as is a repeat: after 1, another 1 is not -1. A following
        // -1 completes the shake.
        if (swing != -lastSwing)
        {
            lastSwing = swing;
            return false;
        }

        Calm();
        stillDeactivatedTime = deactivateShakeTime;
        return true;
    }

    public void Calm() => lastSwing = 0;
}
