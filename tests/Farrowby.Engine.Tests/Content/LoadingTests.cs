/*
 * Checks how YAML in content files becomes objects, components and bindings, and how faults in it
 * are reported. The components declared first give the loader properties and methods of various
 * types to fill and call. The tests write files into a TempContent, mostly play them as a room,
 * and compare the loaded objects, or else the file, line and wording of the ContentException.
 */
namespace Farrowby.Engine.Tests.Content;

/// <summary>
/// Filled from a list by position or from a mapping by name. Days may be left out, but a missing
/// Port is a fault.
/// </summary>
public sealed record Stop(string Port, int Days = 1);

public sealed class Parcel : Component
{
    public Vector3 Size { get; set; }

    public Colour Ink { get; set; }

    public DayOfWeek Due { get; set; }

    public IReadOnlyList<Stop> Route { get; set; } = [];

    public Diary? Clerk { get; set; }

    public SceneObject? Label { get; set; }

    public TextFile? Letter { get; set; }

    public Binding Opened { get; set; } = Binding.None;

    /// <summary>
    /// A parameter that may be null does not make the argument optional: a bare Weigh is refused
    /// when the event brings only true.
    /// </summary>
    public void Weigh(float? grams) => Size = new Vector3(grams ?? 0);

    public void Seal(bool tightly) => Enabled = tightly;

    public void Address(SceneObject to) => Label = to;

    /// <summary>
    /// Shares its short name with the class below, so that the key Namesake fits two components and
    /// is refused instead of one being picked.
    /// </summary>
    public sealed class Namesake : Component;
}

public sealed class Namesake : Component;

public class Bag : Component
{
    public int Straps { get; set; }

    public virtual string Clasp { get; set; } = "";
}

public sealed class Satchel : Bag
{
    public int Pockets { get; set; }

    /// <summary>
    /// Overrides the base's property, so the key clasp has to settle on one property although two
    /// classes declare it.
    /// </summary>
    public override string Clasp { get; set; } = "";
}

public sealed class LoadingTests : IDisposable
{
    private readonly TempContent content = new();

    public void Dispose() => content.Dispose();

    [Fact]
    public void PropertiesAreFilledOverWhatTheObjectUses()
    {
        content.With("kinds/letter.txt", "Dear Tansy").With("kinds/kinds.yaml", """
            parcel:
              tag: Post
              Parcel: { Size: 2, Due: Monday, Letter: letter.txt }
              children: { Label: { at: [1, 1] } }
            """);

        // Paths count from the file they stand in: letter.txt from the kind's, the use path from
        // the room's. The room's keys go over the kind's one by one, so Due is replaced, Size
        // stays, and Label keeps x and y from the kind while its z becomes 5.
        var world = content.Play("""
            Crate:
              use: ../../kinds/kinds.yaml#parcel
              Parcel: { Due: friday, Ink: "#ff000080", Route: [[Groat, 3], { port: Dullwich }], Clerk: Desk, Opened: Desk.Write(open) }
              children: { Label: { z: 5 } }
            Desk: { Diary: }
            """);

        var parcel = world.FindTagged("Post")!.Get<Parcel>()!;
        // A single number fills all three axes, a day is matched in any case, and the last two hex
        // digits of the colour, 80, are an alpha of 128.
        Assert.Equal((new Vector3(2f), DayOfWeek.Friday, Colour.FromBytes(255, 0, 0, 128)), (parcel.Size, parcel.Due, parcel.Ink));
        Assert.Equal([new Stop("Groat", 3), new Stop("Dullwich")], parcel.Route);
        Assert.Equal(("Dear Tansy", "Desk"), (parcel.Letter?.Text, parcel.Clerk?.Name));
        Assert.Equal(new Vector3(1f, 1f, 5f), parcel.Owner.Child("Label")?.LocalPosition);
        parcel.Opened.Invoke(parcel.Owner);
        Assert.Equal("Desk open", Diary.Read());
    }

    [Fact]
    public void AKeyNamesAPropertyOfTheClassOrOfItsBasesInAnyCase()
    {
        var world = content.Play("""
            Crate: { Satchel: { straps: 2, POCKETS: 3, clasp: brass } }
            """);

        var satchel = world.Find("Crate")!.Get<Satchel>()!;
        Assert.Equal((2, 3, "brass"), (satchel.Straps, satchel.Pockets, satchel.Clasp));
    }

    [Fact]
    public void ACopyRefersToItsOwnChildrenAndToTheSameOutsiders()
    {
        var world = content.Play("""
            Shelf:
              children:
                Desk: { Diary: }
                Crate: { active: false, Parcel: { Label: Label, Clerk: Desk }, children: { Label: } }
            Cart: { children: { Desk: { Diary: } } }
            """);
        var original = world.Roots[0].Child("Crate")!;

        // Cart has a Desk of its own, so looking the references up again by name could land on the
        // wrong one. The Label inside the crate is copied with it, while the Desk outside stays
        // shared.
        var copy = original.Duplicate(world.Find("Cart"));

        Assert.False(copy.Active);
        Assert.Same(copy.Child("Label"), copy.Get<Parcel>()?.Label);
        Assert.Same(original.Get<Parcel>()?.Clerk, copy.Get<Parcel>()?.Clerk);
    }

