using SkiaSharp;

namespace Farrowby.Engine.Drawing;

public sealed partial class Picture
{
    private const float RimWidth = 4;

    /// <summary>A copy of the given width with a rim round its shapes, so that it can be made out over anything.</summary>
    public Picture AsSticker(float width, Colour rim)
    {
        var scale = (width - (2 * RimWidth)) / Size.X;
        return Painted(Name, (Size * scale) + new Vector2(2 * RimWidth), canvas =>
        {
            using var drawing = Artwork.Record();
            using var spread = SKImageFilter.CreateDilate(RimWidth, RimWidth);
            using var ink = SKColorFilter.CreateBlendMode((SKColor)new SKColorF(rim.R, rim.G, rim.B, rim.A), SKBlendMode.SrcIn);
            using var paint = new SKPaint { ImageFilter = spread, ColorFilter = ink };
            var place = SKMatrix.CreateScaleTranslation(
                scale, scale, RimWidth - (SheetArea.X * scale), RimWidth - (SheetArea.Y * scale));
            canvas.SaveLayer(paint);
            canvas.DrawPicture(drawing, in place);
            canvas.Restore();
            canvas.DrawPicture(drawing, in place);
        });
    }
}
