/*
 * Puts a spoken line on screen as a copy of the hidden bubble and takes it down again. BubbleSpeak
 * has FireBubble replace the present copy, fills in the new one and shows it last. The line and
 * speaker kept in shownLine let a caller repeat a request without restarting the bubble, until
 * ClearBubbleSpeak forgets them. Hover names are hidden while a line is up and return when it is
 * cleared.
 */
namespace Farrowby.Game.Ui;

/// <summary>The one speech bubble that is shown at a time.</summary>
public sealed partial class TFGUI
{
    private const string HeroineName = "Tansy";

    /// <summary>
    /// May still refer to a bubble that has been destroyed, so readers go through Bubble, which
    /// filters with IfAlive.
    /// </summary>
    private TFGUISpeakBox? fireAndForgetBubble;
    private (string Line, SceneObject? Speaker) shownLine;
    private bool bSkipClicked;

    /// <summary>The hidden bubble that is copied for each line; it carries a <see cref="TFGUISpeakBox"/>.</summary>
    public SceneObject? SpeakBox { get; set; }

    /// <summary>Seconds that a bubble takes to fade in.</summary>
    public float speakFadeInTime { get; set; } = 0.1f;

    /// <summary>
    /// Despite its name this is a duration in seconds, and 1 when there is no canvas.
    /// </summary>
    public static float speakFadeInRate => me?.speakFadeInTime ?? 1f;

    /// <summary>The bubble on screen, if there is one.</summary>
    public static TFGUISpeakBox? Bubble => me?.fireAndForgetBubble.IfAlive();

    public static void BubbleSpeak(
        string lineToDisplay,
        Gui.activeSide activeSide,
        Colour col,
        bool bIsVoiceOver,
        Visual? WhoIsTalking,
        Vector2 AdditionalXYOffset = default,
        bool activeSideOverridden = false,
        float OffsetNippleBy = 0f,
        bool ForceVerticalFlip = false)
    {
        var speaker = WhoIsTalking.IfAlive();
        // Null also means that this line by this speaker is already shown; the bubble then keeps
        // its first colour and offset, whatever the new arguments say.
        if (me?.FireBubble(lineToDisplay, speaker?.Owner) is not { } bubble)
        {
            return;
        }

        if (OffsetNippleBy != 0f)
        {
            bubble.FudgeNipples(OffsetNippleBy);
        }

        if (ForceVerticalFlip)
        {
            bubble.ForceVFlip();
        }

        bubble.SetBaseOffset(AdditionalXYOffset.X, AdditionalXYOffset.Y);
        bubble.SetContent(lineToDisplay);
        bubble.SetColour(col);
        bubble.isVoiceOver = bIsVoiceOver;
        bubble.ClearNipple();
        // A voice-over, or a speaker that no longer exists, gets no name, tail or target, and does
        // not count among the talkers whose faces the choice list avoids.
        if (speaker is not null && !bIsVoiceOver)
        {
            bubble.setName(speaker.Name);
            bubble.ConfigureNippleForDirection(TailSide(speaker, activeSide, activeSideOverridden), activeSideOverridden);
            bubble.setWorldTarget(speaker);
            me.NoteTalker(speaker);
        }

        bubble.Owner.Show();
    }

    public static void ClearBubbleSpeak()
    {
        // With no bubble held, nothing below runs, so the hover texts stay as they are.
        if (me is not { fireAndForgetBubble: { } bubble } gui)
        {
            return;
        }

        bubble.Kill();
        gui.fireAndForgetBubble = null;
        gui.shownLine = default;
        SetEmptyMouseOverString();
        gui.ShowHoverTexts(true);
    }

    public static bool IsBubbleActive() => Bubble is not null;

    public static void ClickBubble() => Bubble?.SetClicked();

    public static bool DialogUserClickSkipped() => Bubble?.BeenClicked ?? false;

    public static bool ConsumeSkipClicked()
    {
        if (me is not { } gui || !Consume(ref gui.bSkipClicked))
        {
            return false;
        }

        // A skip also uses up a pick waiting in the choice list, so that it cannot answer a later
        // question.
        ClearBubbleSpeak();
        ConsumeChoice();
        BackgroundEventsClass.TouchPlatformClickTimer();
        return true;
    }

    public void SkipClicked() => bSkipClicked = true;

    /// <summary>Makes a hidden bubble in place of the present one, unless that already shows this line.</summary>
    private TFGUISpeakBox? FireBubble(string line, SceneObject? speaker)
    {
        // Compares speaker as well as text, so two characters can say the same words in turn.
        if (shownLine == (line, speaker))
        {
            return null;
        }

        ClearBubbleSpeak();
        var copy = SpeakBox?.Duplicate(SpeakBox.Parent);
        copy.Hide();
        fireAndForgetBubble = copy?.Get<TFGUISpeakBox>();
        if (fireAndForgetBubble is not null)
        {
            shownLine = (line, speaker);
            ShowHoverTexts(false);
        }

        return fireAndForgetBubble;
    }

    // Left to itself, another character's tail sits on the side that faces Tansy.
    private static TFGUISpeakBox.Side TailSide(Visual speaker, Gui.activeSide side, bool overridden)
    {
        // For example, a speaker at X 5 with the heroine at X 2 gets a left tail, even if the
        // caller passed Right.
        if (!overridden && World.Current.Find(HeroineName) is { } heroine && heroine != speaker.Owner)
        {
            return speaker.Owner.Position.X > heroine.Position.X ? TFGUISpeakBox.Side.Left : TFGUISpeakBox.Side.Right;
        }

        return side switch
        {
            Gui.activeSide.Left => TFGUISpeakBox.Side.Left,
            Gui.activeSide.Right => TFGUISpeakBox.Side.Right,
            _ => TFGUISpeakBox.Side.Bottom,
        };
    }
}
