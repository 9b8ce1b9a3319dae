/*
 * HoldMusic must run first, since it finds the source and remembers its volume as the goal of a
 * later fade-in. StartMusic and StopMusic then only set the two ends of a fade, and FadeMusic
 * moves the volume along frame by frame.
 */
namespace Farrowby.Game.Frontend;

// The title music, with fades of one second.
public sealed partial class LoadingSceneScript
{
    private SoundSource? ts;
    private float tsVolume;
    private bool stopMusic;
    private bool startMusic;
    private float startVol;
    private float targetVol;
    private float currentTime;

    public void StopMusicNow() => ts?.Stop();

    public void StopMusic()
    {
        if (ts is { IsPlaying: true })
        {
            (currentTime, startVol, targetVol) = (0, ts.Volume, 0);
            stopMusic = true;
        }
    }

    public void StartMusic()
    {
        if (ts is { IsPlaying: false })
        {
            (currentTime, startVol, targetVol) = (0, 0, tsVolume);
            (startMusic, stopMusic) = (true, false);
            ts.Volume = 0;
            ts.Play();
        }
    }

    /// <summary>Keeps the music quiet until it is known that the title will show.</summary>
    private void HoldMusic()
    {
        ts = Get<SoundSource>();
        tsVolume = ts?.Volume ?? 0;
        ts?.Enabled = false;
    }

    private void FadeMusic()
    {
        if (ts is not { IsPlaying: true } || !(stopMusic || startMusic))
        {
            return;
        }

        // The seconds elapsed serve directly as the fraction: fading out from 0.8, the volume is
        // 0.4 after half a second.
        ts.Volume = Maths.Lerp(startVol, targetVol, currentTime);
        if (currentTime >= 1)
        {
            // A stop during a fade-in leaves both flags set, and the stop wins.
            if (stopMusic)
            {
                ts.Stop();
            }

            stopMusic = startMusic = false;
        }

        currentTime += Clock.Delta;
    }
}
