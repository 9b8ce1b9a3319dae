namespace Farrowby.Engine.Drawing;

/// <summary>
/// Light, vignette and grey-out for one frame. They are worked into the colours of the corners, so none of them costs a second
/// pass over the screen, which is what a machine without a graphics card cannot afford.
/// </summary>
internal sealed class Shading
{
    private const float VignetteStart = 0.45f;
    private const float VignetteStep = 135;
    private const float PoolStep = 80;

    /// <summary>How finely a figure is shaded under a key, so that the turn from light to shade falls across its parts.</summary>
    private const float FigureStep = 40;

    /// <summary>How finely a figure is shaded under a key that catches its edge, so that the edge is a line and not a side.</summary>
    private const float RimStep = 14;

    /// <summary>How far in from the side of a figure's box that faces the key its edge catches the light, of half its width.</summary>
    private const float RimDepth = 0.35f;

    /// <summary>
    /// The same for a lamp close by, which lights a broad band of the side that faces it: a figure's box is wider than its body,
    /// and the band reaches in past its arms to the edge of its coat.
    /// </summary>
    private const float LampRimDepth = 0.8f;

    /// <summary>How much of the key's hue an edge that it catches takes: half, since the edge is where its light is whitest.</summary>
    private const float RimHueShare = 0.5f;

    /// <summary>How much of each channel a full vignette takes from the corners: it leaves a cool shade, never soot.</summary>
    private static readonly Vector3 VignetteLoss = new(1, 1.02f, 0.82f);

    /// <summary>How far a lamp turns the side of a figure that faces it to its own colour, at full reach.</summary>
    private const float LampTinge = 0.85f;

    /// <summary>How far down the screen a cast shadow runs for each unit along, for each unit that the key stands higher than it is to the side.</summary>
    private const float CastDrop = 0.45f;

    /// <summary>The most that a cast shadow runs down the screen for each unit along, under a sun nearly overhead.</summary>
    private const float MostCastDrop = 0.75f;

    /// <summary>
    /// How steeply a figure turns from the key's side to its shade, across its width: at 1 the turn takes its whole width, and
    /// more gives a soft edge between a lit side and a shaded one, as light falls on a folded card.
    /// </summary>
    private const float KeyTurn = 2.2f;

    /// <summary>
    /// How much deeper a figure's shade side is than the key's strength says, which is the scenery's: a figure is small on the
    /// screen, and a turn from light to shade no deeper than the set's is lost at the size a room is seen.
    /// </summary>
    private const float ShadeOnFigures = 1.4f;

    /// <summary>How much of the key's turn from warm to cool lies across the screen, for the scenery.</summary>
    private const float KeyAcrossTheScreen = 0.35f;

    private readonly List<Pool> pools = [];
    private readonly List<Lamp> lamps = [];
    private Vector2 centre;
    private float vignette;
    private Key? key;
    private Rect? figure;

    /// <summary>The light that falls everywhere alike.</summary>
    public Vector3 Daylight { get; set; } = Vector3.One;

    /// <summary>Whether what is drawn next takes the light.</summary>
    public bool IsLit { get; set; }

    public bool IsGrey { get; set; }

    /// <summary>The colour of full brightness while the colour is out.</summary>
    public Vector3 GreyTone { get; set; } = Vector3.One;

    public float Bloom { get; set; }

    /// <summary>How many logical pixels apart the corners may lie before the shading between them looks faceted.</summary>
    public float Step => IsLit && key is { } keyed && figure is not null ? keyed.Rim > 0 || lamps.Exists(lamp => lamp.Rim > 0) ? RimStep : FigureStep
        : IsLit && pools.Count > 0 && Daylight != Vector3.One ? PoolStep
        : IsLit && lamps.Count > 0 && key is { OnScenery: > 0 } ? PoolStep
        : vignette > 0 ? VignetteStep
        : float.PositiveInfinity;

    /// <summary>
    /// Where on the screen the figure that is drawn next stands, so that the key and the lamps light it from their side; null
    /// while scenery is drawn.
    /// </summary>
    public Rect? Figure
    {
        get => figure;
        set => figure = value is { Width: > 0, Height: > 0 } ? value : null;
    }

    /// <summary>The colour that a figure's shadow takes from the floor under it: the key's shade, deepened.</summary>
    public Colour ShadowColour => key is { } keyed
        ? new Colour(keyed.Cool.X * 0.45f, keyed.Cool.Y * 0.45f, keyed.Cool.Z * 0.5f, 0.62f)
        : new Colour(0.11f, 0.08f, 0.16f, 0.5f);

