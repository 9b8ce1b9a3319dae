/*
 * Works the dialogue options with keys and mouse sent through the X server, and compares the
 * option the list holds as highlighted with the one drawn lit on the screen. The constructor
 * prepares preferences that continue the game at the stalls, then hosts the world in a window on
 * its own virtual desktop. Each test opens the conversation with StartTalking and then alternates
 * input with hosted frames, in which the game reacts to it. LitOptions reads the desktop's pixels,
 * so a highlight that is set but not drawn fails as well.
 */
using System.Drawing;
using Farrowby.Dev.Running;

namespace Farrowby.Desktop.Tests;

/// <summary>Return and the arrow keys at Cavendish's options, in a real window worked by the X server's mouse and keys.</summary>
[Collection(HostedWorld.Collection)]
public sealed class ChoiceKeysTests : IDisposable
{
    private const float FrameSeconds = 0.1f;
    private static readonly Size WindowSize = new(1280, 720);

    private readonly VirtualDesktop desktop = new(WindowSize.Width, WindowSize.Height);
    private readonly World world;
    private readonly HostedWorld hosted;

    public ChoiceKeysTests()
    {
        var options = new WorldOptions { Content = new ContentLibrary(Folders.Content(chosen: null)), Storage = new MemoryStorage() };
        world = FarrowbyGame.Start(options, PlatformProfile.Desktop, Level.Start);
        // These are set before the host exists, so that its frames lead from the start level to
        // the stalls without the start menu or the start scene.
        TFPlayerPrefs.SetInt(Flags.CurrentLevel, Level.Stalls);
        TFPlayerPrefs.SetInt(Flags.StartSceneSeen, 1);
        PersistentScript.StartMenuSeen = PersistentScript.DoingRestart = true;
        hosted = new HostedWorld(world, desktop, WindowSize);
    }

    private static TFGUIGenericUIList List => TFGUI.me!.DialogChoices!;

    /// <summary>
    /// Before a room is running the first part yields null, which the comparison turns into false,
    /// so this can be polled from the start.
    /// </summary>
    private static bool PlayerHasControl =>
        World.Current.FirstRunning<BackgroundClassInteractive>()?.AreWalkwaysReady() == true
        && Gui.theMode == Gui.activeMode.Nothing
        && !BackgroundEventsClass.AnythingIsBlocked();

    private static string SaidNow => TFGUI.Bubble?.Owner.GetInChildren<Label>()?.Text ?? "";

    public void Dispose()
    {
        // The hosted window lives on the virtual desktop, so it goes first.
        hosted.Dispose();
        desktop.Dispose();
    }

    // Pressed to hurry his greeting and let go once the options are up, Return counts there for nothing.
    [OnLinux.Fact]
    public void AReturnHeldFromHisLineIntoTheOptionsCountsForNothingThere()
    {
        StartTalking();
        // Only the press is sent, so the key stays down through all the frames of the wait.
        desktop.Do("keydown Return");
        WaitUntil(OptionsTakeKeys, "the options are up");
        desktop.Do("keyup Return");
        hosted.Frames(5, FrameSeconds);
        Assert.Equal((null, false, ""), (Highlighted, List.PickHappened, LitOptions()));

        // With nothing highlighted, the first Return only lights option 0; it takes a second one
        // to pick it.
        PressKey("Return");
        Assert.Equal((0, "0"), (Highlighted, LitOptions()));
        PressKey("Return");
        WaitUntil(TFGUI.IsBubbleActive, "she asks");
        Assert.Equal("What's your secret?", SaidNow);
    }

