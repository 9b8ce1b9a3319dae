namespace Farrowby.Game.Room;

/// <summary>What the painted ground of each level does to the heroine where she stands.</summary>
internal static class Footing
{
    /// <summary>The tint of the painted shade that lies on this place, if any.</summary>
    public static Colour? ShadeAt(int level, Vector2 place) => (level, place.X, place.Y) switch
    {
        (Level.DovazuveQuay, > -14 and < -8, > -0.097f and < 1.1f) => new Colour(0.64f, 0.7f, 0.76f, 1),
        (Level.VogelBeach, > -2.6f and < 0.5f, > -1.09f and < 10) => Grey(0.7f),
        (Level.GroatHarbour, < -13, _) or (Level.GroatHarbour, > 0.347f, > -4.114f) => Grey(0.8f),
        (Level.Promenade, > -6.678f and < -1.25f, > -3.15f and < -2.06f) => Grey(0.85f),
        (Level.Promenade, > -7.6f and < -5, > -6 and < -3) => Grey(0.85f),
        (Level.Promenade, > 2.5f and < 3.2f, > -2 and < -1.1f) => Grey(0.85f),
        (Level.ShantyTown, < -11.31f, _) or (Level.ShantyTown, > -5.824f and < -3.38f, > -6.539f and < -4.303f) => Grey(0.7f),
        (Level.Chinatown, < -10, _) => Grey(0.8f),
        (Level.VolcanoCrater or Level.VolcanoFirstHalf or Level.VolcanoSecondHalf, > 8, < -3.1f) => Grey(0.87890625f),
        _ => null,
    };

    /// <summary>Whether there is no ground here to take her shadow, as on ladders and stairs.</summary>
    public static bool TakesNoShadow(int level, Vector2 place) => (level, place.X, place.Y)
        is (Level.DovazuveQuay, > -12.11184f and < -11.09f, > -5.319f and < -1.48f)
        or (Level.VogelPeak, > 2.538974f, > -4.549864f)
        or (Level.Quartermaster, _, > 0)
        or (Level.ShantyTown, > 2.466f, > -1.69f)
        or (Level.Chinatown, > -4.452f and < -3.24f, > -3.57f and < -2.8f)
        or (Level.Chinatown, > -0.8f, _);

    public static bool IsSand(int level, Vector2 place) => (level, place.X, place.Y)
        is (Level.DovazuveQuay, < -12.1f, < -4.9f)
        or (Level.VogelPeak, > -3 and < -1.6f, _)
        or (Level.Chinatown, > -2.8f and < -1, _);

    /// <summary>Whether this place lies behind the quay's plank ladder and bridge.</summary>
    public static bool IsBehindPlanks(int level, Vector2 place) =>
        (level, place.X, place.Y) is (Level.DovazuveQuay, > -6.7f and < -3.27f, > 0.02f and < 1);

    private static Colour Grey(float brightness) => new(brightness, brightness, brightness, 1);
}
