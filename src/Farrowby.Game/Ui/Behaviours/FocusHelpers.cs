namespace Farrowby.Game.Ui;

/// <summary>Takes the selection while its object is shown.</summary>
public sealed class MakeButtonActive : Component
{
    /// <summary>Only while a gamepad is in use.</summary>
    public bool CheckForJoysticks { get; set; }

    protected override void OnStart() => OnEnabled();

    protected override void OnEnabled()
    {
        if (!CheckForJoysticks || PersistentScript.GamePadCurrentlyActive)
        {
            // Cleared first, so that the button hears of its selection even if it had it.
            World.Widgets.Selected = null;
            World.Widgets.Selected = Owner;
        }
    }

    protected override void OnDisabled() => World.Widgets.Selected = null;
}

/// <summary>Gives the gamepad's focus to the first control in its object when that appears.</summary>
public sealed class SelectElement : Component
{
    protected override void OnStart() => OnEnabled();

    protected override void OnEnabled()
    {
        if (PersistentScript.GamePadCurrentlyActive)
        {
            Owner.GetInChildren<Selectable>()?.Select();
        }
    }
}

/// <summary>On a console, gives the selection back after a click on empty space has taken it.</summary>
public sealed class CounterEventClicks : Component
{
    private SceneObject? lastSelected;

    protected override void OnFrame()
    {
        if (!PersistentScript.ConsolePlatform)
        {
            return;
        }

        if (World.Widgets.Selected is null && lastSelected.IfAlive() is { ActiveInScene: true })
        {
            World.Widgets.Selected = lastSelected;
        }

        lastSelected = World.Widgets.Selected;
    }
}

/// <summary>Ends a button's hover look on request.</summary>
public sealed class CleanButtonMess : Component
{
    public void Clean() => Get<Button>()?.OnPointerExit(default);
}

/// <summary>Ends the editing of its field on submit; on a handheld PC the field cannot be edited at all.</summary>
public sealed class InputFieldHelperScript : Component
{
    protected override void OnEnabled()
    {
        if (PersistentScript.SteamDeck && Get<InputField>() is { } field)
        {
            field.Interactable = false;
            field.Navigable = false;
        }
    }

    protected override void OnFrame()
    {
        if (!PersistentScript.SteamDeck && World.Input.Named.Released("Submit"))
        {
            Get<InputField>()?.StopEditing();
        }
    }
}
