/*
 * Covers two matters of timing in level 20: a stopped song must fade out and leave its sound
 * source fit for use again, and two presses on the coffee machine without a pause must give one
 * drink.
 */
using Farrowby.Game.Rooms.Act2.TeaShop;

namespace Farrowby.Game.Tests.Route;

public sealed class TeaShopTests
{
    [Fact]
    public void TheSongFadesFromTheShellAndCanBeHeardAgain()
    {
        var game = Excerpts.Play("given level 20\nwait 1").Game;
        var shell = game.Find("Conchita").Get<SoundSource>()!;
        PersistentObject.Get<EffectsPlayer>().PlaySprySound("verse_01");

        game.Find("Nancy").Get<TeaShopNancyScript>()!.StopSong();
        game.Wait(2.5f);
        // Partway through the fade the volume is near half. After the stop it must be back at 1,
        // or the next song from this shell would start too quietly to hear.
        Assert.True(shell.IsPlaying);
        Assert.InRange(shell.Volume, 0.4f, 0.6f);

        game.Wait(3);
        Assert.False(shell.IsPlaying);
        Assert.Equal(1, shell.Volume);
    }

    [Fact]
    public void TwoButtonsPressedTogetherGiveOneDrink()
    {
        var player = Excerpts.Play("given level 20\ngiven flag nancyGroupie\nuse \"CoffeeMachine\"");
        var panel = player.Game.Find("CoffeeMachineOverlay").Get<CoffeeMachinePanel>()!;

        // Nothing runs between the presses, so the panel itself has to refuse the second.
        panel.Press("Cocoa");
        panel.Press("Sober");
        player.Settle();

        Assert.True(ObjectInteractive.theCalls.ObjectIsInInventory("Cocoa"));
        Assert.False(ObjectInteractive.theCalls.ObjectIsInInventory("Sober"));
    }
}
