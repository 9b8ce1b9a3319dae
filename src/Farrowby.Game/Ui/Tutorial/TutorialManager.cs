/*
 * Lets a name through only if its seen flag is unset, its template exists and its overlay request
 * is accepted, then sets the flag and readies the pointer for the popup, through Presenter when a
 * BackgroundEventsClass is found and directly otherwise.
 */
namespace Farrowby.Game.Ui;

/// <summary>Shows each tutorial popup once in a game.</summary>
public static class TutorialManager
{
    public static void ShowTutorial(string name)
    {
        var world = World.Current;
        if (TFPlayerPrefs.GetInt(Tutorials.SeenFlagOf(name), 0) != 0)
        {
            return;
        }

        if (!Exists(name))
        {
            world.Log.Info($"There is no tutorial named {name}");
            return;
        }

        // A refused request leaves no mark, so the tutorial gets another chance.
        if (!TFGUI.LoadAndShowOverlayFromResources(Tutorials.OverlayOf(name)))
        {
            return;
        }

        TFGUI.PurgeOverlayLimbo();
        TFPlayerPrefs.SetInt(Tutorials.SeenFlagOf(name), 1);
        if (PersistentObject.Find<BackgroundEventsClass>() is { } dispatcher)
        {
            Presenter.Interrupt();
            dispatcher.activeTutorial = name;
        }
        else
        {
            world.Input.Cursor.Reset();
            world.Input.Cursor.Visible |= PersistentScript.HasMousePlatform;
            TFGUI.ClearItemPreview();
        }
    }

    /// <summary>
    /// The character test runs first, so a name with a slash or a dot is refused before it becomes
    /// part of a template path.
    /// </summary>
    private static bool Exists(string name) =>
        name.All(char.IsAsciiLetterOrDigit)
        && World.Current.Probe<Template>(Overlays.Folder + Tutorials.OverlayOf(name)) is not null;
}
