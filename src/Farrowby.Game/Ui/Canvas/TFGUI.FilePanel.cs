namespace Farrowby.Game.Ui;

/// <summary>Opens the file panel for saving or loading, and prepares the picture of a new save.</summary>
public sealed partial class TFGUI
{
    private const string PendingThumbnail = "PendingSaveScreen";
    private const int ThumbnailWidth = 640;

    /// <summary>
    /// The game writes its pictures of saves <see cref="ThumbnailWidth"/> wide, at the shape of the screen; one far larger is
    /// not the game's, and is not decoded.
    /// </summary>
    private const int LargestThumbnailSide = 3 * ThumbnailWidth;

    private bool bLoadMode = true;
    private Picture? lastScreenshotTexture;

    public static void PrepFileMenuLoadMode() => me?.bLoadMode = true;

    public static void TriggerLoadGameMenu() => me?.LoadClicked();

    public static Picture? GetLastSnapshotTexture() => me?.lastScreenshotTexture;

    /// <summary>Reads a picture from the player's files; none when it is missing or damaged.</summary>
    public static Picture? LoadPNG(string filePath)
    {
        var world = World.Current;
        if (world.Files.Read(filePath) is not { } bytes)
        {
            world.Log.Info($"{filePath} does not exist");
            return null;
        }

        var picture = Picture.FromPng(bytes, largestSide: LargestThumbnailSide);
        if (picture is null)
        {
            world.Log.Info("PNG load failed");
        }

        return picture;
    }

    public void LoadClicked()
    {
        bLoadMode = true;
        LoadAndShowOverlayFromResources(Overlays.FilePanel);
    }

    public void SaveClicked()
    {
        World.Files.Delete(PendingThumbnail);
        if (PersistentScript.ScreenshotBugPlatform)
        {
            Run(ManualScreenshot(PendingThumbnail));
            CallAfterRealTime(nameof(SaveShow), 0.3f);
        }
        else
        {
            CopyScreenshotAndroid(PendingThumbnail);
            CallAfterRealTime(nameof(SaveShow), 0.01f);
        }
    }

    /// <summary>Opens the panel for saving; without a preview when no picture could be written.</summary>
    public void SaveShow(string? path = null)
    {
        lastScreenshotTexture = LoadPNG(string.IsNullOrEmpty(path) ? PendingThumbnail : path);
        bLoadMode = false;
        LoadAndShowOverlayFromResources(Overlays.FilePanel);
    }

    /// <summary>Writes the stock picture of the present room or, where it has none, what the camera sees.</summary>
    public void CopyScreenshotAndroid(string path)
    {
        var stock = World.Probe<Picture>(GetCompleteSourceImagePath());
        World.Files.Write(path, stock?.ToPng(ThumbnailWidth) ?? new Snapshot(World).OfScene(ThumbnailWidth).ToPng());
    }

    public IEnumerable<Engine.Timing.Pause> ManualScreenshot(string path)
    {
        yield return Engine.Timing.Pause.NextFrame;
        World.Files.Write(path, new Snapshot(World).OfScreen(ThumbnailWidth).ToPng());
    }

    public string GetCompleteSourceImagePath() => $"MiniScreenshots/{World.Level}";

    public bool hasSaved(string filePath) => World.Files.Exists(filePath);

    public string GetCurrentLanguage() => PersistentScript.GetStaticSystemLanguage();

    public void PopulateFilePanelForLoad(TFGUIDialogWindow panel)
    {
        Presenter.Interrupt();
        FillFilePanel(panel, DialogModeID.Load, FileWords.Load);
        if (PersistentScript.GamePadCurrentlyActive)
        {
            panel.ActivateLast();
        }
    }

    public void PopulateFilePanelForSave(TFGUIDialogWindow panel)
    {
        FillFilePanel(panel, DialogModeID.Save, FileWords.Save);
        panel.SetPreview(lastScreenshotTexture);
    }

    private (string Load, string Save) FileWords => GetCurrentLanguage() switch
    {
        "DE" => ("Laden", "Sichern"),
        "IT" => ("Carica", "Salva"),
        "FR" => ("Charger", "Enregistrer"),
        "ES" => ("Cargar", "Guardar"),
        _ => ("Load", "Save"),
    };

    private static void FillFilePanel(TFGUIDialogWindow panel, DialogModeID mode, string header)
    {
        panel.ConfigureHeader(header);
        panel.ConfigureMode(mode);
        panel.ClearModeList(mode);
        foreach (var save in TFPlayerPrefs.GetWrittenSaves())
        {
            panel.PopulateList(mode, save);
        }

        panel.Owner.Show();
    }
}
