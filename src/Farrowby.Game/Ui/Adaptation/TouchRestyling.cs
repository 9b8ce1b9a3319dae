namespace Farrowby.Game.Ui;

/// <summary>
/// Takes the hover colour off the controls directly below, since a finger would leave it behind after every tap.
/// </summary>
public abstract class TouchRestyling<TControl> : Component
    where TControl : Selectable
{
    /// <summary>Takes the pressed colour off too; otherwise a press shows what was the hover colour.</summary>
    public bool AllToNormal { get; set; }

    protected override void OnCreated()
    {
        if (!PersistentScript.TouchPlatform || (PersistentScript.GamePadPlatform && PersistentScript.GamePadConnected))
        {
            return;
        }

        foreach (var child in Owner.Children)
        {
            if (child.Get<TControl>() is { Colours: var colours } control)
            {
                var pressed = AllToNormal ? colours.Normal : colours.Highlighted;
                control.Colours = colours with { Highlighted = colours.Normal, Pressed = pressed };
            }
        }
    }
}

/// <summary>Restyles a menu's buttons for touch.</summary>
public sealed class ReformatChildButtonsForMobileScript : TouchRestyling<Button>;

/// <summary>Restyles a group of toggles for touch, and lets all be off while the group is being built or hidden.</summary>
public sealed class ReformatChildTogglesForMobile : TouchRestyling<Toggle>
{
    protected override void OnCreated()
    {
        base.OnCreated();
        AllowNone(true);
    }

    protected override void OnFrame() => AllowNone(false);

    protected override void OnDisabled() => AllowNone(true);

    private void AllowNone(bool allowed)
    {
        if (Get<ToggleGroup>() is { Enabled: true } group)
        {
            group.AllowNone = allowed;
        }
    }
}
