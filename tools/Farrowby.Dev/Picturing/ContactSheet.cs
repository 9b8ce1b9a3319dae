using SkiaSharp;

namespace Farrowby.Dev.Picturing;

/// <summary>Small pictures of one size with a caption each, laid out in pages.</summary>
/// <param name="cell">The size of each picture on the page, into which it is fitted; that of the first picture when null.</param>
internal sealed class ContactSheet(int columns, int rowsPerPage, (int Width, int Height)? cell = null)
{
    private static readonly SKTypeface Typeface = SKTypeface.FromFile(Repository.PathTo("content/interface/fonts/Grandstander-Medium.ttf"));
    private readonly List<(Texture Picture, string Caption)> cells = [];

    public void Add(Texture picture, string caption) => cells.Add((picture, caption));

    /// <summary>Writes the pages as files whose names begin with <paramref name="path"/>.</summary>
    public void Write(string path)
    {
        foreach (var (number, page) in cells.Chunk(columns * rowsPerPage).Index())
        {
            var (width, height) = cell ?? (page[0].Picture.Width, page[0].Picture.Height);
            using var surface = SKSurface.Create(new SKImageInfo(width * columns, height * ((page.Length + columns - 1) / columns)));
            using var font = new SKFont(Typeface, 14f);
            using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
            surface.Canvas.Clear(SKColors.Black);
            foreach (var (i, (picture, caption)) in page.Index())
            {
                using var bitmap = SKBitmap.Decode(picture.ToPng());
                var corner = new SKPoint(i % columns * width, i / columns * height);
                var fit = MathF.Min(1f, MathF.Min((float)width / bitmap.Width, (float)height / bitmap.Height));
                var area = SKRect.Create(corner, new SKSize(bitmap.Width * fit, bitmap.Height * fit));
                surface.Canvas.DrawBitmap(bitmap, area, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
                surface.Canvas.DrawText(caption, corner + new SKPoint(4f, 16f), SKTextAlign.Left, font, ink);
            }

            using var image = surface.Snapshot();
            using var png = image.Encode();
            File.WriteAllBytes($"{path}-{number + 1}.png", png.ToArray());
        }
    }
}
