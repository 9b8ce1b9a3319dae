/*
 * Reaches things by moving a focus or selection step by step, since a pad cannot point. Steer is
 * the common search: TryAimAt runs it on the hotspot focus with the right stick, PressWidget on
 * the widget selection with the left. Push is its counterpart for movement and serves walking and
 * carrying alike. Flick, Press and Push plug a pad in first if there is none; PressAtOnce does
 * not, and relies on a TryAimAt before it.
 */
namespace Farrowby.Dev.Playing;

/// <summary>The left stick walks, the right stick moves the focus, and the buttons act on what has it.</summary>
public sealed class PadHands(GameSession game) : Hands(game)
{
    private const int MostFlicks = 80;
    private const float ButtonRest = 0.45f;
    private const float CloseEnough = 0.25f;
    /// <summary>
    /// Degrees added to the straight way, by how often the focus has been at the same place: 0 on
    /// the first visit, 30 on the second, -30 on the third, and round again after ten.
    /// </summary>
    private static readonly float[] Swerves = [0f, 30f, -30f, 60f, -60f, 90f, -90f, 135f, -135f, 180f];

    private static SceneObject? Focus => TFConsoleInputModule.me?.FocusedHotspot;

    public override bool TryPressHotspot(SceneObject hotspot, Verb verb)
    {
        if (hotspot.Tag == Tags.GamePadOverlay)
        {
            // Looking at a zone fails at once, as walking in can only use it.
            return verb == Verb.Use && TryWalkInto(hotspot);
        }

        if (!TryAimAt(hotspot))
        {
            return false;
        }

        Press(ButtonOf(verb));
        return true;
    }

    public override bool TryAimAt(SceneObject hotspot)
    {
        if (Sight.ColliderOf(hotspot) is not { } collider || !TFConsoleInputModule.ObjectIsVisible(collider.Bounds.Centre))
        {
            return false;
        }

        // After a press the ring stays hidden, and takes no press, until the focus has moved.
        for (var turn = 0; Focus == hotspot && turn < 8; turn++)
        {
            Flick(PadStick.Right, Turned(Vector2.UnitX, turn * 45f));
        }

        return Steer(hotspot, () => Focus, each => CentreOf(each ?? Sight.Tansy), PadStick.Right);
    }

    public override void PressAtOnce(SceneObject hotspot) => Game.Press(PadButton.South);

    public override void PressWidget(SceneObject widget, Verb verb = Verb.Use)
    {
        var widgets = Game.World.Widgets;
        if (!Steer(widget, () => widgets.Selected, each => each?.Get<WidgetRect>()?.ScreenArea.Centre, PadStick.Left))
        {
            throw new OutOfReach($"the pad cannot select \"{widget.Name}\"; it is on \"{widgets.Selected?.Name}\"");
        }

        // A field takes typing as soon as it is selected, and a press would confirm it.
        if (widget.Get<InputField>() is null)
        {
            Press(ButtonOf(verb));
        }
    }

    public override void Pick(TFGUIGenericUIList list, TFGUIGenericUIListElement entry, Verb verb = Verb.Use)
    {
        Game.Wait(ButtonRest);
        var entries = list.Entries.ToList();
        // With entry 3 wanted and entry 1 lit, the flick goes onwards; with nothing lit FindIndex
        // gives -1, which also leads onwards.
        for (var flicks = 0; list.Highlighted != entry; flicks++)
        {
            if (flicks > MostFlicks)
            {
                throw new OutOfReach($"the pad cannot reach \"{entry.HoverString}\"");
            }

            var onwards = list.isInv ? Vector2.UnitX : -Vector2.UnitY;
            Flick(PadStick.Left, entries.IndexOf(entry) > entries.FindIndex(each => each == list.Highlighted) ? onwards : -onwards);
        }

        Press(ButtonOf(verb));
    }

    public override void WalkTowards(Vector2 goal)
    {
        if (Sight.Tansy is { } tansy)
        {
            Push(tansy, goal);
        }
    }

    /// <summary>Pushing straight at a place can lead up a gangplank or to a doorstep, from where the way is by the street.</summary>
    public override void WalkRoundTo(Vector2 goal)
    {
        // Without Tansy or a useful path there are no points and nothing happens. Control is
        // checked before each point, so a scene that starts on the way stops the walk. The stretch
        // from the last point to the goal is not walked here.
        var points = Sight.Tansy is { } tansy ? PadPaths.Between(tansy.Position.XY(), goal) : [];
        foreach (var point in points.TakeWhile(_ => Game.PlayerHasControl))
        {
            WalkTowards(point);
            Game.Step(2);
        }
    }

    public override void Drag(SceneObject piece, Vector2 goal)
    {
        TakeUp(piece);
        Push(piece, goal);
        Press(PadButton.South);
    }

    public override void Lead(SceneObject piece, IEnumerable<Vector2> way)
    {
        TakeUp(piece);
        foreach (var point in way.TakeWhile(_ => IsInHand(piece)))
        {
            Push(piece, point, closeEnough: 0.1f);
        }

        if (IsInHand(piece))
        {
            Press(PadButton.South);
        }
    }

