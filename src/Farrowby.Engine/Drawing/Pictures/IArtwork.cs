using SkiaSharp;

namespace Farrowby.Engine.Drawing;

/// <summary>What a picture is made from. It is asked only when pixels are wanted, and from any thread.</summary>
internal interface IArtwork
{
    /// <summary>Whether the paper's grain is laid over the pixels.</summary>
    bool HasGrain { get; }

    /// <summary>All that the drawing may cover, in sheet pixels.</summary>
    SKRect Measure();

    /// <summary>Text that differs whenever the drawing does, or null for one that is not worth keeping on disk.</summary>
    string? Fingerprint();

    /// <summary>The drawing with its lettering translated, or null where that changes nothing.</summary>
    IArtwork? In(string language) => null;

    /// <summary>Records the drawing in sheet pixels; the caller disposes of the result.</summary>
    SKPicture Record();
}
