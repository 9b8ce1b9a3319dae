namespace Farrowby.Engine.Widgets;

/// <summary>Fades, disables or lets the pointer through all the widgets on and below its object at once.</summary>
public sealed class WidgetGroup : Component
{
    public float Alpha { get; set; } = 1;

    public bool Interactable { get; set; } = true;

    public bool CatchesPointer { get; set; } = true;
}
