using System.Globalization;

namespace Farrowby.Engine.Geometry;

/// <summary>A colour with straight alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1f) : IContentValue<Colour>
{
    public static Colour White => new(1f, 1f, 1f);

    public static Colour Black => new(0f, 0f, 0f);

    public static Colour Grey => new(0.5f, 0.5f, 0.5f);

    public static Colour Clear => default;

    public static Colour operator *(Colour left, Colour right) => From(left.ToVector() * right.ToVector());

    public static Colour From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public static Colour FromBytes(int red, int green, int blue, int alpha = 255) =>
        From(new Vector4(red, green, blue, alpha) / 255f);

    /// <summary>A channel as 0 to 255; halves round to the even value.</summary>
    public static byte ToByte(float channel) => (byte)MathF.Round(Maths.Clamp01(channel) * 255f);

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

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);
}
