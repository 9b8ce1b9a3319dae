/*
 * Checks the controller adapters against posted input events: which button means which action,
 * when a pad is found, and how a remote and rumble behave. Post delivers one event and steps the
 * game once, so an adapter can be read straight afterwards; Hold and Tilt are built on it. Running
 * also ties an adapter's CheckCall to the game's steps, for tests in which the adapter has to
 * notice things over time.
 */
using Farrowby.Dev.Running;

namespace Farrowby.Game.Tests.Input;

public sealed class AdapterTests
{
    private readonly GameSession game = new(Fixture.Options());

    /// <summary>
    /// AmazonController is the one adapter here that gives no menu press for Start.
    /// </summary>
    [Theory]
    [InlineData(typeof(InputPackageController), true)]
    [InlineData(typeof(AmazonController), false)]
    [InlineData(typeof(AndroidController), true)]
    [InlineData(typeof(iOSController), true)]
    [InlineData(typeof(StandardController), true)]
    [InlineData(typeof(StandardControllerMac), true)]
    [InlineData(typeof(SwitchControllerInputManager), true)]
    [InlineData(typeof(XBoxController), true)]
    [InlineData(typeof(TVOSController), true)]
    public void EveryAdapterReadsAnOrdinaryPad(Type kind, bool hasMenuButton)
    {
        // The pad is plugged in before InitGamePad, so the adapter finds it at once and need not
        // wait for a later search.
        game.PlugInPad();
        var adapter = (IGameControllerInterface)Activator.CreateInstance(kind)!;
        adapter.InitGamePad();
        game.Lean(PadStick.Left, new(0.1f, 0.2f));
        game.Lean(PadStick.Right, new(0.3f, 0.4f));

        Assert.True(adapter.GamePadFound());
        Assert.Equal((0.1f, 0.2f), (adapter.GetWalkStickHorizontal(), adapter.GetWalkStickVertical()));
        Assert.Equal((0.3f, 0.4f), (adapter.GetLookStickHorizontal(), adapter.GetLookStickVertical()));
        // The buttons are never released, yet each getter must be true for the newest one only.
        // When East is posted South is still down, and GetSelectButton must already be false, so
        // the getters report fresh presses and not held buttons.
        foreach (var button in new[] { PadButton.South, PadButton.East, PadButton.West, PadButton.North, PadButton.Start })
        {
            Hold(button);
            Assert.Equal(button == PadButton.South, adapter.GetSelectButton());
            Assert.Equal(button == PadButton.East, adapter.GetInspectButton());
            Assert.Equal(button == PadButton.West, adapter.GetInventoryButton());
            Assert.Equal(button == PadButton.North, adapter.GetHintButton());
            Assert.Equal(button == PadButton.Start && hasMenuButton, adapter.GetMenuButton());
        }
    }

    [Fact]
    public void ADeviceNamedNoneIsNoPad()
    {
        // The name begins with None, which marks it as no pad. Its button press must be ignored
        // too.
        Post(new InputEvent.PadAttach(1, "None attached"));
        Hold(PadButton.South);
        var adapter = new InputPackageController();

        Assert.False(adapter.GamePadFound() || adapter.GetSelectButton());
    }

    [Fact]
    public void AMissingPadIsLookedForEveryTwoSeconds()
    {
        var adapter = Running(new StandardController());
        // The pad arrives after InitGamePad has already looked in vain. At 1.8 seconds the next
        // search is still to come; at 2.1 it has taken place.
        game.PlugInPad();

        game.Wait(1.8f);
        Assert.False(adapter.GamePadFound());
        game.Wait(0.3f);
        Assert.True(adapter.GamePadFound());
    }

    [Fact]
    public void ARemoteWalksWhenKeptTiltedAndHintsWhenShakenUntilAPadTakesOver()
    {
        Post(new InputEvent.PadAttach(1, "TV Remote"));
        var adapter = Running(new TVOSController());
        Assert.True(PersistentScript.OnlyAppleTVRemote);

        // A tilt walks only once it has lasted: the stick reads 0 at first and 0.9 after another
        // 0.35 seconds.
        Tilt(0, 0.9f);
        Assert.Equal(0, adapter.GetWalkStickHorizontal());
        game.Wait(0.35f);
        Assert.Equal(0.9f, adapter.GetWalkStickHorizontal());

        // A shake needs opposite tilts in consecutive frames. Here a rest lies between 3 and -3,
        // so it does not count.
        Tilt(3, 0, -3, 0);
        Assert.False(adapter.GetHintButton());
        Tilt(3, -3);
        // Reading the hint uses it up, so the second call is false. A new shake right after the
        // first is ignored as well.
        Assert.Equal((true, false), (adapter.GetHintButton(), adapter.GetHintButton()));
        Tilt(3, -3);
        Assert.False(adapter.GetHintButton());

        Post(new InputEvent.PadAttach(2, "Gamepad"));
        Post(new InputEvent.PadButtonChange(2, PadButton.South, Down: true));
        Assert.True(adapter.GetSelectButton());
        // The new pad's button works at once, but the remote's flags are only checked after two
        // seconds, which leaves time for the next search.
        game.Wait(2);
        Assert.False(PersistentScript.AppleTVRemoteActive || PersistentScript.OnlyAppleTVRemote);
    }

    [Fact]
    public void RumbleIsRecordedBySideAndOnlyWhileSoundIsOn()
    {
        var adapter = new SwitchControllerNintendoPlugin();
        PersistentScript.VolumeSound = 5;
        adapter.RumbleLowHigh(0.1f, 0.2f);
        adapter.RumbleLowHighWithRandomFluctuationsForSide(0.3f, 0.4f, rightSide: true);
        // With the sound at 0 the call with (1, 1) must leave the recorded values of both sides
        // alone.
        PersistentScript.VolumeSound = 0;
        adapter.RumbleLowHigh(1, 1);
        Assert.Equal(((0.1f, 0.2f), (0.3f, 0.4f)), (adapter.LeftAmplitudes, adapter.RightAmplitudes));

        adapter.StopRumble();
        Assert.Equal((0f, 0f), adapter.RightAmplitudes);
    }

    /// <summary>
    /// CheckCall has to run on each step, or the adapter would neither repeat its search for a pad
    /// nor follow the remote's motion over time.
    /// </summary>
    private IGameControllerInterface Running(IGameControllerInterface adapter)
    {
        adapter.InitGamePad();
        game.Stepped += adapter.CheckCall;
        return adapter;
    }

    /// <summary>
    /// Presses a button of device 1 and leaves it down.
    /// </summary>
    private void Hold(PadButton button) => Post(new InputEvent.PadButtonChange(1, button, Down: true));

    /// <summary>
    /// Each value is the sideways motion of one frame, so the order and number of values give the
    /// gesture its timing.
    /// </summary>
    private void Tilt(params float[] frames) => Array.ForEach(frames, x => Post(new InputEvent.Motion(new Vector3(x, 0, 0))));

    private void Post(InputEvent input)
    {
        game.World.Input.Post(input);
        game.Step();
    }
}
