using System.Xml.Linq;

namespace Farrowby.Engine.Drawing;

/// <summary>What an element of a sheet is for, by its tag and our own data attributes.</summary>
public static class SvgRoles
{
    private static readonly HashSet<string> Drawable =
        ["g", "a", "use", "path", "rect", "circle", "ellipse", "line", "polyline", "polygon", "text", "image"];

    /// <summary>A group, shape, text or use, as against a definition or a note.</summary>
    public static bool IsDrawable(this XElement element) => Drawable.Contains(element.Name.LocalName);

    /// <summary>Gives a place or a shape to an object, and is never drawn in the game.</summary>
    public static bool IsGuide(this XElement element) => element.Id() == "guides" || element.Data("role") == "guide";

    /// <summary>The shape by which its parent is clicked; never drawn.</summary>
    public static bool IsHitShape(this XElement element) => element.Data("role") == "hit";

    /// <summary>A glow or a cast shadow: drawn, but no part of its group's bounds and outline.</summary>
    public static bool IsEffect(this XElement element) => element.Data("role") == "effect" || element.Data("blend") is not null;

    /// <summary>Whether the element is drawn when its parent is.</summary>
    internal static bool IsShown(this XElement element) =>
        element.IsDrawable() && !element.IsGuide() && !element.IsHitShape() && element.Property("display") != "none";

    /// <summary>A data attribute of the element or of the nearest group around it that has one.</summary>
    internal static string? InheritedData(this XElement? element, string name) =>
        element is null ? null : element.Data(name) ?? element.Parent.InheritedData(name);
}
