using System.Collections.Concurrent;
using SkiaSharp;

namespace Farrowby.Engine.Text;

/// <summary>A typeface. It is measured unhinted at one size, so that text wraps alike in every window.</summary>
public sealed class Font : IAsset<Font>
{
    /// <summary>The same for every face, so that swapping the font keeps a layout's rhythm.</summary>
    internal const float LineHeight = 1.25f;

    private const float MeasuringSize = 1000;

    private readonly ConcurrentDictionary<char, float> advances = new();

    private Font(string name, SKTypeface typeface)
    {
        Name = name;
        Typeface = typeface;
        using var font = AtSize(MeasuringSize);
        font.MeasureText("H", out var capital);
        Baseline = (LineHeight - (capital.Top / MeasuringSize)) / 2;
    }

    /// <summary>
    /// The faces that are part of the program, for notices and for lettering in pictures. The first is the regular one.
    /// </summary>
    public static IReadOnlyList<Font> BuiltIn { get; } =
        [Embedded("Grandstander-Medium"), Embedded("Grandstander-Bold"), Embedded("Alegreya-Bold")];

    /// <summary>The regular built-in face, which needs no content.</summary>
    public static Font Regular => BuiltIn[0];

    /// <inheritdoc/>
    public static IReadOnlyList<string> Extensions { get; } = [".ttf", ".otf"];

    /// <summary>The name of its file, without the extension.</summary>
    public string Name { get; }

    internal string Family => Name.Split('-')[0];

    internal SKTypeface Typeface { get; }

    /// <summary>How far below the top of a line the letters stand, in font sizes; it centres the capitals in the line.</summary>
    internal float Baseline { get; }

    /// <summary>Reads a TrueType or OpenType file; one that is neither throws a <see cref="ContentException"/>.</summary>
    public static Font Read(ContentFile file, string? part) =>
        new(file.Name, SKTypeface.FromStream(new MemoryStream(file.ReadBytes())) ?? throw file.Error(1, "this is not a font"));

    /// <summary>Whether the face has a glyph for every character of the text.</summary>
    public bool HasGlyphsFor(string text)
    {
        using var font = AtSize(MeasuringSize);
        return font.ContainsGlyphs(text);
    }

    /// <summary>The advance of one character, in the units of the size: at size 20, in the same units as 20.</summary>
    public float WidthOf(char character, float size) =>
        size * advances.GetOrAdd(character, static (each, font) => font.Measure(each), this);

    /// <summary>The width of a run of characters on one line, without kerning, in the units of the size.</summary>
    public float WidthOf(ReadOnlySpan<char> text, float size)
    {
        var width = 0f;
        foreach (var character in text)
        {
            width += WidthOf(character, size);
        }

        return width;
    }

    /// <summary>The font's <see cref="Name"/>.</summary>
    public override string ToString() => Name;

    internal SKFont AtSize(float size) =>
        new(Typeface, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    private static Font Embedded(string name) =>
        new(name, SKTypeface.FromStream(typeof(Font).Assembly.GetManifestResourceStream(name)));

    private float Measure(char character)
    {
        using var font = AtSize(MeasuringSize);
        return font.MeasureText(character.ToString()) / MeasuringSize;
    }
}
