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

    /// <summary>How much of each channel a full vignette takes from the corners: it leaves a cool shade, never soot.</summary>
    private static readonly Vector3 VignetteLoss = new(1, 1.02f, 0.82f);

    private readonly List<Pool> pools = [];
    private Vector2 centre;
    private float vignette;

    /// <summary>The light that falls everywhere alike.</summary>
    public Vector3 Daylight { get; set; } = Vector3.One;

    /// <summary>Whether what is drawn next takes the light.</summary>
    public bool IsLit { get; set; }

    public bool IsGrey { get; set; }

    /// <summary>The colour of full brightness while the colour is out.</summary>
    public Vector3 GreyTone { get; set; } = Vector3.One;

    public float Bloom { get; set; }

    /// <summary>How many logical pixels apart the corners may lie before the shading between them looks faceted.</summary>
    public float Step => IsLit && pools.Count > 0 && Daylight != Vector3.One ? PoolStep
        : vignette > 0 ? VignetteStep
        : float.PositiveInfinity;

    public void AddPool(Vector2 middle, float radius, Vector3 light) => pools.Add(new Pool(middle, 1 / (radius * radius), light));

    public void SetVignette(float intensity, Vector2 screenSize)
    {
        vignette = intensity;
        centre = screenSize / 2;
    }

    public void Reset()
    {
        pools.Clear();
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

    private readonly record struct Pool(Vector2 Middle, float InverseRadiusSquared, Vector3 Light);
}
