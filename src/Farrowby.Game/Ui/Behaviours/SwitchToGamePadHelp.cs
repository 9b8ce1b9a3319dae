namespace Farrowby.Game.Ui;

/// <summary>Flips a help picture between the gamepad and the television remote.</summary>
public sealed class SwitchToGamePadHelp : Component
{
    /// <summary>Whether the remote is the one shown.</summary>
    public bool AppleTV { get; set; }

    public Picture? Remote { get; set; }

    public Picture? GamePad { get; set; }

    public void SwitchImage() => ShowRemote(!AppleTV);

    public void SwitchToGamePad() => ShowRemote(false);

    protected override void OnStart() => Get<Button>()?.Enabled = false;

    private void ShowRemote(bool remote)
    {
        if (Remote is not null && GamePad is not null)
        {
            Get<Image>()?.Picture = remote ? Remote : GamePad;
            AppleTV = remote;
        }
    }
}
