namespace Farrowby.Engine.Animation;

/// <summary>Draws a cut-out figure in the pose that its <see cref="Animator"/> gives it, as one thing with one box and tint.</summary>
public sealed class Rig : Visual
{
    private PartPose[] pose = [];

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

    protected internal override Rect LocalArea => Sheet?.Area ?? default;

    protected internal override IEnumerable<Picture> Pictures => Sheet?.Pictures ?? [];

    internal AnimatorLayer[] PosedBy { get; set; } = [];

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
