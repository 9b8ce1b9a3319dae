/*
 * Works the settings screen by mouse, touch and pad, and checks that changes take effect and
 * outlast a restart. Tests that press widgets first call Hold, which fills the game and hands
 * fields; Press, OpenFromPauseMenu and GoBack then act through the chosen device and wait half a
 * second for the screen to follow. AssertInEffect compares toggles, labels, stored settings and
 * audio levels in one go, so the same check can run before and after the restart.
 */
using Farrowby.Dev.Playing;

namespace Farrowby.Game.Tests.Frontend;

/// <summary>The shipped settings screen, worked through each device's own events.</summary>
public sealed class SettingsScreenTests
{
    /// <summary>
    /// Music goes two steps down and one up and ends at 9; sound starts at 9 in the test that uses
    /// this list and ends at 7. ToggleCommentary is on beforehand, so pressing it turns it off.
    /// </summary>
    private static readonly string[] Changes =
    [
        "ButtonMinusM", "ButtonMinusM", "ButtonPlusM", "ButtonMinusS", "ButtonMinusS", "ToggleClick", "ToggleBetter",
        "ToggleDyslexic", "ToggleLarge", "ToggleCommentary", "ToggleGamePad", "ToggleDE", "ToggleAudioZZ",
    ];

    /// <summary>
    /// Set by Hold, or directly by a test that needs no hands. Both fields are null until then, so
    /// no helper may run earlier.
    /// </summary>
    private GameSession game = null!;
    private Hands hands = null!;

    [Theory]
    [InlineData(InputKind.Mouse, false)]
    [InlineData(InputKind.Touch, true)]
    [InlineData(InputKind.Pad, false)]
    public void FromThePauseMenuEverySettingTakesEffectAndSurvivesARestart(InputKind input, bool touchProfile)
    {
        // The touch profile offers the sounds' volume only once it has been lowered.
        Hold(input, Fixture.Play(Fixture.Yard, touchProfile, () => TFPlayerPrefs.GeneralSetInt(SettingKeys.VolumeSound, 9)));
        game.RestartInStoredRoom();
        CommentaryController.AddToPlayableCommentsStatic("Map");
        OpenFromPauseMenu();
        Press("ToggleBest");
        // Bloom and the commentary button are on at this point and AssertInEffect expects both
        // off, so the presses that follow must have changed them.
        Assert.True(CommentaryController.ButtonEnabled && PersistentScript.UseBloom);

        Press(Changes);
        AssertInEffect();

        game.RestartInStoredRoom();
        OpenFromPauseMenu();
        AssertInEffect();

        GoBack();
        // Leaving the settings leads back to the pause menu with the clock still at 0. Only
        // closing that menu sets it to 1 and returns control.
        Assert.Equal((Overlays.PauseMenu, 0), (TFGUI.CurrentOverlay?.Name, game.World.Clock.Scale));
        hands.PressButtonFor(nameof(TFGUIOverlay.CloseOverlay));
        game.Wait(0.5f);
        Assert.Equal((1, true), (game.World.Clock.Scale, game.PlayerHasControl));
    }

    [Theory]
    [InlineData(InputKind.Mouse)]
    [InlineData(InputKind.Touch)]
    [InlineData(InputKind.Pad)]
    public void FromTheTitleANewLanguageRelabelsTheMenu(InputKind input)
    {
        Hold(input, new GameSession(new SessionOptions { FirstLevel = Level.Start }).AtTitle());
        Press("Settings");
        game.WaitUntil(() => game.World.Find(Overlays.Settings) is not null);
        game.Wait(1);
        Assert.Null(game.World.Find("Voices"));

        Press("ToggleFR", "ToggleBrisk", "TogglePower");
        GoBack();
        game.AtTitle();
        // The expected text is looked up by line number, so the check does not depend on the
        // French wording.
        Assert.Equal(FileLoader.GetLineContent(7204), game.Find("Settings").GetInChildren<Label>()!.Text);
        Assert.Equal(30, game.World.Screen.TargetFrameRate);

        game.Restart();
        game.AtTitle();
        Press("Settings");
        game.WaitUntil(() => game.World.Find(Overlays.Settings) is not null);
        game.Wait(1);
        // ToggleBest and ToggleCommentary were never pressed here and are on by default. The power
        // saver therefore holds the frame rate at 30 even though the best quality stays chosen.
        Assert.Equal(["ToggleFR", "ToggleBrisk", "ToggleBest", "ToggleCommentary", "TogglePower"], TogglesThatAreOn());
        Assert.Equal((30, 0.7f), (game.World.Screen.TargetFrameRate, PersistentObject.Get<Gui>().timeScaler));
    }

