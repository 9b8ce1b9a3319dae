/*
 * Covers four unrelated widgets: a panel that glides between two places, pictures with lettering
 * in several languages, the vignette, and a menu button that is disabled during scripted scenes.
 * The tests share no helper or field; each starts its own session and moves time on by hand. In
 * the panel and button tests the length of the waits matters, because they look at states halfway
 * through.
 */
using Farrowby.Game.Tests.Room;

namespace Farrowby.Game.Tests.Ui;

public sealed class SmallWidgetTests
{
    [Fact]
    public void APanelThatIsHiddenWhileItGlidesInArrivesFirst()
    {
        var game = RoomSessions.YardWith(objects: """
            Out: { at: [4, 0] }, In: { at: [2, 0] },
            Panel: { TFGUIPositionBlender: { Body: ., Origin: In, Hidden: Out, StartHidden: true, bVisiblity: false } }
            """);
        var panel = game.Find("Panel");
        var blender = panel.Get<TFGUIPositionBlender>()!;

        blender.Show(true);
        game.Wait(0.5f);
        blender.Show(false);
        game.Wait(0.5f);
        // The call to hide came 0.5 s ago, yet the panel is at In (x = 2): it finishes its way in
        // before it turns back to Out (x = 4).
        Assert.Equal(2f, panel.Position.X, 0.1f);

        game.Wait(1.2f);
        Assert.Equal(4f, panel.Position.X, 0.01f);
    }

    /// <summary>
    /// In French the sour label falls back to the English picture, although a French object exists
    /// in the scene; the ale label has its own French one.
    /// </summary>
    [Theory]
    [InlineData("DE", "text_sourDE", "text_aleDE")]
    [InlineData("FR", "text_sourEN", "text_aleFR")]
    public void LetteredPicturesFollowTheTextLanguage(string language, string sour, string ale)
    {
        var game = Fixture.Play(Fixture.Shed);
        PersistentObject.Get<PersistentScript>().SetTheSystemLanguage(language);
        var bottles = game.World.Create("Bottles");
        foreach (var name in new[] { "text_sourEN", "text_sourDE", "text_sourFR", "text_aleEN", "text_aleDE", "text_aleFR" })
        {
            // Only the English pictures start enabled, so the German case shows that the scripts
            // switch pictures off as well as on.
            game.World.Create(name, bottles).Add<Image>().Enabled = name.EndsWith("EN", StringComparison.Ordinal);
        }

        bottles.Add<SourJimLocalizerScript>();
        bottles.Add<WhiteAleLocalizerScript>();
        game.Step(2);

        Assert.Equal([sour, ale], bottles.Children.Where(label => label.Get<Image>()!.Enabled).Select(label => label.Name));
    }

    [Fact]
    public void TheVignetteIsMadeOnceHoweverOftenItIsSwitched()
    {
        var game = Fixture.Play();
        var presenter = Gui.lastGUI!;

        presenter.ActivateSpriteVignette();
        presenter.DeactivateSpriteVignette();
        presenter.ActivateSpriteVignette();
        presenter.ActivateSpriteVignette();

        // Single fails if a later activation made another vignette, and Active shows that the last
        // switch took effect.
        Assert.True(Assert.Single(game.Camera.Children, part => part.Name.Contains("Vignette")).Active);
    }

    [Fact]
    public void AMenuButtonRestsDimThroughAScriptedSceneAndKeepsItsFlashForAfterwards()
    {
        var game = Fixture.Play(Fixture.Shed);
        var button = game.World.Create("Menu").Add<Button>();
        // Kept from before the disabler is added, as the measure for the dimmed and the restored
        // colours.
        var regular = button.Colours;
        var disabler = button.Owner.Add<MenuButtonDisabler>();
        disabler.alsoChangeTransparency = true;
        game.Step(2);

        BackgroundEventsClass.BlockTouchEventsForScript = true;
        // Asked for while the scene blocks input, so the flash has to wait.
        disabler.FlashButton();
        game.Wait(1f);
        Assert.False(button.Interactable);
        // Only the normal colour changes, to half its alpha: 1 would become 0.5.
        Assert.Equal(regular with { Normal = regular.Normal.WithAlpha(regular.Normal.A / 2f) }, button.Colours);

        BackgroundEventsClass.BlockTouchEventsForScript = false;
        game.Step();
        Assert.True(button.Interactable);
        Assert.Equal(regular, button.Colours);

        // The flash begins only after the block is lifted: 0.75 s later the button has its
        // highlighted colour, and after another 1.5 s its regular one.
        game.Wait(0.75f);
        Assert.Equal(regular.Highlighted, button.Colours.Normal);
        game.Wait(1.5f);
        Assert.Equal(regular, button.Colours);
    }
}
