namespace Farrowby.Dev.Playing;

/// <summary>What the mouse and the finger have in common: they press spots of the screen.</summary>
public abstract class PointerHands(GameSession game) : Hands(game)
{
    private const int MostScrolls = 40;
    private const float LeadStep = 0.05f;

    public override bool TryAimAt(SceneObject hotspot) => Aim.At(hotspot) is not null;

    public override void PressAtOnce(SceneObject hotspot) => PressAt(Game.PointOn(hotspot));

    public override void Pick(TFGUIGenericUIList list, TFGUIGenericUIListElement entry, Verb verb = Verb.Use)
    {
        Game.WaitUntil(() => list.OutOfGracePeriod);
        PressWidget(entry.Owner, verb);
    }

    public override void WalkTowards(Vector2 goal)
    {
        var world = Game.World;
        var screen = new Rect(Vector2.Zero, world.Screen.Size).Inflated(-8f);
        var wanted = Vector2.Clamp(Game.ToScreen(goal), screen.Min, screen.Max);
        var ground = new[] { 1f, 100f, 400f, 1000f }
            .Select(reach => Aim.Search(
                new Rect(wanted, Vector2.Zero).Inflated(reach), point => screen.Contains(point) && Aim.IsGround(world, point)))
            .FirstOrDefault(point => point is not null);
        PressAt(ground ?? throw new OutOfReach("no ground shows that way"));
    }

    public override void OpenDrawer()
    {
        var drawer = TFGUIPullTabPanel.me;
        var tab = new[] { drawer?.TheLargeTab, drawer?.TheSmallerTab }.FirstOrDefault(each => each is not null && Aim.At(each) is not null);
        PressWidget(tab ?? throw new OutOfReach("the drawer's tab does not show"));
    }

    public override void OpenPauseMenu() => PressButtonFor(nameof(TFGUI.MenuPauseGame));

    public override void OpenMap() => PressButtonFor(nameof(TFGUI.MapClicked));

    public override void GoBack() => PressButtonFor(
        nameof(TutorialPopup.ClosePopup),
        nameof(TFGUIOverlay.FlushIntoOverlayLimbo),
        nameof(TFGUI.OverlayBackClicked),
        nameof(TFGUIOverlay.TryPopOverlay),
        nameof(TFGUIOverlay.CloseOverlay));

    /// <summary>Where on the screen a led piece should be in each frame, until it is there or out of hand.</summary>
    protected IEnumerable<Vector2> Trail(SceneObject piece, IEnumerable<Vector2> way)
    {
        var place = piece.Position.XY();
        foreach (var point in way)
        {
            while (place != point && IsInHand(piece))
            {
                place = Vector2.Distance(place, point) <= LeadStep ? point : place + (point - place).Normalised() * LeadStep;
                yield return Game.ToScreen(place);
            }
        }
    }

    protected abstract void PressAt(Vector2 point);

    protected abstract void Swipe(Vector2 from, Vector2 to);

    /// <summary>A spot on the widget, once any list that holds it has been scrolled there.</summary>
    protected Vector2 Reveal(SceneObject widget)
    {
        for (var tries = 0; tries < MostScrolls && Aim.At(widget) is null; tries++)
        {
            if (widget.GetInParents<ScrollView>()?.Viewport?.ScreenArea is { } view && widget.Get<WidgetRect>() is { } rect)
            {
                var pull = Vector2.Clamp(view.Centre - rect.ScreenArea.Centre, view.Size * -0.4f, view.Size * 0.4f);
                Swipe(view.Centre, view.Centre + pull);
            }

            Game.Wait(0.3f);
        }

        return Aim.At(widget) ?? throw new OutOfReach($"\"{widget.Name}\" cannot be pressed anywhere on the screen");
    }
}
