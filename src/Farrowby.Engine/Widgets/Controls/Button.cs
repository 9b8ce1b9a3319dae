namespace Farrowby.Engine.Widgets;

/// <summary>A control that calls operations by name when it is clicked or confirmed.</summary>
public sealed class Button : Selectable, ISubmittable
{
    /// <summary>Raised after <see cref="OnClick"/> on every click, for code that listens.</summary>
    public event Action? Clicked;

    /// <summary>The operations that a click calls, as content names them; none when null.</summary>
    public Binding? OnClick { get; set; }

    /// <summary>Does what a click does, whether or not the button can be used.</summary>
    public void Click()
    {
        OnClick?.Invoke(Owner);
        Clicked?.Invoke();
    }

    /// <summary>A click of the left button uses the button, as <see cref="OnSubmit"/> does; other buttons do nothing.</summary>
    public override void OnPointerClick(PointerEvent pointer)
    {
        if (pointer.Button == MouseButton.Left)
        {
            OnSubmit();
        }
    }

    /// <summary>Uses the button, if it can be used: its use feedback, then the click.</summary>
    public void OnSubmit()
    {
        if (CanBeUsed)
        {
            UseFeedback?.Invoke(Owner);
            Click();
        }
    }
}
