/*
 * Checks how posted input events are shared out over frames. Frame posts its events in order and
 * then steps the world once, and the asserts read the state that step left. Events that would hide
 * one another, such as a press and its release, are taken in different frames, so an empty Frame()
 * lets the waiting ones through.
 */
using static Farrowby.Engine.Input.InputEvent;

namespace Farrowby.Engine.Tests.Input;

public sealed class InputStateTests
{
    private static readonly Vector2 Here = new(100, 200);
    private static readonly Vector2 There = new(300, 50);

    private readonly World world = new(new WorldOptions());

    private InputState Input => world.Input;

    [Fact]
    public void AClickWithinOneFrameIsSeenWholeAndWhereItHappened()
    {
        (bool, bool, bool, Vector2) Mouse() => (
            Input.Mouse.Pressed(MouseButton.Left),
            Input.Mouse.Held(MouseButton.Left),
            Input.Mouse.Released(MouseButton.Left),
            Input.Mouse.Position);

        // Posting alone changes nothing; the position is taken over by the next step.
        Input.Post(new MouseMove(Here));
        Assert.Equal(Vector2.Zero, Input.Mouse.Position);

        var press = new MouseButtonChange(MouseButton.Left, true);
        // The press is seen in this frame, the release in the next and the move in the one after,
        // so the release is still reported at the place of the click.
        Frame(press, press with { Down = false }, new MouseMove(There));
        Assert.Equal((true, true, false, Here), Mouse());
        Frame();
        Assert.Equal((false, false, true, Here), Mouse());
        Frame();
        Assert.Equal((false, false, false, There), Mouse());
    }

    [Fact]
    public void AKeyIsPressedOnceHoweverLongItIsHeldAndOnlyOneReaderConsumesIt()
    {
        Frame(new KeyChange(Key.Escape, true));
        Assert.True(Input.Keys.Consume(Key.Escape));
        Assert.False(Input.Keys.Consume(Key.Escape));

        // A second press without a release between is a repeat, not a new press.
        Frame(new KeyChange(Key.Escape, true));
        Assert.False(Input.Keys.Pressed(Key.Escape));
        Assert.True(Input.Keys.PressedOrRepeated(Key.Escape));
    }

    [Fact]
    public void AKeyPressedAfterTypingWaitsForTheTextToBeRead()
    {
        // The text is handed over first and the key a frame later, so a reader of both cannot
        // delete before the letters have arrived.
        Frame(new Typing("a"), new Typing("ß"), new KeyChange(Key.Backspace, true));
        Assert.Equal(("aß", false), (Input.TypedText, Input.Keys.Pressed(Key.Backspace)));
        Frame();
        Assert.Equal(("", true), (Input.TypedText, Input.Keys.Pressed(Key.Backspace)));
    }

    [Fact]
    public void AFingerGoesThroughItsPhasesAndIsNoMouse()
    {
        // The beginning and the move come a frame apart; the move then carries its distance, There
        // - Here = (200, -150).
        Frame(new TouchChange(7, Here, TouchPhase.Began), new TouchChange(7, There, TouchPhase.Moved));
        Assert.Equal([new Touch(7, Here, TouchPhase.Began)], Input.Touches);
        Assert.False(Input.Mouse.AnyPressed);
        Frame();
        Assert.Equal([new Touch(7, There, TouchPhase.Moved, There - Here)], Input.Touches);
        Frame();
        Assert.Equal(TouchPhase.Resting, Input.Touches[0].Phase);
        // Finger 8 never began, so its move adds no touch. Finger 7 is listed once more as ended
        // and then is gone.
        Frame(new TouchChange(7, There, TouchPhase.Ended), new TouchChange(8, Here, TouchPhase.Moved));
        Assert.Equal([new Touch(7, There, TouchPhase.Ended)], Input.Touches);
        Frame();
        Assert.Empty(Input.Touches);
    }

    [Fact]
    public void NamedControlsFollowThePadInUseAndAnUnpluggedPadLetsGo()
    {
        List<string> news = [];
        Input.Gamepads.Attached += pad => news.Add($"+{pad.Name}");
        Input.Gamepads.Detached += pad => news.Add($"-{pad.Name}");
        Input.Named.DefineAxis("Walk", pad => pad.LeftStick.X);

        Frame(new PadAttach(1, "old"), new PadAttach(2, "new"), new PadButtonChange(1, PadButton.South, true));
        Assert.True(Input.Named.Pressed(NamedControls.Submit));
        Frame(new PadStickMove(1, PadStick.Left, new Vector2(-1, 0)), new PadStickMove(2, PadStick.Left, new Vector2(0.1f, 0)));
        Assert.Equal(-1, Input.Named.Axis("Walk"));

        // Taken before the pad is detached, to see that a pad someone still holds reads as let go.
        var unplugged = Input.Gamepads[0];
        Frame(new PadDetach(1));
        // The second pad has sent nothing new; its stick still has the 0.1 of the frame before.
        Assert.Equal(0.1f, Input.Named.Axis("Walk"));
        Assert.Equal((false, Vector2.Zero), (unplugged.Held(PadButton.South), unplugged.LeftStick));
        Assert.Equal(["+old", "+new", "-old"], news);
    }

    private void Frame(params InputEvent[] events)
    {
        Array.ForEach(events, Input.Post);
        world.Step(0.02f);
    }
}
