using Farrowby.Dev;
using Farrowby.Dev.Running;

namespace Farrowby.Game.Tests;

/// <summary>Two small rooms, laid over the game's own content, for tests that play.</summary>
internal static class Fixture
{
    public const int Yard = 13;
    public const int Shed = 14;

    public const string Stick = "Stick";
    public const string String = "String";
    public const string FishingRod = "Fishing Rod";

    public const int ExamineLine = 9001;
    public const int UseLine = 9002;
    public const int ItemFitsLine = 9003;

    public const string Folder = "tests/Farrowby.Game.Tests/Fixtures";

    public static SessionOptions Options(bool touch = false) => new()
    {
        Content = Repository.ContentWith(Folder),
        Assemblies = [typeof(Fixture).Assembly],
        Profile = touch ? PlatformProfile.Handheld : PlatformProfile.Desktop,
    };

    /// <summary>A game in one of the rooms, once it has faded in and the player has control.</summary>
    public static GameSession Play(int level = Yard, bool touch = false, Action? prepare = null) =>
        GameSession.InRoom(level, Options(touch), prepare).Settled();

    public static GameSession Settled(this GameSession game)
    {
        game.Wait(1.5f);
        game.WaitUntil(() => game.PlayerHasControl);
        return game;
    }

    /// <summary>Lets the scene that plays come to its end, where what it wrote is kept.</summary>
    public static GameSession AtRest(this GameSession game)
    {
        game.WaitUntil(() => !TFPlayerPrefs.SceneHasWritten && PersistentObject.Get<BackgroundEventsClass>().IsAtRest);
        return game;
    }
}
