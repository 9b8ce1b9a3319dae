/*
 * Checks in five languages that the labels of the pause menu and the file panel stay legible with
 * large buttons and the replacement font. The settings are written in the prepare step, and the
 * two menus are then opened in turn. AssertFits judges each label's font, glyphs, size and place.
 */
namespace Farrowby.Game.Tests.Ui;

public sealed class LetteringTests
{
    private const int SmallestReadableSize = 24;

    [Theory]
    [InlineData("EN")]
    [InlineData("DE")]
    [InlineData("FR")]
    [InlineData("ES")]
    [InlineData("IT")]
    public void TheMenusStayReadableAndOnScreenWithLargeButtonsAndTheWideFont(string language)
    {
        var game = Fixture.Play(prepare: () =>
        {
            TFPlayerPrefs.GeneralSetString(SettingKeys.SystemLanguage, language);
            TFPlayerPrefs.GeneralSetInt(SettingKeys.UseReplacementFont, 1);
            TFPlayerPrefs.GeneralSetFlag(SettingKeys.LargeButtons, true);
        });

        foreach (var button in new[] { "PauseButton", "Save" })
        {
            game.Click(button);
            game.Wait(0.5f);
            // Switched on by hand so that the warning is checked as if shown; an overlay without
            // one is passed over.
            TFGUI.CurrentOverlay!.Owner.Descendant("OverwriteWarning")?.Active = true;
            var labels = TFGUI.CurrentOverlay.Owner.GetAllInChildren<Label>();

            Assert.NotEmpty(labels);
            Assert.All(labels, AssertFits);
        }
    }

    private static void AssertFits(Label label)
    {
        var screen = new Rect(Vector2.Zero, label.World.Screen.Size);
        Assert.Contains("ysl", label.Font.Name);
        Assert.True(label.Text.Length > 0 && label.Font.HasGlyphsFor(label.Text), label.Text);
        Assert.True(label.ShownFontSize >= SmallestReadableSize, $"\"{label.Text}\" shrank to {label.ShownFontSize}");
        // One unit of slack is allowed on each axis: a text 200 wide passes in an area of 199 but
        // not of 198.
        Assert.True(
            Vector2.LessThanOrEqualAll(label.TextSize, label.Rect.Area.Size + Vector2.One),
            $"\"{label.Text}\" overflows");
        Assert.True(screen.Contains(label.Rect.ScreenArea.Min) && screen.Contains(label.Rect.ScreenArea.Max), label.Text);
    }
}