    public override void OpenDrawer() => Press(PadButton.West);

    public override void CloseDrawer() => Press(PadButton.West);

    public override void PutItemAway() => Press(PadButton.Down);

    public override void OpenPauseMenu() => Press(PadButton.Start);

    public override void OpenMap() => Press(PadButton.Up);

    /// <summary>
    /// A popup is dealt with first, then an overlay's back button, and East is left for when
    /// neither shows. The back button is looked for beforehand because PressButtonFor would wait 30
    /// seconds for it and then throw.
    /// </summary>
    public override void GoBack()
    {
        if (Sight.Popup is not null)
        {
            PressButtonFor(nameof(TutorialPopup.ClosePopup), nameof(TFGUIOverlay.FlushIntoOverlayLimbo));
        }
        else if (Sight.ButtonFor(nameof(TFGUI.OverlayBackClicked)) is not null)
        {
            PressButtonFor(nameof(TFGUI.OverlayBackClicked));
        }
        else
        {
            Press(PadButton.East);
        }
    }

    private static PadButton ButtonOf(Verb verb) => verb == Verb.Use ? PadButton.South : PadButton.East;

    private static Vector2? CentreOf(SceneObject? thing) => thing is null ? null : Sight.CentreOf(thing);

    /// <summary>A zone takes no focus: it starts its scene when Tansy steps in.</summary>
    private bool TryWalkInto(SceneObject zone)
    {
        if (Sight.ColliderOf(zone)?.Bounds is { } box)
        {
            // Her own height is kept where the box allows: for a box from 1 to 3 she goes level
            // from 2, but heads for 3 from 5.
            WalkTowards(new Vector2(box.Centre.X, Math.Clamp(Sight.Tansy?.Position.Y ?? 0, box.Min.Y, box.Max.Y)));
        }

        return !Game.PlayerHasControl;
    }

    /// <summary>Flicks a stick towards the target until it has the focus, swerving further each time it is back at one place.</summary>
    private bool Steer(SceneObject target, Func<SceneObject?> focus, Func<SceneObject?, Vector2?> placeOf, PadStick stick)
    {
        Dictionary<object, int> visits = [];
        for (var flicks = 0; flicks < MostFlicks && focus() != target; flicks++)
        {
            var here = focus();
            // A place not seen before starts from -1 and so counts as visit 0. No focus at all is
            // a place too, with this object as its key, because a dictionary takes no null.
            var visit = visits[here ?? (object)this] = visits.GetValueOrDefault(here ?? (object)this, -1) + 1;
            // When either place is unknown, or both are the same, there is no direction to take,
            // and -Y stands in.
            var way = (placeOf(target) - placeOf(here)) is { } offset && !offset.IsZero() ? offset.Normalised() : -Vector2.UnitY;
            Flick(stick, Turned(way, Swerves[visit % Swerves.Length]));
        }

        return focus() == target;
    }

    private static Vector2 Turned(Vector2 way, float degrees) =>
        Vector2.Transform(way, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

    /// <summary>Holds the left stick towards a goal until the thing that it moves is there, or stops getting nearer.</summary>
    private void Push(SceneObject moved, Vector2 goal, float closeEnough = CloseEnough)
    {
        PlugIn();
        var (nearest, framesWithoutGain) = (float.MaxValue, 0);
        // Only a gain of more than 0.01 on the nearest distance so far resets the count: after
        // 2.00, 1.98 does and 1.995 does not. So a thing stuck against a wall, or circling, ends
        // the push after 120 passes without gain.
        while (moved.IsAlive() && framesWithoutGain < 120 && (goal - moved.Position.XY()) is var way && way.Length() > closeEnough)
        {
            (nearest, framesWithoutGain) = way.Length() < nearest - 0.01f ? (way.Length(), 0) : (nearest, framesWithoutGain + 1);
            Game.Lean(PadStick.Left, way.Normalised());
        }

        Game.Lean(PadStick.Left, Vector2.Zero);
    }

    private void TakeUp(SceneObject piece)
    {
        if (!TryPressHotspot(piece, Verb.Use))
        {
            throw new OutOfReach($"the pad cannot focus \"{piece.Name}\"");
        }

        Game.Wait(ButtonRest);
    }

    /// <summary>
    /// The stick goes back to rest after each flick, so that the next one is a new push and not the
    /// same one held.
    /// </summary>
    private void Flick(PadStick stick, Vector2 way)
    {
        PlugIn();
        Game.Lean(stick, way);
        Game.Step(3);
        Game.Lean(stick, Vector2.Zero);
        Game.Step(3);
    }

    private void Press(PadButton button)
    {
        PlugIn();
        Game.Wait(ButtonRest);
        Game.Press(button);
    }

    private void PlugIn()
    {
        if (Game.World.Input.Gamepads.Count == 0)
        {
            Game.PlugInPad();
        }
    }
}
