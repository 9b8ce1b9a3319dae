namespace Farrowby.Engine.Drawing;

/// <summary>Shows a picture, held by its pivot, at 100 pixels to the unit.</summary>
public sealed class Sprite : Visual
{
    /// <summary>The picture shown; nothing while it is null.</summary>
    public Picture? Picture { get; set; }

    /// <summary>Mirrors the picture about its pivot.</summary>
    public bool FlipX { get; set; }

    /// <summary>The visual that this is a further picture of, and with which it is tinted, faded and hidden.</summary>
    internal Visual? Whole { get; init; }

    /// <inheritdoc/>
    protected internal override Rect LocalArea =>
        Picture is null ? default : new Rect(Vector2.Zero, Picture.Size).Transformed(ToLocal(Picture));

    /// <inheritdoc/>
    protected internal override IEnumerable<Picture> Pictures => Picture is null ? [] : [Picture];

    /// <summary>
    /// Draws the picture held by its pivot, mirrored if <see cref="FlipX"/> says so; a further picture of another visual shows
    /// only while that one is enabled.
    /// </summary>
    protected internal override void Draw(DrawList list, Matrix3x2 toScreen)
    {
        if (Picture is not null && Whole is not { Enabled: false })
        {
            list.DrawPicture(Picture, ToLocal(Picture) * toScreen, Whole is null ? Tint : Whole.Tint * Tint, Blend);
        }
    }

    private Matrix3x2 ToLocal(Picture picture) =>
        Matrix3x2.CreateTranslation(-picture.Pivot)
            * Matrix3x2.CreateScale(new Vector2(FlipX ? -1 : 1, 1) / Picture.PixelsPerUnit);
}
