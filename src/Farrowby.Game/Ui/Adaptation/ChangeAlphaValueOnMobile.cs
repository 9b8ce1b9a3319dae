namespace Farrowby.Game.Ui;

/// <summary>Evens out the opacity of a see-through picture on displays that blend without gamma correction.</summary>
public sealed class ChangeAlphaValueOnMobile : Component
{
    private const int UsualValue = 180;

    /// <summary>The opacity, from 1 to 255; 180 when left out.</summary>
    public float ValueToChangeTo { get; set; }

    /// <summary>The picture to change; by default this one.</summary>
    public SceneObject? thisObject { get; set; }

    public void ChangeAlpha()
    {
        var value = ValueToChangeTo < 0.5f ? UsualValue : (int)ValueToChangeTo % 256;
        if ((thisObject ?? Owner).Get<Visual>() is { } visual)
        {
            visual.Tint = visual.Tint.WithAlpha(value / 255f);
        }
    }

    protected override void OnStart()
    {
        if (PersistentScript.NonLinearGammaPlatform)
        {
            ChangeAlpha();
        }
    }
}
