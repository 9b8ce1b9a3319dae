/*
 * Checks which clip an Animator plays, what its keys do to parts and objects, and when its events
 * fire. Play writes the clips beside the sheet in a temporary content folder, builds a world with
 * one Figure and hands back its animator. A test then triggers clips or sets parameters, lets time
 * pass, and reads the playing clip, a position, a rendered pixel or the Diary, where the events
 * write. The movie test shares the content folder but builds a world of its own.
 */
namespace Farrowby.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    private const string Figure = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-200 -400 400 400">
          <rect x="-50" y="-300" width="100" height="300" fill="#00f"/>
          <g data-part="arm" data-pivot="0 -200">
            <rect x="-10" y="-200" width="20" height="150" fill="#00f"/>
            <g data-part="hand" data-frames="">
              <rect data-part="open" x="-20" y="-70" width="40" height="40" fill="#0f0"/>
              <rect data-part="fist" x="-20" y="-70" width="40" height="40" fill="#f00"/>
            </g>
          </g>
          <rect data-part="hat" data-hidden="" x="-50" y="-400" width="100" height="100"/>
        </svg>
        """;

    /// <summary>
    /// State counts from 0 in the order listed, so SetInt("State", 2) means Talk. The idle clip has
    /// neither when nor trigger and plays when nothing else fits, as under Gone.
    /// </summary>
    private const string Clips = """
        parameters: { State: [Idle, Walk, Talk, Gone], Mood: int }
        clips:
          idle: { length: 1, loop: true }
          sulk: { when: { State: Idle, Mood: 1 } }
          talk: { when: { State: Talk } }
          walk: { when: { State: Walk }, length: 1, loop: true, pace: 2, interrupts: true, events: { 0.5: Write(step) } }
          reach:
            trigger: Interact
            length: 1
            keys: { Lid.y linear: [0, 2], scarf?.angle: 3 }
            events: { 0: Write(begin), 1: Write(end) }
          vanish: { trigger: Vanish, until: { State: Idle } }
          huff: { trigger: Huff, length: 0.1, set: { Mood: 1 } }
          hop: { trigger: Hop, length: 0.05, then: land }
          land: { length: 0.05, then: huff }
          point: { trigger: Point, hold: true, blend: 0, keys: { arm.angle: -90, hand.frame: fist } }
        """;

    private readonly TempContent content = new TempContent().With("rig.svg", Figure);

    public void Dispose() => content.Dispose();

    [Fact]
    public void ATriggeredClipPlaysToItsEndAndLeavesObjectsWhereItPutThem()
    {
        var (world, animator) = Play();

        animator.Trigger("Interact");
        world.Pass(0.5f);
        animator.SetInt("State", 2);
        world.Pass(0.1f);
        Assert.Equal("reach", animator.Playing()?.Name);
        // The keys add to where the object was placed: Lid starts at 1, and 0.6 s into the linear
        // rise from 0 to 2 it stands at 1 + 1.2 = 2.2. The talk clip has to wait, as it does not
        // interrupt.
        Assert.Equal(2.2f, world.Expect("Lid")!.LocalPosition.Y, 0.01f);

        // One step far past the end must still fire the event at 1 just once and leave Lid on its
        // last key, at 1 + 2 = 3.
        world.Step(3f);
        Assert.Equal(("talk", 3f), (animator.Playing()?.Name, world.Expect("Lid")!.LocalPosition.Y));
        Assert.Equal("Figure begin, Figure end", Diary.Read());
    }

    /// <summary>
    /// Each trigger first runs for 0.2 s under Gone. Then walk cuts the one-second reach short
    /// because it interrupts, vanish stays until the state is Idle, and huff has set Mood to 1,
    /// which brings sulk instead of idle. The chain of hop, land and huff takes 0.05 + 0.05 + 0.1
    /// s, so it is over in time.
    /// </summary>
    [Theory]
    [InlineData("Interact", 1, "walk")]
    [InlineData("Vanish", 2, "vanish")]
    [InlineData("Vanish", 0, "idle")]
    [InlineData("Huff", 0, "sulk")]
    [InlineData("Hop", 3, "idle")]
    public void WhatFollowsATrigger(string trigger, int state, string expected)
    {
        var (world, animator) = Play();
        animator.SetInt("State", 3);
        animator.Trigger(trigger);
        world.Pass(0.2f);

        animator.SetInt("State", state);
        world.Pass(0.2f);

        Assert.Equal(expected, animator.Playing()?.Name);
    }

    [Fact]
    public void AWalkIsPacedByTheGroundCoveredAtTheFiguresSize()
    {
        var (world, animator) = Play();
        animator.Owner.LocalScale = new Vector3(0.5f);
        animator.SetInt("State", 1);

        // Thirty moves of 0.1 cover 3 units, and a pace of 2 at half size makes a loop of 1 unit,
        // so the event at 0.5 fires in three loops. The clock gains only 0.03 s, too little to
        // reach it by time alone.
        for (var frame = 0; frame < 30; frame++)
        {
            animator.Owner.Position += new Vector3(0.1f, 0f, 0f);
            world.Step(0.001f);
        }

        Assert.Equal("Figure step, Figure step, Figure step", Diary.Read());
    }

    [Fact]
    public void PartsTurnAboutTheirPivotsAndCarryTheirFramesWhileTheBoxHoldsStill()
    {
        var (world, animator) = Play();

        animator.Trigger("Point");
        world.Pass(0.1f);

        var picture = new Snapshot(world).OfScreen(192);
        // The arm turns about a pivot 2 units up, which swings the fist 1.5 units out to the
        // right. The index picks the pixel 20 rows above and 15 columns right of the middle (96,
        // 54), at four bytes a pixel.
        Assert.True(picture.Pixels.Slice((((54 - 20) * 192) + 96 + 15) * 4, 3) is [> 220, < 30, < 30], "the red fist points right");
        // The box keeps the size of the 100 by 300 body, although the arm now reaches out of it
        // and a hidden hat lies above.
        Assert.Equal(new Vector3(1f, 3f, 0f), animator.Get<Rig>()!.Bounds.Size, (a, b) => Vector3.Distance(a, b) < 0.01f);
    }

    [Fact]
    public void APropTurnsWithThePartThatItIsFastenedTo()
    {
        content.With("props.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="-200 -200 400 400" data-extends="rig.svg">
              <rect data-part="flag" data-on="arm" data-hidden="" x="-30" y="220" width="60" height="60" fill="#ff0"/>
            </svg>
            """);
        const string waving = "clips: { wave: { keys: { arm.angle: -90, flag.show: true } } }";
        var (world, _) = Play(waving, sheet: "props.svg");

        world.Pass(0.1f);

        var picture = new Snapshot(world).OfScreen(192);
        // The flag's middle is 250 below the arm's pivot, so the turned arm holds it 2.5 units to
        // the right, beyond the hand, which ends at 1.7.
        Assert.True(picture.Pixels.Slice((((54 - 21) * 192) + 96 + 27) * 4, 3) is [> 220, > 220, < 30], "the flag is past the hand");
    }

    [Theory]
    [InlineData("{ keys: { leg.angle: 1 } }", "no part or object \"leg\"")]
    [InlineData("{ keys: { hand.frame: claw } }", "no frame \"claw\"")]
    [InlineData("{ length: 1, keys: { arm.x: { 2: 0 } } }", "within the clip's length")]
    [InlineData("{ when: { Weather: 1 } }", "not among the parameters")]
    [InlineData("{ then: nothing }", "no clip \"nothing\"")]
    public void AFaultyClipNamesItsLine(string clip, string problem)
    {
        var fault = Assert.Throws<ContentException>(() => Play($"clips:\n  bad: {clip}"));

        Assert.StartsWith("clips.yaml:2: ", fault.Message);
        Assert.Contains(problem, fault.Message);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMovieShowsItsCaptionsEndsOnceAndFreezesTheGameOnlyInFullScreen(bool fullScreen)
    {
        var world = content
            .With("resources.yaml", "Film: film.yaml")
            .With("film.yaml", "length: 2\ncaptions: [[0.5, 1.5, 12]]\nstage: { children: { Extra: } }")
            .Play("Screen: { Diary: }");
        var player = world.Roots[0].Add(new MoviePlayer { FullScreen = fullScreen });
        player.Ended += player.Get<Diary>()!.Ring;

        player.Play(world.Load<Movie>("Film")!);
        world.Pass(1f);
        // One second in, the caption that runs from 0.5 to 1.5 is showing, and the game's clock
        // has stood still only if the movie fills the screen.
        Assert.Equal((12, fullScreen ? 0 : 1), (player.Caption, (int)MathF.Round(world.Clock.Time)));
        Assert.Null(world.Find("Extra"));

        world.Pass(3f);
        Assert.Equal(("Screen ring", false), (Diary.Read(), player.IsPlaying));
    }

    private (World World, Animator Animator) Play(string clips = Clips, string sheet = "rig.svg")
    {
        var world = content.With("clips.yaml", clips).Play($$"""
            Camera: { z: -10, Camera: { Orthographic: true } }
            Figure:
              Diary:
              Rig: { Sheet: /{{sheet}} }
              Animator: { Clips: /clips.yaml }
              children: { Lid: { at: [0, 1] } }
            """);
        return (world, world.Expect("Figure")!.Get<Animator>()!);
    }
}
