namespace Farrowby.Dev.Playing;

/// <summary>The device that a scripted player holds.</summary>
public enum InputKind
{
    Mouse,
    Touch,
    Pad,
}

/// <summary>What a press on something is meant to do.</summary>
public enum Verb
{
    Use,
    Look,
}

/// <summary>The gestures of one kind of device. They reach the game only as input events.</summary>
public abstract class Hands(GameSession game)
{
    protected GameSession Game { get; } = game;

    public static Hands For(InputKind input, GameSession game) => input switch
    {
        InputKind.Mouse => new MouseHands(game),
        InputKind.Touch => new TouchHands(game),
        _ => new PadHands(game),
    };

    /// <summary>Presses a hotspot of the room; false when it cannot be got at from where Tansy stands.</summary>
    public abstract bool TryPressHotspot(SceneObject hotspot, Verb verb);

    /// <summary>Gets ready for <see cref="PressAtOnce"/>, as a pad must by moving its focus; false when out of reach.</summary>
    public abstract bool TryAimAt(SceneObject hotspot);

    /// <summary>One timed press on a tappable thing that was aimed at: no walk, no marker and no pause before it.</summary>
    public abstract void PressAtOnce(SceneObject hotspot);

    /// <summary>Presses a button, or a hotspot of an overlay.</summary>
    public abstract void PressWidget(SceneObject widget, Verb verb = Verb.Use);

    /// <summary>Picks an entry of the choice list or of the open drawer.</summary>
    public abstract void Pick(TFGUIGenericUIList list, TFGUIGenericUIListElement entry, Verb verb = Verb.Use);

    /// <summary>Sets off towards a point of the room, and gets as far as one gesture takes her.</summary>
    public abstract void WalkTowards(Vector2 goal);

    /// <summary>Tries another way when walking straight has led nowhere. After a click the game finds the way itself.</summary>
    public virtual void WalkRoundTo(Vector2 goal) => WalkTowards(goal);

    public abstract void Drag(SceneObject piece, Vector2 goal);

    /// <summary>Takes a piece up and leads it from point to point at a person's pace, while it stays in hand.</summary>
    public abstract void Lead(SceneObject piece, IEnumerable<Vector2> way);

    public abstract void OpenDrawer();

    public abstract void CloseDrawer();

    public abstract void PutItemAway();

    public abstract void OpenPauseMenu();

    public abstract void OpenMap();

    /// <summary>Leaves the open overlay by the device's usual way back.</summary>
    public abstract void GoBack();

    protected static bool IsInHand(SceneObject piece) => piece.Get<ObjectInteractive>() is { Dragging: true };

    /// <summary>Waits for the widget that calls one of these operations, and presses it.</summary>
    public void PressButtonFor(params string[] operations)
    {
        SceneObject? button = null;
        if (!Game.TryWaitUntil(() => Game.World.Clock.Frame % 10 == 0 && (button = Sight.ButtonFor(operations)) is not null, 30f))
        {
            throw new OutOfReach($"no button for {string.Join(" or ", operations)} shows");
        }

        // It may still be sliding into place.
        Game.Wait(0.4f);
        PressWidget(button!);
    }
}