    [Theory]
    [InlineData("Parcle:", "no component \"Parcle\"")]
    [InlineData("colour: red", "unknown key \"colour\"")]
    [InlineData("Parcel: { Weight: 1 }", "Parcel has no \"Weight\"")]
    [InlineData("Parcel: { Size: [1, x] }", "expected a number")]
    [InlineData("at: 1,5", "expected a number")]
    [InlineData("Parcel: { Due: 9 }", "not one of Sunday")]
    [InlineData("Namesake:", "could be")]
    [InlineData("Parcel: { Ink: red }", "expected a colour")]
    [InlineData("Parcel: { Due: Someday }", "not one of Sunday")]
    [InlineData("Parcel: { Label: Nobody }", "no object \"Nobody\"")]
    [InlineData("Parcel: { Clerk: Crate }", "\"Crate\" has no Diary")]
    [InlineData("Parcel: { Route: [{ days: 2 }] }", "\"Port\" is missing")]
    [InlineData("Parcel: { Letter: ../../../../../../etc/hosts }", "no file")]
    [InlineData("tag: Twice", "duplicate key")]
    [InlineData("use: '#nothing'", "no entry \"nothing\"")]
    [InlineData("at: 1: 2", "mapping")]
    public void AFaultNamesItsFileAndLine(string line, string problem)
    {
        // The faulty line is the third of this text but the fourth of the scene file that Play
        // writes. The tag before it is what makes the second tag a duplicate key.
        var fault = Assert.Throws<ContentException>(() => content.Play($"Crate:\n  tag: Post\n  {line}"));

        Assert.StartsWith("rooms/01-test/scene.yaml:4: ", fault.Message);
        Assert.Contains(problem, fault.Message);
    }

    [Theory]
    [InlineData("1: \"a\"\n2: [ \"b\"\n3: \"c\"\n", 2)]
    [InlineData("1: \"a\"\n2: [ \"b\n3: \"c\"\n", 2)]
    [InlineData("1: { a: [ \"b\"\n2: \"c\"\n", 1)]
    public void AFileThatCannotBeParsedIsAFaultAtItsLine(string text, int line)
    {
        content.With("lines.yaml", text);

        var fault = Assert.Throws<ContentException>(() => content.Library().FindFile("lines.yaml")!.ReadYaml());

        Assert.StartsWith($"lines.yaml:{line}: ", fault.Message);
    }

    /// <summary>
    /// A bare name takes the value that the event brings, so Seal works with true and fails with
    /// null. Ring has no use for the value and ignores it, yet refuses an argument that is written
    /// out.
    /// </summary>
    [Theory]
    [InlineData("Weigh(2.5)", null, null)]
    [InlineData("Address(Label)", null, null)]
    [InlineData("Seal", true, null)]
    [InlineData("Ring", true, null)]
    [InlineData("Seal", null, "needs an argument")]
    [InlineData("Weigh", true, "needs an argument")]
    [InlineData("Weigh(heavy)", null, "cannot take")]
    [InlineData("Address(Nobody)", null, "cannot take")]
    [InlineData("Ring(twice)", null, "cannot take")]
    [InlineData("Shake", null, "nothing here has")]
    public void ABindingIsCheckedTogetherWithItsArgument(string call, object? eventValue, string? problem)
    {
        var crate = content.Play($$"""
            Crate:
              Diary:
              Parcel: { Opened: {{call}} }
              children: { Label: { active: false } }
            """).Roots[0];

        var fault = crate.Get<Parcel>()!.Opened.Check(crate, eventValue).SingleOrDefault();

        Assert.Equal(problem is null, fault is null);
        // Where no problem is expected this looks for an empty text in an empty text, and the line
        // above does the checking.
        Assert.Contains(problem ?? "", fault?.Message ?? "");
    }

    /// <summary>
    /// The name "Port Tag!" becomes port-tag, and the star in the folder lets it be found in any
    /// room. OtherNote under DE finds nothing, although de-other.txt lies in the wider entry's
    /// folder. Neither a path with .. in it nor the bare name of an existing file gets past the
    /// entries.
    /// </summary>
    [Theory]
    [InlineData("Notes/Port Tag!Note", "tag")]
    [InlineData("Notes/DE/port tagNote", "Anhänger")]
    [InlineData("Notes/DE/OtherNote", null)]
    [InlineData("Notes/../secretNote", null)]
    [InlineData("secret.txt", null)]
    public void ResourcePathsLeadOnlyToTheirFolders(string path, string? expected)
    {
        var world = content
            .With("resources.yaml", "Notes/DE/*Note: de\nNotes/*: de\nNotes/*Note: rooms/*/notes")
            .With("rooms/a/notes/port-tag.txt", "tag")
            .With("rooms/a/notes/de-other.txt", "English")
            .With("de/port-tag.txt", "Anhänger")
            .With("secret.txt", "secret")
            .NewWorld();

        Assert.Equal(expected, world.Probe<TextFile>(path)?.Text);
    }
}
