using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Farrowby.Engine.Drawing;

/// <summary>Reads the values of SVG attributes. A malformed value raises a <see cref="ContentException"/>.</summary>
public static partial class SvgAttributes
{
    /// <summary>The element's id; null without one.</summary>
    public static string? Id(this XElement element) => element.Attribute("id")?.Value;

    /// <summary>The value of the attribute data-<paramref name="name"/>.</summary>
    public static string? Data(this XElement element, string name) => element.Attribute("data-" + name)?.Value;

    /// <summary>The element's own transform, from its coordinates to its parent's.</summary>
    public static Matrix3x2 Transform(this XElement element)
    {
        var matrix = Matrix3x2.Identity;
        if (element.Attribute("transform")?.Value is { } text)
        {
            foreach (Match step in TransformStep().Matches(text))
            {
                matrix = (StepOf(step.Groups[1].Value, NumbersIn(step.Groups[2].Value))
                    ?? throw element.Error($"\"{step.Value}\" is not a transform")) * matrix;
            }
        }

        return matrix;
    }

    /// <summary>From the coordinates inside an element to those of its sheet.</summary>
    public static Matrix3x2 ToSheet(this XElement? element) =>
        element is null ? Matrix3x2.Identity : element.Transform() * element.Parent.ToSheet();

    /// <summary>
    /// The point in the element's data-pivot="x y", which is in the same coordinates as its shapes, in sheet pixels.
    /// </summary>
    public static Vector2? Pivot(this XElement element) => element.Data("pivot") switch
    {
        null => null,
        var text when NumbersIn(text) is [var x, var y] => Vector2.Transform(new Vector2(x, y), element.ToSheet()),
        var text => throw element.Error($"data-pivot=\"{text}\" should be two numbers, x and y"),
    };

    /// <summary>A property given in the element's style or as an attribute.</summary>
    internal static string? Property(this XElement element, string name)
    {
        foreach (var declaration in element.Attribute("style")?.Value.Split(';') ?? [])
        {
            if (declaration.Split(':', 2, StringSplitOptions.TrimEntries) is [var key, var value] && key == name)
            {
                return value;
            }
        }

        return element.Attribute(name)?.Value;
    }

    /// <summary>The first number of a property; a percentage is a share of <paramref name="whole"/>.</summary>
    internal static float Number(this XElement element, string name, float fallback = 0, float whole = 1)
    {
        if (element.Property(name) is not { } text || text is "inherit" or "auto")
        {
            return fallback;
        }

        return NumbersIn(text) is [var number, ..]
            ? text.EndsWith('%') ? number * whole / 100 : number
            : throw element.Error($"{name}=\"{text}\" is not a number");
    }

    internal static float[] NumbersIn(string text) =>
        [.. NumberPattern().Matches(text).Select(match => float.Parse(match.ValueSpan, CultureInfo.InvariantCulture))];

    /// <summary>The id in a property such as filter="url(#lift)".</summary>
    internal static string? LinkIn(this XElement element, string name) =>
        element.Property(name) is { } value && Link().Match(value) is { Success: true } link ? link.Groups[1].Value : null;

    internal static string? Href(this XElement element) =>
        element.Attributes().FirstOrDefault(attribute => attribute.Name.LocalName == "href")?.Value;

    /// <summary>The ids of everything that the element itself refers to.</summary>
    internal static IEnumerable<string> Links(this XElement element)
    {
        var values = element.Attributes().Select(attribute => attribute.Value);
        var links = (element.Name.LocalName == "style" ? values.Append(element.Value) : values)
            .Where(value => value.Contains("url(", StringComparison.Ordinal))
            .SelectMany(value => Link().Matches(value).Select(link => link.Groups[1].Value));
        return element.Href() is ['#', .. var id] ? links.Append(id) : links;
    }

    private static Matrix3x2? StepOf(string kind, float[] numbers) => (kind, numbers) switch
    {
        ("translate", [var x]) => Matrix3x2.CreateTranslation(x, 0),
        ("translate", [var x, var y]) => Matrix3x2.CreateTranslation(x, y),
        ("scale", [var both]) => Matrix3x2.CreateScale(both),
        ("scale", [var x, var y]) => Matrix3x2.CreateScale(x, y),
        ("rotate", [var angle]) => Matrix3x2.CreateRotation(float.DegreesToRadians(angle)),
        ("rotate", [var angle, var x, var y]) => Matrix3x2.CreateRotation(float.DegreesToRadians(angle), new Vector2(x, y)),
        ("skewX", [var angle]) => Matrix3x2.CreateSkew(float.DegreesToRadians(angle), 0),
        ("skewY", [var angle]) => Matrix3x2.CreateSkew(0, float.DegreesToRadians(angle)),
        ("matrix", [var a, var b, var c, var d, var e, var f]) => new Matrix3x2(a, b, c, d, e, f),
        _ => null,
    };

    [GeneratedRegex(@"(\w+)\s*\(([^)]*)\)")]
    private static partial Regex TransformStep();

    [GeneratedRegex(@"[-+]?(?:[0-9]+\.?[0-9]*|\.[0-9]+)(?:[eE][-+]?[0-9]+)?")]
    private static partial Regex NumberPattern();

    [GeneratedRegex("""url\(\s*['"]?#([^)'"\s]+)""")]
    private static partial Regex Link();
}
