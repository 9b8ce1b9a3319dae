/*
 * Shows one line of speech in a bubble that starts transparent and fades in. OnEnabled gathers the
 * images to fade, hides them and the text and starts the time in which clicks are ignored. OnFrame
 * then advances the fade, once bSkipFirstUpdate is off, and places the bubble. SetContent decides
 * from the text whether NarrowUnevenLines may later rewrap it, and restores the width that this
 * narrows.
 */
namespace Farrowby.Game.Ui;

/// <summary>A speech bubble. It is made for one line, finds its place unseen and then fades in.</summary>
public sealed partial class TFGUISpeakBox : Component
{
    private const float ClickGrace = 0.2f;

    private Image[] children = [];
    /// <summary>
    /// The clock time after which clicks count, not a duration.
    /// </summary>
    private float ClickGraceTime;
    private float FadeIn;
    private bool bSkipFirstUpdate = true;
    private bool worthBalancing;
    private Vector2? MaxWidthSizeBackup;

    /// <summary>The opacity of the finished bubble.</summary>
    public float maxAlpha { get; set; } = 0.85f;

    public Label? content { get; set; }

    /// <summary>The bubble's body.</summary>
    public Image? background { get; set; }

    /// <summary>An image that the fade leaves alone.</summary>
    public SceneObject? DoNotAlpha { get; set; }

    /// <summary>The rectangle whose width wraps the text; it is narrowed to even out two lines.</summary>
    public WidgetRect? MaxWidth { get; set; }

    public string obName { get; private set; } = "";

    /// <summary>A voice from off stage: no tail, and a fixed place.</summary>
    public bool isVoiceOver { get; set; }

    public bool BeenClicked { get; private set; }

    public void setName(string name) => obName = name;

    public void SetContent(string text)
    {
        content?.Text = text;
        if (MaxWidth is not null)
        {
            // The first size seen is kept and put back for each new text. Without that, narrowing
            // would add up: 0.8888 applied twice leaves about 0.79 of the width.
            MaxWidth.Size = MaxWidthSizeBackup ??= MaxWidth.Size;
        }

        var words = CountWords(text, text.Length);
        // Seven words need at least 29 characters, spaces included. A word of more than 16
        // letters, digits or marks rules the text out.
        worthBalancing = words >= 7 && text.Length > 4 * words && LongestWord(text, text.Length) <= 16;
    }

    public void SetColour(Colour colour) => content?.Colour = colour.WithAlpha(content.Alpha);

    /// <summary>
    /// A click counts only after the grace time and while the clock runs. A refused click does not
    /// undo an earlier one.
    /// </summary>
    public void SetClicked() => BeenClicked |= Clock.Time > ClickGraceTime && Clock.Scale > 0f;

    public void ClearHasBeenClicked() => BeenClicked = false;

    public void ClearBackground() => background?.Enabled = false;

    public void Kill()
    {
        Owner.Hide();
        Owner.Destroy();
    }

    public static int CountWords(string text, int length)
    {
        // The loop counts only words that follow white space, so the first word is taken for
        // granted from three characters on: "Go on" gives 1 + 1, "No" gives 0.
        var words = length > 2 ? 1 : 0;
        for (var i = 1; i < length; i++)
        {
            if (char.IsWhiteSpace(text[i - 1]) && IsPartOfWord(text[i]))
            {
                words++;
            }
        }

        return words;
    }

    public static int LongestWord(string text, int length) => text[..length].Split().Max(word => word.Count(IsPartOfWord));

    protected override void OnEnabled()
    {
        if (PersistentScript.NonLinearGammaPlatform)
        {
            maxAlpha = MathF.Max(maxAlpha, 0.9f);
        }

        // Images that are inactive now are faded too. DoNotAlpha spares only the images directly
        // on that object, not those on its children.
        children = [.. Owner.GetAllInChildren<Image>(includeInactive: true).Where(image => image.Owner != DoNotAlpha)];
        content?.Enabled = true;
        FadeIn = 0f;
        ShowAt(0f);
        bSkipFirstUpdate = true;
        ClickGraceTime = Clock.Time + ClickGrace;
    }

    protected override void OnFrame()
    {
        if (!bSkipFirstUpdate && FadeIn <= TFGUI.speakFadeInRate)
        {
            FadeIn += Clock.Delta;
            // Despite its name, speakFadeInRate is a duration. Halfway through it an opacity of
            // 0.85 stands at 0.425, and the last step lands exactly on maxAlpha.
            ShowAt(FadeIn >= TFGUI.speakFadeInRate ? maxAlpha : FadeIn / TFGUI.speakFadeInRate * maxAlpha);
        }

        UpdatePosition();
    }

    private static bool IsPartOfWord(char character) => char.IsLetterOrDigit(character) || char.IsPunctuation(character);

    private void ShowAt(float alpha)
    {
        foreach (var image in children)
        {
            image.Alpha = alpha;
        }

        content?.Alpha = alpha;
    }

    /// <summary>Narrows a two-line text whose second line is only a stub; answers whether it did.</summary>
    private bool NarrowUnevenLines()
    {
        if (!worthBalancing || MaxWidth is null || content is not { LineCount: 2 })
        {
            return false;
        }

        var firstLine = content.LineStart(1) - content.LineStart(0);
        var secondLine = content.Text.Length - 1 - content.LineStart(1);
        // With 41 characters and a second line starting at 30, the lines measure 30 and 10; 30
        // exceeds 18, so the text is narrowed. A line break written into the text is left as it
        // is.
        if (firstLine <= 1.8f * secondLine || content.Text.Contains('\n'))
        {
            return false;
        }

        MaxWidth.Width *= 0.8888f;
        return true;
    }
}
