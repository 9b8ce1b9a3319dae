/*
 * Drives FunctionCalls against a running GameSession and checks lookups, fades, collecting, input
 * blocks, walks, sounds and achievements. Many of the calls only start or queue work, so a test
 * issues them, advances the game with Step or Wait and then reads the scene. Several waits fall
 * just before or just after an expected end, so a duration in a call and the wait that follows it
 * must change together. xUnit builds a new instance for each test case, which gives each its own
 * session.
 */
namespace Farrowby.Game.Tests.Interaction;

public sealed class FunctionCallsTests
{
    private readonly GameSession game = Fixture.Play();

    /// <summary>
    /// PersistentObject.Get takes no world, so this session's world is made current before each
    /// lookup.
    /// </summary>
    private FunctionCalls Calls
    {
        get
        {
            game.World.MakeCurrent();
            return PersistentObject.Get<FunctionCalls>();
        }
    }

    /// <summary>
    /// The first probe misses on purpose: had the miss been remembered, the kite created next would
    /// not be found. Spaces around the name and the suffixes Prefab and (Clone) do not matter, and
    /// an inactive object is still found. After the Destroy, a step passes before the same name
    /// must give the second kite.
    /// </summary>
    [Fact]
    public void LookupsAcceptSpawnedNamesAndNeverRememberAMissOrTheDead()
    {
        Assert.Null(Calls.ProbeObject("Kite"));
        var kite = game.World.Create("KitePrefab");
        Assert.Same(kite, Calls.GameObjectFind(" Kite "));

        kite.Active = false;
        Assert.Same(kite, Calls.GameObjectFind("Kite"));

        kite.Destroy();
        game.Step();
        var second = game.World.Create("Kite(Clone)");
        Assert.Same(second, Calls.GameObjectFind("Kite"));
    }

    /// <summary>
    /// Only x and y of the exit vector shift the picture's centre; its z of 90 is dropped.
    /// MakeOnlyInvisible leaves the collider to answer, without the shift, and MakeInvisible leaves
    /// neither.
    /// </summary>
    [Fact]
    public void TheCentreOfAHotspotFallsBackFromItsPictureToItsColliderToNothing()
    {
        var well = Calls.GameObjectFind("Well")!;
        well.Get<ObjectInteractive>()!.ExitVector = new Vector3(1, 2, 90);
        Assert.Equal(well.Get<Visual>()!.Bounds.Centre + new Vector3(1, 2, 0), FunctionCalls.GetObjectsCenter(well));

        Calls.MakeOnlyInvisible("Well");
        Assert.Equal(well.Get<Collider>()!.Bounds.Centre, FunctionCalls.GetObjectsCenter(well));

        Calls.MakeInvisible("Well");
        Assert.Equal(FunctionCalls.outside, FunctionCalls.GetObjectsCenter(well));
    }

    /// <summary>
    /// Columns 0 to 800 span x from -15 to 15, and rows 75 to 525 span y from 6 down to -6, so the
    /// vertical axis is flipped.
    /// </summary>
    [Fact]
    public void PixelsOfThePictureMapOntoTheBackgroundBetweenItsMargins()
    {
        Assert.Equal(0, Vector2.Distance(new Vector2(-15, 6), Calls.AGSCoordinateToStage(0, 75)), tolerance: 0.1);
        Assert.Equal(0, Vector2.Distance(new Vector2(15, -6), Calls.AGSCoordinateToStage(800, 525)), tolerance: 0.1);
    }

    /// <summary>
    /// A bare name fades out and hides. The name may carry a leading o, and a second field that is
    /// no number, such as "soon", does not stop the command: 25 still leaves 191, three quarters of
    /// 255.
    /// </summary>
    [Theory]
    [InlineData("Well", 0, false)]
    [InlineData("oWell, 0.5, 150", 128, true)]
    [InlineData("Well,soon,25", 191, true)]
    public void ATransparencyCommandFadesAndHidesWhatVanishes(string argument, int alpha, bool visible)
    {
        Calls.TweenTransparencies(argument);
        game.Wait(1.2f);

        var well = game.Find("Well").Get<MoveObject>()!;
        Assert.Equal(visible, well.GetVisible());
        if (visible)
        {
            Assert.Equal(alpha, well.GetColor().A * 255, tolerance: 0.1);
        }
    }

