namespace Farrowby.Game.Room;

/// <summary>A rectangle of floor, marked by its object's picture or box, and how large a figure is who stands on it.</summary>
public sealed class Walkways : Component
{
    private const float Percent = 100;

    private Bounds? rectBounds;

    /// <summary>A figure's size in percent at the top edge.</summary>
    public float ScaleFactorMin { get; set; } = Percent;

    /// <summary>A figure's size in percent at the bottom edge.</summary>
    public float ScaleFactorMax { get; set; } = Percent;

    /// <summary>
    /// Whether a figure on it casts the long shadow of a low sun. Stairs, ladders and planks take none, for it would fall past
    /// their edge into the air; a walkway that overlaps them, at the foot, still does.
    /// </summary>
    public bool TakesShadows { get; set; } = true;

    /// <summary>The rectangle as it lay when first asked for; from then on its picture is hidden.</summary>
    public Bounds GetBounds()
    {
        if (rectBounds is null)
        {
            var picture = Get<Visual>();
            rectBounds = picture?.Bounds ?? Get<BoxCollider>()?.Bounds;
            picture?.Enabled = false;
        }

        return rectBounds ?? default;
    }

    /// <summary>The scale of a figure whose feet are at that height; beyond an edge, the scale at that edge.</summary>
    public float ScaleAt(float y)
    {
        var box = GetBounds();
        var shareOfDescent = y >= box.Max.Y ? 0 : (box.Max.Y - y) / box.Size.Y;
        return Maths.Lerp(ScaleFactorMin, ScaleFactorMax, shareOfDescent) / Percent;
    }

    protected override void OnCreated()
    {
        if (ScaleFactorMin > ScaleFactorMax)
        {
            (ScaleFactorMin, ScaleFactorMax) = (ScaleFactorMax, ScaleFactorMin);
        }

        GetBounds();
        Get<BoxCollider>()?.Enabled = false;
    }
}
