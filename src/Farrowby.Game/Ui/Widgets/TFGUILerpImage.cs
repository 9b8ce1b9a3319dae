namespace Farrowby.Game.Ui;

/// <summary>Flies its image from one image's place, size and opacity to another's in a second, and then goes.</summary>
public sealed class TFGUILerpImage : Component
{
    private float progress;

    public Image? from { get; set; }

    public Image? to { get; set; }

    protected override void OnStart() => Get<Image>()?.Alpha = 0f;

    protected override void OnFrame()
    {
        if (from is null || to is null || Get<Image>() is not { } target)
        {
            return;
        }

        progress = Maths.Clamp01(progress + Clock.Delta);
        Owner.Position = Vector3.Lerp(from.Owner.Position, to.Owner.Position, progress);
        Owner.LocalScale = Vector3.Lerp(from.Owner.LocalScale, to.Owner.LocalScale, progress);
        target.Colour = to.Colour.WithAlpha(Maths.Lerp(from.Alpha, to.Alpha, progress));
        if (progress >= 1f)
        {
            Owner.Destroy();
        }
    }
}
