namespace Farrowby.Game.Ui;

/// <summary>The two subtitle lines, each with its queue, and the notes that mark a song.</summary>
public sealed partial class TFGUI
{
    private const string PauseMarker = "...";

    private readonly Queue<PendingSubtitle> pendingSubtitles = [];
    private readonly Queue<PendingSubtitle> pendingSpokenSubtitles = [];

    public Label? SubtitleLine { get; set; }

    /// <summary>The text of the framed subtitle, for a voice that has no bubble.</summary>
    public Label? SubtitleSpokenLine { get; set; }

    /// <summary>The frame around both boxes of the framed subtitle.</summary>
    public SceneObject? SubtitleSpokenObject { get; set; }

    /// <summary>The box behind the framed subtitle's text.</summary>
    public SceneObject? SubtitleSpokenLargeObject { get; set; }

    /// <summary>The box with three dots that stands for a pause.</summary>
    public SceneObject? SubtitleSpokenSmallObject { get; set; }

    public SceneObject? Note1 { get; set; }

    public SceneObject? Note2 { get; set; }

    public SceneObject? Note3 { get; set; }

    public SceneObject? Note4 { get; set; }

    /// <summary>Where on the screen the framed subtitle stands, while it is shown.</summary>
    public static Rect? SpokenSubtitleArea =>
        me?.SubtitleSpokenObject is { ActiveInScene: true } frame ? frame.Get<WidgetRect>()?.ScreenArea : null;

    public static void PushSubtitleLine(string content, float seconds)
    {
        if (me is not { SubtitleLine: { } line } gui)
        {
            return;
        }

        gui.pendingSubtitles.Enqueue(new PendingSubtitle(content, seconds));
        if (!gui.HasPendingCall(nameof(SubtitleUpdate)) || line.Text.Length == 0)
        {
            gui.SubtitleUpdate();
        }
    }

    public static void PushSpokenSubtitleLine(string content, float seconds)
    {
        if (me is not { SubtitleSpokenLine: { } line } gui)
        {
            return;
        }

        var idle = !gui.HasPendingCall(nameof(SubtitleSpokenUpdate)) || line.Text.Length == 0;
        gui.pendingSpokenSubtitles.Enqueue(new PendingSubtitle(content, seconds));
        if (!idle)
        {
            return;
        }

        gui.SubtitleSpokenUpdate();

        // A pause that nothing stands before gives way to the next line at once.
        if (content == PauseMarker)
        {
            line.Text = "";
        }
    }

    public static void PurgeSubtitles()
    {
        me?.pendingSubtitles.Clear();
        me?.SubtitleUpdate();
        DeActivateNotes();
    }

    public static void PurgeSpokenSubtitles()
    {
        me?.pendingSpokenSubtitles.Clear();
        me?.SubtitleSpokenUpdate();
        DeActivateNotes();
    }

    public static void ActivateNotes() => me?.ShowNotes(true);

    public static void DeActivateNotes() => me?.ShowNotes(false);

    public void SubtitleUpdate()
    {
        var content = NextSubtitle(pendingSubtitles, nameof(SubtitleUpdate));
        SubtitleLine?.Text = content ?? "";
        SubtitleLine?.Owner.Active = content is not null;
    }

    public void SubtitleSpokenUpdate()
    {
        var content = NextSubtitle(pendingSpokenSubtitles, nameof(SubtitleSpokenUpdate));
        var words = content is not (null or PauseMarker);
        SubtitleSpokenLine?.Text = content ?? "";
        SubtitleSpokenLine?.Owner.Active = words;
        SubtitleSpokenLargeObject?.Active = words;
        SubtitleSpokenSmallObject?.Active = content is PauseMarker;
        SubtitleSpokenObject?.Active = content is not null;
    }

    private string? NextSubtitle(Queue<PendingSubtitle> waiting, string update)
    {
        CancelCalls(update);
        if (!waiting.TryDequeue(out var next))
        {
            return null;
        }

        CallAfter(update, next.showfor);
        return next.content;
    }

    private void ShowNotes(bool shown)
    {
        Note1?.Active = shown;
        Note2?.Active = shown;
        Note3?.Active = shown;
        Note4?.Active = shown;
    }

    /// <summary>A subtitle waiting for its turn, and the seconds it will stay.</summary>
    private readonly record struct PendingSubtitle(string content, float showfor);
}
