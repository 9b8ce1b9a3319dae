namespace Farrowby.Engine.Drawing;

// Without a graphics card a frame costs what it covers, however little of that shows in the end.
public sealed partial class DrawList
{
    /// <summary>How many screens the triangles cover between them.</summary>
    public float Overdraw()
    {
        var screen = new SkiaSharp.SKRect(0, 0, Size.X * PixelScale, Size.Y * PixelScale);
        Span<Vector2> corners = stackalloc Vector2[ConvexClip.MostCorners];
        var covered = 0f;
        foreach (var batch in Batches)
        {
            for (var at = batch.FirstIndex; at < batch.FirstIndex + batch.IndexCount; at += 3)
            {
                var count = ConvexClip.Triangle(Corner(batch, at), Corner(batch, at + 1), Corner(batch, at + 2), screen, corners);
                covered += AreaOf(corners[..count]);
            }
        }

        return covered / (screen.Width * screen.Height);
    }

    private static float AreaOf(ReadOnlySpan<Vector2> fan)
    {
        var doubled = 0f;
        for (var i = 2; i < fan.Length; i++)
        {
            doubled += Vector2.Cross(fan[i - 1] - fan[0], fan[i] - fan[0]);
        }

        return MathF.Abs(doubled) / 2;
    }

    private Vector2 Corner(in DrawBatch batch, int at) => vertices[batch.FirstVertex + indices[at]].Position;
}
