/*
 * Plays mouse, touch, wheel and key input into a WidgetBench and checks what was clicked, hovered,
 * selected or scrolled. The YAML binds events to Note, so TakeEvents returns the order in which
 * they fired and clears them for the next check. Both the Button and the List tree are centred on
 * Middle, which lets a test press or drag there without looking up an area. Input goes through the
 * bench's helpers, which run a frame after every event.
 */
namespace Farrowby.Engine.Tests.Widgets;

public sealed class PointerTests
{
    /// <summary>
    /// Icon has no Button of its own, so a click on it has to reach Go, its parent. Go covers y
    /// from 490 to 590 and Panel from 240 to 840.
    /// </summary>
    private const string Button = """
        Panel:
          WidgetRect: { Size: [600, 600] }
          Image:
          EventBindings: { Enter: Note(in), Exit: Note(out) }
          children:
            Go:
              WidgetRect: { Size: [200, 100] }
              Image:
              Button: { OnClick: Note(go) }
              children:
                Icon: { WidgetRect: { Size: [20, 20] }, Image: }
        """;

    /// <summary>
    /// Two rows of 200 in a view of 200 leave 200 units to scroll. VerticalPosition is 1 at the
    /// top, where A fills the view, and 0 at the end, where B does.
    /// </summary>
    private const string List = """
        View:
          WidgetRect: { Size: [200, 200] }
          Clip:
          ScrollView: { Content: Rows }
          children:
            Rows:
              WidgetRect: { Anchor: Top }
              StackLayout:
              FitToContent:
              children:
                A: { WidgetRect: { Size: [200, 200] }, Image: , Button: { OnClick: Note(a) } }
                B: { WidgetRect: { Size: [200, 200] }, Image: , Button: { OnClick: Note(b) } }
        """;

    private static readonly Vector2 Middle = new(960, 540);

    [Fact]
    public void AClickNeedsTheLeftButtonDownAndUpOnAUsableButton()
    {
        var bench = new WidgetBench(Button);
        bench.Click("Icon");
        Assert.Equal("in go", bench.TakeEvents());
        Assert.Same(bench["Go"], bench.World.Widgets.Selected);

        // None of these may click: the wrong button, a release at y = 740, which is off Go but
        // still on Panel, and a button that is not interactable. The pointer stays on Panel
        // throughout, so "out" comes only from the last move.
        bench.Click("Go", MouseButton.Right);
        bench.Drag(Middle, new Vector2(0, 200));
        bench.Get<Button>("Go").Interactable = false;
        bench.Click("Go");
        bench.PointAt(Vector2.One);

        Assert.Equal("out", bench.TakeEvents());
        Assert.False(bench.World.Widgets.IsPointerOver);
    }

    [Theory]
    [InlineData(TouchPhase.Ended, "in go out")]
    [InlineData(TouchPhase.Cancelled, "in out")]
    public void AFingerClicksAndLeavesNoHoverBehind(TouchPhase end, string expected)
    {
        var bench = new WidgetBench(Button);

        bench.Do(new InputEvent.TouchChange(7, Middle, TouchPhase.Began), new InputEvent.TouchChange(7, Middle, end));

        Assert.Equal(expected, bench.TakeEvents());
        // The pointer still counts as over a widget in the frame that lifts the finger, and is let
        // go one step later.
        Assert.True(bench.World.Widgets.IsPointerOver);
        bench.Step();
        Assert.False(bench.World.Widgets.IsPointerOver);
    }

    [Fact]
    public void HitsRunFromFrontToBackAndAGroupCanLetThemThrough()
    {
        var bench = new WidgetBench(Button);
        Assert.Equal(["Icon", "Go", "Panel"], bench.World.Widgets.HitsAt(Middle).Select(hit => hit.Name));

        // The group covers Go and what lies below it, so Icon drops out of the hits too.
        bench["Go"].Add<WidgetGroup>().CatchesPointer = false;

        Assert.Equal(["Panel"], bench.World.Widgets.HitsAt(Middle).Select(hit => hit.Name));
    }

    [Fact]
    public void DraggingAListScrollsItWithoutClickingAndStopsAtItsEnd()
    {
        var bench = new WidgetBench(List);
        var view = bench.Get<ScrollView>("View");
        // B is centred at y = 340, below the clipped view, so this click must hit nothing and must
        // not scroll.
        bench.Click("B");
        Assert.Equal(1, view.VerticalPosition);

        bench.Drag(Middle, new Vector2(0, 50));
        // Dragging 50 up out of 200 gives 1 - 0.25 = 0.75.
        Assert.Equal(0.75f, view.VerticalPosition);

        bench.Do(new InputEvent.WheelTurn(new Vector2(0, -30)));
        // A movement of 3 units still counts as a click, while the drag of 50 before it left no
        // "a" in the log.
        bench.Drag(Middle, new Vector2(0, 3));
        Assert.Equal((0, "b"), (view.VerticalPosition, bench.TakeEvents()));

        // One row exactly fills the view, so the scrolled content has to come back by itself.
        bench["B"].Active = false;
        Assert.Equal(Middle, bench.AreaOf("A").Centre);
    }

    [Fact]
    public void TheBarShowsOnlyWhileThereIsSomethingToScroll()
    {
        // The blank first line of this text supplies the line break that List lacks at its end.
        var bench = new WidgetBench(List + """

            Bar:
              at: [120, 0]
              WidgetRect: { Size: [12, 200] }
              Image:
              ScrollBar: { View: View, Handle: Handle }
              children:
                Handle: { WidgetRect: { Size: [12, 40] }, Image: }
            """);
        bench.Step();
        Assert.Equal((true, true), (bench.Get<Image>("Bar").Enabled, bench.Get<Image>("Handle").Enabled));

        bench["B"].Active = false;
        bench.Step();

        Assert.Equal((false, false), (bench.Get<Image>("Bar").Enabled, bench.Get<Image>("Handle").Enabled));
    }

    [Fact]
    public void KeysReachAndRevealAnEntryThatIsScrolledAway()
    {
        var bench = new WidgetBench(List);

        // Nothing is selected at first; two Downs end on B, and the view scrolls until B fills it.
        bench.Press(Key.Down, Key.Down, Key.Return);

        Assert.Equal(("b", Middle), (bench.TakeEvents(), bench.AreaOf("B").Centre));
    }

    [Fact]
    public void KeysEnterAListOnlyByAnEntryThatIsInSight()
    {
        // Beside is centred at y = 350, almost level with the hidden B at 340, so choosing by
        // distance alone would pick B over A.
        var bench = new WidgetBench($"{List}\nBeside: {{ at: [300, -190], WidgetRect: {{ Size: [90, 90] }}, Image: , Button: }}");
        bench.Get<Button>("Beside").Select();

        bench.Press(Key.Left, Key.Return);

        Assert.Equal("a", bench.TakeEvents());
    }

    [Fact]
    public void AnIdleFrameAllocatesNothing()
    {
        var bench = new WidgetBench($"{Button}\n{List}\nWords: {{ Label: {{ Text: Ahoy, Outlined: true, Wraps: false }} }}");
        var list = new DrawList();
        bench.Click("A");
        // The first round lets caches and buffers fill, so that the second measures only what
        // every frame costs. The DrawList is reused for the same reason.
        RunFrames();

        var before = GC.GetAllocatedBytesForCurrentThread();
        RunFrames();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void RunFrames()
        {
            for (var frame = 0; frame < 20; frame++)
            {
                bench.Step();
                list.Begin(new Vector2(1920, 1080), 1);
                bench.World.Draw(list);
            }
        }
    }
}
