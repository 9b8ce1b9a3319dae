/*
 * Plays the shipped game in-process from the title menu to the pause menu by virtual gamepad, and
 * checks what is left when the pad is pulled out. One test runs four steps in a fixed order over
 * one world and one host, and each step needs the menu, level or control that the step before it
 * left. Each step plugs in its own pad and unplugs it by disposal. Time passes as the host runs
 * frames of a tenth of a second, so nothing here sleeps.
 */
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;

namespace Farrowby.Desktop.Tests;

/// <summary>The shipped game in the real host, with nothing but what SDL reports of a gamepad to play it.</summary>
[Collection(HostedWorld.Collection)]
public sealed class PlayByGamepadTests : IDisposable
{
    private const float FrameSeconds = 0.1f;

    private readonly World world;
    private readonly HostedWorld hosted;

    public PlayByGamepadTests()
    {
        var options = new WorldOptions { Content = new ContentLibrary(Folders.Content(chosen: null)) };
        world = FarrowbyGame.Start(options, PlatformProfile.Desktop);
        hosted = new HostedWorld(world);
    }

    private static SceneObject? Focus => TFConsoleInputModule.me?.FocusedHotspot;

    private static bool PlayerHasControl => !BackgroundEventsClass.AnythingIsBlocked();

    private string? Selected => world.Widgets.Selected?.Name;

    public void Dispose() => hosted.Dispose();

    [Fact]
    public void ANewGameIsStartedPlayedAndPausedByAPadThatComesAndGoes()
    {
        OpenTheSettingsAndUnplug();
        StartANewGame();
        MoveTheFocusAndUnplugInMidWalk();
        PauseAndResume();
    }

    private void OpenTheSettingsAndUnplug()
    {
        using (var pad = new VirtualGamepad(hosted))
        {
            WakeTheTitleMenu(pad);
            pad.Press(SDL_GAMEPAD_BUTTON_DPAD_DOWN);
            Assert.Equal("Settings", Selected);
            pad.Press(SDL_GAMEPAD_BUTTON_SOUTH);
            WaitUntil(() => TFGUI.CurrentOverlay?.Name == Overlays.Settings, "the settings are open");
            Wait(1);
            Assert.False(world.Input.Cursor.Visible);
        }

        // No frame is run here after the block, so the unplugging must have reached the game by
        // the time the pad's Dispose returns.
        Assert.True(world.Input.Cursor.Visible, "The pointer is back.");
        // With no pad left to press, the keyboard closes the settings; the key goes down and up so
        // that it does not stay held.
        world.Input.Post(new InputEvent.KeyChange(Key.Escape, true));
        world.Input.Post(new InputEvent.KeyChange(Key.Escape, false));
        WaitUntil(() => world.Find("StartGame") is not null, "the menu is back without a pad");
    }

    private void StartANewGame()
    {
        using var pad = new VirtualGamepad(hosted);
        WakeTheTitleMenu(pad);
        pad.Press(SDL_GAMEPAD_BUTTON_SOUTH);
        WaitUntil(() => Selected == SequenceFunctions.SkipButton, "the story can be skipped");
        pad.Press(SDL_GAMEPAD_BUTTON_SOUTH);
        WaitUntil(() => world.Level == Level.Mailroom && TFGUI.CurrentOverlay is not null, "the first lesson shows");
        Wait(3);
        pad.Press(SDL_GAMEPAD_BUTTON_SOUTH);
        WaitUntil(() => PlayerHasControl, "the mailroom can be played");
    }

    private void MoveTheFocusAndUnplugInMidWalk()
    {
        var tansy = world.FindTagged(Tags.Tansy)!;
        using (var pad = new VirtualGamepad(hosted))
        {
            // The sign turns the flick towards the bucket: 1 if it lies to the right of Tansy, -1
            // if to the left.
            pad.Flick(SDL_GAMEPAD_AXIS_RIGHTX, MathF.Sign(world.Find("Bucket")!.Position.X - tansy.Position.X));
            Assert.Equal("Bucket", Focus?.Name);
            Assert.False(world.Input.Cursor.Visible);

            var start = tansy.Position;
            // The stick is not centred before the block ends, so the pad goes while she is still
            // walking.
            pad.Lean(SDL_GAMEPAD_AXIS_LEFTX, -1);
            WaitUntil(() => tansy.Position.X < start.X - 0.5f, "Tansy walks");
        }

        var whenUnplugged = tansy.Position;
        Wait(2);
        // A lean that outlived the pad would keep her walking through these 20 frames; half a unit
        // is left for coming to a stop.
        Assert.InRange(Vector3.Distance(whenUnplugged, tansy.Position), 0, 0.5f);
        Assert.Equal((true, null), (world.Input.Cursor.Visible, Focus));
    }

    private void PauseAndResume()
    {
        using var pad = new VirtualGamepad(hosted);
        pad.Press(SDL_GAMEPAD_BUTTON_START);
        // Wait counts frames and not scaled time, so it ends even though the pause sets the
        // clock's scale to 0.
        Wait(1);
        Assert.Equal((Overlays.PauseMenu, 0), (TFGUI.CurrentOverlay?.Name, world.Clock.Scale));

        pad.Press(SDL_GAMEPAD_BUTTON_EAST);
        Wait(1);
        Assert.Equal((true, 1), (PlayerHasControl, world.Clock.Scale));
    }

    private void WakeTheTitleMenu(VirtualGamepad pad)
    {
        WaitUntil(() => world.Find("StartGame")?.GetInParents<WidgetGroup>() is { Interactable: true }, "the menu shows");
        pad.Flick(SDL_GAMEPAD_AXIS_RIGHTX, 1);
        WaitUntil(() => Selected == "StartGame", "the menu has the focus");
    }

    /// <summary>
    /// Wait(3) runs 30 frames; a part of a frame is cut off.
    /// </summary>
    private void Wait(float seconds) => hosted.Frames((int)(seconds / FrameSeconds), FrameSeconds);

    private void WaitUntil(Func<bool> condition, string expectation) => hosted.FramesUntil(condition, expectation, FrameSeconds);
}
