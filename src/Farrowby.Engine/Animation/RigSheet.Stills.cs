using SkiaSharp;

namespace Farrowby.Engine.Animation;

// The figure at rest as a plain picture. Areas are in the pixels of its sheet.
public sealed partial class RigSheet
{
    /// <summary>What a part covers, or else the whole figure; null for a part that does not show.</summary>
    public Rect? AreaAtRest(string part = WholeFigure) =>
        Root.PartsAtRest().FirstOrDefault(each => each.Name == part)?.PicturesAtRest().ToList() is [_, ..] shown
            ? shown.Select(picture => picture.SheetArea).Aggregate((a, b) => a.Union(b))
            : null;

    /// <summary>What lies inside the frame, cut off at its edges.</summary>
    public Picture Still(Rect frame) => new("still", frame, new Collage(frame, [.. Root.PicturesAtRest()]));

    private sealed class Collage(Rect frame, Picture[] pieces) : IArtwork
    {
        public bool HasGrain => true;

        public SKRect Measure() => SKRect.Create(frame.X, frame.Y, frame.Width, frame.Height);

        public string? Fingerprint() => null;

        public SKPicture Record()
        {
            using var recorder = new SKPictureRecorder();
            var canvas = recorder.BeginRecording(Measure());
            canvas.ClipRect(Measure());
            foreach (var piece in pieces)
            {
                using var drawing = piece.Artwork.Record();
                canvas.DrawPicture(drawing);
            }

            return recorder.EndRecording();
        }
    }
}
