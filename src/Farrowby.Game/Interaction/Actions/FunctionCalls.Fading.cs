/*
 * Fades objects by tweening their colour, and changes the intensity of the room's lights. The
 * named fades go through FadeObjectTo, while TweenTransparencies reads a text command and runs its
 * own tween. Both build the target colour with WhiteWith. DimLights and UnDimLights are a pair,
 * and each collects the tagged lights anew when called.
 */
using System.Globalization;

namespace Farrowby.Game.Interaction;

// Fading objects, which also clears their tint, and dimming the room's lights.
public sealed partial class FunctionCalls
{
    private const string TansysShadow = TheTansyScript.TansysShadow;

    public void FadeObjectTo(string nameOfObject, float time, float alphaValue)
    {
        // Up to 0.01 seconds the colour is set immediately instead of being tweened.
        if (time > 0.01f)
        {
            Tween(nameOfObject, mover => mover.SetTargetColor(WhiteWith(alphaValue), time));
        }
        else
        {
            Find<MoveObject>(nameOfObject)?.SetTargetColor(WhiteWith(alphaValue), immediately: true);
        }
    }

    public void FadeOutObject(string nameOfObject, float time = 2) => FadeObjectTo(nameOfObject, time, 0);

    public void FadeInObject(string nameOfObject, float time) => FadeObjectTo(nameOfObject, time, 1);

    public void FadeOutTansysShadow() => FadeOutObject(TansysShadow, 0.15f);

    /// <summary>Fades as "object,seconds,percent" says; by default to fully transparent in one second.</summary>
    public void TweenTransparencies(string toTween)
    {
        var parts = toTween.Split(',', StringSplitOptions.TrimEntries);
        // If no object has the full name, its first character is dropped: "xDoor" then means
        // "Door". Probing keeps the first failed try out of the log, and a name of one character
        // is kept whole.
        var name = parts[0].Length > 1 && ProbeObject(parts[0]) is null ? parts[0][1..] : parts[0];
        var time = NumberAt(parts, 1, absent: 1);
        // The third part is a percentage of transparency: 30 gives an alpha of 0.7, and a missing
        // part counts as 100, so alpha 0. Unreadable text counts as 0 and gives full opacity.
        var alpha = MathF.Abs(NumberAt(parts, 2, absent: 100) - 100) / 100;
        Tween(name, mover =>
        {
            mover.SetTargetColor(WhiteWith(alpha), time);
            if (alpha < 0.0001f)
            {
                mover.MakeInvisible(immediately: false);
            }
        });
    }

    public void DimLights()
    {
        foreach (var light in RoomLights())
        {
            light.SetLightIntensity(IsDirectional(light) ? 0.2f : 0, time: 2);
            light.Unsuspend();
        }
    }

    public void UnDimLights()
    {
        foreach (var light in RoomLights())
        {
            // The fallback intensity is used only by lights whose StandardBrightness is 0.01 or
            // less, but the time depends on the kind of light in either case.
            var (usual, time) = IsDirectional(light) ? (0.5f, 2f) : (2f, 1f);
            light.SetLightIntensity(light.StandardBrightness > 0.01f ? light.StandardBrightness : usual, time);
            light.Unsuspend();
        }
    }

    /// <summary>
    /// Limits alpha to 0 to 1 and snaps it to steps of 1/255, so 0.5 becomes 128/255.
    /// </summary>
    private static Colour WhiteWith(float alpha) => Colour.White.WithAlpha(MathF.Round(Maths.Clamp01(alpha) * 255) / 255);

    private static float NumberAt(string[] parts, int index, float absent)
    {
        if (index >= parts.Length)
        {
            return absent;
        }

        // The invariant culture makes the point the decimal sign on every machine, which fits a
        // format that splits at commas.
        return float.TryParse(parts[index], NumberStyles.Number, CultureInfo.InvariantCulture, out var number) ? number : 0;
    }

    private static bool IsDirectional(LightScript light) => light.Name.Contains("Directional");

    private IEnumerable<LightScript> RoomLights() =>
        World.FindAllTagged(Tags.Light).Select(light => light.Get<LightScript>()).OfType<LightScript>();
}
