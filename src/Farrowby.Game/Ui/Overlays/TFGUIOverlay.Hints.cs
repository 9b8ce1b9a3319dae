/*
 * Each active hotspot that allows it gets a copy of a prototype marker, scaled by one shared
 * real-time timer until StopHints destroys them all. Asking again while they show does nothing.
 */
namespace Farrowby.Game.Ui;

/// <summary>The markers that swell and shrink over the overlay's hotspots when the player asks for a hint.</summary>
public sealed partial class TFGUIOverlay
{
    private readonly List<SceneObject> poppedHints = [];
    private bool poppingHints;
    private float PopTimer;

    public void PopHints(SceneObject prototype)
    {
        if (poppingHints)
        {
            return;
        }

        poppingHints = true;
        PopTimer = 0f;
        foreach (var hotspot in Owner.GetAllInChildren<TFGUIOverlayHotspot>())
        {
            if (hotspot is { AppearsAsHint: true, Owner.ActiveInScene: true })
            {
                var marker = prototype.Duplicate(prototype.Parent);
                marker.Show();
                marker.LocalScale = Vector3.Zero;
                marker.Position = hotspot.Centre;
                poppedHints.Add(marker);
            }
        }
    }

    private void UpdateHints()
    {
        if (!poppingHints)
        {
            return;
        }

        PopTimer += Clock.RealDelta;
        // The scale follows the sine of the timer: 0 at the start, 1 at about 1.57 seconds, 0
        // again at pi, where the markers go and the loop below finds an empty list.
        if (PopTimer > MathF.PI)
        {
            StopHints();
        }

        foreach (var marker in poppedHints)
        {
            marker.LocalScale = Vector3.One * Maths.Clamp01(MathF.Sin(PopTimer));
        }
    }

    private void StopHints()
    {
        poppedHints.ForEach(marker => marker.Destroy());
        poppedHints.Clear();
        poppingHints = false;
    }
}
