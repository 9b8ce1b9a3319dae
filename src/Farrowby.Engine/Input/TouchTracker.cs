/*
 * Keeps one entry per finger id: BeginFrame drops finished touches and sets the others to resting,
 * then Apply folds in the frame's events, which InputState holds back while LandedOrLifted is true
 * for their finger.
 */
namespace Farrowby.Engine.Input;

/// <summary>Follows each finger from the frame in which it lands to the frame in which it lifts.</summary>
internal sealed class TouchTracker
{
    private readonly List<Touch> touches = [];

    public IReadOnlyList<Touch> Touches => touches;

    public void BeginFrame()
    {
        touches.RemoveAll(static touch => touch.IsOver);
        for (var i = 0; i < touches.Count; i++)
        {
            touches[i] = touches[i] with { Phase = TouchPhase.Resting, Movement = Vector2.Zero };
        }
    }

    public bool LandedOrLifted(int id) =>
        IndexOf(id) is >= 0 and var index && (touches[index].Phase == TouchPhase.Began || touches[index].IsOver);

    public void Apply(InputEvent.TouchChange change)
    {
        var index = IndexOf(change.Id);
        if (index >= 0)
        {
            // Adds up over several events in one frame: x going from 10 to 14 to 19 gives 4, then
            // 4 + 19 - 14 = 9.
            var movement = touches[index].Movement + change.Position - touches[index].Position;
            touches[index] = new Touch(change.Id, change.Position, change.Phase, movement);
        }
        else if (change.Phase == TouchPhase.Began)
        {
            // Only a landing adds an entry; a move or lift with an untracked id is dropped.
            touches.Add(new Touch(change.Id, change.Position, TouchPhase.Began));
        }
    }

    private int IndexOf(int id)
    {
        for (var i = 0; i < touches.Count; i++)
        {
            if (touches[i].Id == id)
            {
                return i;
            }
        }

        return -1;
    }
}
