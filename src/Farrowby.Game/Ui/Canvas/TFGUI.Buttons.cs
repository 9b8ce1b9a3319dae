namespace Farrowby.Game.Ui;

/// <summary>The canvas's own buttons, whose presses wait here until the presenter takes them.</summary>
public sealed partial class TFGUI
{
    private bool bHintClicked;
    private bool bGamePadHelpClicked;
    private bool bMapClicked;

    public SceneObject? MapButton { get; set; }

    /// <summary>The sound of the pointer reaching a button.</summary>
    public SoundClip? highlight { get; set; }

    /// <summary>The sound of a button being pressed.</summary>
    public SoundClip? click { get; set; }

    /// <summary>Whether the commentary button has ever been pressed while the player had control.</summary>
    public bool bCommentClicked { get; private set; }

    public static bool consumeHintClick => me is { } gui && Consume(ref gui.bHintClicked);

    public static bool consumeGamePadHelp => me is { } gui && Consume(ref gui.bGamePadHelpClicked);

    public static bool consumeMapClick => me is { } gui && Consume(ref gui.bMapClicked);

    private static bool PlayerHasControl => !BackgroundEventsClass.AnythingIsBlocked();

    public static bool CheckButtons() => me is { } gui && (gui.bHintClicked || gui.bGamePadHelpClicked || gui.bMapClicked);

    public static void EnableMap()
    {
        if (me is { } gui)
        {
            gui.MapButton.Show();
            CommentaryController.HaveMapNowStatic();
        }
    }

    public static void DisableMap()
    {
        if (me is { } gui)
        {
            gui.MapButton.Hide();
            CommentaryController.NoMapNowStatic();
        }
    }

    public static void PlayHoverStatic() => me?.PlayHoverSound();

    public static void PlayClickStatic() => me?.PlayClickSound();

    public void HintClicked() => bHintClicked |= PlayerHasControl;

    public void ShowGamePadHelp() => bGamePadHelpClicked |= PlayerHasControl;

    public void MapClicked() => bMapClicked |= PlayerHasControl;

    public void CommentClicked() => bCommentClicked |= PlayerHasControl;

    public void PlayHoverSound() => Play(TouchPlatform ? null : highlight);

    public void PlayClickSound() => Play(click);

    private void Play(SoundClip? clip)
    {
        if (clip is not null)
        {
            Get<SoundSource>()?.PlayOnce(clip, 1f);
        }
    }
}
