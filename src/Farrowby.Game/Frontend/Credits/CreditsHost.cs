/*
 * Gives levels with end credits a shared way to show timed subtitles and to close with the bird's
 * last word. QueueLastWord changes the scene's sounds and pushes subtitles at once, but puts the
 * voice and the wait on theCalls. Whatever a level queues after calling it, such as
 * CreditsLoader's level load, therefore stands behind them.
 */
namespace Farrowby.Game.Frontend;

/// <summary>A level over which the end credits can roll.</summary>
public abstract class CreditsHost : BackgroundClassInteractive
{
    private const float SecondsOfLastWordWithoutSound = 6;

    private static readonly (int Line, float Seconds)[] LastWord = [(4844, 2.5f), (4845, 3)];

    /// <summary>The credits have ended, or were skipped.</summary>
    public abstract void AfterCredits1();

    protected static void Subtitle((int Line, float Seconds)[] lines)
    {
        if (!SongSubtitles.AreNeeded)
        {
            return;
        }

        foreach (var (line, seconds) in lines)
        {
            TFGUI.PushSubtitleLine(FileLoader.GetLineContent(line), seconds);
        }
    }

    /// <summary>Stops the song and lets the bird speak.</summary>
    protected void QueueLastWord()
    {
        World.Find("ImageParts")?.Get<Animator>()?.Enabled = false;
        World.Find("Credits Song")?.Get<SoundSource>()?.Enabled = false;
        if (World.Find("BGSound")?.Get<SoundSource>() is { } ambience)
        {
            ambience.Enabled = true;
            ambience.Volume = 0;
            ambience.Play();
        }

        Subtitle(LastWord);
        var sound = PersistentScript.GetStaticAudioLanguage() == Languages.German ? "ZorPostCredDE" : "ZorPostCred";
        theCalls.QueueDoSoundEffect(sound);
        // The wait lasts as long as the chosen recording, or 6 seconds without an effects player,
        // which covers the 2.5 + 3 seconds of subtitles.
        theCalls.QueueWait(PersistentObject.Find<EffectsPlayer>()?.GetEffectsLength(sound) ?? SecondsOfLastWordWithoutSound);
    }
}
