/*
 * Moves the volume of one SoundSource a little in each frame, towards silence after Mute or back
 * to the volume found in OnCreated after Unmute. goToMute and goToUnmute choose the way, and each
 * request clears the other's flag, so that at most one fade runs. At the end of a mute with
 * CloseOverlayAfterwards, the title music starts again before the overlay is popped.
 */
namespace Farrowby.Game.Room;

/// <summary>Fades its object's sound out and in again, and can close the overlay that it belongs to once it is silent.</summary>
public sealed class AudioFadeController : Component
{
    private const float TimeToMute = 2.5f;

    private SoundSource? aSource;
    private float initialVolume;
    private float volumeAtMute;
    private float currentTime;
    private bool goToMute;
    private bool goToUnmute;

    /// <summary>When silent, brings the title music back and closes the overlay.</summary>
    public bool CloseOverlayAfterwards { get; set; }

    /// <summary>In the start scene, takes the place of the title music.</summary>
    public bool StartOnStart { get; set; }

    private LoadingSceneScript? TitleScene => World.Find(BackgroundClassInteractive.BackgroundString)?.Get<LoadingSceneScript>();

    public void Mute()
    {
        // Without a sound, or with a stopped one whose overlay is to close, there is nothing to
        // fade and the overlay is popped at once.
        if (aSource is not null && (aSource.IsPlaying || !CloseOverlayAfterwards))
        {
            goToUnmute = false;
            if (aSource.Volume > 0.1f)
            {
                goToMute = true;
                volumeAtMute = aSource.Volume;
                currentTime = 0;
                return;
            }

            aSource.Volume = 0;
        }

        Get<TFGUIOverlay>()?.TryPopOverlay();
    }

    public void Unmute()
    {
        if (aSource is null)
        {
            return;
        }

        goToMute = false;
        // Only a silent sound is faded in; one caught halfway through a mute jumps back to its
        // initial volume.
        goToUnmute = aSource.Volume < 0.01f;
        currentTime = 0;
        aSource.Volume = goToUnmute ? 0 : initialVolume;
    }

    protected override void OnCreated()
    {
        aSource = Get<SoundSource>();
        initialVolume = aSource?.Volume ?? 0;
        if (aSource is not null && StartOnStart && World.Level == Level.Start)
        {
            TitleScene?.StopMusic();
            aSource.Play();
        }
    }

    protected override void OnFrame()
    {
        if (aSource is null || !(goToMute || goToUnmute))
        {
            return;
        }

        currentTime += Clock.Delta;
        var progress = Maths.Clamp01(currentTime / TimeToMute);
        // A mute from volume 0.8 is at 0.6 after 0.625 seconds, a quarter of the way.
        aSource.Volume = goToMute ? volumeAtMute * (1 - progress) : initialVolume * progress;
        if (progress < 1)
        {
            return;
        }

        if (goToMute && CloseOverlayAfterwards)
        {
            TitleScene?.StartMusic();
            Get<TFGUIOverlay>()?.TryPopOverlay();
        }

        goToMute = false;
        goToUnmute = false;
    }
}
