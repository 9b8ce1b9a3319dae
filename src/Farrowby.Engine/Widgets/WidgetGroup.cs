namespace Farrowby.Engine.Widgets;

/// <summary>Fades, disables or lets the pointer through all the widgets on and below its object at once.</summary>
public sealed class WidgetGroup : Component
{
    /// <summary>Multiplies the opacity of every graphic on and below the object, 0..1.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>
    /// Whether the controls on and below the object may be used; they show the disabled tint while they may not.
    /// </summary>
    public bool Interactable { get; set; } = true;

    /// <summary>
    /// Whether the pointer can hit anything on or below the object; if not, it passes through to what lies behind.
    /// </summary>
    public bool CatchesPointer { get; set; } = true;
}
