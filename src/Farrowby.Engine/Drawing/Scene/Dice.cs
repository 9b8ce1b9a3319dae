namespace Farrowby.Engine.Drawing;

/// <summary>
/// A short run of random numbers that is the same whenever it starts from the same three, and allocates nothing.
/// </summary>
internal struct Dice(int seed, long stream, long number)
{
    private ulong state = Mix(Mix(Mix((ulong)seed) + (ulong)stream) + (ulong)number);

    /// <summary>From 0 up to 1.</summary>
    public float Share() => ((state = Mix(state)) >> 40) / (float)(1 << 24);

    /// <summary>From -1 up to 1 on both axes.</summary>
    public Vector2 Point() => (new Vector2(Share(), Share()) * 2) - Vector2.One;

    // The SplitMix64 step.
    private static ulong Mix(ulong value)
    {
        value += 0x9E3779B97F4A7C15;
        value = (value ^ (value >> 30)) * 0xBF58476D1CE4E5B9;
        value = (value ^ (value >> 27)) * 0x94D049BB133111EB;
        return value ^ (value >> 31);
    }
}
