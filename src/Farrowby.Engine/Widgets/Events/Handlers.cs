namespace Farrowby.Engine.Widgets;

/// <summary>Hears when a pointer comes over its object or any widget below it, and when it leaves.</summary>
public interface IHoverable
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer)
    {
    }
}

/// <summary>Takes the presses on its object and on the widgets below it that take none themselves.</summary>
public interface IClickable
{
    /// <summary>A press was released over the object on which it began, with no drag of another object in between.</summary>
    void OnPointerClick(PointerEvent pointer);

    void OnPointerDown(PointerEvent pointer)
    {
    }

    void OnPointerUp(PointerEvent pointer)
    {
    }
}

/// <summary>Takes the drags that begin on its object or on the widgets below it that take none themselves.</summary>
public interface IDraggable
{
    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}

/// <summary>Hears when its object becomes the selected one, and when it no longer is.</summary>
public interface ISelectionListener
{
    void OnSelect();

    void OnDeselect()
    {
    }
}

/// <summary>Acts when the selected object is confirmed by key or gamepad.</summary>
public interface ISubmittable
{
    void OnSubmit();
}

/// <summary>A handler that takes only some kinds of event, so that the others pass on to its parents.</summary>
internal interface ISelectiveHandler
{
    bool Takes(Type handler);
}
