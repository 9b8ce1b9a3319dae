using System.Xml;
using System.Xml.Linq;

namespace Farrowby.Engine.Drawing;

/// <summary>Blames an element of a sheet.</summary>
public static class SvgFault
{
    /// <summary>A fault at the element's line of its sheet's file, to be thrown.</summary>
    public static ContentException Error(this XElement element, string problem) => new(
        element.Document?.Annotation<SvgSheet>()?.Path ?? "sheet", ((IXmlLineInfo)element).LineNumber, problem);
}
