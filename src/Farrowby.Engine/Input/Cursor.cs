namespace Farrowby.Engine.Input;

/// <summary>How the game wants the mouse pointer to look.</summary>
public sealed class Cursor
{
    /// <summary>Whether there is a pointer at all; a transparent picture still counts as visible.</summary>
    public bool Visible { get; set; } = true;

    /// <summary>The pointer's picture, or null for the system's arrow.</summary>
    public Picture? Picture { get; private set; }

    /// <summary>The spot that points, in the picture's pixels from its top left.</summary>
    public Vector2 Hotspot { get; private set; }

    /// <summary>
    /// Shows this picture as the pointer from the next frame, with its hotspot in the picture's pixels from the top left; null
    /// gives the system's arrow.
    /// </summary>
    public void Show(Picture? picture, Vector2 hotspot = default)
    {
        Picture = picture;
        Hotspot = hotspot;
    }

    /// <summary>Goes back to the system's arrow, with the hotspot at its tip.</summary>
    public void Reset() => Show(null);
}
