namespace Farrowby.Game.Ui;

/// <summary>Gives a button another resting colour on a touch screen, where nothing lights up under a pointer.</summary>
public sealed class ChangeColorOnMobile : Component
{
    public Colour ToChangeTo { get; set; }

    public bool DontChangeWhenGamePadActive { get; set; }

    protected override void OnStart()
    {
        var leftToThePad = DontChangeWhenGamePadActive && PersistentScript.GamePadCurrentlyActive;
        if (PersistentScript.TouchPlatform && !leftToThePad && Get<Button>() is { } button)
        {
            button.Colours = button.Colours with { Normal = ToChangeTo };
        }
    }
}
