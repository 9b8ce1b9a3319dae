/*
 * Feeds window events, clicks and a virtual gamepad to a hosted world and checks its input, clock
 * and saved preferences. Each test gets a new world on the logo level and wraps it in a
 * HostedWorld, which turns SDL's events into game frames. The storage is kept apart from the
 * world, so that a second world can read what the first one saved.
 */
using SDL;
using static SDL.SDL3;

namespace Farrowby.Desktop.Tests;

/// <summary>
/// Tests that share a collection do not run side by side, which matters because SDL's events and
/// devices belong to the whole process.
/// </summary>
[Collection(HostedWorld.Collection)]
public sealed unsafe class DesktopHostTests
{
    private readonly MemoryStorage disk = new();
    private readonly World world;

    public DesktopHostTests()
    {
        world = new World(new WorldOptions { Content = new ContentLibrary(RunningProgram.Stage), Storage = disk });
        world.LoadLevel(Level.Logo);
    }

    [Fact]
    public void AGamepadComesIsReadAndGoes()
    {
        using var hosted = new HostedWorld(world);
        var device = HostedWorld.PlugInGamepad();
        var id = SDL_GetJoystickID(device);
        hosted.Frames(2);
        var pad = Assert.Single(world.Input.Gamepads, each => each.Id == (int)id);

        SDL_SetJoystickVirtualButton(device, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_NORTH, true);
        // SDL's stick axis grows downwards, so its lowest value means fully up, which the game
        // reports as y = 1.
        SDL_SetJoystickVirtualAxis(device, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, short.MinValue);
        SDL_SetJoystickVirtualAxis(device, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER, short.MaxValue);
        hosted.Frames(1);
        Assert.Equal([PadButton.North, PadButton.RightTrigger], Enum.GetValues<PadButton>().Where(pad.Pressed));
        Assert.Equal((Vector2.UnitY, Vector2.Zero), (pad.LeftStick, pad.RightStick));

        SDL_DetachVirtualJoystick(id);
        hosted.Frames(2);
        Assert.DoesNotContain(pad, world.Input.Gamepads);
    }

    [Fact]
    public void TheGameStandsStillWhileMinimisedAndIsSavedWhenClosedThere()
    {
        using (var hosted = new HostedWorld(world))
        {
            world.Preferences.SetInt("room", 7);
            hosted.Happen(SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED);
            hosted.Frames(5);
            // The five frames asked for while minimised do not count; the restore event alone then
            // brings the count to 2.
            Assert.Equal(1, world.Clock.Frame);
            hosted.Happen(SDL_EventType.SDL_EVENT_WINDOW_RESTORED);
            Assert.Equal(2, world.Clock.Frame);

            hosted.Happen(SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED);
            hosted.Happen(SDL_EventType.SDL_EVENT_QUIT);
            Assert.True(world.QuitRequested);
        }

        // A new world on the same storage has nothing in memory, so the 7 can only come from what
        // was saved.
        Assert.Equal(7, new World(new WorldOptions { Storage = disk }).Preferences.GetInt("room"));
    }

    [Fact]
    public void AClickIsPlacedInTheWindowAsItWasWhenItWasMade()
    {
        // The press is made in the small window and the release in the large one, and a single frame reads both.
        using var hosted = new HostedWorld(world);
        HostedWorld.Click(240, 135, down: true);
        hosted.Resize(640, 360);
        HostedWorld.Click(240, 135, down: false);

        hosted.Frames(1);
        // The press counts in a window of 320 x 180: 240 / 320 is 0.75 across, and 135 / 180 is
        // 0.75 down, or 0.25 with y up.
        Assert.Equal(world.Screen.Size * new Vector2(0.75f, 0.25f), Vector2.Round(world.Input.Mouse.Position));
        hosted.Frames(1);
        // The release shows one frame later, in 640 x 360: 0.375 across and 1 - 0.375 = 0.625 up.
        Assert.Equal(world.Screen.Size * new Vector2(0.375f, 0.625f), Vector2.Round(world.Input.Mouse.Position));
    }

    [Fact]
    public void AStallSkipsNothingOfTheGame()
    {
        using var hosted = new HostedWorld(world);

        hosted.Frames(1, seconds: 30);

        // Of a frame of 30 seconds the clock takes in a quarter of a second at most.
        Assert.InRange(world.Clock.RealTime, 0.1f, 0.25f);
    }

    [Fact]
    public void AnIdleFrameAllocatesNextToNothing()
    {
        const int Frames = 100;
        using var hosted = new HostedWorld(world);
        // These frames let first-time allocations happen before the measurement.
        hosted.Frames(10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        hosted.Frames(Frames);

        // The whole-number division rounds down, so up to 6,499 bytes over the 100 frames pass.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / Frames, 0, 64);
    }
}
