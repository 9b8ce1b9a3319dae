namespace Farrowby.Engine.Audio;

/// <summary>The loudness of one mixer group: the level that the game set, plus what the snapshots add.</summary>
internal sealed class Fader(MixerGroup group)
{
    /// <summary>At this many decibels and below, nothing at all is heard.</summary>
    private const float Silence = -80;

    private float target;
    private float speed;

    public MixerGroup Group { get; } = group;

    public float Level { get; set; }

    public float Offset { get; private set; }

    public float Gain => Level + Offset <= Silence ? 0 : MathF.Pow(10, (Level + Offset) / 20);

    public void BlendTo(float offset, float seconds)
    {
        target = offset;
        Offset = seconds > 0 ? Offset : offset;
        speed = seconds > 0 ? MathF.Abs(target - Offset) / seconds : 0;
    }

    public void Advance(float seconds) => Offset = Maths.MoveTowards(Offset, target, speed * seconds);
}
