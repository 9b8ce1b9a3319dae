/*
 * Adds steps to GameSession that choose between tap and click when they are called, so one test
 * body can serve both kinds of input. The steps build on each other: Combine uses two items,
 * UseItem opens the drawer and points at the item, and the pointing ends in the Hit that takes a
 * point and then waits 0.1 s. Open goes round the pointing and requests an overlay directly.
 */
namespace Farrowby.Game.Tests.Ui;

/// <summary>What a player does to the interface, with a mouse or a finger as the profile has it.</summary>
internal static class Hands
{
    public const string CloseUp = "Toolbox";

    public static IEnumerable<string> ItemsInBar => TFGUI.GetInventoryList()!.Entries.Select(entry => entry.HoverString);

    public static GameSession Carrying(bool touch, params string[] items)
    {
        var game = Fixture.Play(Fixture.Shed, touch);
        foreach (var item in items)
        {
            FunctionCalls.lastFunctionCalls!.CollectToInventoryDirectlyAndDontNotify(item);
        }

        game.Step(2);
        return game;
    }

    public static void Hit(this GameSession game, string name) => game.Hit(game.PointOn(name));

    public static void Hit(this GameSession game, Vector2 point)
    {
        if (PersistentScript.TouchPlatform)
        {
            game.Tap(point);
        }
        else
        {
            game.Click(point);
        }

        game.Wait(0.1f);
    }

    public static string DrawerTab => PersistentScript.TouchPlatform ? "LargeTab" : "SmallerTab";

    public static void OpenDrawer(this GameSession game)
    {
        game.WaitUntil(() => game.PlayerHasControl);
        if (!TFGUI.InventoryPanelOpened())
        {
            // A tab that is still unseated is not hit; the wait comes first.
            game.WaitUntil(() => !TFGUIPullTabPanel.me!.bUnseated);
            game.Hit(DrawerTab);
            game.WaitUntil(TFGUI.InventoryPanelOpened, 1f);
        }
    }

    public static Vector2 PointOnItem(this GameSession game, string item) =>
        game.PointOn(TFGUI.GetInventoryList()!.FindElementWithHoverString(item)!.Owner);

    public static void UseItem(this GameSession game, string item)
    {
        game.OpenDrawer();
        // Read before the item is hit, since the hit can change which item is active. On touch the
        // first item of Combine goes through the "Hand" marker, while the second meets an active
        // item and needs no marker.
        var throughMarker = PersistentScript.TouchPlatform && !PersistentScript.IsInventoryItemActiveStatic();
        game.Hit(game.PointOnItem(item));
        if (throughMarker)
        {
            game.Hit("Hand");
        }
    }

    public static void Combine(this GameSession game, string item, string with)
    {
        game.UseItem(item);
        game.UseItem(with);
    }

    public static void Open(this GameSession game, string overlay)
    {
        // A request made while another overlay is up can return false, so close or park that one
        // first.
        Assert.True(TFGUI.LoadAndShowOverlayFromResources(overlay));
        game.Wait(0.1f);
        Assert.Equal(overlay, TFGUI.CurrentOverlay?.Name);
    }

    public static void WaitForTheQueue(this GameSession game) =>
        game.WaitUntil(() => PersistentObject.Get<BackgroundEventsClass>().QueueIsIdle && game.PlayerHasControl, 90f);
}
