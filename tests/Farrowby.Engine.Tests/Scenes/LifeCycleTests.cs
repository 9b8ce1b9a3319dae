/*
 * Checks when components get their life-cycle hooks and how objects are found, kept, spawned,
 * destroyed and reparented. Most tests hand a scene in YAML to TempContent.Play, which loads it as
 * level 1 and runs one frame of zero length, so the first hooks are already in the Diary when Play
 * returns. LifeDiary writes an entry for each hook, and the tests compare the order of entries,
 * which Read clears as it returns them. Tests that need no scene build a World directly.
 */
namespace Farrowby.Engine.Tests.Scenes;

public sealed class LifeCycleTests : IDisposable
{
    private readonly TempContent content = new();

    public void Dispose() => content.Dispose();

    [Fact]
    public void ASceneGoesThroughEachHookTogether()
    {
        content.Play("A: { LifeDiary: }\nB: { LifeDiary: }");

        // Created and on come in pairs, object by object. From loaded onwards every object
        // finishes a phase before the next phase begins, so a component can count on the others
        // being created by then.
        Assert.Equal(
            "A created, A on, B created, B on, A loaded, B loaded, A start, B start, A frame, B frame, A late, B late",
            Diary.Read());
    }

    [Fact]
    public void AnInactiveObjectIsCreatedWhenFirstActiveAndADisabledComponentGetsNoFrames()
    {
        var world = content.Play("Group: { active: false, children: { A: { LifeDiary: } } }\nB: { LifeDiary: { Enabled: false } }");
        // B's disabled component is created but gets neither the on nor the loaded entry. A, under
        // an inactive parent, is not even created and cannot be found.
        Assert.Equal("B created", Diary.Read());
        Assert.Null(world.Find("A"));

        // Activation creates A within the assignment, before any step. Start waits for the next
        // frame and comes once: switching off and on again later adds off and on but no second
        // start.
        world.Roots[0].Active = true;
        Assert.Equal("A created, A on", Diary.Read());
        world.Step(0.01f);
        world.Roots[0].Active = false;
        world.Roots[0].Active = true;
        world.Step(0.01f);
        Assert.Equal("A start, A frame, A late, A off, A on, A frame, A late", Diary.Read());
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndTakesChildrenAndDelayedCalls()
    {
        var world = content.Play("Parent: { children: { Child: { Diary: } } }");
        var child = world.Expect("Child")!.Get<Diary>()!;
        child.CallAfter(nameof(Diary.Ring), 0.5f);

        world.Expect("Parent")!.Destroy();
        // Destroy only marks the objects, so the child is still alive here. The 100 frames that
        // follow go past the 0.5 s at which its Ring was due, and the empty Diary shows that the
        // call went with it.
        Assert.True(child.IsAlive());
        world.Pass(1f);

        Assert.Null(child.IfAlive());
        Assert.Null(world.Find("Child"));
        Assert.Empty(world.AllRunning<Diary>());
        Assert.Equal("", Diary.Read());
    }

    [Fact]
    public void AKeptObjectOutlivesTheSceneUnlessDestroyedBeforeTheNextIsBuilt()
    {
        var world = content.Play("Kept: { LifeDiary: }");
        var first = world.Expect("Kept")!;
        first.KeepAcrossLevels();
        world.LoadLevel(1);
        world.Step(0.01f);
        Assert.Same(first, world.Find("Kept"));
        // Splitting at n occurrences gives n + 1 pieces, so a result of 2 means three occurrences:
        // one from Play and two from the second load, by the kept object and by the new one built
        // from the scene.
        Assert.Equal(2, Diary.Read().Split("Kept loaded").Length - 2);

        first.Destroy();
        world.LoadLevel(1);
        world.Step(0.01f);
        // Both old objects, the kept one and its double, are gone before the new one is created,
        // which leaves a single root.
        Assert.StartsWith("Kept off, Kept destroyed, Kept off, Kept destroyed, Kept created", Diary.Read());
        Assert.Single(world.Roots);
    }

    [Fact]
    public void LookupsFollowRenamingAndKeepTheSceneOrder()
    {
        var world = content.Play("A: { tag: Red }\nB: { tag: Blue }\nC: { tag: Red }");

        world.Expect("B")!.Tag = "Red";
        world.Expect("A")!.Name = "Z";

        // The order is that of the scene, not of tagging: B became Red last but still stands
        // before C.
        Assert.Equal(["Z", "B", "C"], world.FindAllTagged("Red").Select(each => each.Name));
        Assert.Null(world.FindTagged("Blue"));
        Assert.Throws<KeyNotFoundException>(() => world.Expect("A"));
    }

    [Fact]
    public void ASpawnedTemplateIsCreatedAtOnceButAPrototypeNever()
    {
        var world = content.With("resources.yaml", "Thing: thing.yaml").With("thing.yaml", "name: Thing\nLifeDiary:").NewWorld();
        var template = world.Load<Template>("Thing")!;

        // The prototype can run delayed calls although it gets no life-cycle entries and Find does
        // not see it. Spawn, by contrast, writes created and on before it returns, without a step.
        world.Prototype(template).Get<Diary>()!.CallAfter(nameof(Diary.Ring), 0f);
        world.Step(0.01f);
        Assert.Equal("Thing ring", Diary.Read());
        Assert.Null(world.Find("Thing"));

        world.Spawn(template);
        Assert.Equal("Thing(Clone) created, Thing(Clone) on", Diary.Read());
    }

    [Fact]
    public void AnExceptionInOneComponentIsReportedAndTheFrameGoesOn()
    {
        var listener = new Forgiving();
        var world = new World(new WorldOptions { Listener = listener });
        world.Create("Bad").Add<Thrower>();
        world.Create("Good").Add<LifeDiary>();

        world.Step(0.01f);

        Assert.Equal(["Thrower on \"Bad\""], listener.Sources);
        // Earlier hooks of Good are in the Diary too, so just the end is compared: its frame and
        // late entries come after Bad has thrown.
        Assert.EndsWith("Good frame, Good late", Diary.Read());
    }

    [Fact]
    public void EachWorldHasItsOwnClassWideState()
    {
        var counter = new RunLocal<int>(() => 7);
        var first = new World(new WorldOptions());
        // This raises the first world's value from 7 to 8. Building another world makes that one
        // current, with a fresh 7, and stepping the first makes it current again, with its 8.
        counter.Value++;

        _ = new World(new WorldOptions());
        Assert.Equal(7, counter.Value);
        first.Step(0.01f);
        Assert.Equal(8, counter.Value);
    }

    [Fact]
    public void ReparentingKeepsThePlaceInTheWorldOrTheLocalValues()
    {
        var world = content.Play("Frame: { at: [1, 2, 3], angle: 90, scale: 2 }\nA: { at: [1, 4, 3] }\nB: { at: [1, 0] }");
        var (frame, a, b) = (world.Roots[0], world.Roots[1], world.Roots[2]);

        a.SetParent(frame);
        b.SetParent(frame, keepPlace: false);

        // A lies (0, 2, 0) from the frame. Undoing the quarter turn gives (2, 0, 0), and undoing
        // the scale of 2 gives (1, 0, 0); its angle becomes 0 - 90, read as 270. B keeps its local
        // (1, 0), which is doubled, turned to (0, 2) and added to (1, 2, 3), so it ends at (1, 4,
        // 3).
        Assert.True(a.LocalPosition.IsAt(Vector3.UnitX));
        Assert.Equal(270f, a.LocalAngles.Z, 0.01f);
        Assert.Equal(new Vector3(0.5f), a.LocalScale);
        Assert.True(b.Position.IsAt(new Vector3(1f, 4f, 3f)));
    }

    /// <summary>
    /// The plain distance knows no wrap-around, so 350 has to come back as 350 and not as -10.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(75, 0, 0)]
    [InlineData(0, 180, 0)]
    [InlineData(0, 0, 350)]
    [InlineData(300, 40, 190)]
    public void AnglesSurviveTheRoundTrip(float x, float y, float z) =>
        Assert.InRange(Vector3.Distance(Rotations.FromAngles(new Vector3(x, y, z)).ToAngles(), new Vector3(x, y, z)), 0f, 0.01f);

    private sealed class Thrower : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException();
    }

    private sealed class Forgiving : IRunListener
    {
        public List<string> Sources { get; } = [];

        public void Info(string message)
        {
        }

        /// <summary>
        /// A lookup that misses fails the test, so Sources holds nothing but exceptions caught from
        /// components.
        /// </summary>
        public void Miss(string kind, string name) => Assert.Fail(name);

        public void Failure(Exception exception, string source) => Sources.Add(source);
    }
}
