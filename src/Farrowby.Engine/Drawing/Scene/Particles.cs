namespace Farrowby.Engine.Drawing;

/// <summary>What a particle looks like when it has no picture.</summary>
public enum ParticleShape
{
    /// <summary>A soft blot that fades from near its middle, as smoke.</summary>
    Puff,

    /// <summary>A round dot with a soft rim.</summary>
    Disc,

    /// <summary>A bright heart that fades far out, as a spark or a firefly.</summary>
    Glow,

    /// <summary>A faint disc with a bright rim, as a bubble.</summary>
    Ring,
}

/// <summary>
/// A steady stream of smoke, sparks, dust or bubbles. Each particle's path follows from its number and the time alone, so
/// nothing is simulated, the game's random numbers are left alone, and a chimney is already smoking when the room opens.
/// </summary>
public sealed class Particles : Visual
{
    private const int MostAtOnce = 500;

    private float since = float.NegativeInfinity;
    private float until = float.PositiveInfinity;

    /// <summary>The shape drawn when there is no <see cref="Picture"/>.</summary>
    public ParticleShape Shape { get; set; }

    /// <summary>
    /// The picture of each particle, in place of <see cref="Shape"/>; it is scaled to <see cref="Size"/> as the shapes are.
    /// </summary>
    public Picture? Picture { get; set; }

    /// <summary>Particles born each second.</summary>
    public float Rate { get; set; } = 10;

    /// <summary>
    /// How long each particle lives, in seconds; it fades in over the first eighth of its life and out over the last 45%.
    /// </summary>
    public float Lifetime { get; set; } = 2;

    /// <summary>The rectangle around the object in which they are born, in units.</summary>
    public Vector2 Area { get; set; }

    /// <summary>The speed at birth, in units a second.</summary>
    public Vector2 Velocity { get; set; } = Vector2.UnitY;

    /// <summary>The most by which a particle's velocity differs, either way.</summary>
    public Vector2 Scatter { get; set; }

    /// <summary>The change of speed, in units a second each second: below 0 in y, they fall.</summary>
    public Vector2 Acceleration { get; set; }

    /// <summary>How far they swing from side to side, in units.</summary>
    public float Sway { get; set; }

    /// <summary>The fastest that they turn, in degrees a second.</summary>
    public float Spin { get; set; }

    /// <summary>The width of the largest at birth, in units.</summary>
    public float Size { get; set; } = 0.2f;

    /// <summary>How many times as large they are in the end.</summary>
    public float Growth { get; set; } = 1;

    /// <summary>The colour at birth, multiplied by the tint.</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>
    /// The colour at the end of a particle's life, reached evenly from <see cref="Colour"/>; the same as that when null.
    /// </summary>
    public Colour? EndColour { get; set; }

    /// <summary>Whether more are born; those under way finish their lives.</summary>
    public bool Emitting
    {
        get => float.IsPositiveInfinity(until);
        set
        {
            if (value != Emitting)
            {
                (since, until) = value ? (Clock.Time, float.PositiveInfinity) : (since, HasStarted ? Clock.Time : since);
            }
        }
    }

    /// <summary>Everywhere a particle may reach in its life.</summary>
    protected internal override Rect LocalArea
    {
        get
        {
            var travel = (Velocity * Lifetime) + (Acceleration * (Lifetime * Lifetime / 2));
            var margin = (Area / 2) + (Vector2.Abs(Scatter) * Lifetime) + new Vector2(Sway + (Size * MathF.Max(Growth, 1) / 2));
            return Rect.Between(Vector2.Min(travel, Vector2.Zero) - margin, Vector2.Max(travel, Vector2.Zero) + margin);
        }
    }

    /// <inheritdoc/>
    protected internal override IEnumerable<Picture> Pictures => Picture is null ? [] : [Picture];

    private Texture Texture => Shape switch
    {
        ParticleShape.Disc => SoftShapes.Disc,
        ParticleShape.Glow => SoftShapes.Glow,
        ParticleShape.Ring => SoftShapes.Ring,
        _ => SoftShapes.Puff,
    };

    /// <summary>Draws every particle alive at this moment of the world's clock, each where its number and age put it.</summary>
    protected internal override void Draw(DrawList list, Matrix3x2 toScreen)
    {
        var newest = (long)MathF.Floor(Clock.Time * Rate);
        for (var number = newest - Math.Min((long)(Lifetime * Rate) + 1, MostAtOnce); Rate > 0 && number <= newest; number++)
        {
            var dice = new Dice(World.Options.Seed, Owner.Number, number);
            var born = (number + dice.Share()) / Rate;
            var age = Clock.Time - born;
            if (born >= since && born < until && age >= 0 && age < Lifetime)
            {
                DrawOne(list, Place(ref dice, age) * toScreen, ColourAt(age / Lifetime));
            }
        }
    }

    private Matrix3x2 Place(ref Dice dice, float age)
    {
        var start = Area * dice.Point() / 2;
        var travel = ((Velocity + (Scatter * dice.Point())) * age) + (Acceleration * (age * age / 2));
        var swing = Sway * MathF.Min(age, 1) * MathF.Sin((age * (1 + (2 * dice.Share()))) + (MathF.Tau * dice.Share()));
        var size = Size * float.Lerp(0.55f, 1, dice.Share()) * float.Lerp(1, Growth, age / Lifetime);
        return Matrix3x2.CreateScale(size)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(Spin * dice.Point().X * age))
            * Matrix3x2.CreateTranslation(start + travel + new Vector2(swing, 0));
    }

    private Colour ColourAt(float life)
    {
        var colour = Colour.Lerp(Colour, EndColour ?? Colour, life) * Tint;
        return colour.WithAlpha(colour.A * Maths.Clamp01(MathF.Min(life / 0.12f, (1 - life) / 0.45f)));
    }

    private void DrawOne(DrawList list, Matrix3x2 toScreen, Colour colour)
    {
        if (Picture is null)
        {
            list.DrawTexture(Texture, new Rect(-0.5f, -0.5f, 1, 1), toScreen, colour, Blend);
            return;
        }

        var toUnit = Matrix3x2.CreateTranslation(-Picture.Pivot) * Matrix3x2.CreateScale(1 / Picture.Size.X);
        list.DrawPicturePart(Picture, Picture.PaintedArea, toUnit * toScreen, colour, Blend, detail: 1);
    }
}
