/*
 * Keeps the pointer's picture in step with a small record of what it stands for: the item held,
 * its glow, and whether it is inactive, hidden, switched off or giving way to an exit hand.
 * Regular and item pointers go through ShowPointer, which rewrites that record and then draws. The
 * inactive and invisible pictures bypass it and leave item name and glow alone, which lets
 * ShowCursor restore them through Redraw. The exit-hand code reads and writes the same record, so
 * a change to its flags affects both.
 */
namespace Farrowby.Game.Dialogue;

// The mouse pointer. Without a mouse in use, the same requests show or clear the item preview on the canvas.
public sealed partial class Gui
{
    private static readonly RunLocal<PointerState> PointerOfRun = new(() => new PointerState());

    public Picture? RegularCursor { get; set; }

    public Picture? RegularGlowingCursor { get; set; }

    public Picture? InactiveCursor { get; set; }

    public Picture? InvisibleCursorTexture { get; set; }

    private static PointerState Pointer { get => PointerOfRun.Value; set => PointerOfRun.Value = value; }

    private static bool MouseInUse => BackgroundEventsClass.MousePointerCurrentlyActive;

    /// <summary>Also drops the active item.</summary>
    public static void ResetCursor()
    {
        Pointer = new PointerState();
        PersistentScript.ClearActiveInventory();
        RevealSystemPointer();
        World.Current.Input.Cursor.Reset();
        lastGUI?.ChangeCursorTexture(lastGUI.RegularCursor);
    }

    /// <summary>A hot spot with both values up to 1 is a fraction of the picture; any other is in pixels.</summary>
    public void ChangeCursorTexture(Picture? image, float x = 0.5f, float y = 0.5f)
    {
        if (image is not null && !PersistentScript.ConsolePlatform)
        {
            var hotspot = new Vector2(x, y);
            // For a 64 by 64 picture the default 0.5, 0.5 gives pixel 32, 32, while 10, 1 is used
            // as it stands because one value exceeds 1.
            World.Input.Cursor.Show(image, x <= 1 && y <= 1 ? hotspot * image.Size : hotspot);
            Pointer.lastTexture = image;
        }
    }

    public void ChangeToRegularCursor(bool force = false)
    {
        if (MouseInUse || force)
        {
            RevealSystemPointer();
            ShowPointer(RegularCursor, item: "", glow: false);
        }
        else
        {
            TFGUI.ClearItemPreview();
        }
    }

    public void ChangeToRegularGlowingCursor()
    {
        if (MouseInUse)
        {
            ShowPointer(RegularGlowingCursor, item: "", glow: true);
        }
        else
        {
            TFGUI.ClearItemPreview();
        }
    }

    public void ChangeToRegularCursorIfNotMovieActive()
    {
        if (theCalls.FindBackgroundClassInteractive() is not { MovieActive: true })
        {
            ChangeToRegularCursor();
        }
    }

    /// <summary>
    /// With a mouse in use, an item that lacks the requested picture leaves the pointer and its
    /// recorded item unchanged.
    /// </summary>
    public void SetCursorWithObjectName(string ic, bool glow = false)
    {
        if (!MouseInUse)
        {
            TFGUI.SetItemPreview(GetSpriteTexture(ic));
        }
        else if ((glow ? GetGlowCursor(ic) : GetRegularCursor(ic)) is { } image)
        {
            ShowPointer(image, ic, glow);
        }
    }

    public void MakeCursorGlow() => SetGlow(true);

    public void MakeCursorUnGlow() => SetGlow(false);

    public void MakeCursorInactive()
    {
        if (MouseInUse)
        {
            // The item name and glow stay recorded; with isActiveCursor false, glow requests do
            // nothing until ShowPointer runs again.
            Pointer.isActiveCursor = Pointer.isHiddenCursor = Pointer.isSwitchedOffCursor = false;
            ChangeCursorTexture(InactiveCursor);
        }
    }

    public void MakeCursorInvisible()
    {
        Pointer.isHiddenCursor = true;
        Pointer.isSwitchedOffCursor = false;
        ChangeCursorTexture(InvisibleCursorTexture);
    }

    /// <summary>Brings back the pointer that was in use before a busy phase.</summary>
    public void ShowCursor()
    {
        if (PersistentScript.ConsolePlatform)
        {
            return;
        }

        if (MouseInUse)
        {
            RevealSystemPointer();
            Redraw(Pointer.isGlowingCursor);
        }
        else
        {
            MakeCursorInvisible();
        }
    }

    public void ShowCursorIfNotBlocked()
    {
        if (!BackgroundEventsClass.BlockTouchEventsForScript)
        {
            ShowCursor();
        }
    }

    public void MakeCursorSwitchedOff()
    {
        // Hides the system pointer itself and changes no picture, so switching it on again needs
        // no redraw.
        Pointer.isSwitchedOffCursor = true;
        World.Input.Cursor.Visible = false;
    }

    public void MakeCursorSwitchedOn()
    {
        Pointer.isSwitchedOffCursor = false;
        RevealSystemPointer();
    }

    /// <summary>
    /// The |= can only turn visibility on; without a mouse platform the current value stays.
    /// </summary>
    private static void RevealSystemPointer() => World.Current.Input.Cursor.Visible |= PersistentScript.HasMousePlatform;

    private void SetGlow(bool glow)
    {
        var responds = Pointer is { isActiveCursor: true, isHiddenCursor: false, isSwitchedOffCursor: false };
        if (responds && Pointer.isGlowingCursor != glow)
        {
            Redraw(glow);
        }
    }

    private void Redraw(bool glow)
    {
        var item = Pointer.currentCursorName;
        // An item without a glow picture keeps its regular one but is recorded as glowing, so that
        // a later unglow still takes effect. An item with neither falls back to the plain pointer
        // and its name is forgotten; an empty name goes the same way.
        if ((glow ? GetGlowCursor(item) ?? GetRegularCursor(item) : GetRegularCursor(item)) is { } image)
        {
            ShowPointer(image, item, glow);
        }
        else
        {
            ShowPointer(glow ? RegularGlowingCursor : RegularCursor, item: "", glow);
        }
    }

    private void ShowPointer(Picture? image, string item, bool glow)
    {
        Pointer.currentCursorName = item;
        Pointer.isGlowingCursor = glow;
        Pointer.isActiveCursor = true;
        Pointer.isHiddenCursor = Pointer.isSwitchedOffCursor = Pointer.isExitCursor = false;
        // Cleared before drawing, because ChangeCursorTexture records only a picture that it
        // shows; with a null picture the old one would remain, and StopPointing would bring it
        // back.
        Pointer.lastTexture = null;
        ChangeCursorTexture(image);
    }

    /// <summary>What the pointer shows; it outlasts the presenter, which a loaded game replaces.</summary>
    private sealed class PointerState
    {
        /// <summary>
        /// Empty means that no item is shown, which PointToObject requires before it lets an exit
        /// hand appear.
        /// </summary>
        public string currentCursorName { get; set; } = "";

        /// <summary>
        /// The exit hand is drawn without being recorded here, so StopPointing can put this picture
        /// back.
        /// </summary>
        public Picture? lastTexture { get; set; }

        public bool isActiveCursor { get; set; } = true;

        public bool isGlowingCursor { get; set; }

        public bool isHiddenCursor { get; set; }

        public bool isSwitchedOffCursor { get; set; }

        public bool isExitCursor { get; set; }
    }
}
