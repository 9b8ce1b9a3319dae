/*
 * Covers the bird companion: which hint lines he offers for a level and a set of story flags, how
 * he is freed on the beach, and how his container and its click box follow him after a flight. The
 * hint test sets flags and asks the help script directly, while the others put the Bird objects
 * into a yard and act through clicks or room calls.
 */
namespace Farrowby.Game.Tests.Room;

public sealed class CompanionTests
{
    /// <summary>
    /// The flag lists build on one another and are later split at spaces, so a piece appended to
    /// one must begin with a space or two names would run together.
    /// </summary>
    private const string OffVogel = "metRackham toldAboutLever fixedShuttle metZandt";
    private const string SentOnErrands = OffVogel + " seenGroat gameZandt wantsInBook wantsFolkSong";
    private const string InVillage = "beenVovezidazBeach beenVovezidazVillage";

    /// <summary>
    /// The bird is a child of the container, so his world position is the container's plus his own
    /// local offset. The tests below rely on that sum.
    /// </summary>
    private const string Bird = """
        ZorContainer: { tag: NPCTag, at: [2, 2, 21.9], BoxCollider: {}, TheZeziruruvScript: {},
                        children: { Zeziruruv: { Patch: {} } } }
        """;

    [Theory]
    [InlineData(Level.VogelBeach, "", "485")]
    [InlineData(Level.Workshop, "metRackham toldAboutLever", "487")]
    [InlineData(Level.Pub, OffVogel, "489 514 515 516 530 575 534 535 536 541 552")]
    [InlineData(
        Level.Pub,
        SentOnErrands + " santOpen wantWhisky talkSword seenGong",
        "491 495 496 497 498 505 506 514 517 530 531 534 535 537 538 542 552")]
    [InlineData(
        Level.Pub,
        SentOnErrands + " gameZandtWon investigatePeriwig lookingForWords knowsWords knowsCopse bookWritten lookingForMuse"
        + " wantPlaySpry wantsMagazine nancyHeardMusic santOpen learResearch gotWhisky gotSword seenGong gotCandles",
        "492 493 495 503 505 509 514 518 530 532 534 540 542 545 552")]
    [InlineData(
        Level.Pub,
        SentOnErrands + " gotPapersMarque santOpen learResearch learKnowsDest learInvestigateGroat learKnowsCruise lowmanDrunk"
        + " learFlickerby propsWork gotSword gotGong givenSword",
        "512 513 514 526 527 530 533 534 549 552")]
    [InlineData(Level.VovezidazBeach, "", "4744 4745")]
    [InlineData(Level.VovezidazBeach, "beenVovezidazBeach", "4746 4747")]
    [InlineData(
        Level.VovezidazVillage,
        InVillage + " spokenToRira spokenToAnders awareOmen seenTheGulls talkedRodstaffGull",
        "4746 4748 4749 4759 4760 4761 4769 4771 4772 4773 4754 4755 4775")]
    [InlineData(
        Level.Clearing,
        InVillage + " beenInClearing seenTheGulls talkedRodstaffGull cluefood",
        "4746 4748 4753 4754 4755 4769 4771 4772 4773 4774")]
    [InlineData(Level.Clearing, InVillage + " gotWill gotSpirit", "4746 4748 4756 4757 4777 4778")]
    [InlineData(Level.Clearing, InVillage + " gotWill gotSpirit gotHelm", "4748 4756 4757 4767 4768 4777 4778 4779 4780 4781")]
    public void TheHintsNameTheNextStepOfEachTask(int level, string flags, string lines)
    {
        var game = Fixture.Play();
        // Dropping empty entries lets an empty string stand for no flags at all.
        Array.ForEach(flags.Split(' ', StringSplitOptions.RemoveEmptyEntries), flag => game.Room.SetFlag(flag));

        // Joining the numbers makes their order part of the check as well as their presence; the
        // expected order is not always ascending. The level is passed in, so the session need not
        // be in that room.
        Assert.Equal(lines, string.Join(' ', PersistentObject.Get<TheZeziruruvHelpScript>().HintsFor(level)));
    }

    [Fact]
    public void TheFirstClickOnTheBeachFreesHimAndWalksHerBackToHisPerch()
    {
        var game = RoomSessions.YardWith(objects: Bird, level: Level.VogelBeach);
        game.Listener.ToleratesMisses = true;

        game.Click(TheZeziruruvScript.ContainerName);
        game.WaitUntil(() => game.Room.GetFlag(Flags.ZorFree));
        Near.At(-7.5f, -4, game.Tansy, within: 0.1f);
        Assert.False(game.PlayerHasControl);

        // The way from -7.5 to -5.77 leads to the right, so her turning left marks the end of the
        // walk.
        game.WaitUntil(() => game.Pose.activeDirection == AnimDirection.Left);
        Near.At(-5.77f, -4.13f, game.Tansy, within: 0.1f);
    }

    [Fact]
    public void TheContainerAndItsBoxGoWhereTheBirdLanded()
    {
        var game = RoomSessions.YardWith(objects: Bird);
        var (container, bird) = (game.Find(TheZeziruruvScript.ContainerName), game.Find(TheZeziruruvScript.BirdName));
        // With the container at (2, 2) this puts the bird at (5, 3) in the world, as if an
        // animation had carried him there.
        bird.LocalPosition = new Vector3(3, 1, 0);

        game.Room.MoveZeziruruvsColliderToAnimPos();
        game.Step();
        // The box alone has moved, to one unit above the bird; the container is still at (2, 2)
        // below.
        Near.At(5, 4, container.Get<BoxCollider>()!.Bounds.Centre);

        game.Room.BeamZeziruruvToAnimPosition();
        game.Step(5);
        Near.At(2, 2, container);

        // The container takes over the offset once the bird's own returns to zero. He then stays
        // at (5, 3), and the box stays at (5, 4) instead of being shifted a second time.
        bird.LocalPosition = Vector3.Zero;
        game.Step();
        Near.At(5, 3, bird);
        Near.At(5, 4, container.Get<BoxCollider>()!.Bounds.Centre);
    }
}
