/*
 * Takes a card through an optional fade-in, a wait and a fade-out, with one branch of OnFrame for
 * each, chosen by appear and disappear. ClosePopup, called from outside or when the wait runs out,
 * starts the room's scene and the fade-out together. OnFrame removes the overlay once the backdrop
 * has faded.
 */
namespace Farrowby.Game.Ui;

/// <summary>The caption card before a scene on the villains' ship; it leaves by itself or at a tap.</summary>
public sealed class MeanwhilePopup : Component
{
    private float buttonTimer = 1.5f;
    private SceneObject? fts;
    private Image? backdrop;
    private float goalAlpha;
    private float currentTime;
    private bool disappear;

    /// <summary>Seconds before the card closes itself.</summary>
    public float visibleTime { get; set; } = 4.5f;

    /// <summary>Fades the card in first.</summary>
    public bool appear { get; set; }

    public void ClosePopup()
    {
        // A second call during the fade-out would begin the scene again and restart the fade.
        if (disappear)
        {
            return;
        }

        StartScene();
        appear = false;
        disappear = true;
        // After the wait this is already past FadeTime, so without the reset the card would vanish
        // on the next frame.
        currentTime = 0f;
        fts.Hide();
    }

    public void FinalClosePopup() => TFGUI.TrashTheOverlay();

    protected override void OnCreated()
    {
        backdrop = Popups.BackdropOf(Owner);
        goalAlpha = backdrop?.Alpha ?? 0f;
        fts = Popups.Part(Owner, "HintText");
        fts.Hide();
    }

    protected override void OnFrame()
    {
        buttonTimer -= Clock.Delta;
        if (buttonTimer < 0f && !disappear)
        {
            fts.Show();
        }

        currentTime += Clock.Delta;
        var faded = Maths.Clamp01(currentTime / Popups.FadeTime);
        if (disappear)
        {
            backdrop?.Alpha = goalAlpha * (1f - faded);
            if (faded >= 1f)
            {
                FinalClosePopup();
            }
        }
        else if (appear)
        {
            backdrop?.Alpha = goalAlpha * faded;
            appear = faded < 1f;
        }
        else
        {
            // Runs only after any fade-in, so by default a card that appears starts to close after
            // about 0.5 + 4.5 = 5 seconds.
            visibleTime -= Clock.Delta;
            if (visibleTime <= 0f)
            {
                ClosePopup();
            }
        }
    }

    private void StartScene()
    {
        World.Find(BackgroundClassInteractive.BackgroundString)?.Get<IMeanwhileStage>()
            ?.BeginMeanwhile(TFPlayerPrefs.GetInt(Flags.Cutscene));
    }
}
