/*
 * Turns the command line into PlayOptions, plays the given files as one playthrough and prints
 * what was said as it goes. With --close-in-scenes it also prints the playthrough's closings at
 * the end.
 */
using Farrowby.Dev.Playing;

namespace Farrowby.Dev.Commands;

/// <summary>Plays playthrough files in one game, without a window, and prints all that is said.</summary>
internal sealed class PlayCommand : ICommand
{
    public string Name => "play";

    public string Usage => "FILE... [--input mouse|touch|pad] [--language XX] [--seed N] [--reload] [--close-in-scenes [--share N] [--only FILE]] [--shots DIR [--speech] [--every FRAMES]]";

    public bool Run(Arguments arguments)
    {
        var input = arguments.Option("--input") ?? nameof(InputKind.Mouse);
        // Each read takes its words out of the arguments, so the options must be filled in before
        // Rest is called. Numbers below 1 fall back: --share 0 becomes 1, and --every 0 becomes
        // null, as if it had not been given. Only the file name of --only is kept, so its folder
        // does not matter.
        var options = new PlayOptions
        {
            Input = Enum.TryParse<InputKind>(input, ignoreCase: true, out var kind)
                ? kind
                : throw new UsageException($"There is no input {input}."),
            Language = arguments.Option("--language") ?? Languages.English,
            Seed = arguments.Number("--seed") ?? 0,
            Reload = arguments.Switch("--reload"),
            CloseInScenes = arguments.Switch("--close-in-scenes"),
            ClosingShare = arguments.Number("--share") is { } share and > 0 ? share : 1,
            ClosingFile = arguments.Option("--only") is { } only ? Path.GetFileName(only) : null,
            ShotsFolder = arguments.Option("--shots"),
            ShootsSpeech = arguments.Switch("--speech"),
            ShotEveryFrames = arguments.Number("--every") is { } every and > 0 ? every : null,
            Output = Console.Out,
        };
        // At least one file is required, and an option not read above is rejected here.
        var files = arguments.Rest(least: 1);
        if (files.FirstOrDefault(file => !File.Exists(file)) is { } missing)
        {
            throw new UsageException($"There is no file {missing}.");
        }

        var playthrough = Playthrough.Of(files, options);
        playthrough.Run();
        if (options.CloseInScenes)
        {
            Console.WriteLine(playthrough.Closings);
        }

        Console.WriteLine("Played to the end.");
        // Run of the playthrough returns nothing to test, so getting here without an exception
        // counts as success.
        return true;
    }
}
