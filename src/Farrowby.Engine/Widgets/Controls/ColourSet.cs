namespace Farrowby.Engine.Widgets;

/// <summary>The tints of a control in each of its states.</summary>
public record struct ColourSet()
{
    /// <summary>The tint at rest.</summary>
    public Colour Normal { get; set; } = Colour.White;

    /// <summary>The tint while the pointer is over the control.</summary>
    public Colour Highlighted { get; set; } = new(1, 0.87f, 0.55f, 1);

    /// <summary>The tint while the left button is held down on it.</summary>
    public Colour Pressed { get; set; } = new(0.93f, 0.7f, 0.42f, 1);

    /// <summary>The tint while it holds the selection and no control is under the pointer, or always if it stays lit.</summary>
    public Colour Selected { get; set; } = new(1, 0.87f, 0.55f, 1);

    /// <summary>The tint while it cannot be used.</summary>
    public Colour Disabled { get; set; } = new(0.8f, 0.8f, 0.8f, 0.55f);

    /// <summary>Brightens every tint, at most to the picture's own colours.</summary>
    public float Multiplier { get; set; } = 1;

    /// <summary>About how long the tint takes to pass from one state to the next, in seconds; 0 changes it at once.</summary>
    public float FadeSeconds { get; set; } = 0.1f;
}
