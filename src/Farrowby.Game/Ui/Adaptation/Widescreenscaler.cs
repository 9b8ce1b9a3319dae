namespace Farrowby.Game.Ui;

/// <summary>Stretches an element to match a screen that is wider than 16:9.</summary>
public sealed class Widescreenscaler : Component
{
    public bool OnlyWidth { get; set; }

    /// <summary>Shrinks the element by as much instead.</summary>
    public bool inverseScaling { get; set; }

    protected override void OnStart()
    {
        if (ScreenShape.Aspect <= 1.8f)
        {
            return;
        }

        var extra = ScreenShape.Aspect / ScreenShape.Widescreen;
        var factor = inverseScaling ? 1f / extra : extra;
        Owner.LocalScale *= new Vector3(factor, OnlyWidth ? 1f : factor, 1f);
    }
}
