namespace Farrowby.Engine.Input;

/// <summary>Every input device as the game sees it: steady during a frame, and fed by posted events between frames.</summary>
public sealed class InputState
{
    private readonly Queue<InputEvent> posted = [];
    private readonly TouchTracker fingers = new();

    /// <summary>Input with no device yet: the host posts what its devices do.</summary>
    public InputState() => Named = new NamedControls(Keys, Gamepads);

    /// <summary>The mouse pointer, its buttons and its wheel.</summary>
    public Mouse Mouse { get; } = new();

    /// <summary>How the game wants the pointer to look; the host shows it.</summary>
    public Cursor Cursor { get; } = new();

    /// <summary>The keys that have a meaning of their own.</summary>
    public Keyboard Keys { get; } = new();

    /// <summary>The gamepads that are plugged in.</summary>
    public GamepadList Gamepads { get; } = new();

    /// <summary>The buttons and axes that the game names, read from the keys and the active pad.</summary>
    public NamedControls Named { get; }

    /// <summary>The fingers on the screen in this frame; one whose touch is over stays for that one frame.</summary>
    public IReadOnlyList<Touch> Touches => fingers.Touches;

    /// <summary>The printable characters typed in this frame. They follow any key that was pressed in the same frame.</summary>
    public string TypedText { get; private set; } = "";

    /// <summary>Set while a text field is being edited, so that the host offers the system's ways of typing.</summary>
    public bool WantsText { get; set; }

    /// <summary>The motion sensor's last reading; zero on a device without one.</summary>
    public Vector3 Acceleration { get; private set; }

    /// <summary>Whether posted events are still waiting for a frame.</summary>
    public bool HasBacklog => posted.Count > 0;

    /// <summary>Queues an event for the start of the next frame.</summary>
    public void Post(InputEvent input) => posted.Enqueue(input);

    /// <summary>Forgets what is pressed and held on every device, so that nobody else acts on it.</summary>
    public void Clear()
    {
        Mouse.Clear();
        Keys.Clear();
        foreach (var pad in Gamepads)
        {
            pad.Clear();
        }
    }

    internal void BeginFrame()
    {
        Mouse.BeginFrame();
        Keys.BeginFrame();
        fingers.BeginFrame();
        TypedText = "";
        foreach (var pad in Gamepads)
        {
            pad.BeginFrame();
        }

        while (posted.TryPeek(out var next) && !WouldHideEarlierEvent(next))
        {
            Apply(posted.Dequeue());
        }
    }

    /// <summary>
    /// Such an event waits for the next frame with all behind it. So the quickest click is seen as a press and then a release,
    /// at the place where it happened.
    /// </summary>
    private bool WouldHideEarlierEvent(InputEvent input) => input switch
    {
        InputEvent.MouseMove => Mouse.AnyChanged,
        InputEvent.MouseButtonChange change => Mouse.Changed(change.Button),
        InputEvent.KeyChange change => Keys.Changed(change.Key) || (change.Down && TypedText.Length > 0),
        InputEvent.TouchChange change => fingers.LandedOrLifted(change.Id),
        InputEvent.PadButtonChange change => Gamepads.WithId(change.Id)?.Changed(change.Button) ?? false,
        _ => false,
    };

    private void Apply(InputEvent input)
    {
        switch (input)
        {
            case InputEvent.MouseMove move:
                Mouse.MoveTo(move.Position);
                break;
            case InputEvent.MouseButtonChange change:
                Mouse.Set(change.Button, change.Down);
                break;
            case InputEvent.WheelTurn turn:
                Mouse.Wheel += turn.Notches;
                break;
            case InputEvent.KeyChange change:
                Keys.Set(change.Key, change.Down);
                break;
            case InputEvent.Typing typing:
                TypedText += typing.Text;
                break;
            case InputEvent.TouchChange change:
                fingers.Apply(change);
                break;
            case InputEvent.PadAttach attach:
                Gamepads.Attach(attach.Id, attach.Name);
                break;
            case InputEvent.PadDetach detach:
                Gamepads.Detach(detach.Id);
                break;
            case InputEvent.PadButtonChange change:
                Gamepads.Apply(change);
                break;
            case InputEvent.PadStickMove move:
                Gamepads.Apply(move);
                break;
            case InputEvent.Motion motion:
                Acceleration = motion.Acceleration;
                break;
        }
    }
}
