/*
 * Works the menus as a player would, by pressing buttons through Hands, and checks outcomes with
 * Expect before going on. Saving and loading share one path: start from the pause menu or the
 * title, wait for the file panel, settle the name, then Accept. FilePanel is looked up afresh at
 * each use, so the same property tells that the panel has opened and, once null, that it has
 * closed.
 */
namespace Farrowby.Dev.Playing;

// The title, the pause menu and the file panel.
public sealed partial class Player
{
    private const string NewGameButton = "StartGame";
    private const string ReloadSlot = "Reload";

    /// <summary>Whether the pause menu could be opened to save.</summary>
    public bool CanSave => IsFree && Sight.ButtonFor(nameof(TFGUI.MenuPauseGame)) is not null;

    private TFGUIDialogWindow? FilePanel => Game.World.FirstRunning<TFGUIDialogWindow>();

    public void StartNewGame()
    {
        PressOnTitle(NewGameButton);
        Game.Wait(CalmNeeded);
        // The overwrite warning need not show, so its absence is no failure, and the prologue is
        // awaited either way.
        if (Sight.ButtonFor(nameof(OverwriteWarningNewGame.NewGame)) is { } confirm)
        {
            Hands.PressWidget(confirm);
        }

        Expect(() => Game.World.Find(SequenceFunctions.SkipButton) is not null, "the prologue does not begin");
        Hands.PressWidget(Sight.Thing(SequenceFunctions.SkipButton));
        AwaitLeaving(Level.Start);
    }

    /// <summary>Ends the program, starts it again, and continues.</summary>
    public void Restart()
    {
        Game.Restart(Level.Logo);
        PressOnTitle("Continue");
        AwaitLeaving(Level.Start);
    }

    public void Save(string name)
    {
        var panel = OpenSavePanel();
        var field = panel.WatchedInput ?? throw new PlayFailure("the file panel has no name field");
        if (!field.IsEditing)
        {
            Hands.PressWidget(field.Owner);
        }

        // The cursor goes to the end so that one Backspace for each letter empties the field: an
        // offered name of five letters takes five.
        Game.Press(Key.End);
        for (var letters = field.Text.Length; letters > 0; letters--)
        {
            Game.Press(Key.Backspace);
        }

        Game.Type(name);
        Accept(panel);
        if (panel.replaceWarning is { ActiveInScene: true })
        {
            Hands.PressButtonFor(nameof(TFGUIDialogWindow.SetReplaceFalse));
        }

        // A closed panel alone does not prove a save, so the stored save is looked up as well.
        Expect(() => FilePanel is null && TFPlayerPrefs.CheckSave(name), $"\"{name}\" was not saved");
    }

    /// <summary>Saves without touching a key, and answers the name that the game chose.</summary>
    public string SaveUnderOfferedName()
    {
        var panel = OpenSavePanel();
        // The name is read before Accept, since the panel is expected to be gone afterwards.
        var name = panel.WatchedInput?.Text ?? "";
        Accept(panel);
        Expect(() => FilePanel is null && TFPlayerPrefs.CheckSave(name), $"the offered name \"{name}\" was not saved");
        return name;
    }

    public void QuitToTitle()
    {
        OpenPauseMenu();
        Hands.PressButtonFor(nameof(TFGUI.QuitGame));
        Expect(() => Game.World.Level == Level.BackToTitle, "the game is not left");
    }

    public void Load(string name)
    {
        // No room is taken to mean the title screen, which has its own "Load" button; in play the
        // way is through the pause menu.
        if (Sight.Room is null)
        {
            PressOnTitle("Load");
        }
        else
        {
            OpenPauseMenu();
            Hands.PressButtonFor(nameof(TFGUIOverlay.PushLoadMenu), nameof(TFGUIOverlay.LoadGameOverlay));
        }

        var panel = AwaitFilePanel();
        var entry = panel.Owner.GetAllInChildren<TFGUIGenericUIListElement>().Find(each => each.HoverString == name);
        Hands.PressWidget(entry?.Owner ?? throw new PlayFailure($"there is no saved game \"{name}\""));
        Accept(panel);
        Expect(() => Game.World.Level == Level.Loader, $"\"{name}\" was not loaded");
    }

    /// <summary>Saves, ends the program, starts it again and loads that save.</summary>
    public void Reload()
    {
        // Each reload uses the same name, so from the second on Save may meet the replace warning,
        // which it answers.
        Save(ReloadSlot);
        Settle();
        Game.Restart(Level.Logo);
        Load(ReloadSlot);
        Settle();
    }

    public void OpenMap()
    {
        Hold("");
        CloseDrawer();
        Hands.OpenMap();
        Expect(() => Sight.Overlay?.Name == Overlays.Map, "the map does not open");
    }

    private void OpenPauseMenu()
    {
        DismissPopups();
        CloseDrawer();
        Hands.OpenPauseMenu();
        Expect(() => Sight.Overlay is not null, "the pause menu does not open");
    }

    public void PressOnTitle(string button)
    {
        bool CanBeHit() => Game.World.Find(button) is { } shown && Aim.At(shown) is not null;

        // Looking on each tenth frame only spares the search and the aiming on the others;
        // CanBeHit has to stay the last term for that.
        Expect(() => IsAtTitle && Game.World.Clock.Frame % 10 == 0 && CanBeHit(), $"the title menu does not show \"{button}\"", 60f);
        Game.Wait(CalmNeeded);
        Hands.PressWidget(Sight.Thing(button));
    }

    private TFGUIDialogWindow OpenSavePanel()
    {
        OpenPauseMenu();
        Hands.PressButtonFor(nameof(TFGUIOverlay.SaveGameOverlay));
        return AwaitFilePanel();
    }

    private TFGUIDialogWindow AwaitFilePanel()
    {
        Expect(() => FilePanel is not null, "the file panel does not open");
        Game.Wait(CalmNeeded);
        return FilePanel!;
    }

    private void Accept(TFGUIDialogWindow panel)
    {
        Game.Step(3);
        // Nothing is pressed if the panel has closed or changed within the three frames, or has no
        // accept button; the callers' own Expect then decides.
        if (FilePanel == panel && panel.AcceptButton is { } accept)
        {
            Hands.PressWidget(accept.Owner);
            Game.Step(3);
        }
    }

    private void AwaitLeaving(int level) => Expect(() => Game.World.Level != level, "the game does not begin", 30f);
}
