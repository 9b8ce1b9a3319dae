namespace Farrowby.Engine.Widgets;

/// <summary>The things that can happen to a widget.</summary>
public enum WidgetEvent
{
    Enter,
    Exit,
    Down,
    Up,
    Click,
    BeginDrag,
    Drag,
    EndDrag,
    Select,
    Deselect,
}

/// <summary>
/// Calls operations by name when something happens to its object. One that takes an argument gets the pointer event.
/// </summary>
public sealed class EventBindings : Component, IHoverable, IClickable, IDraggable, ISelectionListener, ISelectiveHandler
{
    private readonly HashSet<WidgetEvent> ignored = [];

    public Binding? Enter { get; set; }

    public Binding? Exit { get; set; }

    public Binding? Down { get; set; }

    public Binding? Up { get; set; }

    public Binding? Click { get; set; }

    public Binding? BeginDrag { get; set; }

    public Binding? Drag { get; set; }

    public Binding? EndDrag { get; set; }

    public Binding? Select { get; set; }

    public Binding? Deselect { get; set; }

    public void SetListening(WidgetEvent kind, bool listening)
    {
        if (listening)
        {
            ignored.Remove(kind);
        }
        else
        {
            ignored.Add(kind);
        }
    }

    void IHoverable.OnPointerEnter(PointerEvent pointer) => Raise(WidgetEvent.Enter, Enter, pointer);

    void IHoverable.OnPointerExit(PointerEvent pointer) => Raise(WidgetEvent.Exit, Exit, pointer);

    void IClickable.OnPointerDown(PointerEvent pointer) => Raise(WidgetEvent.Down, Down, pointer);

    void IClickable.OnPointerUp(PointerEvent pointer) => Raise(WidgetEvent.Up, Up, pointer);

    void IClickable.OnPointerClick(PointerEvent pointer) => Raise(WidgetEvent.Click, Click, pointer);

    void IDraggable.OnBeginDrag(PointerEvent pointer) => Raise(WidgetEvent.BeginDrag, BeginDrag, pointer);

    void IDraggable.OnDrag(PointerEvent pointer) => Raise(WidgetEvent.Drag, Drag, pointer);

    void IDraggable.OnEndDrag(PointerEvent pointer) => Raise(WidgetEvent.EndDrag, EndDrag, pointer);

    void ISelectionListener.OnSelect() => Raise(WidgetEvent.Select, Select, default);

    void ISelectionListener.OnDeselect() => Raise(WidgetEvent.Deselect, Deselect, default);

    bool ISelectiveHandler.Takes(Type handler) =>
        (handler == typeof(IDraggable) ? BeginDrag ?? Drag ?? EndDrag : Down ?? Up ?? Click) is not null;

    private void Raise(WidgetEvent kind, Binding? binding, PointerEvent pointer)
    {
        if (!ignored.Contains(kind))
        {
            binding?.Invoke(Owner, pointer);
        }
    }
}
