namespace Farrowby.Game.Ui;

/// <summary>Sets its text in the font that the player has chosen.</summary>
public sealed class FontChangerScript : Component
{
    private const float DyslexicSizeFactor = 0.8f;

    /// <summary>The dyslexia-friendly font, which is known by the "ysl" in its name.</summary>
    public Font? replacementFontDys { get; set; }

    public Font? replacementFontAlternate { get; set; }

    public Font? replacementFontAlternate2 { get; set; }

    /// <summary>By default the font that the text was authored in.</summary>
    public Font? regularFont { get; set; }

    /// <summary>By default the size that the text was authored in.</summary>
    public float regularFontSize { get; set; }

    public void ChangeNow()
    {
        if (Get<Label>() is not { } label || regularFontSize < 0.1f)
        {
            return;
        }

        var setting = PersistentScript.UseReplacementFont;
        var font = setting switch
        {
            0 when IsDyslexic(label.Font) && !IsDyslexic(regularFont) => regularFont,
            1 => replacementFontDys,
            2 => replacementFontAlternate,
            3 => replacementFontAlternate2,
            _ => null,
        };
        if (font is not null)
        {
            label.Font = font;
            label.FontSize = (int)(regularFontSize * (setting == 1 ? DyslexicSizeFactor : 1f));
        }

        // A text that is as old as the scene may have asked before the settings were read.
        if (setting == 0 && Clock.TimeInLevel < 0.1f)
        {
            CallAfter(nameof(ChangeNow), 0.15f);
        }
    }

    protected override void OnCreated()
    {
        if (Get<Label>() is not { } label)
        {
            return;
        }

        regularFont ??= IsDyslexic(label.Font) ? null : label.Font;
        if (regularFontSize < 0.1f)
        {
            regularFontSize = label.FontSize;
        }

        if (PersistentScript.TouchPlatform && !PersistentScript.Tablet)
        {
            label.FontSize = (int)++regularFontSize;
        }
    }

    protected override void OnEnabled() => ChangeNow();

    private static bool IsDyslexic(Font? font) => font?.Name.Contains("ysl") ?? false;
}
