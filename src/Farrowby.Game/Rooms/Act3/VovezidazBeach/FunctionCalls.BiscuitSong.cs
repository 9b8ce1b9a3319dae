/*
 * Stages the biscuit song by filling the queue in playing order: sound, subtitles, Tansy's talking
 * pose, then Rodstaff's answer and his dialogue. SBSubtitles is called by name when the queue
 * reaches it. Sound, subtitles and pose run on separate timings, so a change to the recording
 * means checking the constants and the verse table together.
 */
namespace Farrowby.Game.Interaction;

// The song that Tansy sings to Rodstaff.
public sealed partial class FunctionCalls
{
    private const float SongLeadIn = 2;
    /// <summary>
    /// Made up of the 2 seconds before she starts to sing and 2.5 after she stops: with a recording
    /// of 50 seconds she talks from 2 to 47.5.
    /// </summary>
    private const float SongWithoutSinging = 4.5f;

    /// <summary>
    /// In singing order, with the seconds each subtitle stands; they add up to 47.3, after the
    /// blank lead-in.
    /// </summary>
    private static readonly (int Line, float Seconds)[] BiscuitVerses =
    [
        (2000, 3), (2001, 3.1f), (2002, 3.1f), (2003, 3.1f), (2004, 3.1f), (2005, 2.8f), (4814, 2.8f), (2006, 2.8f),
        (2007, 2.9f), (2008, 2.9f), (2009, 2.9f), (2010, 2.9f), (2011, 2.9f), (2012, 2.9f), (2013, 2.9f), (2014, 3.2f),
    ];

    public void DoBiscuitSong()
    {
        const string rodstaff = "Rodstaff";
        var song = persist.GetTheAudioLanguage() == Languages.German ? "sugarbiscuitDE" : "sugarbiscuit";
        QueueInvokeInFunctionCalls(nameof(DuckToSilence));
        QueueBlockTouchEvent();
        QueueWait(0.2f);

        QueueDoSoundEffect(song, source: "tansy_enter_geyser");
        QueueInvokeInFunctionCalls(nameof(SBSubtitles));
        QueueWait(SongLeadIn);
        QueueAnimationForProtagonist("Talk");
        QueueWait(soundFX.GetEffectsLength(song) - SongWithoutSinging);
        QueueAnimationForProtagonist(IdleString);
        QueueInvokeInFunctionCalls(nameof(DeactivateTheSubtitles));
        QueueInvokeInFunctionCalls(nameof(UndoDuckToSilence));

        QueuePose(rodstaff, "SMAlt2", 0.3f);
        QueueLines(2015, 2016, 2017, 2018, 2019);
        QueuePose(rodstaff, "MAlt3", 1);

        // He is won over once he has heard it all, so that a game closed during the song has her sing it again.
        QueueSetFlag(Flags.RodstaffWonOver);
        QueueAddCommentary("Vovezidaz - Dododed Idida");
        QueueUnblockTouchEvent();
        QueueDoDialogue("dRodstaff_root");
    }

    public void SBSubtitles()
    {
        TFGUI.ActivateNotes();
        TFGUI.PushSubtitleLine(" ", SongLeadIn);
        foreach (var (line, seconds) in BiscuitVerses)
        {
            TFGUI.PushSubtitleLine(FileLoader.GetLineContent(line), seconds);
        }
    }
}
