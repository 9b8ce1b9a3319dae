namespace Farrowby.Game.State;

public sealed partial class TFGUIDialogWindow
{
    // Long enough for the fade to black to finish first.
    private const float SaveDelay = 0.5f;
    private const float LoadDelay = 0.8f;

    private const int InterfaceLayer = 5;

    /// <summary>What the player is told once a save has been written; a failed one tells of its own fault.</summary>
    private const int SavedLine = 7115;

    private bool replaceInput;
    private bool replaceChoice;

    /// <summary>The player has accepted; the panel must stay until the screen has faded and it has saved or loaded.</summary>
    public bool dismissed { get; private set; }

    /// <summary>The question whether a save may be overwritten.</summary>
    public SceneObject? replaceWarning { get; set; }

    public void TriggerAccept()
    {
        if (dismissed)
        {
            return;
        }

        if (lastMode == DialogModeID.Save)
        {
            AcceptSave();
        }
        else if (HasPick && TFPlayerPrefs.CheckSave(lastSelected))
        {
            HideTheRoom();
            Dismiss(nameof(LoadIt), LoadDelay);
        }
    }

    /// <summary>Yes to the overwrite question.</summary>
    public void SetReplaceFalse()
    {
        NoToReplace();
        if (valid && !dismissed)
        {
            replaceInput = replaceChoice = false;
            TriggerAccept();
        }
    }

    public void NoToReplace() => replaceWarning?.Active = false;

    /// <summary>For a control that must be bound to something and has nothing to do.</summary>
    public void Accept() { }

    public void SaveIt()
    {
        if (TFPlayerPrefs.SaveGame(HasPick ? lastSelected : lastWatchedInput, lastWatchedInput, TFGUI.GetLastSnapshotTexture())
            && InterfaceText.Lookup(SavedLine) is { } saved)
        {
            World.Notify(saved);
        }

        Close();
    }

    public void LoadIt()
    {
        if (!TFPlayerPrefs.LoadGame(lastSelected))
        {
            // The room is already hidden and deaf, so the running game starts over from its last rest; a scene that was still
            // under way when the panel opened is broken off, to play again from its click.
            TFPlayerPrefs.BreakOffTheScene();
            TFPlayerPrefs.ContinueGame();
        }

        Close();
    }

    private void AcceptSave()
    {
        if (!valid)
        {
            return;
        }

        if (replaceInput || replaceChoice)
        {
            replaceWarning?.Active = true;
        }
        else
        {
            Dismiss(nameof(SaveIt), SaveDelay);
        }
    }

    private void Dismiss(string operation, float delay)
    {
        dismissed = true;
        FreeImageMemory();
        CallAfter(operation, delay);
        TFGUI.StartLoadingIndicator();
        Clock.Scale = 1;
        TFGUI.StartTransition(TFGUI.TransitionTypes.fade, rate: 8, fadeOut: true, useBlack: true);
    }

    private void HideTheRoom()
    {
        BackgroundEventsClass.ActivateBlockTouchEventsForScript();
        World.Input.Cursor.Visible = false;
        var camera = Camera.Main;
        if (World.Load<Template>("InterimCamera") is { } interim)
        {
            World.Spawn(interim);
        }

        if (camera is not null)
        {
            camera.LayerMask = 1 << InterfaceLayer;
            camera.BackgroundColour = Colour.Black;

            // With the planes crossed, nothing of the room lies between them.
            (camera.Near, camera.Far) = (10.1f, 9.9f);
        }
    }

    private void Close() => Owner.Active = false;
}
