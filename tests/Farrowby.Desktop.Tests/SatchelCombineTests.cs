using System.Drawing;
using Farrowby.Dev.Running;

namespace Farrowby.Desktop.Tests;

/// <summary>Two items put together inside the open satchel, in a real window worked by the X server's mouse and keys.</summary>
[Collection(HostedWorld.Collection)]
public sealed class SatchelCombineTests : IDisposable
{
    private const float FrameSeconds = 0.1f;
    private static readonly Size WindowSize = new(1280, 720);

    private readonly VirtualDesktop desktop = new(WindowSize.Width, WindowSize.Height);
    private readonly World world;
    private readonly HostedWorld hosted;

    public SatchelCombineTests()
    {
        var options = new WorldOptions { Content = new ContentLibrary(Folders.Content(chosen: null)), Storage = new MemoryStorage() };
        world = FarrowbyGame.Start(options, PlatformProfile.Desktop, Level.Start);

        // Continued at the stalls with the pills and the hot scotch in the satchel.
        TFPlayerPrefs.SetInt(Flags.CurrentLevel, Level.Stalls);
        TFPlayerPrefs.SetInt(Flags.StartSceneSeen, 1);
        TFPlayerPrefs.SetString(StateKeys.InInventory, $"{ItemNames.Pills},{ItemNames.HotScotch}");
        PersistentScript.StartMenuSeen = PersistentScript.DoingRestart = true;
        hosted = new HostedWorld(world, desktop, WindowSize);
    }

    private static bool PlayerHasControl =>
        World.Current.FirstRunning<BackgroundClassInteractive>()?.AreWalkwaysReady() == true
        && Gui.theMode == Gui.activeMode.Nothing
        && !BackgroundEventsClass.AnythingIsBlocked();

    public void Dispose()
    {
        hosted.Dispose();
        desktop.Dispose();
    }

    // The pills are picked by a click, or by Return with the pointer on them; then a click on the hot scotch puts them to it.
    [OnLinux.Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PillsPutToTheHotScotchInTheSatchelGetAnAnswer(bool pickedByReturn)
    {
        var list = OpenTheSatchel();
        MouseTo(list.FindElementWithHoverString(ItemNames.Pills)!.Owner, click: pickedByReturn ? null : 1);
        if (pickedByReturn)
        {
            // The first key lights the entry under the pointer, the second takes it.
            PressReturn();
            PressReturn();
        }

        WaitUntil(() => PersistentScript.GetActiveInventoryStatic() == ItemNames.Pills, "the pills are in hand");
        MouseTo(list.FindElementWithHoverString(ItemNames.HotScotch)!.Owner, click: 1);
        WaitUntil(TFGUI.IsBubbleActive, "she answers the pills on the hot scotch");
    }

    [OnLinux.Fact]
    public void ReturnThatHurriesHerLinesTakesNothingFromTheSatchel()
    {
        var list = OpenTheSatchel();
        MouseTo(list.FindElementWithHoverString(ItemNames.Pills)!.Owner, click: 3);
        WaitUntil(TFGUI.IsBubbleActive, "she looks at the pills");

        var held = new List<string>();
        while (TFGUI.IsBubbleActive() && held.Count < 6)
        {
            PressReturn();
            held.Add(PersistentScript.GetActiveInventoryStatic());
        }

        Assert.False(TFGUI.IsBubbleActive(), "Return hurries her lines to their end.");
        Assert.All(held, item => Assert.Equal("", item));
        Assert.Null(list.Highlighted);
    }

    // With the drawer open under the pointer, as after a pick, Escape puts the pills back as it does with the drawer shut.
    [OnLinux.Fact]
    public void EscapeWithTheSatchelOpenPutsBackTheThingInHand()
    {
        var list = OpenTheSatchel();
        MouseTo(list.FindElementWithHoverString(ItemNames.Pills)!.Owner, click: 1);
        WaitUntil(() => PersistentScript.GetActiveInventoryStatic() == ItemNames.Pills, "the pills are in hand");

        desktop.Do("key Escape");
        hosted.Frames(10, FrameSeconds);

        Assert.Equal(("", null), (PersistentScript.GetActiveInventoryStatic(), TFGUI.CurrentOverlay?.Name));
    }

    private TFGUIGenericUIList OpenTheSatchel()
    {
        WaitUntil(() => world.Level == Level.Stalls && PlayerHasControl, "the stalls can be played");
        SceneObject? Tab() =>
            TFGUIPullTabPanel.me is { } drawer
                ? new[] { drawer.TheLargeTab, drawer.TheSmallerTab }.FirstOrDefault(tab => tab is not null && Aim.At(tab) is not null)
                : null;
        WaitUntil(() => Tab() is not null, "the satchel's tab shows");
        MouseTo(Tab()!, click: 1);
        WaitUntil(TFGUI.InventoryPanelOpened, "the satchel is open");
        var list = TFGUI.GetInventoryList()!;
        WaitUntil(() => list.OutOfGracePeriod, "the satchel takes clicks");
        return list;
    }

    private void PressReturn()
    {
        desktop.Do("key Return");
        hosted.Frames(10, FrameSeconds);
    }

    private void MouseTo(SceneObject target, int? click = null) =>
        MouseTo(Aim.At(target) ?? throw new InvalidOperationException($"{target.Name} cannot be hit."), click);

    /// <summary>Moves the server's mouse to a point of the game's screen, y up, and lets the game see it.</summary>
    private void MouseTo(Vector2 point, int? click = null)
    {
        var scale = WindowSize.Width / world.Screen.Size.X;
        desktop.Do($"mousemove {(int)(point.X * scale)} {(int)((world.Screen.Size.Y - point.Y) * scale)}" + (click is { } button ? $" click {button}" : ""));
        hosted.Frames(5, FrameSeconds);
    }

    private void WaitUntil(Func<bool> condition, string expectation) => hosted.FramesUntil(condition, expectation, FrameSeconds);
}
