/*
 * Queues timed subtitles for the spoken intro on the shared subtitle line of TFGUI, after stopping
 * the background's music whether or not subtitles are needed.
 */
namespace Farrowby.Game.Ui;

/// <summary>Subtitles the spoken intro for players who cannot hear it or may not follow it.</summary>
public sealed class LocalizeIntroSubtitle : Component
{
    private const float SilentOpening = 5f;

    private static readonly (int Line, float Seconds)[] Narration = [(4639, 5f), (4640, 5f), (4641, 10f), (4642, 7f)];

    public void Localize()
    {
        World.Find("Background")?.Get<LoadingSceneScript>()?.StopMusic();
        if (!SongSubtitles.AreNeeded)
        {
            return;
        }

        EnableGUI();
        // The text is a space because an empty one would make the next push replace it at once.
        // The narration therefore starts at 5 seconds and ends at 32.
        TFGUI.PushSubtitleLine(" ", SilentOpening);
        foreach (var (line, seconds) in Narration)
        {
            TFGUI.PushSubtitleLine(FileLoader.GetLineContent(line), seconds);
        }
    }

    public void StopNarration() => TFGUI.PurgeSubtitles();

    public void EnableGUI()
    {
        if (World.Find("SequenceHandlerFor:IntroSequence")?.Get<SequenceManager>() is { } sequence)
        {
            sequence.GetTFGUIObject().Show();
            sequence.GetSubs().Show();
        }
    }
}