    // The pointer left resting where an option was clicked points at nothing in the next list; then the mouse and the keys
    // move one highlight between them, and Return takes the option that is lit.
    [OnLinux.Fact]
    public void OneOptionAtATimeIsLitAndReturnTakesThatOne()
    {
        StartTalking();
        WaitUntil(OptionsTakeKeys, "the options are up");
        MouseTo(List.FindElementWithHoverString("Can I get you anything?")!.Owner, click: true);
        // The old list must be seen to go first, or the next wait could be met at once by the list
        // just clicked.
        WaitUntil(() => !TFGUI.IsDialogueChoiceActive(), "she asks for something to bring him");
        WaitUntil(OptionsTakeKeys, "the options are up again");
        hosted.Frames(5, FrameSeconds);
        // This proves that the pointer does rest on an entry, so the missing highlight below is
        // not due to a pointer that lies elsewhere.
        Assert.Contains(List.Entries, entry => entry.PointerIsOn);
        Assert.Equal((null, ""), (Highlighted, LitOptions()));

        PressKey("Return");
        Assert.Equal((0, "0"), (Highlighted, LitOptions()));

        MouseTo(List.Entries[1].Owner);
        Assert.Equal((1, "1"), (Highlighted, LitOptions()));

        // Down goes on from the option the mouse lit, 1 to 2, and not from option 0, which the
        // keys lit before.
        PressKey("Down");
        Assert.Equal((2, "2"), (Highlighted, LitOptions()));

        // Read before the press, while the list still holds these options.
        var lit = List.Entries[2].HoverString;
        PressKey("Return");
        WaitUntil(TFGUI.IsBubbleActive, "she asks");
        Assert.Equal(lit, SaidNow);
    }

    // The index of the option under the keys' highlight.
    private static int? Highlighted => List.Highlighted is { } lit ? List.Entries.ToList().IndexOf(lit) : null;

    private bool OptionsTakeKeys() => TFGUI.IsDialogueChoiceActive() && List.OutOfGracePeriod;

    // The options drawn in the highlight's gold rather than the paper white of the others, as the screen shows them.
    private string LitOptions()
    {
        var screen = desktop.Screen();
        var scale = WindowSize.Width / world.Screen.Size.X;
        // An option is lit when more of its samples are gold than white; one with neither is not.
        // Two lit options would give a text such as "1 2" and fail the comparison.
        return string.Join(' ', List.Entries.Select((entry, index) => (Gold: Count(entry, IsGold), White: Count(entry, IsWhite), index))
            .Where(counts => counts.Gold > counts.White)
            .Select(counts => counts.index));

        int Count(TFGUIGenericUIListElement entry, Func<Color, bool> kind)
        {
            var area = entry.Get<WidgetRect>()!.ScreenArea;
            var (left, right) = ((int)(area.Min.X * scale), (int)(area.Max.X * scale));
            // The game's y runs up and the screen's runs down, so the area's upper edge gives the
            // first row. At scale 1 and a height of 720, an area from 100 to 140 covers rows 580
            // to 620.
            var (top, bottom) = ((int)((world.Screen.Size.Y - area.Max.Y) * scale), (int)((world.Screen.Size.Y - area.Min.Y) * scale));
            var count = 0;
            // Steps of two both ways read about a quarter of the pixels.
            for (var y = top; y < bottom; y += 2)
            {
                for (var x = left; x < right; x += 2)
                {
                    count += kind(screen(x, y)) ? 1 : 0;
                }
            }

            return count;
        }

        // Blue keeps the two kinds apart, below 130 for gold and above 190 for white. Blended
        // pixels in between count for neither.
        static bool IsGold(Color colour) => colour is { R: > 220, G: > 150, B: < 130 };
        static bool IsWhite(Color colour) => colour is { R: > 220, G: > 220, B: > 190 };
    }

    private void StartTalking()
    {
        WaitUntil(() => world.Level == Level.Stalls && PlayerHasControl, "the stalls can be played");
        FunctionCalls.lastFunctionCalls!.QueueDoDialogue("dCavendish_root");
        WaitUntil(TFGUI.IsBubbleActive, "Cavendish greets her");
    }

    private void PressKey(string key)
    {
        desktop.Do($"key {key}");
        hosted.Frames(5, FrameSeconds);
    }

    private void MouseTo(SceneObject target, bool click = false)
    {
        var point = Aim.At(target) ?? throw new InvalidOperationException($"{target.Name} cannot be hit.");
        var scale = WindowSize.Width / world.Screen.Size.X;
        // The move and the click go out as one command, so no frame is asked for between them.
        desktop.Do($"mousemove {(int)(point.X * scale)} {(int)((world.Screen.Size.Y - point.Y) * scale)}" + (click ? " click 1" : ""));
        hosted.Frames(5, FrameSeconds);
    }

    private void WaitUntil(Func<bool> condition, string expectation) => hosted.FramesUntil(condition, expectation, FrameSeconds);
}
