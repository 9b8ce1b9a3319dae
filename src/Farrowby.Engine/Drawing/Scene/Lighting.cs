/*
 * Turns the registered lights into shading before the visuals are drawn, and into additive glows
 * over them afterwards. Lights join when attached in a scene and leave when destroyed, so the list
 * also holds those switched off. Shade and DrawGlows both rely on PoolOf to pick out the shining
 * lamps and place them on the screen.
 */
namespace Farrowby.Engine.Drawing;

/// <summary>The lights of a world, and how they turn into shading and glows.</summary>
internal sealed class Lighting
{
    private const float DaylightGain = 1.5f;
    private const float LampGain = 1.3f;
    private const float GlowShareOfRange = 0.5f;

    /// <summary>What is left with every light out: enough to make out shapes.</summary>
    private static readonly Vector3 Night = new(0.10f, 0.11f, 0.18f);

    private readonly List<Light> lights = [];

    public void Add(Light light) => lights.Add(light);

    public void Remove(Light light) => lights.Remove(light);

    public void Shade(Shading shading, Viewpoint view)
    {
        // Null means no active daylight, which ends as full light. A disabled one still brings in
        // Night; a white one at 0.6 adds 0.9 to it, and the clamp makes that full light.
        Vector3? daylight = null;
        var keyed = false;
        foreach (var light in lights)
        {
            if (light is { Kind: LightKind.Directional, Owner.ActiveInScene: true })
            {
                daylight = (daylight ?? Night) + (light.Channels * (light.Enabled ? light.Intensity * DaylightGain : 0));
            }
            else if (light is { Kind: LightKind.Key, IsRunning: true } && !keyed)
            {
                // The first running key in the list wins; later ones fall through to PoolOf, which
                // gives null for them.
                keyed = true;
                shading.SetKey(light.Channels, light.Shade.ToVector().AsVector3(), light.From, light.Intensity, light.OnScenery,
                    light.Rim, light.CastShadow, view.ScreenSize);
            }
            else if (PoolOf(light, view) is var (middle, radius))
            {
                // Nears 1 but never passes it, however bright the lamp: intensity 1 gives about
                // 0.73, 2 about 0.93.
                var share = 1 - MathF.Exp(-LampGain * light.ShownIntensity);
                shading.AddPool(middle, radius, light.Channels * share);
                if (light.OnFigures > 0)
                {
                    shading.AddLamp(middle, radius, light.Channels * (share * MathF.Min(light.OnFigures, 1)), light.Rim * share);
                }
            }
        }

        shading.Daylight = Vector3.Clamp(daylight ?? Vector3.One, Vector3.Zero, Vector3.One);
    }

    public void DrawGlows(DrawList list, Viewpoint view)
    {
        foreach (var light in lights)
        {
            if (PoolOf(light, view) is var (middle, radius))
            {
                // Already in screen space, hence the identity matrix; a range of 8 units glows out
                // to 4.
                var area = new Rect(middle, Vector2.Zero).Inflated(radius * GlowShareOfRange);
                var colour = light.Colour.WithAlpha(Maths.Clamp01(light.Glow * light.ShownIntensity));
                list.DrawTexture(SoftShapes.Glow, area, Matrix3x2.Identity, colour, Blend.Additive);
            }
        }
    }

    /// <summary>
    /// The radius is scaled at the lamp's own depth. Null also stands for a lamp faded to nothing
    /// or not placed by the view.
    /// </summary>
    private static (Vector2 Middle, float Radius)? PoolOf(Light light, Viewpoint view) =>
        light is { Kind: LightKind.Point, IsRunning: true, ShownIntensity: > 0, Range: > 0 } && view.Place(light.Owner) is not null
        && view.ToScreen(light.Owner.Position) is var point
            ? (point.XY(), light.Range * view.PixelsPerUnitAt(point.Z))
            : null;
}
