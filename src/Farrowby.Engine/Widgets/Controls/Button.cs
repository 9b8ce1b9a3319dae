namespace Farrowby.Engine.Widgets;

/// <summary>A control that calls operations by name when it is clicked or confirmed.</summary>
public sealed class Button : Selectable, ISubmittable
{
    public event Action? Clicked;

    public Binding? OnClick { get; set; }

    /// <summary>Does what a click does, whether or not the button can be used.</summary>
    public void Click()
    {
        OnClick?.Invoke(Owner);
        Clicked?.Invoke();
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (pointer.Button == MouseButton.Left)
        {
            OnSubmit();
        }
    }

    public void OnSubmit()
    {
        if (CanBeUsed)
        {
            UseFeedback?.Invoke(Owner);
            Click();
        }
    }
}
