namespace Farrowby.Engine.Widgets;

/// <summary>Sizes its object to the text or the stack on it.</summary>
public sealed class FitToContent : Widget
{
    /// <summary>Whether the width is fitted to the content.</summary>
    public bool Width { get; set => Reshape(ref field, value); } = true;

    /// <summary>Whether the height is fitted to the content, at the width that the rectangle then has.</summary>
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