    /// <summary>
    /// The shadow that a figure casts along the floor away from the key: which way it falls on the screen (-1 to the left, 1 to
    /// the right), how long it is for the figure's height, and how far down the screen it runs for each unit along, which is
    /// more the higher the key stands, as a painted shadow comes towards the eye under a high sun; null where the key casts
    /// none, or comes from straight ahead.
    /// </summary>
    public (float Way, float Length, float Drop)? CastShadow => key is { CastShadow: > 0, Towards.X: not 0 } keyed
        ? (-MathF.Sign(keyed.Towards.X), keyed.CastShadow, Math.Clamp(CastDrop * keyed.Towards.Y / MathF.Abs(keyed.Towards.X), 0, MostCastDrop))
        : null;

    public void AddPool(Vector2 middle, float radius, Vector3 light) => pools.Add(new Pool(middle, 1 / (radius * radius), light));

    /// <param name="warm">the colour of the side that the key comes from</param>
    /// <param name="cool">the colour of the side that is turned away</param>
    /// <param name="from">where the key comes from, on the screen with y up</param>
    /// <param name="strength">how much of the turn from warm to cool a figure takes, from 0 to 1</param>
    /// <param name="onScenery">the share of that which the scenery takes</param>
    /// <param name="rim">how much of the way the edge of a figure on the key's side is lifted to the key's paled hue at full light</param>
    /// <param name="castShadow">how long the shadow that a figure casts away from the key is, for its height; none at 0</param>
    public void SetKey(
        Vector3 warm, Vector3 cool, Vector2 from, float strength, float onScenery, float rim, float castShadow, Vector2 screenSize)
    {
        var brightest = MathF.Max(MathF.Max(warm.X, warm.Y), MathF.Max(warm.Z, 1e-3f));
        key = new Key(warm, cool, from == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(from), Maths.Clamp01(strength),
            Maths.Clamp01(onScenery), Maths.Clamp01(rim), Vector3.Lerp(Vector3.One, Vector3.Min(warm / brightest, Vector3.One), RimHueShare),
            MathF.Max(castShadow, 0), screenSize / 2);
    }

    /// <summary>A lamp that lights the figures in its pool, and under a key lifts the scenery's shade there.</summary>
    /// <param name="rim">how much of the way the edge of a figure that faces it is lifted to its paled hue, close by</param>
    public void AddLamp(Vector2 middle, float radius, Vector3 light, float rim = 0)
    {
        var brightest = MathF.Max(MathF.Max(light.X, light.Y), MathF.Max(light.Z, 1e-3f));
        var hue = light / brightest;
        lamps.Add(new Lamp(middle, 1 / (radius * radius), light, hue, Maths.Clamp01(rim), Vector3.Lerp(Vector3.One, hue, RimHueShare)));
    }

    public void SetVignette(float intensity, Vector2 screenSize)
    {
        vignette = intensity;
        centre = screenSize / 2;
    }

    public void Reset()
    {
        pools.Clear();
        lamps.Clear();
        key = null;
        figure = null;
        Daylight = Vector3.One;
        vignette = 0;
        Bloom = 0;
        IsLit = false;
        IsGrey = false;
        GreyTone = Vector3.One;
    }

    public Vector3 Apply(Vector3 colour, Vector2 point)
    {
        if (IsLit)
        {
            colour *= LightAt(point);
            if (key is { } keyed)
            {
                colour *= figure is { } standing ? KeyOnFigure(keyed, standing, point) : KeyOnScenery(keyed, point);
            }
        }

        if (vignette > 0)
        {
            var outward = ((point - centre) / centre).Length() / MathF.Sqrt(2);
            var share = Math.Clamp((outward - VignetteStart) / (1 - VignetteStart), 0, 1);
            colour *= Vector3.One - (VignetteLoss * (vignette * share * MathF.Sqrt(share)));
        }

        colour = Vector3.Clamp(colour, Vector3.Zero, Vector3.One);
        return IsGrey ? GreyTone * Texture.Brightness(colour.X, colour.Y, colour.Z) : colour;
    }

    private Vector3 LightAt(Vector2 point)
    {
        // Each lamp takes away a share of the shade that is left, so pools melt together and never show a rim where they clip.
        var shade = Vector3.One - Daylight;
        foreach (var pool in pools)
        {
            var nearness = 1 - (Vector2.DistanceSquared(point, pool.Middle) * pool.InverseRadiusSquared);
            if (nearness > 0)
            {
                shade *= Vector3.One - (pool.Light * (nearness * nearness));
            }
        }

        return Vector3.One - shade;
    }

    // The side of a figure that faces the key is warm, the other cool, with a soft edge between them a little past its middle;
    // its head takes a little more light than its feet. A key that catches edges lifts the edges of the figure's box that face
    // it (its side, and its top where the key is high) to the key's hue, as moonlight outlines whoever stands in it. Each lamp
    // lifts the shade on the side that faces it and turns that side towards its own colour.
    private Vector3 KeyOnFigure(Key keyed, Rect standing, Vector2 point)
    {
        var across = (point - standing.Centre) / (standing.Size / 2);
        var side = Maths.SmoothStep(0, 1, 0.42f + (KeyTurn * 0.5f * Vector2.Dot(across, keyed.Towards)) + (0.12f * across.Y));
        var lit = (Vector3.One - keyed.Warm) * keyed.Strength;
        var turned = (Vector3.One - keyed.Cool) * MathF.Min(1, keyed.Strength * ShadeOnFigures);
        var shade = Vector3.Lerp(turned, lit, side);
        if (keyed.Rim > 0)
        {
            shade = Vector3.Lerp(shade, Vector3.One - keyed.RimHue, keyed.Rim * RimAt(keyed.Towards, standing, across, RimDepth));
        }

        return LiftedByLamps(shade, point, 1, (standing, across));
    }

