namespace Farrowby.Engine.Widgets;

/// <summary>Tells layouts what size its object wants, in place of the size of its content.</summary>
public sealed class LayoutItem : Widget
{
    /// <summary>The least width that layouts give the object, whatever its content.</summary>
    public float MinWidth { get; set => Reshape(ref field, value); }

    /// <summary>The least height that layouts give the object, whatever its content.</summary>
    public float MinHeight { get; set => Reshape(ref field, value); }

    /// <summary>0 leaves the width to the content.</summary>
    public float PreferredWidth { get; set => Reshape(ref field, value); }

    /// <summary>0 leaves the height to the content.</summary>
    public float PreferredHeight { get; set => Reshape(ref field, value); }

    /// <summary>Lets content that is higher than <see cref="PreferredHeight"/> have its way.</summary>
    public bool GrowsWithContent { get; set => Reshape(ref field, value); }

    /// <summary>The height beyond which the object does not grow with its content; 0 for none.</summary>
    public float MaxHeight { get; set => Reshape(ref field, value); }

    /// <summary>A rectangle whose width the content wraps to.</summary>
    public WidgetRect? NoWiderThan { get; set => Reshape(ref field, value); }

    /// <summary>Leaves the object out of its parent's layout.</summary>
    public bool Ignored { get; set => Reshape(ref field, value); }
}
