using System.Globalization;

namespace Farrowby.Engine.Geometry;

/// <summary>A colour with straight alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1f) : IContentValue<Colour>
{
    /// <summary>Opaque white, which leaves a colour unchanged as a tint.</summary>
    public static Colour White => new(1f, 1f, 1f);

    /// <summary>Opaque black.</summary>
    public static Colour Black => new(0f, 0f, 0f);

    /// <summary>Opaque mid grey, each channel 0.5.</summary>
    public static Colour Grey => new(0.5f, 0.5f, 0.5f);

    /// <summary>Fully transparent black.</summary>
    public static Colour Clear => default;

    /// <summary>Multiplies each channel, alpha included, as a tint does.</summary>
    public static Colour operator *(Colour left, Colour right) => From(left.ToVector() * right.ToVector());

    /// <summary>The colour of the channels red, green, blue and alpha in x, y, z and w.</summary>
    public static Colour From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    /// <summary>The colour of channels from 0 to 255.</summary>
    public static Colour FromBytes(int red, int green, int blue, int alpha = 255) =>
        From(new Vector4(red, green, blue, alpha) / 255f);

    /// <summary>A channel as 0 to 255; halves round to the even value.</summary>
    public static byte ToByte(float channel) => (byte)MathF.Round(Maths.Clamp01(channel) * 255f);

    /// <summary>The colour between two, channel by channel; the progress is clamped to 0..1.</summary>
    public static Colour Lerp(Colour from, Colour to, float progress) =>
        From(Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(progress)));

    /// <summary>Reads "#rrggbb", "#rrggbbaa" or a list of three or four channels.</summary>
    public static Colour Read(ContentNode node)
    {
        if (node.IsList && node.As<float[]>() is [var red, var green, var blue, .. { Length: <= 1 } alpha])
        {
            return new Colour(red, green, blue, alpha is [var given] ? given : 1f);
        }

        if (node.IsText && node.Text is ['#', .. { Length: 6 or 8 } digits]
            && uint.TryParse(digits.PadRight(8, 'f'), NumberStyles.AllowHexSpecifier, null, out var rgba))
        {
            return FromBytes((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba);
        }

        throw node.Error("expected a colour: \"#rrggbb\" in quotes, \"#rrggbbaa\" or [r, g, b, a]");
    }

    /// <summary>The same colour at another opacity, 0..1.</summary>
    public Colour WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The channels red, green, blue and alpha in x, y, z and w.</summary>
    public Vector4 ToVector() => new(R, G, B, A);
}
