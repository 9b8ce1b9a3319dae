namespace Farrowby.Dev.Playing;

/// <summary>What the mouse and the finger have in common: they press spots of the screen.</summary>
public abstract class PointerHands(GameSession game) : Hands(game)
{
    private const int MostScrolls = 40;
    private const float LeadStep = 0.05f;

    // Farther than the camera pans in the frames between aiming and pressing.
    private const float OpenGroundMargin = 40f;

    private static readonly Vector2[] Around =
        [new(OpenGroundMargin, 0), new(-OpenGroundMargin, 0), new(0, OpenGroundMargin), new(0, -OpenGroundMargin)];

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
        bool IsGround(Vector2 point) => screen.Contains(point) && Aim.IsGround(world, point);

        // As a player does, she is sent by a press on open ground, not on the edge of a hotspot that a panning camera
        // can slide under the pointer before the press lands; nearby, or else any ground that shows.
        bool IsOpenGround(Vector2 point) => IsGround(point) && Around.All(step => IsGround(point + step));
        var ground = new (float Reach, Func<Vector2, bool> Test)[]
            {
                (1f, IsOpenGround), (100f, IsOpenGround), (1f, IsGround), (100f, IsGround), (400f, IsGround), (1000f, IsGround),
            }
            .Select(look => Aim.Search(new Rect(wanted, Vector2.Zero).Inflated(look.Reach), look.Test))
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
