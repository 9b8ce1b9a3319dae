using Farrowby.Dev.Playing;

namespace Farrowby.Game.Tests.Route;

/// <summary>For tests that play a few steps and then look at what a playthrough cannot see.</summary>
internal static class Excerpts
{
    public static Player Play(string steps, InputKind input = InputKind.Mouse, string language = Languages.English)
    {
        var options = new PlayOptions { Input = input, Language = language };
        var playthrough = new Playthrough(PlayStep.Parse("excerpt", steps), options);
        playthrough.Run();
        return playthrough.Player;
    }

    public static bool Shows(GameSession game, string name) => game.Find(name).Get<Visual>()!.Enabled;
}
