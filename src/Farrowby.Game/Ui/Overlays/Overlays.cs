namespace Farrowby.Game.Ui;

/// <summary>The overlays that the interface itself opens, and where all overlays are kept.</summary>
public static class Overlays
{
    public const string Folder = "GUI/Overlays/";

    public const string PauseMenu = "PauseMenuOverlay";
    public const string FilePanel = "FilePanelOverlay";
    public const string Settings = "SettingsMenuOverlay";
    public const string Extras = "ExtrasMenuOverlay";
    public const string RoguesGallery = "RoguesGalleryOverlay";
    public const string Achievements = "AchievementsOverlay";
    public const string CommentaryMenu = "CommentaryMenuOverlay";
    public const string Credits = "CreditsOverlay";
    public const string CreditsFromVolcano = "CreditsOverlayFromVolcano";
    public const string Map = "MapOverlay";

    /// <summary>Whether Escape and the pad's back button step back from this overlay, instead of just closing it.</summary>
    public static bool IsOnBackChain(string name) =>
        name is PauseMenu or FilePanel or Settings or Extras or RoguesGallery or Achievements or Credits;
}
