namespace Farrowby.Game.Ui;

/// <summary>Switches the bindings for one kind of pointer event on or off.</summary>
public sealed class InventoryUntriggerWSA : Component
{
    public static void SetEventTriggerState(EventBindings ET, WidgetEvent ETType, bool NewState) =>
        ET.SetListening(ETType, NewState);
}
