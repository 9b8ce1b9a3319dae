namespace Farrowby.Game.Ui;

/// <summary>The names shown for whatever the pointer is over, and the fonts and language they come in.</summary>
public sealed partial class TFGUI
{
    private bool languageChanged;

    /// <summary>The name of the room hotspot under the pointer.</summary>
    public Label? SceneText { get; set; }

    /// <summary>The name of the overlay hotspot under the pointer.</summary>
    public Label? HotspotText { get; set; }

    /// <summary>The name of the inventory item under the pointer.</summary>
    public Label? InventoryText { get; set; }

    public static void SetEmptyMouseOverString() => SetMouseOverString("");

    public static void SetMouseOverString(string text) => me?.SceneText?.Text = text;

    public static void SetMouseOverStringHotspot(string text)
    {
        if (!TouchPlatform || PersistentScript.GamePadCurrentlyActive)
        {
            me?.HotspotText?.Text = text;
        }
    }

    /// <summary>Whether the pointer is over no part of the interface, so that the room gets its click.</summary>
    public static bool HoverFallthrough()
    {
        var world = World.Current;
        if (!bUsePickerFrame)
        {
            return !world.Widgets.IsPointerOver;
        }

        var pointer = world.Input.Touches.Count > 0 ? world.Input.Touches[0].Position : world.Input.Mouse.Position;
        return theCanvasScaler?.Covers(pointer) != true;
    }

    public static void RenameLabels()
    {
        me?.languageChanged = true;
        me?.lastMouseOver = "";
        foreach (var text in World.Current.Running<TFGUILocalisedText>())
        {
            text.Localize();
        }
    }

    public static bool LanguageChanged() => me?.languageChanged ?? false;

    public static void ChangeFontStyleDyslexic()
    {
        // Hidden texts catch up when they are shown.
        foreach (var text in World.Current.Running<FontChangerScript>())
        {
            text.ChangeNow();
        }
    }

    private void ResetHoverTexts()
    {
        SceneText?.Text = "";
        HotspotText?.Text = "";
        InventoryText?.Text = "";
        ShowHoverTexts(true);
    }

    private void ShowHoverTexts(bool shown)
    {
        SceneText?.Owner.Active = shown;
        HotspotText?.Owner.Active = shown;
    }
}
