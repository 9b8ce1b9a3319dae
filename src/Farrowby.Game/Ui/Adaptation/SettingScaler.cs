namespace Farrowby.Game.Ui;

/// <summary>An element that sizes itself when it appears and again when the large-buttons setting changes.</summary>
public abstract class SettingScaler : Component
{
    private bool resetFrameScalerCheck;

    public abstract void Initialize();

    protected override void OnEnabled() => Initialize();

    // The shared flag stays up for one whole frame, so that every scaler sees it.
    protected override void OnFrame()
    {
        if (resetFrameScalerCheck)
        {
            resetFrameScalerCheck = false;
            PersistentScript.RecheckFrameScaler = false;
        }

        if (PersistentScript.RecheckFrameScaler)
        {
            resetFrameScalerCheck = true;
            Initialize();
        }
    }
}
