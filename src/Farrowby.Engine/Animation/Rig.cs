namespace Farrowby.Engine.Animation;

/// <summary>Draws a cut-out figure in the pose that its <see cref="Animator"/> gives it, as one thing with one box and tint.</summary>
public sealed class Rig : Visual
{
    /// <summary>How deep a cast shadow is for the width of the figure: the floor is seen at a slant.</summary>
    private const float CastDepth = 0.3f;

    /// <summary>How much of the contact shadow's darkness a cast shadow has, which is thinner for lying further off.</summary>
    private const float CastShare = 0.9f;

    /// <summary>How deep a shadow on the floor is for its width: the floor is seen at a slant.</summary>
    private const float ShadowDepth = 0.24f;

    /// <summary>
    /// How wide the darker core right under the feet is, as a share of the shadow: the soft spread alone is a smudge on a pale
    /// floor, and the core keeps the figure standing on it.
    /// </summary>
    private const float ShadowCore = 0.5f;

    /// <summary>How much deeper than the spread the core is for its width, so that it hugs the feet at a slant.</summary>
    private const float CoreDepth = 1.2f;

    private PartPose[] pose = [];

    /// <summary>
    /// The figure that it draws; nothing is drawn while it is null. Setting it drops the pose until the animator next runs.
    /// </summary>
    public RigSheet? Sheet
    {
        get;
        set
        {
            field = value;
            PosedBy = [];
            pose = new PartPose[value?.SlotCount ?? 0];
        }
    }

    /// <summary>How wide the soft shadow at the figure's feet is, as a share of its box; none at 0.</summary>
    public float ContactShadow { get; set; }

    /// <summary>Whether it casts a shadow along the floor away from a room's key that casts them, as a low sun does.</summary>
    public bool CastsShadow { get; set; }

    /// <summary>How much of that shadow shows, from 0 to 1: a room fades it where the floor under the feet takes none.</summary>
    public float CastShadowShown { get; set; } = 1;

    /// <summary>The sheet's <see cref="RigSheet.Area"/>, which does not follow the pose; empty without a sheet.</summary>
    protected internal override Rect LocalArea => Sheet?.Area ?? default;

    /// <inheritdoc/>
    protected internal override IEnumerable<Picture> Pictures => Sheet?.Pictures ?? [];

    internal AnimatorLayer[] PosedBy { get; set; } = [];

    /// <summary>
    /// Draws each part that shows, in the pose that the animator's layers add up to, tinted by the part's opacity.
    /// </summary>
    protected internal override void Draw(DrawList list, Matrix3x2 toScreen)
    {
        if (Sheet is not null)
        {
            pose.AsSpan().Fill(PartPose.Rest);
            foreach (var layer in PosedBy)
            {
                layer.AddPoseTo(pose);
            }

            Draw(list, Sheet.Root, RigSheet.ToUnits * toScreen, Tint);
        }
    }

    /// <summary>The shadow on the floor under the figure's feet, which lie at its origin. It is drawn before the figure.</summary>
    internal void DrawContactShadow(DrawList list, Matrix3x2 toScreen)
    {
        if (ContactShadow > 0 && Sheet is not null)
        {
            var width = Sheet.Area.Width * ContactShadow;
            var shade = list.Shading.ShadowColour;
            shade = shade.WithAlpha(shade.A * Tint.A);
            foreach (var share in (ReadOnlySpan<float>)[1, ShadowCore])
            {
                var (across, deep) = (width * share, width * share * ShadowDepth * (share < 1 ? CoreDepth : 1));
                list.DrawTexture(SoftShapes.Puff, new Rect(-across / 2, -deep / 2, across, deep), toScreen, shade, Blend.Multiply);
            }
        }
    }

    /// <summary>
    /// The shadow that the figure casts along the floor, from its feet away from the key, fading as it goes: drawn before the
    /// figure, under the key of a room that casts them.
    /// </summary>
    internal void DrawCastShadow(DrawList list, Matrix3x2 toScreen)
    {
        if (CastsShadow && CastShadowShown > 0 && Sheet is not null && list.Shading.CastShadow is var (way, share, drop))
        {
            // The figure may be drawn mirrored, and the shadow falls the same way on the screen all the same.
            var along = way * MathF.Sign(toScreen.M11 == 0 ? 1 : toScreen.M11) * Sheet.Area.Height * share;

            // It turns about the feet so that its far end runs down the screen, towards the eye.
            toScreen = Matrix3x2.CreateRotation(-MathF.Atan(drop) * MathF.Sign(along)) * toScreen;
            var deep = Sheet.Area.Width * CastDepth;
            var shade = list.Shading.ShadowColour;
            shade = shade.WithAlpha(shade.A * Tint.A * CastShare * CastShadowShown);
            // A long faint spread, and a darker half nearer the feet.
            foreach (var (reach, strength) in (ReadOnlySpan<(float, float)>)[(1, 0.7f), (0.55f, 1)])
            {
                var length = along * reach;
                var area = new Rect(MathF.Min(length, 0) - (deep * 0.3f), -deep / 2, MathF.Abs(length) + (deep * 0.6f), deep);
                list.DrawTexture(SoftShapes.Puff, area, toScreen, shade.WithAlpha(shade.A * strength), Blend.Multiply);
            }
        }
    }

    private void Draw(DrawList list, RigPart part, Matrix3x2 outerToScreen, Colour tint)
    {
        ref readonly var posed = ref pose[part.Slot];
        tint = tint.WithAlpha(tint.A * posed.Opacity);
        if (!(posed.Shown ?? !part.StartsHidden) || tint.A <= 0f)
        {
            return;
        }

        var toScreen = posed.About(part.Pivot) * Matrix3x2.CreateTranslation(part.Origin) * outerToScreen;
        foreach (var (picture, inner) in part.Pieces)
        {
            if (picture is not null)
            {
                list.DrawPicture(picture, picture.ToSheet * toScreen, tint);
            }
            else if (inner is not null && part.Shows(inner, posed.Frame))
            {
                Draw(list, inner, toScreen, tint);
            }
        }
    }
}
