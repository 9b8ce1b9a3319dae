/*
 * Plays a comment as a recording with subtitles or, where there is no clip, as written lines over
 * the tune of CommentaryBed. In both cases durationRemaining holds the seconds left, and OnFrame
 * counts them down in real time, because the open view sets the game's clock to 0. When they run
 * out, StopPlaying ends sound and text and moves on to the listing or back to the game.
 */
namespace Farrowby.Game.Frontend;

public sealed partial class CommentaryController
{
    private const string Folder = "Commentary/";

    /// <summary>A written comment stays this long after its last line has been read.</summary>
    private const float LingerSeconds = 2;

    /// <summary>
    /// Zero means that no countdown is running, and OnFrame then passes it by.
    /// </summary>
    private float durationRemaining;
    /// <summary>
    /// Null for a written comment, which is how HurryOrEndComment tells it from a recording.
    /// </summary>
    private SoundClip? currentClip;
    private EffectsPlayer? theEffects;

    public static void PlayCommentStatic(string commentID) => me?.PlayComment(commentID);

    public static void CloseOverlayButtonStatic() => me?.CloseOverlayButton();

    public void PlayComment(string commentID)
    {
        // Marked before it plays, so that it no longer counts as unheard when StopPlaying decides
        // where to go next.
        MarkCommentAsPlayed(commentID);
        SwitchToCommentaryArea();
        InitializeEffects();
        if (World.Probe<SoundClip>(Folder + commentID) is { } clip)
        {
            (durationRemaining, currentClip) = (clip.Length, clip);
            theEffects?.PlayTheSound(clip, "");
            DisplayText(commentID);
        }
        else if (WrittenComments.Of(World.Content).Find(commentID, PersistentScript.GetStaticSystemLanguage()) is { } lines)
        {
            // If the last line ends at 30 seconds, the comment lasts 32, and the tune gets the
            // same length. There must be at least one line.
            durationRemaining = lines[^1].endTime + LingerSeconds;
            CommentaryArea?.Get<CommentaryBed>()?.Play(durationRemaining);
            Display(lines);
        }
        else
        {
            World.Log.Miss("comment", commentID);
        }
    }

    /// <summary>
    /// The subtitles are found by the comment's ID: Map reads Commentary/Map_sub. Without that file
    /// the recording plays on with no text.
    /// </summary>
    public void DisplayText(string commentID)
    {
        var path = $"{Folder}{commentID}_sub";
        if (World.Load<TextFile>(path) is not { } file)
        {
            World.Log.Info($"could not load {path}");
            return;
        }

        Display(CommentarySubtitles.Read(file.Text));
    }

    /// <param name="alsoClosePanel">Also moves on: to the listing while comments are unheard, else to the game.</param>
    public void StopPlaying(bool alsoClosePanel)
    {
        (durationRemaining, currentClip) = (0, null);
        theEffects.IfAlive()?.StopAudio("");
        CommentaryTextPlayer.End();
        // SwitchToListing calls StopPlaying again, but with false, so neither branch runs a second
        // time.
        if (alsoClosePanel && RemainingUnplayedCommentaries() > 0)
        {
            SwitchToListing();
        }
        else if (alsoClosePanel)
        {
            CloseCommentaryView(fromSettings: false);
        }
    }

    public void CloseOverlayButton()
    {
        StopPlaying(alsoClosePanel: false);
        CloseCommentaryView(fromSettings: false);
    }

    public void InitializeEffects() => theEffects = PersistentObject.Find<EffectsPlayer>();

    protected override void OnFrame()
    {
        GoOnAtReturn();
        // Testing before subtracting makes the end come once, on the frame that takes the rest to
        // zero or below.
        if (durationRemaining > 0 && (durationRemaining -= Clock.RealDelta) <= 0)
        {
            StopPlaying(alsoClosePanel: true);
        }
    }

    // A written comment's next line comes up at once, and the rest as much sooner; a recording keeps its own time, so it ends.
    private void HurryOrEndComment()
    {
        if (currentClip is null && CommentaryTextPlayer.Hurry() is { } saved)
        {
            // The countdown and the tune keep separate times, so both lose the same seconds;
            // otherwise the fade would miss the comment's end.
            durationRemaining -= saved;
            CommentaryArea?.Get<CommentaryBed>()?.Shorten(saved);
        }
        else
        {
            StopPlaying(alsoClosePanel: true);
        }
    }

    private static void Display(IEnumerable<CommentaryTextPlayer.LineOfCommentary> lines)
    {
        CommentaryTextPlayer.End();
        foreach (var (text, side, start, end) in lines)
        {
            // The text player takes a length and not an end: a line from 4 to 7 seconds is given
            // 3.
            CommentaryTextPlayer.AddTextForSpeakerAtTimeWithDuration(text, side, start, end - start);
        }

        CommentaryTextPlayer.Go();
    }
}
