/*
 * Keeps the chain of objects from the one under the pointer up to its root, and on a change of
 * target tells only those in which the old and new chains differ.
 */
namespace Farrowby.Engine.Widgets;

/// <summary>The widget under one pointer and its parents, told when the pointer comes and goes.</summary>
internal sealed class Hover
{
    private List<SceneObject> entered = [];
    private List<SceneObject> previous = [];

    private SceneObject? Target => entered.Count > 0 ? entered[0] : null;

    public void MoveTo(SceneObject? target, PointerEvent pointer)
    {
        if (target == Target)
        {
            return;
        }

        (entered, previous) = (previous, entered);
        // After the swap this holds the chain before last, so clearing it spares the one needed
        // for comparison.
        entered.Clear();
        for (var node = target; node is not null; node = node.Parent)
        {
            entered.Add(node);
        }

        // From [A, P] to [B, P], A hears the exit, then B the enter; shared parent P hears
        // nothing.
        TellThoseOnlyIn(previous, entered, pointer, static (handler, at) => handler.OnPointerExit(at));
        TellThoseOnlyIn(entered, previous, pointer, static (handler, at) => handler.OnPointerEnter(at));
    }

    private static void TellThoseOnlyIn(
        List<SceneObject> these, List<SceneObject> others, PointerEvent pointer, Action<IHoverable, PointerEvent> call)
    {
        for (var i = 0; i < these.Count; i++)
        {
            if (!others.Contains(these[i]))
            {
                Dispatch.Send(these[i], pointer, call);
            }
        }
    }
}
