namespace Farrowby.Engine.Widgets;

/// <summary>Sizes its object to the text or the stack on it.</summary>
public sealed class FitToContent : Widget
{
    public bool Width { get; set => Reshape(ref field, value); } = true;

    public bool Height { get; set => Reshape(ref field, value); } = true;

    internal void Fit()
    {
        if (Width)
        {
            Rect.Width = Measure.Width(Rect);
        }

        if (Height)
        {
            Rect.Height = Measure.Height(Rect, Rect.Width);
        }
    }
}
