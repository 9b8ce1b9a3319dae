namespace Farrowby.Game.State;

public sealed partial class TFGUIDialogWindow
{
    private const string ForbiddenCharacters = ".:/\\!";

    private string PrepopulatedSaveField = "";
    private bool alreadyPrepopulated;
    private string lastWatchedInput = "";
    private bool valid;
    private bool focusAcceptButton;

    /// <summary>The field in which the player types the save's name, which takes no more than a save's name may hold.</summary>
    public InputField? WatchedInput
    {
        get;
        set
        {
            field = value;
            value?.MaxLength = SaveNames.LongestName;
        }
    }

    public static bool StringIsValid(string? s) =>
        s is not null && !s.AsSpan().ContainsAny(ForbiddenCharacters) && TFPlayerPrefs.Store.Slots.Accepts(s);

    /// <summary>Moves a gamepad's focus to the accept button in the next frame.</summary>
    public void ActivateAcceptButton() => focusAcceptButton = true;

    private void PopulateSaveField()
    {
        if (PrepopulatedSaveField.Length == 0)
        {
            PrepopulatedSaveField = SaveNames.ProposeFor(PersistentScript.GetLoadedLevel());
        }
    }

    private void WatchNameField()
    {
        if (WatchedInput is not { } field)
        {
            return;
        }

        if (focusAcceptButton && PersistentScript.GamePadCurrentlyActive)
        {
            focusAcceptButton = false;
            AcceptButton?.Select();
            field.StopEditing();
        }

        var proposing = !alreadyPrepopulated && field.Text.Length == 0;
        if (proposing)
        {
            alreadyPrepopulated = true;
            field.Text = PrepopulatedSaveField;
            field.Offered = true;
        }

        if (field.Text == lastWatchedInput)
        {
            return;
        }

        if (!StringIsValid(field.Text))
        {
            field.Text = lastWatchedInput;
            return;
        }

        lastWatchedInput = field.Text;
        JudgeName();
        focusAcceptButton |= proposing && valid && PersistentScript.GamePadCurrentlyActive;
    }

    /// <summary>A name will do unless it is blank, or belongs to another save than the picked one.</summary>
    private void JudgeName()
    {
        var taken = TFPlayerPrefs.GetSaveIDByName(lastWatchedInput) != TFPlayerPrefs.NoSlot;
        var takenByAnother = taken && HasPick && lastSelected != lastWatchedInput;
        replaceInput = taken && !takenByAnother;
        valid = !takenByAnother && !string.IsNullOrWhiteSpace(lastWatchedInput);
        AllowAccept(valid);
    }
}
