/*
 * Checks how MoveObject carries an object's place, size, turn, colour and visibility towards a
 * target, and how LightScript does so for brightness. A test sets targets on a component in a bare
 * World, wakes it, lets a counted number of quarter-second frames pass and reads the object.
 * Targets that are set do nothing until Unsuspend is called, so the order is set, wake, step. The
 * first frame after waking only starts a one-second move, so two frames show a quarter of it and
 * five complete it.
 */
namespace Farrowby.Game.Tests.Room;

public sealed class TweenerTests
{
    /// <summary>
    /// A quarter has an exact binary value, so four steps add up to exactly one second and finished
    /// moves can be compared without a tolerance.
    /// </summary>
    private const float Quarter = 0.25f;

    private readonly World world = new(new WorldOptions());

    /// <summary>
    /// A quarter of the way to 8 is 2 at an even pace. The eased curve gives 3 × 0.25² - 2 × 0.25³
    /// = 0.15625 of the way, which is 1.25. The object's name matters here: "Main Camera" moves
    /// evenly without being queued.
    /// </summary>
    [Theory]
    [InlineData("Crate", false, 1.25f)]
    [InlineData("Main Camera", false, 2)]
    [InlineData("Crate", true, 2)]
    public void CamerasAndQueuedMovesGoEvenlyAndAllElseEases(string name, bool queued, float afterAQuarter)
    {
        var mover = Mover(name);
        if (queued)
        {
            mover.SetTargetPosition(new Vector3(8, 0, 0), 1, startOfMovement: true);
        }
        else
        {
            mover.SetTargetPosition(new Vector3(8, 0, 0), 1);
        }

        Step(3);
        Assert.Equal(0, mover.GetPosition().X);

        Run(mover, frames: 2);
        Assert.Equal(afterAQuarter, mover.GetPosition().X, 0.001f);
        Step(3);
        Assert.Equal(8, mover.GetPosition().X);
    }

    [Fact]
    public void AnOffsetAddsToTheRunningTargetAndUnderATweenedParentIsAPlace()
    {
        var parent = Mover();
        var child = Mover("Lid", parent.Owner);
        child.Owner.LocalPosition = new Vector3(5, 5, 0);
        parent.SetTargetPosition(new Vector3(4, 0, 0), 1);
        Run(parent, frames: 3);

        // The parent is halfway, at (2, 0), when the offset comes. The offset is added to the
        // target (4, 0) and not to the present place, which gives (4, 2).
        parent.SetRelativeTargetPosition(new Vector3(0, 2, 0), 1, theRelativeToParent: true);
        // Under a moving parent the vector is the child's new local place, (1, 0), so the lid ends
        // at (5, 2) in the world. Added to its old local place it would have ended at (10, 7).
        child.SetRelativeTargetPosition(new Vector3(1, 0, 0), 1, theRelativeToParent: true);
        Run(child);

        Near.At(4, 2, parent.Owner);
        Near.At(5, 2, child.Owner);
    }

    /// <summary>
    /// With a time, X sets the scale and Y follows the present ratio: from (1, 3) a width of 2
    /// gives a height of 6, and the 5 is ignored. Z keeps its 1. Without a time the target is taken
    /// as it is, and a size of zero has no ratio to keep, so there Y becomes 5.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 2, 2, 1)]
    [InlineData(1, 3, 1, 2, 6, 1)]
    [InlineData(1, 1, 0, 2, 5, 7)]
    [InlineData(0, 0, 1, 2, 5, 1)]
    public void ATimedSizeKeepsTheProportionsThatThereAre(float fromX, float fromY, float time, float x, float y, float z)
    {
        var mover = Mover();
        mover.Owner.LocalScale = new Vector3(fromX, fromY, 1);

        mover.SetTargetSize(new Vector3(2, 5, 7), time);
        Run(mover);

        Assert.Equal(new Vector3(x, y, z), mover.GetSize());
    }

    [Fact]
    public void AWalkerWhoStandsStillGrowsGraduallyToAFarLargerSize()
    {
        var mover = Mover();
        mover.SetTargetPosition(Vector3.UnitX, 1, startOfMovement: true);
        Run(mover);

        // The finished walk must not make the new size jump: after three frames the height has
        // covered three quarters of the way from 1 to 5.
        mover.SetTargetSize(new Vector3(5), 1);
        Run(mover, frames: 3);
        Assert.Equal(4, mover.GetSize().Y, 0.001f);
        Step(2);
        Assert.Equal(5, mover.GetSize().Y);
    }

