/*
 * Switches the crater between its tunes by fading, never by stopping and starting them. StartMusic
 * sets all three playing with only the normal one audible, and ChangeMusicTo then unmutes one and
 * mutes the rest.
 */
namespace Farrowby.Game.Rooms.Act3.Crater;

/// <summary>The crater's three tunes.</summary>
public enum CraterMusic
{
    None,
    Normal,
    Tense,
    Triumph,
}

// All three tunes run from the start, so that a change of mood is a cross-fade.
public sealed partial class VolcanoCraterBG
{
    private const string NormalMusic = "BGSound";
    private const string TenseMusic = "TenseMusic";
    private const string TriumphMusic = "TriumphMusic";

    private static readonly (CraterMusic Tune, string Source)[] Tunes =
        [(CraterMusic.Normal, NormalMusic), (CraterMusic.Tense, TenseMusic), (CraterMusic.Triumph, TriumphMusic)];

    /// <summary>
    /// None matches no entry in Tunes and so mutes all three, which MusicForEnd relies on. A tune
    /// whose object or fader is not found is skipped.
    /// </summary>
    public void ChangeMusicTo(CraterMusic wanted)
    {
        foreach (var (tune, source) in Tunes)
        {
            var fader = World.Find(source)?.Get<AudioFadeController>();
            if (tune == wanted)
            {
                fader?.Unmute();
            }
            else
            {
                fader?.Mute();
            }
        }
    }

    /// <summary>
    /// Gives the queue a method without arguments to invoke by name; BaronBreaksOut uses it so.
    /// </summary>
    public void TenseMusics() => ChangeMusicTo(CraterMusic.Tense);

    public void TriumphMusics() => ChangeMusicTo(CraterMusic.Triumph);

    public void MusicForEnd()
    {
        ChangeMusicTo(CraterMusic.None);
        theCalls.DoDuckingForDialogues();
    }

    public void EndBGSound() => SourceOf(NormalMusic)?.Enabled = false;

    private void StartMusic()
    {
        SourceOf(TenseMusic)?.Volume = 0;
        SourceOf(TriumphMusic)?.Volume = 0;
        foreach (var (_, name) in Tunes)
        {
            // Skips a missing source and one already playing, so a second call does not restart a
            // tune.
            if (SourceOf(name) is { IsPlaying: false } source)
            {
                source.Play();
            }
        }
    }

    private SoundSource? SourceOf(string objectName) => World.Find(objectName)?.Get<SoundSource>();
}
