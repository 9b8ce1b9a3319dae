/*
 * Covers what happens to a room and its heroine over a visit: entering and leaving, taken things
 * staying gone, where she starts, who listens, which camera effects apply, and how her shadow and
 * tint follow the floor. Most tests start in a yard made by YardWith, with a level number or
 * setting that brings out the rule in question. Leave carries the heroine through an exit by mouse
 * or by touch and returns once the next room has settled.
 */
using Farrowby.Dev.Running;

namespace Farrowby.Game.Tests.Room;

public sealed class RoomLifeTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnExitLeadsThroughTheLoaderAndTheWayBackEndsAtTheGate(bool touch)
    {
        var game = Fixture.Play(touch: touch);
        // RoomFirstLoad belongs to the first visit; the list at the end of the test, after the
        // return, lacks it.
        Assert.Equal(["RoomCreated", "RoomStart", "RoomLoad", "RoomFirstLoad"], game.Room.Calls);
        List<int> levels = [];
        game.Stepped += () => levels.Add(game.World.Level);

        Leave(game, "Gate", Fixture.Shed);
        // Distinct keeps the order of first appearance, so this checks the route through the
        // loader as well as the levels visited.
        Assert.Equal([Fixture.Yard, Level.Loader, Fixture.Shed], levels.Distinct());
        Near.At(-3, -4, game.Tansy);

        Leave(game, "Door", Fixture.Yard);
        Near.At(4.5f, 0, game.Tansy);
        // She comes back at the gate drawn smaller than full size, which shows that her scale was
        // set for the place of arrival.
        Assert.Equal(0.625f, game.Tansy.LocalScale.Y);
        Assert.Equal(["RoomCreated", "RoomStart", "RoomLoad"], game.Room.Calls);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AThingThatWasTakenIsGoneOnTheNextVisitButOnlyOnceTheTakingIsOver(bool over)
    {
        var game = Fixture.Play();
        game.Click(Fixture.Stick);
        // The stick is in the inventory before the taking has finished. Restarting at this point
        // must undo it, while waiting for rest first makes it last.
        game.WaitUntil(() => game.Room.ObjectIsInInventory(Fixture.Stick));
        if (over)
        {
            game.AtRest();
        }

        game.RestartInStoredRoom();

        Assert.Equal(!over, game.Find(Fixture.Stick).Get<Visual>()!.Enabled);
        Assert.Equal(!over, game.Find(Fixture.Stick).Get<Collider>()!.Enabled);
        Assert.Equal(over, PersistentScript.me!.IsInInventory(Fixture.Stick));
        Assert.True(game.Find(Fixture.String).Get<Visual>()!.Enabled);
    }

    [Theory]
    [InlineData(RoomSessions.PlainLevel, -3.1f)]
    [InlineData(Level.VogelPeak, -2.5f)]
    public void AStartBesideTheFloorIsPulledOntoItExceptWhereSheArrivesByAir(int level, float y)
    {
        var game = RoomSessions.YardWith("TansysStartPosition: [-4, -2.5, 21.5], TansyStartDirection: Left", level: level);

        // The start height of -2.5 lies off the floor, so a plain level moves her down to -3.1 and
        // VogelPeak leaves her where she is. Her depth becomes Depth.Heroine in both, whatever Z
        // was written.
        Near.At(-4, y, game.Tansy);
        Assert.Equal((Depth.Heroine, AnimDirection.Left), (game.Tansy.Position.Z, game.Pose.activeDirection));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnUnseenHeroineNeitherWalksNorListens(bool shown)
    {
        var game = RoomSessions.YardWith($"ShowTansy: {shown}");

        game.WalkTo(-8, -4);

        Assert.Equal(shown, game.Tansy.Get<Visual>()!.Enabled);
        // She starts at x -4, so staying there means that the press had no effect.
        Assert.Equal(shown ? -8 : -4, game.Tansy.Position.X, 0.02f);
        // Single also checks that exactly one listener runs: on her when she is shown, on the
        // camera otherwise.
        Assert.Same(shown ? game.Tansy : game.Camera, Assert.Single(game.World.AllRunning<SoundListener>()).Owner);
    }

    [Theory]
    [InlineData(RoomSessions.PlainLevel, 0.3f, true, true, 0.1f)]
    [InlineData(RoomSessions.PlainLevel, 0.12f, true, false, 0.12f)]
    [InlineData(Level.Cellar, 0.3f, false, true, 0.1f)]
    public void EffectsAreChosenForTheRoomHoweverOftenTheyAreSet(
        int level, float authored, bool vignette, bool bloom, float strength)
    {
        var game = RoomSessions.YardWith(objects: $"Main Camera: {{ Bloom: {{ Intensity: {authored} }} }}", level: level);
        PersistentScript.UseVignette = true;
        PersistentScript.UseBloom = true;

        game.Room.SetEffects();
        // The second call must not take the result of the first for the authored strength. An
        // authored 0.3 becomes 0.1 with bloom on, but 0.12 counts as too weak and turns bloom off,
        // so reading 0.1 back would switch it off too.
        game.Room.SetEffects();

        Assert.Equal((vignette, bloom), (game.Camera.Get<Vignette>()!.Enabled, game.Camera.Get<Bloom>()!.Enabled));
        Assert.Equal(strength, game.Camera.Get<Bloom>()!.Intensity, 0.001f);
    }

    // Her shadow is a picture laid on the floor as it is: a faint one vanishes on dusky stone, dark planks and lit sand, and her
    // feet float. Under the boots it must darken the floor by more than half, in a room that dresses her in a file of its own too.
    [Theory]
    [InlineData("")]
    [InlineData("TansyPrefab: /rooms/02-quay/tansy.yaml")]
    public void AFirmShadowLiesUnderHerFeetWhicheverFileDressesHer(string heroine)
    {
        var game = RoomSessions.YardWith(heroine);
        var shadow = game.Find(TheTansyScript.TansysShadow).Get<Sprite>()!;
        var feet = game.Tansy.Position;
        var texture = shadow.Picture!.ToTexture(100);
        // Index of the central pixel at four bytes each, with opacity as the fourth. For a 40 by
        // 20 picture it is (10 × 40 + 20) × 4 = 1680, and the opacity is at 1683.
        var middle = ((texture.Height / 2 * texture.Width) + (texture.Width / 2)) * 4;

        // Her depth is replaced by the shadow's, so the test is whether her feet lie inside it in
        // X and Y.
        Assert.True(shadow.Bounds.Contains(feet with { Z = shadow.Bounds.Centre.Z }), $"{shadow.Bounds} holds not {feet}");
        Assert.InRange(texture.Pixels[middle + 3] / 255f, 0.75f, 1f);
    }

    [Fact]
    public void PaintedShadeTintsHerAndStairsTakeNoShadow()
    {
        var game = RoomSessions.YardWith(level: Level.Chinatown);
        var (figure, shadow) = (game.Tansy.Get<Visual>()!, game.Find(TheTansyScript.TansysShadow));

        game.Room.MoveTansyToPosition(ObjectInteractive.OnFloor(-11, -4));
        game.FinishWalk();
        game.Wait(0.3f);
        // At -11 she stands in painted shade, which lowers her tint to 0.8, and keeps her shadow.
        // At 2 she is on the stairs, where the tint is back at 1 and the shadow is switched off.
        Assert.Equal((0.8f, true), (figure.Tint.R, shadow.Active));

        game.Room.MoveTansyToPosition(ObjectInteractive.OnFloor(2, -4));
        game.FinishWalk();
        Assert.Equal((1, false), (figure.Tint.R, shadow.Active));
    }

    private static void Leave(GameSession game, string exit, int to)
    {
        if (PersistentScript.TouchPlatform)
        {
            game.Tap(exit);
            game.Wait(1);
            // On touch the first tap opens a picker, and the second has to hit its left half, so
            // the target is half a unit left of its centre, converted from world to screen.
            var useHalf = ObjectInteractive.TheBgEvents.ShownPicker!.Position - Vector3.UnitX / 2;
            game.Tap(Camera.Main!.WorldToScreen(useHalf).XY());
        }
        else
        {
            game.Click(exit);
        }

        // Both waits are needed: the level changes before she has finished arriving, and callers
        // check her position straight away.
        game.WaitUntil(() => game.World.Level == to);
        game.Settled();
    }
}
