namespace Farrowby.Engine.Animation;

/// <summary>How one part of a rig differs from its drawing: in the sheet's pixels, y down, angles clockwise.</summary>
internal record struct PartPose(Vector2 Offset, float Angle, Vector2 Scale, float Opacity, bool? Shown, string? Frame)
{
    public static PartPose Rest { get; } = new(default, 0f, Vector2.One, 1f, null, null);

    /// <summary>A pose on the way to another; what cannot be blended is the new pose's at once.</summary>
    public static PartPose Blend(in PartPose from, in PartPose to, float progress) => to with
    {
        Offset = Vector2.Lerp(from.Offset, to.Offset, progress),
        Angle = float.Lerp(from.Angle, to.Angle, progress),
        Scale = Vector2.Lerp(from.Scale, to.Scale, progress),
        Opacity = float.Lerp(from.Opacity, to.Opacity, progress),
    };

    public readonly PartPose Plus(in PartPose over) => new(
        Offset + over.Offset, Angle + over.Angle, Scale * over.Scale, Opacity * over.Opacity, over.Shown ?? Shown, over.Frame ?? Frame);

    public readonly PartPose With(Track track, float value) => track.Channel switch
    {
        Channel.X => this with { Offset = Offset with { X = value } },
        Channel.Y => this with { Offset = Offset with { Y = value } },
        Channel.Angle => this with { Angle = value },
        Channel.Scale => this with { Scale = new Vector2(value) },
        Channel.ScaleX => this with { Scale = Scale with { X = value } },
        Channel.ScaleY => this with { Scale = Scale with { Y = value } },
        Channel.Opacity => this with { Opacity = value },
        Channel.Show => this with { Shown = value != 0f },
        _ => this with { Frame = track.Frames[(int)value] },
    };

    public readonly Matrix3x2 About(Vector2 pivot) =>
        Matrix3x2.CreateScale(Scale, pivot)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(Angle), pivot)
        * Matrix3x2.CreateTranslation(Offset);
}
