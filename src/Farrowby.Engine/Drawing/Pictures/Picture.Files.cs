using SkiaSharp;

namespace Farrowby.Engine.Drawing;

// Pictures from files and back.
public sealed partial class Picture : IAsset<Picture>
{
    /// <summary>A PNG that claims more than this is damaged: no picture of the game comes near it.</summary>
    private const int LargestPngSide = 16384;
    private const long LargestPngArea = 8192L * 8192;

    /// <inheritdoc/>
    public static IReadOnlyList<string> Extensions { get; } = [".svg", ".png"];

    /// <summary>
    /// Reads a PNG, or the whole drawing of an SVG sheet or its group named after the "#"; a damaged PNG or a missing group
    /// throws a <see cref="ContentException"/>.
    /// </summary>
    public static Picture Read(ContentFile file, string? part)
    {
        if (file.Extension == ".png")
        {
            return FromPng(file.ReadBytes(), file.Name) ?? throw file.Error(1, "this is not a PNG picture");
        }

        var sheet = file.Library.Load<SvgSheet>(file);
        return sheet.PictureOf(part is null ? sheet.Root : sheet.Required(part), part ?? file.Name);
    }

    /// <summary>
    /// The picture in a PNG file, or null when the bytes are not one, or claim a size that no picture has, or a side longer
    /// than <paramref name="largestSide"/>.
    /// </summary>
    public static Picture? FromPng(byte[] bytes, string name = "", int largestSide = LargestPngSide)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec?.Info is not { Width: > 0 and <= LargestPngSide, Height: > 0 and <= LargestPngSide } info
            || Math.Max(info.Width, info.Height) > largestSide || (long)info.Width * info.Height > LargestPngArea)
        {
            return null;
        }

        using var bitmap = new SKBitmap(Texture.Format(codec.Info.Width, codec.Info.Height));
        if (bitmap.GetPixels() == 0 || codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
        {
            return null;
        }

        var image = SKImage.FromBitmap(bitmap);
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        return Painted(name, new Vector2(image.Width, image.Height), canvas => canvas.DrawImage(image, 0, 0, sampling));
    }

    /// <summary>The picture painted at this width in pixels, its height in proportion, as a PNG.</summary>
    public byte[] ToPng(int width) => ToTexture(width).ToPng();
}