    [Fact]
    public void ThePadCanAnswerTheWarningAboutEnglishVoices()
    {
        Hold(InputKind.Pad, Fixture.Play(Fixture.Yard));
        OpenFromPauseMenu();

        // ToggleVO raises the warning and Yes answers it. ToggleLarge comes last to show that the
        // pad can still reach the screen once the warning has gone.
        Press("ToggleIT", "ToggleVO", "Yes", "ToggleLarge");

        Assert.True(PersistentScript.EnableEnglishVoiceOver && PersistentScript.LargeButtons);
    }

    [Theory]
    [InlineData(PadStick.Left, false)]
    [InlineData(PadStick.Right, true)]
    public void TheOtherPadLayoutWalksWithTheRightStick(PadStick stick, bool walks)
    {
        // The layout is switched before play begins. With it the left stick must no longer walk,
        // and the right one must carry her more than one unit within a second.
        game = Fixture.Play(Fixture.Yard, prepare: () => PersistentScript.AlternativeGamepadInput = true);
        var tansy = game.Find(FunctionCalls.ProtagonistName);
        var from = tansy.Position;

        game.PlugInPad();
        game.Lean(stick, Vector2.UnitX);
        game.Wait(1);

        Assert.Equal(walks, tansy.Position.X > from.X + 1);
    }

    private void AssertInEffect()
    {
        // The toggles expected after Changes, in the order in which the screen holds them.
        // ToggleBest has given way to ToggleBetter, and ToggleCommentary is missing because its
        // press turned it off.
        string[] on =
            ["ToggleDE", "ToggleClick", "ToggleBetter", "ToggleDyslexic", "ToggleLarge", "ToggleGamePad", "ToggleAudioZZ"];
        var (heading, audio) = (game.Find(Overlays.Settings).Descendant("Heading")!, game.World.Audio);
        var label = heading.GetInChildren<Label>()!;
        Assert.Equal(on, TogglesThatAreOn());
        Assert.Equal(("Einstellungen", "OpenDyslexic"), (label.Text, label.Font.Name));
        Assert.Equal(Languages.NoVoices, PersistentScript.GetStaticAudioLanguage());
        Assert.Equal((30, false), (game.World.Screen.TargetFrameRate, PersistentScript.UseBloom));
        Assert.Equal((10, false), (PersistentObject.Get<Gui>().timeScaler, CommentaryController.ButtonEnabled));
        Assert.True(heading.Parent!.LocalScale.X > 1);
        Assert.Equal(("9", "7"), (TextOf("CurrentMusicValue"), TextOf("CurrentSoundValue")));
        Assert.InRange(audio.DecibelsOf("Commentary"), -3, -1);
        Assert.InRange(audio.DecibelsOf("Interface"), -9, -5);
    }

    private void Hold(InputKind input, GameSession session) => (game, hands) = (session, Hands.For(input, session));

    private void OpenFromPauseMenu()
    {
        game.Settled();
        hands.OpenPauseMenu();
        game.Wait(0.5f);
        Press("Settings");
    }

    private void Press(params string[] controls)
    {
        // Each control is looked up just before its press, so one call can name a control that
        // appears only through an earlier press, as Yes does after ToggleVO.
        foreach (var control in controls)
        {
            hands.PressWidget(game.Find(control));
            game.Wait(0.5f);
        }
    }

    private void GoBack()
    {
        hands.GoBack();
        game.Wait(0.5f);
    }

    private string TextOf(string label) => game.Find(label).Get<Label>()!.Text;

    private IEnumerable<string> TogglesThatAreOn() =>
        game.Find(Overlays.Settings).GetAllInChildren<Toggle>().Where(toggle => toggle.IsOn).Select(toggle => toggle.Name);
}
