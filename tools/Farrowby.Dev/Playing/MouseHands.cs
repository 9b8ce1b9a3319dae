/*
 * Turns each gesture into clicks and pointer moves on the session. A hotspot is clicked only where
 * Aim finds a point on it, while a widget goes through Reveal first. Drag and Lead take a piece up
 * with one click, move the pointer, and put it down with another.
 */
namespace Farrowby.Dev.Playing;

/// <summary>Left click to use, right click to look.</summary>
public sealed class MouseHands(GameSession game) : PointerHands(game)
{
    public override bool TryPressHotspot(SceneObject hotspot, Verb verb)
    {
        if (Aim.At(hotspot) is not { } point)
        {
            return false;
        }

        Game.Click(point, ButtonOf(verb));
        return true;
    }

    public override void PressWidget(SceneObject widget, Verb verb = Verb.Use) => Game.Click(Reveal(widget), ButtonOf(verb));

    // A click takes the piece up, and the next puts it down.
    public override void Drag(SceneObject piece, Vector2 goal)
    {
        Game.Click(Game.PointOn(piece));
        Game.Wait(0.2f);
        Game.MoveMouse(Game.ToScreen(goal));
        Game.Wait(0.5f);
        Game.Click(Game.ToScreen(goal));
    }

    public override void Lead(SceneObject piece, IEnumerable<Vector2> way)
    {
        Game.Click(Game.PointOn(piece));
        Game.Wait(0.2f);
        foreach (var point in Trail(piece, way))
        {
            Game.MoveMouse(point);
        }

        // A piece that has already left the hand gets no second click, which would land on
        // whatever lies under the pointer.
        if (IsInHand(piece))
        {
            Game.Click(Game.World.Input.Mouse.Position);
        }
    }

    /// <summary>
    /// Moving off to the middle may be enough to shut the drawer; the click comes only if it is
    /// still open after a second.
    /// </summary>
    public override void CloseDrawer()
    {
        Game.MoveMouse(Game.World.Screen.Size / 2f);
        if (!Game.TryWaitUntil(() => !Sight.DrawerIsOpen, 1f))
        {
            Game.Click(Game.World.Screen.Size / 2f);
        }
    }

    public override void PutItemAway() => Game.Press(Key.Escape);

    protected override void PressAt(Vector2 point) => Game.Click(point);

    protected override void Swipe(Vector2 from, Vector2 to) => Game.DragMouse(from, to);

    private static MouseButton ButtonOf(Verb verb) => verb == Verb.Use ? MouseButton.Left : MouseButton.Right;
}
