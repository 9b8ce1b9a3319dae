namespace Farrowby.Game.Ui;

/// <summary>Ends the program.</summary>
public sealed partial class TFGUI
{
    public static void QuitGame()
    {
        TrashTheOverlay();
        me?.QuitClicked();
    }

    public void QuitClicked()
    {
        TFPlayerPrefs.GeneralSetInt(SettingKeys.CrashedApp, 0);
        if (PersistentObject.Find<BackgroundEventsClass>() is { } dispatcher)
        {
            dispatcher.QuitApp();
        }
        else
        {
            ApplicationQuit();
        }
    }

    /// <summary>Stores everything and leaves after a moment of real time, with or without a canvas.</summary>
    public static void ApplicationQuit()
    {
        if (!PersistentScript.NoExitPlatform)
        {
            Blackout.Cover();
        }

        TFPlayerPrefs.GeneralSave();
        var timer = World.Current.Create(nameof(QuitTimer));
        timer.KeepAcrossLevels();
        timer.Add<QuitTimer>().CallAfterRealTime(nameof(QuitTimer.quit), PersistentScript.NoExitPlatform ? 0.5f : 1.5f);
    }

    /// <summary>Outlives scenes and canvases until it is time to go.</summary>
    private sealed class QuitTimer : Component
    {
        public void quit() => World.Quit();
    }
}
