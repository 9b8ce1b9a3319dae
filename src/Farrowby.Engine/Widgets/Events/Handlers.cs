namespace Farrowby.Engine.Widgets;

/// <summary>Hears when a pointer comes over its object or any widget below it, and when it leaves.</summary>
public interface IHoverable
{
    /// <summary>The pointer came over the object or a widget below it.</summary>
    void OnPointerEnter(PointerEvent pointer);

    /// <summary>The pointer left.</summary>
    void OnPointerExit(PointerEvent pointer)
    {
    }
}

/// <summary>Takes the presses on its object and on the widgets below it that take none themselves.</summary>
public interface IClickable
{
    /// <summary>A press was released over the object on which it began, with no drag of another object in between.</summary>
    void OnPointerClick(PointerEvent pointer);

    /// <summary>A press began on the object.</summary>
    void OnPointerDown(PointerEvent pointer)
    {
    }

    /// <summary>The press that began on the object ended, over it or not, or became a drag.</summary>
    void OnPointerUp(PointerEvent pointer)
    {
    }
}

/// <summary>Takes the drags that begin on its object or on the widgets below it that take none themselves.</summary>
public interface IDraggable
{
    /// <summary>A press that began on the object has moved far enough to be a drag; the position is where it began.</summary>
    void OnBeginDrag(PointerEvent pointer);

    /// <summary>The dragging pointer moved; <see cref="PointerEvent.Delta"/> says how far.</summary>
    void OnDrag(PointerEvent pointer);

    /// <summary>The drag ended with the press.</summary>
    void OnEndDrag(PointerEvent pointer);
}

/// <summary>Hears when its object becomes the selected one, and when it no longer is.</summary>
public interface ISelectionListener
{
    /// <summary>The object became the selected one.</summary>
    void OnSelect();

    /// <summary>The object is no longer the selected one.</summary>
    void OnDeselect()
    {
    }
}

/// <summary>Acts when the selected object is confirmed by key or gamepad.</summary>
public interface ISubmittable
{
    /// <summary>The selected object was confirmed, as by Return or the pad's south button.</summary>
    void OnSubmit();
}

/// <summary>A handler that takes only some kinds of event, so that the others pass on to its parents.</summary>
internal interface ISelectiveHandler
{
    bool Takes(Type handler);
}
