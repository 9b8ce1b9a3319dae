namespace Farrowby.Engine.Widgets;

/// <summary>The tints of a control in each of its states.</summary>
public record struct ColourSet()
{
    public Colour Normal { get; set; } = Colour.White;

    public Colour Highlighted { get; set; } = new(1, 0.87f, 0.55f, 1);

    public Colour Pressed { get; set; } = new(0.93f, 0.7f, 0.42f, 1);

    public Colour Selected { get; set; } = new(1, 0.87f, 0.55f, 1);

    public Colour Disabled { get; set; } = new(0.8f, 0.8f, 0.8f, 0.55f);

    /// <summary>Brightens every tint, at most to the picture's own colours.</summary>
    public float Multiplier { get; set; } = 1;

    public float FadeSeconds { get; set; } = 0.1f;
}