    /// <summary>
    /// The stick must reach the inventory and its flag be set even when no MoveObject is there to
    /// fade it; the picture then simply stays enabled.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(false, false)]
    [InlineData(true, false)]
    public void WhatIsMarkedAsTakenIsAlwaysCollected(bool crouch, bool hasTweener)
    {
        var stick = Calls.GameObjectFind(Fixture.Stick)!;
        if (!hasTweener)
        {
            stick.Get<MoveObject>()!.Destroy();
            game.Step();
        }

        (crouch ? Calls.CollectToInventoryCrouch : (Action<SceneObject>)Calls.CollectToInventory)(stick);
        game.Wait(3);

        Assert.True(Calls.ObjectIsInInventory(Fixture.Stick));
        Assert.True(Calls.GetFlag("StickInvisible"));
        Assert.Equal(!hasTweener, stick.Get<Visual>()!.Enabled);
    }

    /// <summary>
    /// The shorter block would end at 2 seconds, but control must stay away at 4.8 and be back at
    /// 5.2, just past the longer one.
    /// </summary>
    [Fact]
    public void OverlappingTimedBlocksEndWithTheLast()
    {
        Calls.BlockInputForSeconds(5);
        Calls.BlockInputForSeconds(2);
        game.Wait(4.8f);
        Assert.False(game.PlayerHasControl);
        game.Wait(0.4f);
        Assert.True(game.PlayerHasControl);
    }

    /// <summary>
    /// The 8 second block is cut short by an unblock or by a change of level. Waiting 9 seconds
    /// takes the old timer past its end while the second block must still stand.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALeftOverTimerDoesNotReleaseALaterBlock(bool acrossLevels)
    {
        Calls.BlockInputForSeconds(8);
        if (acrossLevels)
        {
            Calls.DoLevelLoad(Fixture.Shed);
            game.WaitUntil(() => game.World.Level == Fixture.Shed, seconds: 6);
            game.Step(2);
        }
        else
        {
            Calls.UnblockTouchEvents();
        }

        Calls.BlockTouchEvents();
        game.Wait(9);
        Assert.True(BackgroundEventsClass.BlockTouchEventsForScript);
    }

    /// <summary>
    /// Tansy's second walk replaces her first, whose end at 0.5 seconds must not stop her. At 1.5
    /// seconds only the Keeper's walk of 1 second is over; at 2.5 hers is too.
    /// </summary>
    [Fact]
    public void EachStraightWalkEndsOnItsOwnTime()
    {
        var keeper = Calls.GameObjectFind("Keeper")!.Get<AnimationPicker>()!;
        var tansy = Calls.GetTansyPicker()!;
        Calls.MoveNPCToPosition(new Vector3(1, -4, 22), "Tansy", 0.5f);
        Calls.MoveNPCToPosition(new Vector3(2, -4, 22), "Keeper", 1);
        Calls.MoveNPCToPosition(new Vector3(3, -4, 22), "Tansy", 2);

        game.Wait(1.5f);
        Assert.Equal((AnimState.Idle, AnimState.Walk), (keeper.activeState, tansy.activeState));
        game.Wait(1);
        Assert.NotEqual(AnimState.Walk, tansy.activeState);
    }

    /// <summary>
    /// The ground here lies near -3, so a target 0.8 above it snaps down and one 4 above it keeps
    /// its height. The given depth of 21 gives way to Depth.Heroine in both cases.
    /// </summary>
    [Theory]
    [InlineData(-2.2f, true)]
    [InlineData(1, false)]
    public void ABeamSnapsToGroundThatIsNear(float y, bool snaps)
    {
        Calls.BeamTansyToPositionWithSize(new Vector3(-8, y, 21), 0.5f);

        var tansy = Calls.FindProtagonist()!;
        Assert.Equal(snaps ? -3 : y, tansy.Position.Y, tolerance: 0.3);
        Assert.Equal((Depth.Heroine, 0.5f), (tansy.Position.Z, tansy.LocalScale.X));
    }

