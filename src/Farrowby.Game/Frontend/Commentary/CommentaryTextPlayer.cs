namespace Farrowby.Game.Frontend;

/// <summary>
/// Shows a comment's subtitles like a chat: each line at its time, on its speaker's side, below the earlier ones.
/// </summary>
public sealed class CommentaryTextPlayer : Component
{
    private static readonly RunLocal<CommentaryTextPlayer?> Newest = new();

    private readonly List<LineOfCommentary> commentaries = [];
    private int currentIndex;
    private bool go;
    private float? startTime;
    private Vector2? originalPos;

    /// <summary>The side of the page on which a speaker's lines stand.</summary>
    public enum SpeakerPos
    {
        Left,
        Right,
        Center,
        Both,
        None,
    }

    public static CommentaryTextPlayer? me => Newest.Value.IfAlive();

    public SceneObject? LeftObject { get; set; }
    public SceneObject? RightObject { get; set; }
    public SceneObject? CenterObject { get; set; }
    public SceneObject? ContentArea { get; set; }
    public ScrollView? myScrollRect { get; set; }

    /// <summary>When the next line is due, or after the last one the end; the first line shows at once.</summary>
    private float NextStepAt =>
        currentIndex == 0 ? 0
        : currentIndex < commentaries.Count ? commentaries[currentIndex].startTime
        : commentaries[^1].endTime;

    public static void AddTextForSpeakerAtTimeWithDuration(string theText, SpeakerPos speaker, float theTime, float theDuration)
    {
        me?.go = false;
        me?.commentaries.Add(new LineOfCommentary(theText, speaker, theTime, theTime + theDuration));
    }

    public static void Go()
    {
        if (me is { } player)
        {
            player.Initialize();
            (player.currentIndex, player.startTime, player.go) = (0, null, true);
        }
    }

    /// <summary>Brings the next line forward to now, and the later ones with it; the seconds saved, or none once all are up.</summary>
    public static float? Hurry()
    {
        if (me is not { go: true } player || player.currentIndex >= player.commentaries.Count)
        {
            return null;
        }

        var now = player.Clock.RealTime;
        var start = player.startTime ?? now;
        var saved = MathF.Max(0, start + player.NextStepAt - now);
        player.startTime = start - saved;
        return saved;
    }

    /// <summary>Stops and forgets the lines; those already shown stay until the next comment.</summary>
    public static void End()
    {
        me?.go = false;
        me?.commentaries.Clear();
    }

    protected override void OnCreated()
    {
        Newest.Value = this;
        myScrollRect ??= Owner.GetInChildren<ScrollView>();
        Initialize();
    }

    protected override void OnFrame()
    {
        if (!go)
        {
            return;
        }

        startTime ??= Clock.RealTime;
        if (Clock.RealTime - startTime >= NextStepAt)
        {
            ShowNextLine();
        }

        if (myScrollRect is { VerticalPosition: > 0.01f })
        {
            myScrollRect.VerticalPosition = 0;
        }
    }

    private void Initialize()
    {
        RowTemplates.ClearRows(ContentArea, LeftObject, RightObject, CenterObject);
        if (ContentArea?.Get<WidgetRect>() is { } content)
        {
            content.Offset = originalPos ??= content.Offset;
        }
    }

    private void ShowNextLine()
    {
        if (currentIndex >= commentaries.Count)
        {
            End();
            return;
        }

        var line = commentaries[currentIndex++];
        var template = line.Pos switch
        {
            SpeakerPos.Left => LeftObject,
            SpeakerPos.Right => RightObject,
            SpeakerPos.Center => CenterObject,
            _ => null,
        };
        RowTemplates.AddRow(ContentArea, template)?.GetInChildren<Label>()?.Text = line.Text;
    }

    /// <summary>One subtitle, with its times in seconds from the start of the clip.</summary>
    public sealed record LineOfCommentary(string Text, SpeakerPos Pos, float startTime, float endTime);
}
