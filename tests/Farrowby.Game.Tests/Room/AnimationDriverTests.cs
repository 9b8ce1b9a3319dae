/*
 * Tests how requests for a character's direction and state reach its animator. A doll is spawned
 * in a bare world, without a game session, and the picker added to it is asked for changes by name
 * or by value. Some requests apply at once, some are held until a movement finishes, and some are
 * refused while the character is held. The results are read from the picker's active values, the
 * animator's parameters or the clip that plays.
 */
namespace Farrowby.Game.Tests.Room;

public sealed class AnimationDriverTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case, so no test sees another's world or
    /// doll.
    /// </summary>
    private readonly World world = new(new WorldOptions { Content = Fixture.Options().Content });
    private readonly Animator animator;
    private readonly AnimationPicker picker;

    public AnimationDriverTests()
    {
        var doll = world.Spawn(world.Content.Load<Template>(world.Content.FindFile("characters/peg/peg.yaml")!));
        animator = doll.Get<Animator>()!;
        picker = doll.Add<AnimationPicker>();
    }

    /// <summary>
    /// A direction must come first and the remainder must be a whole state name, in any case.
    /// "LeftInteract" gives both, while "WalkingLeft" and "Leftovers" match nothing and leave the
    /// doll facing downward and idle.
    /// </summary>
    [Theory]
    [InlineData("RightDownward", AnimDirection.RightDownward, AnimState.Idle)]
    [InlineData("LeftUpwards", AnimDirection.LeftUpward, AnimState.Idle)]
    [InlineData("modifiedinteract", AnimDirection.Downward, AnimState.ModifiedInteract)]
    [InlineData("LeftInteract", AnimDirection.Left, AnimState.Interact)]
    [InlineData("SMAlt3", AnimDirection.Downward, AnimState.SMAlt3)]
    [InlineData("WalkingLeft", AnimDirection.Downward, AnimState.Idle)]
    [InlineData("Leftovers", AnimDirection.Downward, AnimState.Idle)]
    public void AFreeNameGivesADirectionAStateOrBoth(string name, AnimDirection direction, AnimState state)
    {
        picker.ChangeAnimationStateOrDirectionOrBoth(name);

        Assert.Equal(((int)direction, (int)state), (animator.GetInt("Direction"), animator.GetInt("State")));
    }

    [Theory]
    [InlineData(false, "reach")]
    [InlineData(true, "idle")]
    public void TheFirstRequestWakesTheAnimatorAndIdleTakesBackATrigger(bool thenIdle, string clip)
    {
        Assert.False(animator.Enabled);

        picker.ChangeAnimationState(AnimState.Interact);
        if (thenIdle)
        {
            // Both requests are made before the world steps, so idle must cancel the pending
            // reach. Otherwise the reach clip would still start on the next step.
            picker.ChangeAnimationState(AnimState.Idle);
        }

        world.Step(0.1f);
        Assert.Equal(clip, animator.Playing()?.Name);
    }

    [Fact]
    public void RequestsCanWaitForTheEndOfAMovement()
    {
        // While this is set, requests are stored and the active values stay as they were.
        // MovementFinished then applies the direction and the state together.
        picker.WaitForMovementFinishedOfObject = true;
        picker.ChangeAnimationDirection(AnimDirection.Left);
        picker.ChangeAnimationState(AnimState.Talk);
        Assert.Equal((AnimDirection.Downward, AnimState.Idle), (picker.activeDirection, picker.activeState));

        picker.MovementFinished();
        Assert.Equal((AnimDirection.Left, AnimState.Talk), (picker.activeDirection, picker.activeState));

        picker.StopTalkingAnim();
        Assert.Equal(AnimState.Idle, picker.activeState);
    }

    /// <summary>
    /// A finished walk goes to Static, or to Interact if that was asked for afterwards. A state
    /// other than walking, such as Talk, is left alone.
    /// </summary>
    [Theory]
    [InlineData(AnimState.Walk, false, AnimState.Static)]
    [InlineData(AnimState.Walk, true, AnimState.Interact)]
    [InlineData(AnimState.Talk, false, AnimState.Talk)]
    public void AWalkEndsInStaticUnlessSomethingElseHasJustBegun(AnimState justAsked, bool interact, AnimState expected)
    {
        picker.ChangeAnimationState(justAsked);
        picker.InteractAfterwards = interact;

        picker.MovementFinished();

        Assert.Equal(expected, picker.activeState);
    }

    [Fact]
    public void ACharacterWhoIsHeldNeitherWalksNorTurnsButStillTalks()
    {
        picker.DeactivateMovement = true;
        picker.DeactivateDirectionChange = true;

        // Both halves of this request are refused, the walk by the first switch and the turn by
        // the second. Talking is neither, so it still gets through.
        picker.ChangeAnimation(AnimDirection.Left, AnimState.Walk);
        Assert.Equal((AnimDirection.Downward, AnimState.Idle), (picker.activeDirection, picker.activeState));

        picker.ChangeAnimationState(AnimState.Talk);
        Assert.Equal(AnimState.Talk, picker.activeState);
    }

    /// <summary>
    /// Outer spaces and case do not matter. An unknown name or null gives 0.01 seconds, not zero
    /// and not an exception.
    /// </summary>
    [Theory]
    [InlineData(" Interact ", 1)]
    [InlineData("CROUCH", 1.833333f)]
    [InlineData("Somersault", 0.01f)]
    [InlineData(null, 0.01f)]
    public void ClipLengthsAreFoundInAnySpelling(string? name, float seconds) =>
        Assert.Equal(seconds, picker.Owner.Add<AnimationLengthScript>().GetLengthOfAnimation(name));
}
