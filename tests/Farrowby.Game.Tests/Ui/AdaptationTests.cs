/*
 * Checks how the interface adapts to the shape of the screen and to the player's settings, and how
 * its buttons and dial respond. Each test starts a room, changes a setting or sends input, and
 * reads the resulting widgets from TFGUI or the world. Settings are also switched back, since the
 * first state has to return exactly.
 */
namespace Farrowby.Game.Tests.Ui;

public sealed class AdaptationTests
{
    /// <summary>
    /// A 16:9 screen needs no bars, a squarer one gets them only above and below, and a wider one
    /// only at the sides.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 0f, 0f)]
    [InlineData(1024, 768, 190f, 0f)]
    [InlineData(2520, 1080, 0f, 315f)]
    public void BarsFrameOtherScreenShapes(int width, int height, float topBar, float sideBar)
    {
        GameSession.InRoom(Fixture.Shed, Fixture.Options() with { ScreenSize = (width, height) });

        Assert.Equal(topBar, TFGUI.me!.TopBar!.Height, 0.1f);
        Assert.Equal(sideBar, TFGUI.me.LeftBar!.Width, 0.1f);
    }

    [Fact]
    public void LargeButtonsCanBeSwitchedOffAgain()
    {
        var game = Fixture.Play(Fixture.Shed);
        var frame = game.World.Create("Frame");
        frame.Position = new Vector3(10f, 20f, 0f);
        frame.Add(new FrameScaler { Factor = 1f, FactorOnEnableLargeButtons = 1.5f, ChangeXPosOnLargeButtons = 30 });
        var buttons = game.Find("RightButtons");

        PersistentScript.LargeButtons = true;
        game.Step(3);
        // The position moves by the scaler's own offset, 10 + 30 = 40.
        Assert.Equal((1.5f, 40f), (frame.LocalScale.X, frame.Position.X));
        Assert.True(buttons.LocalScale.X > 1f);

        PersistentScript.LargeButtons = false;
        game.Step(3);
        // The frame must return to 10 itself; a shift applied again in each frame would show up
        // here.
        Assert.Equal((1f, 10f, 1f), (frame.LocalScale.X, frame.Position.X, buttons.LocalScale.X));
    }

    [Fact]
    public void TheDyslexiaFontComesAndGoesWithItsSize()
    {
        Fixture.Play(Fixture.Shed);
        var text = TFGUI.me!.SceneText!;
        var (font, size) = (text.Font, text.FontSize);

        PersistentScript.UseReplacementFont = 1;
        TFGUI.ChangeFontStyleDyslexic();
        Assert.Contains("ysl", text.Font!.Name);
        // The cast drops the fraction: a size of 36 would become 28, not 29.
        Assert.Equal((int)(size * 0.8f), text.FontSize);

        PersistentScript.UseReplacementFont = 0;
        TFGUI.ChangeFontStyleDyslexic();
        // The size must come back as it was. Dividing the smaller one by 0.8 would not do, as 28 /
        // 0.8 gives 35 and not 36.
        Assert.Equal((font, size), (text.Font, text.FontSize));
    }

    [Fact]
    public void CornerButtonsAreInertDuringAScene()
    {
        var game = Fixture.Play(Fixture.Shed);
        var button = game.Find("PauseButton").Get<Button>()!;

        FunctionCalls.lastFunctionCalls!.BlockTouchEvents();
        game.Step(2);
        Assert.False(button.Interactable);

        FunctionCalls.lastFunctionCalls.UnblockTouchEvents();
        game.Step(2);
        Assert.True(button.Interactable);
    }

    /// <summary>
    /// Notches lie 30 apart, so 45 is the halfway mark between these two: 44 falls back to 30 and
    /// 46 goes on to 60.
    /// </summary>
    [Theory]
    [InlineData(44f, 30f)]
    [InlineData(46f, 60f)]
    public void TheDialShowsItselfOffOnceAndSnapsToANotch(float turned, float notch)
    {
        var game = Fixture.Play(Fixture.Shed);
        var dial = game.World.Create("Dial").Add<TFGUIDraggableWheel>();
        game.WaitUntil(() => TFPlayerPrefs.GetInt(Flags.ChartExplained) == 1, 3f);

        dial.OnBeginDrag(new PointerEvent { Position = new Vector2(5000f, 0f) });
        dial.OnDrag(new PointerEvent { Position = new Vector2(5000f, turned) });
        dial.EndDrag();
        game.Wait(2f);

        // The remainder makes angles a full turn apart equal. For notch 30 the target is -30, and
        // a dial reading 330 differs from it by 360, which leaves 0.
        Assert.Equal(0f, MathF.IEEERemainder(dial.Owner.Angles.Z - (notch - 60f), 360f), 0.1f);
    }
}
