namespace Farrowby.Game.Ui;

/// <summary>Passes a click on to whatever the template binds.</summary>
public sealed class TFGUIClickTrigger : Component, IClickable
{
    public Binding? onTrigger { get; set; }

    public void OnPointerClick(PointerEvent pointer) => onTrigger?.Invoke(Owner);
}
