/*
 * Opens the office door while the room's stopDoorTimer is set and checks that the draught still
 * comes.
 */
using Farrowby.Dev.Playing;
using Farrowby.Game.Rooms.Act2.Office;

namespace Farrowby.Game.Tests.Route;

public sealed class OfficeTests
{
    [Fact]
    public void TheDraughtComesHoweverSoonAfterATalkTheDoorIsOpened()
    {
        var player = Excerpts.Play("""
            given level 13
            given flag gameMellyWon
            given flag doorVisible
            wait 1
            """);
        ((VanZandtOfficeBG)Sight.Room!).stopDoorTimer = true;

        player.Game.Find("Exit").Get<VanZandtOfficeExitScript>()!.Interact();

        // The draught is recognised by this preference turning 1, for which 15 seconds are
        // allowed.
        Assert.True(player.Game.TryWaitUntil(() => TFPlayerPrefs.GetInt(Flags.LightingCandle) == 1, 15));
    }
}
