using ShimSkiaSharp;
using Svg.Skia;

namespace Farrowby.Engine.Drawing;

/// <summary>Our one use of the SVG library: from the text of a document to a Skia drawing.</summary>
internal static class SvgLibrary
{
    // The library makes no promise that two documents can be read at once.
    private static readonly Lock Reading = new();

    public static void Draw(string document, SkiaSharp.SKCanvas canvas)
    {
        lock (Reading)
        {
            using var svg = new SKSvg();
            svg.Settings.TypefaceProviders = [new SvgText()];
            svg.FromSvg(document);
            if (svg.Model is { } model)
            {
                FilterWhatIsDrawn(model);
                using var drawing = new SkiaModel(svg.Settings).ToSKPicture(model);
                canvas.DrawPicture(drawing);
            }
        }
    }

    /// <summary>
    /// The library feeds a filter a second copy of the group, from which it drops the opacity, clips and filters of everything
    /// inside. This makes each filter read the group as it is really drawn, which also saves drawing it twice.
    /// </summary>
    private static void FilterWhatIsDrawn(SKPicture? picture)
    {
        foreach (var command in picture?.Commands ?? [])
        {
            if (command is DrawPictureCanvasCommand inner)
            {
                FilterWhatIsDrawn(inner.Picture);
            }
            else if (command is SaveLayerCanvasCommand { Paint: { ImageFilter: not null } paint })
            {
                paint.ImageFilter = ReadingTheLayer(paint.ImageFilter);
            }
        }
    }

    // There are a dozen kinds of filter, and they have no common way to name their inputs.
    private static SKImageFilter ReadingTheLayer(SKImageFilter filter)
    {
        if (filter is PictureImageFilter)
        {
            return SKImageFilter.CreateOffset(0, 0);
        }

        foreach (var property in filter.GetType().GetProperties())
        {
            if (property.GetValue(filter) is SKImageFilter input)
            {
                property.SetValue(filter, ReadingTheLayer(input));
            }
            else if (property.GetValue(filter) is SKImageFilter[] inputs)
            {
                property.SetValue(filter, Array.ConvertAll(inputs, ReadingTheLayer));
            }
        }

        return filter;
    }
}
