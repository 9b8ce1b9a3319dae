namespace Farrowby.Game.Tests.Dialogue;

public sealed class PointerAndHintTests
{
    private static Gui Presenter => PersistentObject.Get<Gui>();

    [Fact]
    public void ThePointerGlowsOverThingsPointsAtExitsAndKeepsItsItemThroughABlock()
    {
        var game = Fixture.Play(Fixture.Shed);
        var calls = PersistentObject.Get<FunctionCalls>();
        var cursor = game.World.Input.Cursor;

        game.MoveMouse(game.PointOn("Shelf"));
        game.Wait(1);
        Assert.Same(Presenter.RegularGlowingCursor!, cursor.Picture);

        game.Find("Door").Get<ObjectInteractive>()!.ExitVector = new Vector3(0, 0, 150);
        game.MoveMouse(game.PointOn("Door"));
        game.Wait(1);
        Assert.Same(Presenter.HandLeftDownCursor!, cursor.Picture);

        game.MoveMouse(new Vector2(960, 900));
        calls.CollectToInventoryDirectly(Fixture.Stick);
        calls.SetInventoryAndIcon(Fixture.Stick);
        calls.BlockInputForSeconds(1);
        game.Wait(0.5f);
        Assert.Same(Presenter.InactiveCursor!, cursor.Picture);
        game.Wait(1);
        Assert.Same(Presenter.GetRegularCursor(Fixture.Stick)!, cursor.Picture);

        calls.RemoveFromInventory(Fixture.Stick);
        Assert.Same(Presenter.RegularCursor!, cursor.Picture);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHotspotsNameGoesAsACoverClosesOverTheRoom(bool pressed)
    {
        var game = Fixture.Play(Fixture.Shed);
        game.MoveMouse(game.PointOn("Shelf"));
        game.Wait(1.5f);
        Assert.NotEmpty(TFGUI.me!.SceneText!.Text);
        if (pressed)
        {
            game.Click(game.PointOn("Shelf"));
            game.Wait(0.2f);
        }

        TFGUI.StartTransition(TFGUI.TransitionTypes.iris, 1, fadeOut: true);
        game.Wait(0.3f);
        Assert.Empty(TFGUI.me.SceneText.Text);

        game.Wait(1.5f);
        Assert.Empty(TFGUI.me.SceneText.Text);
    }

    [Fact]
    public void HintsMarkEachHotspotOnceAndGoAwayAgain()
    {
        var game = Fixture.Play();
        game.Find("Well").Get<ObjectInteractive>()!.DontShowHotspot = true;
        PersistentObject.Get<FunctionCalls>().MakeInvisible(Fixture.String);

        Presenter.HintHighlight();
        game.Wait(2);
        Presenter.HintHighlight();
        Assert.Equal(2, Count(game, Presenter.TheX));
        Assert.Equal(1, Count(game, Presenter.TheArrowAsHint));
        Assert.Equal(1, Count(game, Presenter.ChatHint));

        game.Wait(2);
        Assert.Equal(0, Count(game, Presenter.TheX));
        Assert.False(Presenter.deactivateHints);
    }

    [Fact]
    public void ALevelChangeForgetsTheHintsOfTheRoomLeft()
    {
        var game = Fixture.Play();
        Presenter.HintHighlight();
        PersistentObject.Get<FunctionCalls>().DoLevelLoad(Fixture.Shed);

        game.WaitUntil(() => game.World.Level != Fixture.Yard);
        Assert.False(Presenter.HasPendingCall());

        game.WaitUntil(() => game.World.Level == Fixture.Shed);
        game.Settled();
        Presenter.HintHighlight();
        Assert.Equal(1, Count(game, Presenter.TheX));
    }

    private static int Count(GameSession game, Template? marker) =>
        game.World.Roots.Count(root => root.Name == marker!.Name + SceneObject.CloneSuffix);
}
