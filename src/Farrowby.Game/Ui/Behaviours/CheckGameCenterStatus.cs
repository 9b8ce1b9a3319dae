/*
 * Polls the service at the start and on every twentieth frame, so the image can take up to 20
 * frames to turn opaque or half transparent after a change.
 */
namespace Farrowby.Game.Ui;

/// <summary>Dims an image while the achievement service cannot be used.</summary>
public sealed class CheckGameCenterStatus : Component
{
    private const int FramesBetweenChecks = 20;

    private int twenCounter;

    public Image? ToEnOrDisable { get; set; }

    public void Check() => ToEnOrDisable?.Alpha = GameCenterController.IsGameCenterActive() ? 1f : 0.5f;

    protected override void OnStart() => Check();

    protected override void OnFrame()
    {
        if (++twenCounter % FramesBetweenChecks == 0)
        {
            Check();
        }
    }
}
