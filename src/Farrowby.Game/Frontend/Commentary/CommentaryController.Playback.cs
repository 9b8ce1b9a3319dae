namespace Farrowby.Game.Frontend;

public sealed partial class CommentaryController
{
    private const string Folder = "Commentary/";

    private float durationRemaining;
    private EffectsPlayer? theEffects;

    public static void PlayCommentStatic(string commentID) => me?.PlayComment(commentID);

    public static void CloseOverlayButtonStatic() => me?.CloseOverlayButton();

    public void PlayComment(string commentID)
    {
        MarkCommentAsPlayed(commentID);
        SwitchToCommentaryArea();
        InitializeEffects();
        if (World.Load<SoundClip>(Folder + commentID) is { } clip)
        {
            durationRemaining = clip.Length;
            theEffects?.PlayTheSound(clip, "");
            DisplayText(commentID);
        }
    }

    public void DisplayText(string commentID)
    {
        var path = $"{Folder}{commentID}_sub";
        if (World.Load<TextFile>(path) is not { } file)
        {
            World.Log.Info($"could not load {path}");
            return;
        }

        CommentaryTextPlayer.End();
        foreach (var line in CommentarySubtitles.Read(file.Text))
        {
            var duration = line.endTime - line.startTime;
            CommentaryTextPlayer.AddTextForSpeakerAtTimeWithDuration(line.Text, line.Pos, line.startTime, duration);
        }

        CommentaryTextPlayer.Go();
    }

    /// <param name="alsoClosePanel">Also moves on: to the listing while comments are unheard, else to the game.</param>
    public void StopPlaying(bool alsoClosePanel)
    {
        durationRemaining = 0;
        theEffects.IfAlive()?.StopAudio("");
        CommentaryTextPlayer.End();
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
        if (durationRemaining > 0 && (durationRemaining -= Clock.RealDelta) <= 0)
        {
            StopPlaying(alsoClosePanel: true);
        }
    }
}
