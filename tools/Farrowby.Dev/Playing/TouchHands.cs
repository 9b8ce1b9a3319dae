/*
 * Plays by taps and finger drags. Pressing a hotspot or a widget may take two taps, one that
 * brings up a choice between using and looking, and one that answers it. When no choice appears,
 * the first tap is the whole press.
 */
namespace Farrowby.Dev.Playing;

/// <summary>A tap shows the marker; a second tap on its left half uses, on its right half looks.</summary>
public sealed class TouchHands(GameSession game) : PointerHands(game)
{
    private const float MarkerTime = 0.5f;

    public override bool TryPressHotspot(SceneObject hotspot, Verb verb)
    {
        // Without a point to aim at, nothing is tapped and the caller is told so by false.
        if (Aim.At(hotspot) is not { } point)
        {
            return false;
        }

        Game.Tap(point);
        if (PersistentObject.Get<BackgroundEventsClass>().ShownPicker is { } marker)
        {
            Game.Wait(MarkerTime);
            var area = PressRay.AreaOf(marker) ?? throw new OutOfReach("the marker has no collider");
            // On a marker 80 wide, the tap lands 20 left of the centre to use and 20 right of it
            // to look.
            Game.Tap(area.Centre + new Vector2(area.Width * (verb == Verb.Use ? -0.25f : 0.25f), 0f));
        }

        return true;
    }

    public override void PressWidget(SceneObject widget, Verb verb = Verb.Use)
    {
        Game.Tap(Reveal(widget));
        Game.Step();
        if (Sight.ButtonFor(nameof(TFGUI.InvPickerHand)) is not null)
        {
            PressButtonFor(verb == Verb.Use ? nameof(TFGUI.InvPickerHand) : nameof(TFGUI.InvPickerSpy));
        }
    }

    public override void Drag(SceneObject piece, Vector2 goal)
    {
        var grip = Game.PointOn(piece);
        // The goal is where the piece's position should end, not the finger: gripped 5 to the
        // right of that position, the finger stops 5 to the right of the goal.
        Game.DragFinger(grip, Game.ToScreen(goal) + (grip - Game.ToScreen(piece.Position.XY())));
    }

    public override void Lead(SceneObject piece, IEnumerable<Vector2> way)
    {
        var grip = Game.PointOn(piece);
        var offset = grip - Game.ToScreen(piece.Position.XY());
        Game.DragFinger(grip, Trail(piece, way).Select(point => point + offset));
    }

    public override void CloseDrawer() => Game.Tap(Game.World.Screen.Size / 2f);

    // The picture of the item in hand can be tapped away.
    public override void PutItemAway() => PressButtonFor(nameof(HideInventory.HideInventoryNow));

    protected override void PressAt(Vector2 point) => Game.Tap(point);

    protected override void Swipe(Vector2 from, Vector2 to) => Game.DragFinger(from, to);
}
