using System.Xml;
using System.Xml.Linq;

namespace Farrowby.Engine.Drawing;

/// <summary>Blames an element of a sheet.</summary>
public static class SvgFault
{
    public static ContentException Error(this XElement element, string problem) => new(
        element.Document?.Annotation<SvgSheet>()?.Path ?? "sheet", ((IXmlLineInfo)element).LineNumber, problem);
}
