/*
 * Checks how a component's methods are reached by name: at once with Call, as a message through
 * the object with Send, later with CallAfter, or as a routine that runs in pieces. Each test gets
 * a new world with one object, A, that carries a Clerk. The Clerk's entries go to the Diary, and
 * Read empties it, so an assertion sees just what was written since the Read before.
 */
namespace Farrowby.Engine.Tests.Scenes;

public sealed class ByNameTests
{
    private readonly World world = new(new WorldOptions());
    private readonly Clerk clerk;

    public ByNameTests() => clerk = world.Create("A").Add<Clerk>();

    /// <summary>
    /// The argument's type picks the Stamp overload, so 3 and "3" part ways. Where no overload fits
    /// exactly it is converted: "1.5" becomes a float, with unit left at its default, and "A" the
    /// object of that name. Ring takes no parameter, so its argument is dropped.
    /// </summary>
    [Theory]
    [InlineData("Stamp", null, "A plain")]
    [InlineData("Stamp", 3, "A number 3")]
    [InlineData("Stamp", "3", "A text 3")]
    [InlineData("Weigh", "1.5", "A 1.5 g")]
    [InlineData("Weigh", 2, "A 2 g")]
    [InlineData("Deliver", "A", "A to A")]
    [InlineData("Ring", "unwanted", "A ring")]
    public void TheOverloadIsChosenByTheArgument(string operation, object? argument, string expected)
    {
        clerk.Call(operation, argument);

        Assert.Equal(expected, Diary.Read());
    }

    [Theory]
    [InlineData("Nonsense", null)]
    [InlineData("Weigh", "heavy")]
    [InlineData("Weigh", null)]
    [InlineData("Destroy", null)]
    [InlineData("OnStart", null)]
    [InlineData("ToString", null)]
    public void WhatIsNoOperationIsAMissButAMessageNeedsNoReceiver(string operation, object? argument)
    {
        // The same miss is a plain false from Send but an exception from Call. Being private is no
        // bar, as Nag shows, yet the hook OnStart is refused.
        Assert.False(clerk.Owner.Send(operation, argument));
        Assert.Throws<KeyNotFoundException>(() => clerk.Call(operation, argument));
    }

    [Fact]
    public void DelayedCallsStackComeInOrderAndCanBeCancelled()
    {
        clerk.CallAfter("Stamp", 0.3f);
        clerk.CallAfter("Ring", 0.2f);
        clerk.CallAfter("Ring", 0.4f);
        clerk.CallAfter("Ring", 2f);

        // One long frame runs all three due calls by due time (0.2, 0.3, 0.4), not by order of
        // request. The fourth, due at 2 s, is cancelled before the next step reaches it.
        world.Step(1f);
        clerk.CancelCalls("Ring");
        world.Step(5f);

        Assert.Equal("A ring, A plain, A ring", Diary.Read());
    }

    [Fact]
    public void APauseStopsGameTimeButNotRealTime()
    {
        world.Clock.Scale = 0f;
        clerk.CallAfter("Ring", 0.1f);
        clerk.CallAfterRealTime("Stamp", 0.1f);

        world.Step(1f);
        Assert.Equal("A plain", Diary.Read());
        world.Clock.Scale = 1f;
        world.Step(0.2f);
        Assert.Equal("A ring", Diary.Read());
    }

    [Fact]
    public void ACallThatRenewsItselfAtOnceStillWaitsForTheNextFrame()
    {
        clerk.Call("Nag");
        world.Step(0.01f);

        // One entry is from Call and one from the step. A third would mean that a zero delay is
        // served within the same frame, which for Nag would never end.
        Assert.Equal("A nag, A nag", Diary.Read());
    }

    [Fact]
    public void ARoutineStartsAtOnceAndEndsWithItsObject()
    {
        clerk.Call("Count", "sheep");
        Assert.Equal("A 1 sheep", Diary.Read());
        world.Pass(1.5f);
        Assert.Equal("A 2 sheep", Diary.Read());

        // The third entry is due about 2 s after the start. Switching the object off ends the
        // routine for good; switching it on again does not resume it.
        clerk.Owner.Active = false;
        clerk.Owner.Active = true;
        world.Pass(3f);
        Assert.Equal("", Diary.Read());
    }

    [Fact]
    public void NoRoutineOutlivesItsOwnerHoweverEarlyThatGoes()
    {
        var second = world.Create("B").Add<Clerk>();
        second.Owner.Destroy();
        world.Step(0f);

        // The first routine switches its owner off while its opening piece is still running; the
        // second is started on an owner already destroyed. Neither may get as far as Ring.
        clerk.Run(LeaveAndRing(clerk));
        second.Run(LeaveAndRing(second));
        world.Pass(1f);

        Assert.Equal("", Diary.Read());

        static IEnumerable<Pause> LeaveAndRing(Clerk leaver)
        {
            leaver.Owner.Active = false;
            yield return Pause.NextFrame;
            leaver.Ring();
        }
    }

    private sealed class Clerk : Diary
    {
        public void Stamp() => Write("plain");

        public void Stamp(int number) => Write($"number {number}");

        public void Stamp(string text) => Write($"text {text}");

        public void Weigh(float weight, string unit = "g") => Write($"{weight} {unit}");

        public void Deliver(SceneObject to) => Write($"to {to.Name}");

        public IEnumerable<Pause> Count(string what)
        {
            for (var i = 1; i <= 3; i++)
            {
                Write($"{i} {what}");
                yield return Pause.For(1f);
            }
        }

        protected override void OnStart()
        {
        }

        private void Nag()
        {
            Write("nag");
            CallAfter(nameof(Nag), 0f);
        }
    }
}