    // How much a point lies on the edges of a figure's box that face the key, each as deep in pixels as the other, and each as
    // bright as the key comes from its side.
    private static float RimAt(Vector2 towards, Rect standing, Vector2 across, float depth)
    {
        var most = MathF.Max(MathF.Max(MathF.Abs(towards.X), MathF.Abs(towards.Y)), 1e-3f);
        var upright = depth * standing.Width / MathF.Max(standing.Height, 1);
        var side = Maths.SmoothStep(0, 1, ((across.X * MathF.Sign(towards.X)) - 1 + depth) / depth) * MathF.Abs(towards.X);
        var top = Maths.SmoothStep(0, 1, ((across.Y * MathF.Sign(towards.Y)) - 1 + upright) / upright) * MathF.Abs(towards.Y);
        return MathF.Max(side, top) / most;
    }

    // The scenery is painted lit, so it takes only a share of the key, across the screen, and lamps lift it in their pools and
    // tinge it by the same share.
    private Vector3 KeyOnScenery(Key keyed, Vector2 point)
    {
        if (keyed.OnScenery <= 0)
        {
            return Vector3.One;
        }

        var across = (point - keyed.MiddleOfScreen) / keyed.MiddleOfScreen;
        var side = Maths.Clamp01(0.5f + (KeyAcrossTheScreen * Vector2.Dot(across, keyed.Towards)));
        var shade = (Vector3.One - Vector3.Lerp(keyed.Cool, keyed.Warm, side)) * (keyed.Strength * keyed.OnScenery);
        return LiftedByLamps(shade, point, keyed.OnScenery, figure: null);
    }

    // Each lamp whose pool holds the point lifts the shade there by its reach, and tinges it towards its hue by a share of
    // that, keeping its brightest channel. On a figure, the reach is less on the side turned away from the lamp, and a lamp
    // that catches edges lifts the edges of the figure's box that face it, the more the nearer the figure stands.
    private Vector3 LiftedByLamps(Vector3 shade, Vector2 point, float tingeShare, (Rect Standing, Vector2 Across)? figure)
    {
        var tinge = Vector3.One;
        foreach (var lamp in lamps)
        {
            var nearness = 1 - (Vector2.DistanceSquared(point, lamp.Middle) * lamp.InverseRadiusSquared);
            if (nearness > 0)
            {
                var reach = nearness * nearness * (figure is { } seen ? Facing(lamp, seen.Standing, seen.Across) : 1);
                shade *= Vector3.One - (lamp.Light * reach);
                tinge *= Vector3.Lerp(Vector3.One, lamp.Hue, reach * LampTinge * tingeShare);
                if (lamp.Rim > 0 && figure is { } lit && lamp.Middle - lit.Standing.Centre is { } towards && towards != Vector2.Zero)
                {
                    var edge = lamp.Rim * nearness * RimAt(Vector2.Normalize(towards), lit.Standing, lit.Across, LampRimDepth);
                    shade = Vector3.Lerp(shade, Vector3.One - lamp.RimHue, Maths.Clamp01(edge));
                }
            }
        }

        return (Vector3.One - shade) * tinge;
    }

    // A lamp reaches round a figure a little: the side turned away keeps some of it.
    private static float Facing(Lamp lamp, Rect standing, Vector2 across)
    {
        var towards = lamp.Middle - standing.Centre;
        return towards == Vector2.Zero ? 1 : Maths.SmoothStep(0, 1, 0.5f + (1.1f * Vector2.Dot(across, Vector2.Normalize(towards))));
    }

    private readonly record struct Pool(Vector2 Middle, float InverseRadiusSquared, Vector3 Light);

    /// <param name="Hue">the light's colour with its brightest channel at 1</param>
    /// <param name="RimHue">the colour that the edges that it catches take: its own, at full light and paled</param>
    private readonly record struct Lamp(
        Vector2 Middle, float InverseRadiusSquared, Vector3 Light, Vector3 Hue, float Rim, Vector3 RimHue);

    /// <param name="RimHue">the colour that the edges that it catches take: the key's, at full light and paled</param>
    private readonly record struct Key(
        Vector3 Warm, Vector3 Cool, Vector2 Towards, float Strength, float OnScenery, float Rim, Vector3 RimHue, float CastShadow,
        Vector2 MiddleOfScreen);
}
