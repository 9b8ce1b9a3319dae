/*
 * Builds sessions in altered copies of the yard and gives GameSession shortcuts for the room, the
 * heroine, the camera and walking. YardWith writes a small scene that reuses the yard under
 * another level number, then starts the game there and lets it settle. The shortcuts look their
 * objects up by name on each use, so they stay valid after a level change.
 */
using Farrowby.Dev;
using Farrowby.Dev.Running;

namespace Farrowby.Game.Tests.Room;

/// <summary>Plays in changed copies of the yard, and reads the room's state.</summary>
internal static class RoomSessions
{
    /// <summary>A level that no rule singles out.</summary>
    public const int PlainLevel = Level.TeaShop;

    /// <summary>The yard as another level, with further settings and objects given as YAML entries.</summary>
    public static GameSession YardWith(
        string settings = "", string objects = "", int level = PlainLevel, (int, int)? screen = null, Action? prepare = null)
    {
        // The folder is disposed when the method returns, by which time the room has been loaded
        // and has settled.
        using var folder = new TempContent().With(
            $"rooms/{level}-variant/scene.yaml",
            "use: /rooms/13-yard/scene.yaml\n"
            + $"objects: {{ Background: {{ FixtureRoom: {{ {settings} }} }}, {objects.ReplaceLineEndings(" ")} }}");
        var content = folder.Library(Repository.PathTo(Fixture.Folder), Repository.PathTo("content"));
        var options = Fixture.Options() with { Content = content, ScreenSize = screen ?? (1920, 1080) };
        return GameSession.InRoom(level, options, prepare).Settled();
    }

    extension(GameSession game)
    {
        public FixtureRoom Room => game.Find("Background").Get<FixtureRoom>()!;

        public SceneObject Tansy => game.Find("Tansy");

        public AnimationPicker Pose => game.Tansy.Get<AnimationPicker>()!;

        public SceneObject Camera => game.Find("Main Camera");

        public void PressAt(float x, float y)
        {
            var spot = game.ToScreen(new Vector2(x, y));
            if (PersistentScript.TouchPlatform)
            {
                game.Tap(spot);
            }
            else
            {
                game.Click(spot);
            }
        }

        public void WalkTo(float x, float y)
        {
            game.PressAt(x, y);
            game.FinishWalk();
        }

        public void FinishWalk()
        {
            // The press needs these steps to reach the queue; without them the wait below could
            // see the idle state from before the walk and return at once.
            game.Step(2);
            game.WaitUntil(() => ObjectInteractive.TheBgEvents.QueueIsIdle && game.Room.tansyMover!.suspended);
        }
    }
}
