/*
 * Runs the paint callback anew for each recording, bounded by the given area; having no
 * fingerprint, the drawing is not kept on disk.
 */
using SkiaSharp;

namespace Farrowby.Engine.Drawing;

/// <summary>Artwork that code paints.</summary>
internal sealed class PaintedArtwork(SKRect area, Action<SKCanvas> paint) : IArtwork
{
    public bool HasGrain => false;

    public SKRect Measure() => area;

    public string? Fingerprint() => null;

    public SKPicture Record()
    {
        using var recorder = new SKPictureRecorder();
        paint(recorder.BeginRecording(area));
        return recorder.EndRecording();
    }
}
