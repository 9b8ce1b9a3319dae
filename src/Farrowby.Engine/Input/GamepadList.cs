using System.Collections;

namespace Farrowby.Engine.Input;

/// <summary>The gamepads that are plugged in, in the order of their arrival.</summary>
public sealed class GamepadList : IReadOnlyList<Gamepad>
{
    /// <summary>A stick must lean this far to count as use, so that a worn one cannot steal the game from another pad.</summary>
    private const float DeliberateLean = 0.3f;

    private readonly List<Gamepad> pads = [];

    /// <summary>Raised when a pad is plugged in, after it has become the active one.</summary>
    public event Action<Gamepad>? Attached;

    /// <summary>Raised when a pad is unplugged, after it has left the list and been cleared.</summary>
    public event Action<Gamepad>? Detached;

    /// <summary>The pad that was last used or plugged in, if there is any.</summary>
    public Gamepad? Active { get; private set; }

    /// <summary>How many pads are plugged in.</summary>
    public int Count => pads.Count;

    /// <summary>The pad at this place in the order of arrival.</summary>
    public Gamepad this[int index] => pads[index];

    /// <summary>Goes through the pads in the order of their arrival, without allocating.</summary>
    public List<Gamepad>.Enumerator GetEnumerator() => pads.GetEnumerator();

    IEnumerator<Gamepad> IEnumerable<Gamepad>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal Gamepad? WithId(int id) => pads.Find(pad => pad.Id == id);

    internal void Attach(int id, string name)
    {
        if (WithId(id) is null)
        {
            Active = new Gamepad(id, name);
            pads.Add(Active);
            Attached?.Invoke(Active);
        }
    }

    internal void Detach(int id)
    {
        if (WithId(id) is not { } pad)
        {
            return;
        }

        pads.Remove(pad);
        pad.Clear();
        pad.IsAttached = false;
        Active = Active == pad ? pads.LastOrDefault() : Active;
        Detached?.Invoke(pad);
    }

    internal void Apply(InputEvent.PadButtonChange change)
    {
        if (WithId(change.Id) is { } pad)
        {
            pad.Set(change.Button, change.Down);
            Active = change.Down ? pad : Active;
        }
    }

    internal void Apply(InputEvent.PadStickMove move)
    {
        if (WithId(move.Id) is { } pad)
        {
            pad.Lean(move.Stick, move.Lean);
            Active = move.Lean.Length() > DeliberateLean ? pad : Active;
        }
    }
}
