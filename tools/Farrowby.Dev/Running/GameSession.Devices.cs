namespace Farrowby.Dev.Running;

// The mouse, a finger, the keys and a gamepad, used as a person uses them: each gesture takes its few frames.
public sealed partial class GameSession
{
    private const int Finger = 0;
    private const int Pad = 1;
    private const int DragFrames = 12;

    public void MoveMouse(Vector2 point) => Post(new InputEvent.MouseMove(point));

    public void Click(Vector2 point, MouseButton button = MouseButton.Left)
    {
        MoveMouse(point);
        Post(new InputEvent.MouseButtonChange(button, Down: true), new InputEvent.MouseButtonChange(button, Down: false));
    }

    public void Click(string name, MouseButton button = MouseButton.Left) => Click(PointOn(name), button);

    public void Tap(Vector2 point) =>
        Post(new InputEvent.TouchChange(Finger, point, TouchPhase.Began), new InputEvent.TouchChange(Finger, point, TouchPhase.Ended));

    public void Tap(string name) => Tap(PointOn(name));

    public void DragMouse(Vector2 from, Vector2 to) => Post(
    [
        new InputEvent.MouseMove(from),
        new InputEvent.MouseButtonChange(MouseButton.Left, Down: true),
        .. Between(from, to).Select(point => new InputEvent.MouseMove(point)),
        new InputEvent.MouseButtonChange(MouseButton.Left, Down: false),
    ]);

    public void DragFinger(Vector2 from, Vector2 to) => DragFinger(from, Between(from, to));

    public void DragFinger(Vector2 from, IEnumerable<Vector2> trail)
    {
        var last = from;
        Post(new InputEvent.TouchChange(Finger, from, TouchPhase.Began));
        Post(trail.Select(point => new InputEvent.TouchChange(Finger, last = point, TouchPhase.Moved)));
        Post(new InputEvent.TouchChange(Finger, last, TouchPhase.Ended));
    }

    public void Press(Key key) => Post(new InputEvent.KeyChange(key, Down: true), new InputEvent.KeyChange(key, Down: false));

    public void Type(string text) => Post(new InputEvent.Typing(text));

    public void PlugInPad() => Post(new InputEvent.PadAttach(Pad, "Gamepad"));

    public void UnplugPad() => Post(new InputEvent.PadDetach(Pad));

    public void Press(PadButton button) =>
        Post(new InputEvent.PadButtonChange(Pad, button, Down: true), new InputEvent.PadButtonChange(Pad, button, Down: false));

    /// <summary>Leans a stick, which stays so until it is leant to zero.</summary>
    public void Lean(PadStick stick, Vector2 direction) => Post(new InputEvent.PadStickMove(Pad, stick, direction));

    /// <summary>A spot on the screen where a widget or a hotspot of this name can be hit just now.</summary>
    public Vector2 PointOn(string name) => PointOn(Find(name));

    public Vector2 PointOn(SceneObject target) =>
        Aim.At(target) ?? throw new InvalidOperationException($"\"{target}\" cannot be hit anywhere on the screen.");

    /// <summary>Where a point of the room's picture is on the screen.</summary>
    public Vector2 ToScreen(Vector2 inRoom) =>
        World.FirstRunning<Camera>()?.WorldToScreen(inRoom.WithZ(Depth.Background)).XY()
        ?? throw new InvalidOperationException("There is no camera.");

    private static IEnumerable<Vector2> Between(Vector2 from, Vector2 to) =>
        Enumerable.Range(1, DragFrames).Select(i => Vector2.Lerp(from, to, (float)i / DragFrames));

    private void Post(params IEnumerable<InputEvent> events)
    {
        foreach (var each in events)
        {
            World.Input.Post(each);
            Step();
        }
    }
}
