namespace Farrowby.Game.Tests;

/// <summary>The fixture rooms together with small stand-alone screens, movies and comments.</summary>
internal static class FrontendFixture
{
    private const string Folder = "tests/Farrowby.Game.Tests/Frontend/Fixtures";

    /// <summary>The same content with a resource map that leads nowhere.</summary>
    public static ContentLibrary ContentWithoutResources => Repository.ContentWith(Folder + "/unmapped", Folder, Fixture.Folder);

    public static SessionOptions Options(bool touch = false) =>
        Fixture.Options(touch) with { Content = Repository.ContentWith(Folder, Fixture.Folder) };

    public static GameSession Play(bool touch = false) => GameSession.InRoom(Fixture.Yard, Options(touch)).Settled();

    /// <summary>Asks for a level as an exit does, and answers where the game arrived.</summary>
    public static int GoTo(this GameSession game, int level)
    {
        PersistentObject.Get<BackgroundEventsClass>().LoadLevelForApp(level);
        game.WaitUntil(() => game.World.Level == Level.Loader);
        game.WaitUntil(() => game.World.Level != Level.Loader);
        return game.Settled().World.Level;
    }

    public static GameSession AtTitle(this GameSession game)
    {
        game.WaitUntil(() => SequenceManager.currentlyActive is { state: SequenceManager.StateProcess.Displaying });
        game.WaitUntil(() => game.World.Find("StartGame") is { } button && Aim.At(button) is not null, seconds: 60);
        game.Wait(1);
        return game;
    }

    public static void ChooseOnTitle(this GameSession game, string button)
    {
        game.AtTitle().Click(button);
        game.Wait(2);
    }

    /// <summary>Puts one of the templates of Fixtures/test into the scene.</summary>
    public static T Spawn<T>(this GameSession game, string template)
        where T : Component
    {
        var content = game.World.Content;
        var spawned = game.World.Spawn(content.Load<Template>(content.FindFile($"test/{template}.yaml")!));
        game.Step(2);
        return spawned.GetInChildren<T>()!;
    }

    public static byte[] Png(World world) => world.Load<Picture>("RoguesGallery/Zoe O_Hare")!.ToPng(8);
}