    [Fact]
    public void ResetDropsTheTurnWhileColourAndLensGoOn()
    {
        var mover = Mover();
        var picture = mover.Owner.Add<Patch>();
        var lens = mover.Owner.Add<Camera>();
        // The two turns add up to 80 degrees, so the three frames below bring the angle to 40,
        // where Reset must leave it.
        mover.SetRelativeTargetRotation(new Vector3(0, 0, 30), 1);
        mover.SetRelativeTargetRotation(new Vector3(0, 0, 50), 1);
        mover.SetTargetColor(Colour.White.WithAlpha(0), 1);
        mover.SetFieldOfView(50, immediately: false);
        Run(mover, frames: 3);

        mover.Reset();
        Step(2);

        Assert.Equal(40, mover.Owner.Angles.Z, 0.01f);
        Assert.Equal(0, picture.Tint.A);
        Assert.Equal(40, lens.FieldOfView, 0.01f);
    }

    [Fact]
    public void EachMessageIsSentOnceAndOnlyTheFirstCarriesTheSuffix()
    {
        var mover = Mover();
        var ear = mover.Owner.Add<Ear>();
        mover.SetMessage("Twice");
        mover.SetInformOnFinished();
        mover.SetInformOfEndOfChain();

        // With no target set, a single frame ends the run. The second run proves that both
        // requests were used up by the first.
        Run(mover, frames: 1);
        Run(mover, frames: 1);

        Assert.Equal([nameof(Ear.MovementFinishedTwice), nameof(Ear.MovementChainFinished)], ear.Heard);
    }

    [Fact]
    public void HidingWaitsForTheEndOfTheRunAndReachesChildrenButNotGrandchildren()
    {
        var mover = Mover();
        var child = world.Create("Lid", mover.Owner);
        var grandchild = world.Create("Nail", child).Add<Patch>();
        Component[] parts =
            [mover.Owner.Add<Patch>(), mover.Owner.Add<BoxCollider>(), child.Add<Patch>(), child.Add<ShapeCollider>()];
        mover.SetTargetPosition(Vector3.UnitX, 1);
        mover.MakeInvisible(immediately: false);

        // Five frames complete the move, and the parts are hidden only in the frame after that.
        Run(mover, frames: 5);
        Assert.All(parts, part => Assert.True(part.Enabled));
        Step(1);
        Assert.All(parts, part => Assert.False(part.Enabled));
        Assert.True(grandchild.Enabled);

        mover.MakeVisible();
        Assert.All(parts, part => Assert.True(part.Enabled));
    }

    [Fact]
    public void TheEndOfARunShowsAPictureThatTheTweenerDidNotHideAndDestroysWhatWasNamed()
    {
        var mover = Mover();
        var picture = mover.Owner.Add<Patch>();
        var doomed = world.Create("Husk");
        // Switched off directly, not through MakeInvisible, so the mover has no record of having
        // hidden it.
        picture.Enabled = false;
        mover.SetDestructSequence("Husk");

        Run(mover, frames: 1);

        Assert.True(picture.Enabled);
        Assert.False(doomed.IsAlive());
    }

    [Fact]
    public void ALightRestsUntilWokenAndRemembersItsOwnBrightness()
    {
        var lamp = world.Create("Lamp");
        lamp.Add<Light>().Intensity = 2;
        var script = lamp.Add<LightScript>();

        // The three frames before waking must not count. The three after it bring the brightness
        // halfway from 2 to 0, while the remembered standard stays at 2.
        script.SetLightIntensity(0, 1);
        Step(3);
        script.Unsuspend();
        Step(3);

        Assert.Equal((1, 2), (script.GetIntensity(), script.StandardBrightness));
    }

    private MoveObject Mover(string name = "Crate", SceneObject? parent = null) => world.Create(name, parent).Add<MoveObject>();

    /// <summary>
    /// The default of eight frames is two seconds, enough to finish the one-second changes used
    /// here.
    /// </summary>
    private void Run(MoveObject mover, int frames = 8)
    {
        mover.Unsuspend();
        Step(frames);
    }

    private void Step(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            world.Step(Quarter);
        }
    }

    /// <summary>
    /// The mover is told only the suffix "Twice", so these method names are themselves what is
    /// tested: renaming one breaks the match with the message sent.
    /// </summary>
    private sealed class Ear : Component
    {
        public List<string> Heard { get; } = [];

        public void MovementFinishedTwice() => Heard.Add(nameof(MovementFinishedTwice));

        public void MovementChainFinished() => Heard.Add(nameof(MovementChainFinished));
    }
}