    /// <summary>
    /// The step back is given at depth 21 but must end at Depth.Heroine, and the room's cached
    /// position must be that same corrected point.
    /// </summary>
    [Fact]
    public void AfterAHandOverTansyStepsBackAndTheRoomKnowsWhereSheIs()
    {
        var back = new Vector3(-3, -4.6f, Depth.Heroine);
        Calls.QueueGeneralGive(
            "Keeper", "Tansy", "Interact", "Interact", 0.2f, new(-2, -4, 21), back.WithZ(21), 0.7f, "Right", "Left");
        game.Wait(7);

        Assert.Equal(0, Vector3.Distance(back, Calls.FindProtagonist()!.Position), tolerance: 0.01);
        Assert.Equal(back, Calls.FindBackgroundClassInteractive()!.PositionCache);
        Assert.Equal(AnimDirection.Left, Calls.GetTansyPicker()!.activeDirection);
    }

    [Fact]
    public void TheLastOfTheOtherAchievementsEarnsTimewasterWhateverThisGameHasCounted()
    {
        var calls = Calls;
        var others = Achievements.All.Where(name => name != Achievements.Timewaster).ToList();
        // Marks all but two directly, which leaves this game's own counter untouched. Reporting
        // the first twice then counts once, and the second report earns Timewaster although the
        // counter is far from the full number.
        others[2..].ForEach(Achievements.Mark);

        calls.QueueReportAchievement(others[0]);
        calls.QueueReportAchievement(others[0]);
        Assert.False(Achievements.IsMarked(Achievements.Timewaster));
        Assert.Equal(1, calls.GetValueForSetting(Flags.NoOfAchievements));

        calls.QueueReportAchievement(others[1]);
        Assert.True(Achievements.IsMarked(Achievements.Timewaster));
    }

    /// <summary>
    /// Just before the first clip ends nothing else may have played, which shows that it holds the
    /// queue. The two footstep requests after it must yield one clip between them, from the sand
    /// set.
    /// </summary>
    [Fact]
    public void AQueuedEffectCanHoldTheQueueForItsLengthAndFootstepsSuitTheGround()
    {
        var effects = Calls.Get<EffectsPlayer>()!;
        List<SoundClip> played = [];
        game.World.Audio.Played += (_, clip) => played.Add(clip);

        Calls.QueueDoSoundEffect(EffectsPlayer.PickUpSound, waitForSound: true);
        Calls.QueueDoSoundEffect("stepOnSand", source: "Keeper");
        Calls.QueueDoSoundEffect("stepOnGravel");
        game.Wait(effects.takeObjectPlopSound!.Length - 0.05f);
        Assert.Equal([effects.takeObjectPlopSound], played);

        game.Wait(1);
        Assert.Contains(Assert.Single(played[1..]), effects.stepOnSandSounds);
    }

    /// <summary>
    /// The first drop leaves vent 0 open and the second plugs it. The bridge then moves by the
    /// count: one plugged vent gives ModifiedInteract, two give SecondModifiedInteract. A further
    /// drop must leave no call pending.
    /// </summary>
    [Theory]
    [InlineData(false, AnimState.ModifiedInteract)]
    [InlineData(true, AnimState.SecondModifiedInteract)]
    public void TheBridgeMeltsByTheNumberOfPluggedVents(bool middleVentPlugged, AnimState expected)
    {
        game.Listener.ToleratesMisses = true;
        Calls.SetFlag("vent1filled", middleVentPlugged);
        var bridge = game.Find("Keeper").Get<AnimationPicker>()!;
        bridge.Owner.Name = "Bridge";

        Calls.DropStalag1();
        game.Wait(0.5f);
        Assert.False(Calls.GetFlag("vent0filled"));

        Calls.DropStalag1();
        game.Wait(0.5f);
        Assert.True(Calls.GetFlag("vent0filled"));
        Assert.Equal(expected, bridge.activeState);

        Calls.DropStalag1();
        Assert.False(Calls.HasPendingCall());
    }

    /// <summary>
    /// Text 5906 holds a soft blank: it reads as a space by default and vanishes when the second
    /// argument is true.
    /// </summary>
    [Fact]
    public void ASoftBlankIsABlankUnlessTheTextMustFitOneLine() =>
        Assert.Equal(("Snow bird", "Snowbird"), (Calls.GetStringFromFile(5906).Text, Calls.GetStringFromFile(5906, true).Text));
}
