/*
 * Checks buttons, toggles and text fields by feeding input to a WidgetBench, which builds a world
 * from the YAML it is given. Handlers named Note in that YAML record events, and TakeEvents
 * returns those since it was last asked, separated by spaces. The tests compare these events with
 * the selection and the state of the widgets.
 */
namespace Farrowby.Engine.Tests.Widgets;

public sealed class ControlTests
{
    /// <summary>
    /// Dead lies between Top and Low but cannot be used, so moving down has to pass over it. Cover
    /// fills the screen and does nothing until a test activates it.
    /// </summary>
    private const string Menu = """
        Top: { at: [0, 200], WidgetRect: { Size: [90, 90] }, Image: , Button: { OnClick: Note(top) } }
        Dead: { WidgetRect: { Size: [90, 90] }, Image: , Button: { Interactable: false } }
        Low: { at: [0, -200], WidgetRect: { Size: [90, 90] }, Image: , Button: { OnClick: Note(low) } }
        Cover: { active: false, WidgetRect: { Margin: [0, 0, 0, 0] }, Image: }
        """;

    [Fact]
    public void KeysAndPadsMoveOverUsableControlsAndConfirm()
    {
        var bench = new WidgetBench(Menu);

        // The first Down selects Top and the second goes past Dead to Low; the third finds nothing
        // further and stays, so Return gives low. The stick then moves up to Top again.
        bench.Press(Key.Down, Key.Return, Key.Down, Key.Down, Key.Return);
        bench.Do(
            new InputEvent.PadAttach(1, "pad"),
            new InputEvent.PadStickMove(1, PadStick.Left, Vector2.UnitY),
            new InputEvent.PadButtonChange(1, PadButton.South, true));

        Assert.Equal("top low top", bench.TakeEvents());
    }

    [Fact]
    public void ControlsUnderABackdropAreOutOfReachForKeys()
    {
        var bench = new WidgetBench(Menu);
        bench.Get<Button>("Top").Select();
        bench["Cover"].Active = true;

        bench.Press(Key.Return, Key.Down);

        // Return gives no event and Down does not move, yet Top stays selected beneath the cover.
        Assert.Equal(("", "Top"), (bench.TakeEvents(), bench.World.Widgets.Selected?.Name));
    }

    [Fact]
    public void InTheSceneNavigationAdvancesStrictlyAndNeverOntoAWidget()
    {
        var world = new WidgetBench(Menu).World;
        Vector3[] places = [new(1, 1, 22), new(1, 1, 21), new(3, 1, 22), new(2, 9, 22)];
        var points = places.Select(place =>
        {
            var point = world.Create("point").Add<Selectable>();
            point.Owner.Position = place;
            return point;
        }).ToList();

        // Towards X, (3, 1, 22) wins over (2, 9, 22), which lies far off to the side. Going the
        // other way finds nothing: the point at the same x is no advance, and the buttons of Menu
        // are not considered.
        Assert.Same(points[2], points[0].NextTowards(Vector3.UnitX));
        Assert.Same(points[3], points[0].NextTowards(Vector3.UnitY));
        Assert.Null(points[0].NextTowards(-Vector3.UnitX));
        Assert.Null(points[2].NextTowards(Vector3.UnitX));
    }

    [Fact]
    public void AGroupKeepsExactlyOneToggleOn()
    {
        var bench = new WidgetBench("""
            Group:
              ToggleGroup:
              children:
                A: { WidgetRect: { Size: [90, 90] }, Image: , Toggle: { IsOn: true, OnChanged: Note, OnChosen: Note(a) } }
                B: { at: [200, 0], WidgetRect: { Size: [90, 90] }, Image: , Toggle: { Mark: Tick, OnChosen: Note(b) } }
            Tick: { Image: }
            """);
        Assert.False(bench.Get<Image>("Tick").Enabled);

        bench.Click("B");
        bench.Click("B");
        // Switching B on turns A off, which notes False, and then B notes b. The second click
        // changes nothing, as a group must keep one on, and does not repeat the choice.
        Assert.Equal(("False b", true), (bench.TakeEvents(), bench.Get<Image>("Tick").Enabled));

        // Setting A silently raises no event, but the group's rule still holds and B goes off.
        bench.Get<Toggle>("A").SetSilently(true);
        Assert.Equal(("", false), (bench.TakeEvents(), bench.Get<Toggle>("B").IsOn));

        bench.Get<ToggleGroup>("Group").AllowNone = true;
        bench.Click("A");
        Assert.False(bench.Get<Toggle>("A").IsOn);
    }

    [Fact]
    public void AFieldTakesAccentsAndEditsAtItsCaretOnlyWhileSelected()
    {
        var bench = new WidgetBench("""
            Name:
              WidgetRect: { Size: [400, 60] }
              Label: { CatchesPointer: true }
              InputField: { Display: ., MaxLength: 8, OnConfirm: Note(done) }
            """);
        bench.Do(new InputEvent.Typing("early"));
        bench.Click("Name");
        Assert.True(bench.World.Input.WantsText);

        // The e and its combining accent become one é, which Backspace then removes whole. With G
        // deleted too, "röß!" is left with the caret in front, and MaxLength 8 has room for four
        // of the new characters, "¿Qué". Return confirms and ends the editing, so "late" is
        // ignored, as "early" was before the click.
        bench.Do(new InputEvent.Typing("Größe\u0301!"));
        bench.Press(Key.Left, Key.Backspace, Key.Home, Key.Delete);
        bench.Do(new InputEvent.Typing("¿Qué tal"));
        bench.Press(Key.Return);
        bench.Drag(Vector2.One, Vector2.Zero);
        bench.Do(new InputEvent.Typing("late"));

        Assert.Equal(("¿Quéröß!", "done"), (bench.Get<Label>("Name").Text, bench.TakeEvents()));
        Assert.False(bench.World.Input.WantsText);
    }
}
