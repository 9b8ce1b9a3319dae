namespace Farrowby.Dev.Playing;

// Hotspots, items and walking.
public sealed partial class Player
{
    private const int MostWalks = 12;

    // A hotspot ignores a second press for two seconds, and an overlay's for a second and a half.
    private const float RepeatGuard = 2.1f;
    private readonly Dictionary<SceneObject, float> lastPressed = [];

    /// <summary>Looks at or uses a hotspot, or a widget of the open overlay, with an item or bare-handed.</summary>
    public void Press(string name, Verb verb, string item = "")
    {
        DismissPopups();
        var target = Sight.Thing(name);
        if (target.Get<WidgetRect>() is not null)
        {
            AwaitRepeatGuard(target);
            Hands.PressWidget(target, verb);
            return;
        }

        var lastTutorial = Dispatcher?.activeTutorial;
        PressInRoom(target, verb, item);

        // Someone who never looks at things is reminded how, in place of the use that they asked for.
        Game.Step(2);
        if (lastTutorial != Tutorials.RightClickReminder && Dispatcher?.activeTutorial == Tutorials.RightClickReminder)
        {
            Settle();
            DismissPopups();
            PressInRoom(target, verb, item);
        }
    }

    /// <summary>Looks at or uses an item in the drawer.</summary>
    public void PressItem(string item, Verb verb)
    {
        Hold("");
        PickFromDrawer(item, verb);
    }

    public void Combine(string held, string other)
    {
        Hold(held);
        PickFromDrawer(other, Verb.Use);
    }

    /// <summary>Walks to a point, or as near as the ground allows; a scene that begins on the way ends the walk.</summary>
    public void Walk(Vector2 goal)
    {
        Hold("");
        CloseDrawer();
        for (var walks = 0; walks < MostWalks && GetsNearer(goal); walks++)
        {
        }
    }

    public void Drag(string piece, string goal)
    {
        Hold("");
        var place = Sight.Thing(goal);
        Hands.Drag(Sight.Thing(piece), Sight.CentreOf(place));
    }

    /// <summary>Ends with this item in hand, or with none for the empty text.</summary>
    public void Hold(string item)
    {
        DismissPopups();
        if (Sight.ItemInHand == item)
        {
            return;
        }

        if (Sight.ItemInHand.Length > 0)
        {
            CloseDrawer();
            Hands.PutItemAway();
            Expect(() => Sight.ItemInHand.Length == 0, $"\"{Sight.ItemInHand}\" cannot be put away");
            Game.Wait(CalmNeeded);
        }

        if (item.Length > 0)
        {
            PickFromDrawer(item, Verb.Use);
            Expect(() => Sight.ItemInHand == item, $"\"{item}\" cannot be taken in hand");
            Settle();
        }
    }

    public void CloseDrawer()
    {
        if (Sight.DrawerIsOpen)
        {
            Hands.CloseDrawer();
            Expect(() => !Sight.DrawerIsOpen, "the drawer does not close");
            Settle();
        }
    }

    private void PressInRoom(SceneObject target, Verb verb, string item)
    {
        if (!IsFree)
        {
            throw new PlayFailure(Sight.Overlay is { } open ? $"\"{open.Name}\" is still open" : "a choice is still on offer");
        }

        var place = Sight.ColliderOf(target)?.Bounds.Centre.XY() ?? throw new OutOfReach($"\"{target.Name}\" cannot be pressed just now");
        var stalls = 0;
        for (var walks = 0; walks < MostWalks; walks++)
        {
            // An item that lives only in the hand, such as the bird, would be lost by putting it away for a walk.
            if (Aim.At(target) is not null || walks > 0 || !Sight.Items.Contains(item))
            {
                Hold(item);
                CloseDrawer();
                AwaitRepeatGuard(target);
                if (Hands.TryPressHotspot(target, verb))
                {
                    return;
                }
            }

            Hold(Sight.Items.Contains(Sight.ItemInHand) ? "" : Sight.ItemInHand);
            CloseDrawer();
            if (stalls == 2 || !IsFree)
            {
                break;
            }

            if (stalls == 1)
            {
                Hands.WalkRoundTo(place);
                Settle();
            }

            stalls += GetsNearer(place) ? 0 : 1;
        }

        throw new OutOfReach($"\"{target.Name}\" cannot be reached");
    }

    private bool GetsNearer(Vector2 goal)
    {
        if (Sight.Tansy is not { } tansy || !IsFree)
        {
            return false;
        }

        var before = Vector2.Distance(tansy.Position.XY(), goal);
        Hands.WalkTowards(goal);
        Settle();
        return tansy.IsAlive() && IsFree && Vector2.Distance(tansy.Position.XY(), goal) is > 0.3f and var after && after < before - 0.2f;
    }

    private void PickFromDrawer(string item, Verb verb)
    {
        if (!Sight.Items.Contains(item))
        {
            throw new PlayFailure($"\"{item}\" is not held");
        }

        if (!Sight.DrawerIsOpen)
        {
            Hands.OpenDrawer();
            Expect(() => Sight.DrawerIsOpen, "the drawer does not open");
            Game.Wait(CalmNeeded);
        }

        var bar = TFGUI.GetInventoryList();
        Hands.Pick(bar!, bar?.FindElementWithHoverString(item) ?? throw new OutOfReach($"\"{item}\" is not in the drawer"), verb);
    }

    private void AwaitRepeatGuard(SceneObject target)
    {
        if (target.Tag != Tags.Tappable && lastPressed.TryGetValue(target, out var time))
        {
            Game.WaitUntil(() => target.World.Clock.RealTime - time > RepeatGuard + 1f);
        }

        lastPressed[target] = target.World.Clock.RealTime;
    }
}
