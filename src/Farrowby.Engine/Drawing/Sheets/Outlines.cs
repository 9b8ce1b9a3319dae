/*
 * Flattens vector paths into polygons with few corners. Exact traces each shape by itself, whereas
 * Silhouette merges the grown shapes into one pixel region and traces its boundary. Both go
 * through Contours, which samples curves and has KeepCorners drop points that hardly bend the
 * outline. A polygon's last point joins its first, which is not repeated.
 */
using SkiaSharp;

namespace Farrowby.Engine.Drawing;

/// <summary>Turns shapes into the polygons that colliders are made of.</summary>
internal static class Outlines
{
    /// <summary>Pixels by which a silhouette is grown, so that a rope or a pin can be hit.</summary>
    private const float Generosity = 5;

    /// <summary>
    /// Wider than the one-pixel steps of a region's boundary, so that slanted edges do not come out
    /// as stairs.
    /// </summary>
    private const float SilhouetteTolerance = 2.5f;
    private const float ExactTolerance = 0.25f;
    private const int StepsOfACurve = 8;

    /// <summary>Each contour as it is drawn.</summary>
    public static Vector2[][] Exact(SvgShapes shapes) =>
        [.. shapes.All.SelectMany(shape => Contours(shape.Path, ExactTolerance))];

    /// <summary>The outside of all the shapes together, a little generous and without holes.</summary>
    public static Vector2[][] Silhouette(SvgShapes shapes)
    {
        using var whole = new SKRegion();
        using var pen = new SKPaint
        {
            Style = SKPaintStyle.Stroke,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = SKStrokeCap.Round,
        };
        foreach (var shape in shapes.All.Where(shape => shape.Filled || shape.Stroke > 0))
        {
            pen.StrokeWidth = shape.Stroke + (2 * Generosity);
            using var rim = pen.GetFillPath(shape.Path);
            // The rim's box encloses the fill too, so once the region covers that box the shape
            // can add nothing.
            if (rim is null || whole.Contains(SKRectI.Ceiling(rim.Bounds, outwards: true)))
            {
                continue;
            }

            Cover(whole, rim);
            if (shape.Filled)
            {
                Cover(whole, shape.Path);
            }
        }

        using var boundary = whole.GetBoundaryPath();
        var contours = boundary is null ? [] : Contours(boundary, SilhouetteTolerance);
        // Drops holes, and whatever lies inside them, by testing one point of each contour against
        // the others.
        return [.. contours.Where(contour => !contours.Any(other => other != contour && Surrounds(other, contour[0])))];
    }

    private static void Cover(SKRegion whole, SKPath path)
    {
        using var part = new SKRegion(path);
        whole.Op(part, SKRegionOperation.Union);
    }

    /// <summary>
    /// Counts the edges that a ray towards greater x crosses; odd means inside. Level edges fail
    /// the first test, so the division never meets a zero height.
    /// </summary>
    private static bool Surrounds(Vector2[] polygon, Vector2 point) => polygon
        .Select((from, at) => (from, to: polygon[(at + 1) % polygon.Length]))
        .Count(edge => (edge.from.Y > point.Y) != (edge.to.Y > point.Y)
            && point.X < float.Lerp(edge.from.X, edge.to.X, (point.Y - edge.from.Y) / (edge.to.Y - edge.from.Y))) % 2 == 1;

    private static List<Vector2[]> Contours(SKPath path, float tolerance)
    {
        var contours = new List<List<Vector2>>();
        var points = new SKPoint[4];
        using var steps = path.CreateRawIterator();
        for (var verb = steps.Next(points); verb != SKPathVerb.Done; verb = steps.Next(points))
        {
            Vector2[] controls = [.. points.Select(point => new Vector2(point.X, point.Y))];
            if (verb == SKPathVerb.Move)
            {
                contours.Add([controls[0]]);
            }
            else if (verb == SKPathVerb.Line)
            {
                contours[^1].Add(controls[1]);
            }
            else if (verb != SKPathVerb.Close)
            {
                // Index 0 holds the current point, already in the contour, so sampling starts at t
                // = 1/8. Weight 1 makes Conic a plain quadratic.
                var weight = verb == SKPathVerb.Conic ? steps.ConicWeight() : 1;
                var shares = Enumerable.Range(1, StepsOfACurve).Select(step => (float)step / StepsOfACurve);
                contours[^1].AddRange(
                    shares.Select(t => verb == SKPathVerb.Cubic ? Cubic(controls, t) : Conic(controls, weight, t)));
            }
        }

        // A bare line comes down to two points, which enclose nothing.
        return [.. contours.Select(contour => Simplified(contour, tolerance)).Where(contour => contour.Length >= 3)];
    }

    private static Vector2 Conic(Vector2[] p, float weight, float t)
    {
        var (a, b, c) = ((1 - t) * (1 - t), 2 * weight * t * (1 - t), t * t);
        return ((a * p[0]) + (b * p[1]) + (c * p[2])) / (a + b + c);
    }

    /// <summary>
    /// Blends the quadratics over the first three and the last three control points.
    /// </summary>
    private static Vector2 Cubic(Vector2[] p, float t) => Vector2.Lerp(Conic(p, 1, t), Conic(p[1..], 1, t), t);

    private static Vector2[] Simplified(List<Vector2> contour, float tolerance)
    {
        var kept = new List<Vector2>();
        // Repeating the start closes the loop; the chord then has no length, so distances are
        // measured from the start itself.
        KeepCorners([.. contour, contour[0]], tolerance, kept);
        return [.. kept];
    }

    /// <summary>Keeps the first point of a run, and every point but the last that strays too far from a straight line.</summary>
    private static void KeepCorners(ReadOnlySpan<Vector2> run, float tolerance, List<Vector2> kept)
    {
        var chord = run[^1] - run[0];
        // Starting at the tolerance leaves corner at 0 unless a point strays further: one 1 pixel
        // off goes at 2.5 but stays at 0.25.
        var (corner, furthest) = (0, tolerance);
        for (var at = 1; at < run.Length - 1; at++)
        {
            var along = chord == Vector2.Zero
                ? 0
                : Math.Clamp(Vector2.Dot(run[at] - run[0], chord) / chord.LengthSquared(), 0, 1);
            if (Vector2.Distance(run[at], run[0] + (along * chord)) is var distance && distance > furthest)
            {
                (corner, furthest) = (at, distance);
            }
        }

        if (corner == 0)
        {
            kept.Add(run[0]);
            return;
        }

        // The corner is in both runs but kept once, as a run leaves out its last point.
        KeepCorners(run[..(corner + 1)], tolerance, kept);
        KeepCorners(run[corner..], tolerance, kept);
    }
}
