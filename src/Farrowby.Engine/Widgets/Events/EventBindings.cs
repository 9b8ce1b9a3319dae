namespace Farrowby.Engine.Widgets;

/// <summary>The things that can happen to a widget.</summary>
public enum WidgetEvent
{
    /// <summary>The pointer came over the object or a widget below it.</summary>
    Enter,

    /// <summary>The pointer left.</summary>
    Exit,

    /// <summary>A press began on it.</summary>
    Down,

    /// <summary>The press that began on it ended, wherever, or became a drag.</summary>
    Up,

    /// <summary>A press began and ended on it, with no drag in between.</summary>
    Click,

    /// <summary>A press that began on it moved far enough to be a drag.</summary>
    BeginDrag,

    /// <summary>The dragging pointer moved.</summary>
    Drag,

    /// <summary>The drag ended.</summary>
    EndDrag,

    /// <summary>The object gained the selection.</summary>
    Select,

    /// <summary>The object lost the selection.</summary>
    Deselect,
}

/// <summary>
/// Calls operations by name when something happens to its object. One that takes an argument gets the pointer event.
/// </summary>
public sealed class EventBindings : Component, IHoverable, IClickable, IDraggable, ISelectionListener, ISelectiveHandler
{
    private readonly HashSet<WidgetEvent> ignored = [];

    /// <summary>Called when the pointer comes over the object or a widget below it.</summary>
    public Binding? Enter { get; set; }

    /// <summary>Called when the pointer leaves.</summary>
    public Binding? Exit { get; set; }

    /// <summary>Called when a press begins on the object.</summary>
    public Binding? Down { get; set; }

    /// <summary>Called when the press that began on the object ends or becomes a drag.</summary>
    public Binding? Up { get; set; }

    /// <summary>Called when a press begins and ends on the object with no drag between.</summary>
    public Binding? Click { get; set; }

    /// <summary>Called when a press that began on the object starts to drag.</summary>
    public Binding? BeginDrag { get; set; }

    /// <summary>Called each time the dragging pointer moves.</summary>
    public Binding? Drag { get; set; }

    /// <summary>Called when the drag ends.</summary>
    public Binding? EndDrag { get; set; }

    /// <summary>Called when the object gains the selection; with no argument.</summary>
    public Binding? Select { get; set; }

    /// <summary>Called when the object loses the selection; with no argument.</summary>
    public Binding? Deselect { get; set; }

    /// <summary>Turns one kind of event off or on again, at once; all are on at first.</summary>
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
