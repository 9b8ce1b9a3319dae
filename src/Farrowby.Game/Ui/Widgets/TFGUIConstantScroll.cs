namespace Farrowby.Game.Ui;

/// <summary>Rolls the credits, and starts the scene that follows them.</summary>
public sealed class TFGUIConstantScroll : Component
{
    private float timePlayed;
    private bool sent;

    /// <summary>The speed on a screen 1080 pixels high.</summary>
    public Vector3 PixelsPerSecond { get; set; }

    /// <summary>Starts the scene after the credits once they have rolled for <see cref="cutoff"/> seconds.</summary>
    public bool StopWhenYAboveHalfScreen { get; set; }

    public float cutoff { get; set; } = 209f;

    public bool doScroll { get; set; }

    private Vector3 PixelsPerSecondNormalized => PixelsPerSecond * World.Screen.Height / ScreenShape.DesignHeight;

    protected override void OnFrame()
    {
        if (!doScroll)
        {
            return;
        }

        Owner.Position += PixelsPerSecondNormalized * Clock.Delta;
        timePlayed += Clock.Delta;
        var due = StopWhenYAboveHalfScreen && !sent && timePlayed > cutoff;
        if (due && World.FirstRunning<CreditsHost>() is { } credits)
        {
            sent = true;
            credits.AfterCredits1();
        }
    }
}
