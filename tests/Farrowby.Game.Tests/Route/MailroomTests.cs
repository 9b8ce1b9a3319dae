/*
 * Checks the mailroom's lights, names, tutorials, item pictures and way out by reading the scene
 * after a few steps. The opening is tested from GameSession.InRoom with no premise, since it has
 * to play from its start; most other tests use the local Play, which skips past the talk with the
 * Zivadodoro by giving its flags.
 */
using Farrowby.Dev.Playing;
using Farrowby.Game.Rooms.Act1.Mailroom;

namespace Farrowby.Game.Tests.Route;

/// <summary>What a playthrough of the mailroom cannot see.</summary>
public sealed class MailroomTests
{
    [Fact]
    public void TheOpeningIsDarkUntilSheHasFoundTheMatches()
    {
        var game = GameSession.InRoom(Level.Mailroom);
        var lights = game.World.FindAllTagged(Tags.Light).Select(light => light.Get<Light>()!).ToList();
        // Needed because Assert.All passes on an empty collection, so a room without lights would
        // seem dark.
        Assert.NotEmpty(lights);
        Assert.All(lights, light => Assert.Equal(0, light.Intensity));

        game.WaitUntil(() => FunctionCalls.StaticGetFlag(Flags.StartSceneSeen));
        // The flag is set before the lights are fully up, so they get 2.2 seconds to reach their
        // intensity.
        game.Wait(2.2f);

        Assert.All(lights, light => Assert.InRange(light.Intensity, 1, 1.05f));
    }

    [Fact]
    public void TheGhostGoesByHisNameOnlyOnceHeHasToldIt()
    {
        var player = Excerpts.Play("""
            given level 1
            given flag startSceneSeen
            use "Bucket" ...
            """);
        var ghost = player.Game.Find(MailroomObjects.Zivadodoro).Get<ObjectInteractive>()!;
        // The same object is asked before and after the talk, so the name has to change without
        // the room being loaded again.
        Assert.Equal("Ghost", ghost.GetLocalizedName());

        player.Press(MailroomObjects.Zivadodoro, Verb.Use);

        Assert.Equal("The Zivadodoro", ghost.GetLocalizedName());
    }

    [Fact]
    public void TheTutorialAboutCombiningHandsTheTagBack()
    {
        var player = Play("""
            given item "Port Dovazuve Tag"
            use "Port Dovazuve Tag" on "Crate"
            """);
        // The hand is emptied first, so that a tag found in it later must have come from
        // dismissing the popups.
        PersistentObject.Get<FunctionCalls>().ResetActiveItemInInventory();

        player.DismissPopups();

        Assert.Equal(ItemNames.PortDovazuveTag, PersistentScript.GetActiveInventoryStatic());
    }

    [Fact]
    public void AHastyClickAfterTheGhostHasGoneDoesNotLoseHisAdvice()
    {
        var game = Play("").Game;

        PersistentObject.Get<AGSParser>().ShowDovazuveAdvice();
        game.Wait(0.5f);
        // The click falls half a second after the advice is asked for, and the overlay is looked
        // at 2 seconds later, so it must not have been lost to the click.
        game.Click(game.ToScreen(new Vector2(-3, -5)));
        game.Wait(2);

        Assert.Equal(Tutorials.OverlayOf(Tutorials.Dovazuve), TFGUI.CurrentOverlay?.Name);
    }

    [Fact]
    public void AnItemInHandIsThePointerAndGlowsWithoutPicturesOfItsOwn()
    {
        var item = Play("").Game.World.Prototype(World.Current.Load<Template>("InventoryItemPrefabs/Letter OpenerPrefab")!)
            .Get<GeneralInventoryScript>()!;

        // Both are drawn at size 60 so that their pixels can be compared one for one.
        var (plain, glowing) = (item.GetCursor()!.ToTexture(60), item.GetGlow()!.ToTexture(60));

        Assert.False(plain.IsOpaque);
        Assert.False(plain.Pixels.SequenceEqual(glowing.Pixels));
    }

    [Fact]
    public void TheAirHolesSendHerOffWithAnEmptySatchel()
    {
        var player = Play("""
            given flag CrateAddressed
            given flag StuckInCrate
            given item "Dullwich Tag"
            """);

        player.Press(MailroomObjects.Crate, Verb.Use, ItemNames.TwistedLetterOpener);
        // Waits for the cutscene's number, then looks at the last three lines alone, as others may
        // have been spoken before them.
        player.Game.WaitUntil(() => PersistentObject.Get<FunctionCalls>().GetValueForSetting(Flags.Cutscene) == 2);

        Assert.Equal([3107, 3108, 3109], player.Transcript.Lines.TakeLast(3));
        Assert.Empty(Sight.Items);
    }

    private static Player Play(string steps)
    {
        // The blank line at the end makes the text finish with a line break; without it the first
        // step appended would run into the last flag.
        const string afterZivadodoro = """
            given level 1
            given flag startSceneSeen
            given flag interactedWithBucket
            given flag talkedToZivadodoro
            given flag dZivadodoro_intro

            """;
        return Excerpts.Play(afterZivadodoro + steps);
    }
}
