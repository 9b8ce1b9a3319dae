namespace Farrowby.Desktop;

/// <summary>Starts the game in a window, and turns whatever stops it into a sentence and an exit code.</summary>
internal static class Program
{
    private const int Success = 0;
    private const int Failure = 1;
    private const int BadUsage = 2;
    private const int IconWidth = 96;

    /// <summary>Set to a run's number, it makes the program save without end, for the test of saves that are cut off.</summary>
    private const string SaveDrillVariable = "FARROWBY_SAVE_DRILL";

    [STAThread]
    private static int Main(string[] arguments)
    {
        CommandLine line;
        try
        {
            line = CommandLine.Parse(arguments);
        }
        catch (FormatException mistake)
        {
            Console.Error.WriteLine($"{mistake.Message}\n\n{CommandLine.Usage}");
            return BadUsage;
        }

        if (line.Help)
        {
            Console.WriteLine(CommandLine.Usage);
            return Success;
        }

        return PlayAndExplain(line);
    }

    private static int PlayAndExplain(CommandLine line)
    {
        NativeHeap.Configure();
        using var log = new LogFile(Folders.Data(line.DataFolder));
        try
        {
            Play(line, log.Write);
            return Success;
        }
        catch (Exception failure)
        {
            log.Write(failure.ToString());
            Console.Error.WriteLine(failure switch
            {
                HostException => failure.Message,
                ContentException => $"The game's content is broken: {failure.Message}",
                _ => $"The game had to stop: {failure.Message} There is more in {log.Location}.",
            });
            return Failure;
        }
    }

    /// <summary>The world, the window and the first SVG are each slow to start, so they are made side by side.</summary>
    private static void Play(CommandLine line, Action<string> log)
    {
        var content = new ContentLibrary(Folders.Content(line.ContentFolder));
        var services = Machine.Services();
        var world = Task.Run(() => StartGame(line, content, services, log));
        var icon = Task.Run(() => content.FindResource<Picture>("WindowIcon")?.ToTexture(IconWidth));

        using var window = new GameWindow(line.WindowSize);
        using var host = new DesktopHost(window, world.GetAwaiter().GetResult(), new HostOptions
        {
            Touch = line.Touch,
            WaitsForDisplay = true,
            Log = log,
        });
        host.RunFrame(0);
        if (icon.GetAwaiter().GetResult() is { } texture)
        {
            window.SetIcon(texture);
        }

        host.Run();
    }

    private static World StartGame(CommandLine line, ContentLibrary content, ServiceOptions services, Action<string> log)
    {
        var options = new WorldOptions
        {
            Content = content,
            Listener = new LoggingListener(log),
            OwnsProcess = true,
            PictureCache = Folders.PictureCache(line.DataFolder),
            Seed = Random.Shared.Next(),
            Storage = new FolderStorage(Folders.Data(line.DataFolder)),
            Services = services,
        };
        var world = FarrowbyGame.Start(options, line.Touch ? PlatformProfile.Handheld : PlatformProfile.Desktop);
        if (int.TryParse(Environment.GetEnvironmentVariable(SaveDrillVariable), out var drillRun))
        {
            SaveDrill.Begin(world, drillRun, log);
        }

        return world;
    }
}
