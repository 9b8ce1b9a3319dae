namespace Farrowby.Game.Dialogue;

// The speech bubble of a line, in the manner of its speaker.
public sealed partial class Gui
{
    private const float SubtitleTime = 3;

    private static readonly Colour tansyColor = new(139 / 255f, 0, 7 / 255f, 1);
    private static readonly Colour lightGreyColor = new(0.5f, 0.5f, 0.5f, 1);
    private static readonly RunLocal<bool> Silence = new();

    private activeSide tansysActiveSide = activeSide.Middle;
    private Visual? tansySR;
    private bool notFirstCall;

    /// <summary>The side of its speaker on which a bubble stands.</summary>
    public enum activeSide
    {
        Right,
        Left,
        Middle,
    }

    /// <summary>A line of dots is being held in silence, with no bubble to keep the player waiting.</summary>
    public static bool DotDotDotActive { get => Silence.Value; private set => Silence.Value = value; }

    public bool subtitlesActive { get; private set; }

    public static void ResetTansy() => lastGUI?.ForgetTansysBubble();

    /// <summary>Has the next bubble judge anew whether Tansy can be seen.</summary>
    public void ForgetTansysBubble() => tansySR = null;

    public void ActivateSubtitles() => subtitlesActive = true;

    public void DeactivateSubtitles() => subtitlesActive = false;

    public void SetTansysActiveSide() => tansysActiveSide = theCalls.GetTansyPicker()?.activeDirection switch
    {
        null => tansysActiveSide,
        AnimDirection.LeftDownward or AnimDirection.Left or AnimDirection.LeftUpward or AnimDirection.Upward => activeSide.Left,
        _ => activeSide.Right,
    };

    /// <summary>An empty text ends the display, and a line of dots is a silence.</summary>
    public void DisplayLineInBubble(string text, string speaker)
    {
        if (text.Length == 0)
        {
            StopDisplayOfAnything();
            return;
        }

        DotDotDotActive = Speakers.IsSilence(text);
        if (DotDotDotActive)
        {
            // The silent one is put at rest; whoever spoke before keeps the pose that a command gave them.
            GiveWordTo(speaker, text);
            StopTalkingVisualAndAudio();
        }
        else
        {
            ShowBubble(text, speaker);
        }

        if (subtitlesActive)
        {
            TFGUI.PushSubtitleLine(text, SubtitleTime);
        }

        notFirstCall = true;
    }

    private static Colour BubbleColourOf(ObjectInteractive? speaker) => speaker?.CharacterColor switch
    {
        { A: > Instant } colour => colour,
        null or { R: <= Instant, G: <= Instant, B: <= Instant } => lightGreyColor,
        { } colour => colour.WithAlpha(1),
    };

    private void ShowBubble(string text, string speaker)
    {
        GiveWordTo(speaker, text);
        if (Speakers.IsTansy(speaker))
        {
            ShowTansysBubble(text);
        }
        else
        {
            ShowCharactersBubble(text, speaker);
        }
    }

    // Once measured she keeps her bubble's tail even while hidden, since scenes often swap her for a stand-in. A room that
    // never shows her is a close-up of what she looks at, and puts her where her bubble's tail should point.
    private void ShowTansysBubble(string text)
    {
        var tansy = theCalls.FindProtagonist();
        var voiceOver = tansy is null;
        if (tansy is not null && !tansySR.IsAlive())
        {
            tansySR = tansy.Get<Visual>();
            voiceOver = notFirstCall
                && theCalls.FindBackgroundClassInteractive() is not { ShowTansy: false }
                && tansySR is not { Enabled: true, IsOnScreen: true };
        }

        // Behind a close-up she is hidden, wherever her head may be.
        voiceOver |= TFGUI.CurrentOverlay is { CloseUp: true };
        var offset = tansy?.Get<ObjectInteractive>()?.OffsetForSpeechBubble ?? Vector2.Zero;
        TFGUI.BubbleSpeak(
            text, tansysActiveSide, tansyColor, voiceOver, tansySR.IfAlive(), offset, activeSideOverridden: true, 0, false);
    }

    private void ShowCharactersBubble(string text, string speaker)
    {
        var figure = theCalls.ProbeObject(speaker);
        var visual = figure?.Get<Visual>();
        var hotspot = figure?.Get<ObjectInteractive>();
        var wantedSide = hotspot?.activeSide ?? "";
        TFGUI.BubbleSpeak(
            text,
            Speakers.SideNamedIn(wantedSide) ?? tansysActiveSide,
            BubbleColourOf(hotspot),
            visual is null || Speakers.IsVoiceOver(speaker),
            visual,
            hotspot?.OffsetForSpeechBubble ?? Vector2.Zero,
            activeSideOverridden: wantedSide.Length > 0,
            hotspot?.OffsetNippleBy ?? 0,
            hotspot?.ForceVerticalFlip ?? false);
    }
}
