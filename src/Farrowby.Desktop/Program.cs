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

    /// <summary>Nothing is read or written in a data folder that another copy of the game is using, not even the log.</summary>
    private static int PlayAndExplain(CommandLine line)
    {
        NativeHeap.Configure();
        var dataFolder = Folders.Data(line.DataFolder);
        using var folderLock = FolderLock.Take(dataFolder);
        if (folderLock.IsHeldElsewhere)
        {
            Tell($"{AlreadyRunning(line)}\n{dataFolder}");
            return Failure;
        }

        using var log = new LogFile(dataFolder);
        if (folderLock.Problem is { } problem)
        {
            log.Write(problem);
        }

        try
        {
            Play(line, log.Write);
            return Success;
        }
        catch (Exception failure)
        {
            log.Write(failure.ToString());
            Tell(failure switch
            {
                HostException => failure.Message,
                ContentException => $"The game's content is broken: {failure.Message}",
                _ => $"The game had to stop: {failure.Message} There is more in {log.Location}.",
            });
            return Failure;
        }
    }

    /// <summary>In the terminal, and in a window for a player who started the game from the desktop.</summary>
    private static void Tell(string message)
    {
        Console.Error.WriteLine(message);
        MessageBox.Show(message);
    }

    /// <summary>In the desktop's language: the player's own settings are in the folder that the other copy is using.</summary>
    private static string AlreadyRunning(CommandLine line)
    {
        try
        {
            var content = new ContentLibrary(Folders.Content(line.ContentFolder));
            return StorageNotice.AlreadyRunning.In(content, Machine.Language().ToUpperInvariant()) is { Length: > 0 } text
                ? text
                : $"{GameWindow.Title} is already running with this data folder.";
        }
        catch (HostException missing)
        {
            return missing.Message;
        }
    }

    /// <summary>The world, the window and the first SVG are each slow to start, so they are made side by side.</summary>
    private static void Play(CommandLine line, Action<string> log)
    {
        var folder = Folders.Content(line.ContentFolder);
        var content = new ContentLibrary(folder);
        if (!content.Levels.ContainsKey(Level.Logo))
        {
            throw new HostException($"There is no game in {folder}: it has no scene {Level.Logo} to begin with.");
        }

        var listener = new LoggingListener(log);
        Task<IReadOnlyList<ContentException>>? texts = null;
        var services = Machine.Services();
        var world = Task.Run(() => StartGame(line, content, services, listener));
        var icon = Task.Run(() => content.FindResource<Picture>("WindowIcon")?.ToTexture(IconWidth));

        using var window = new GameWindow(line.WindowSize);
        using var host = new DesktopHost(window, world.GetAwaiter().GetResult(), new HostOptions
        {
            Touch = line.Touch,
            WaitsForDisplay = true,
            Log = log,
            StopsWhen = () => listener.Vital is not null || texts is { IsCompleted: true, Result.Count: > 0 },
        });
        host.RunFrame(0);

        // Read behind the first pictures. A game without its texts is no game: a fault in them stops it.
        texts = Task.Run(() => TextTable.Of(content).Problems);
        if (icon.GetAwaiter().GetResult() is { } texture)
        {
            window.SetIcon(texture);
        }

        host.Run();
        if (texts is { IsCompleted: true, Result: [var fault, ..] })
        {
            throw fault;
        }

        if (listener.Vital is { } vital)
        {
            throw new HostException($"The game's content is broken: {vital}");
        }
    }

    private static World StartGame(CommandLine line, ContentLibrary content, ServiceOptions services, LoggingListener listener)
    {
        var options = new WorldOptions
        {
            Content = content,
            Listener = listener,
            OwnsProcess = true,
            PictureCache = Folders.PictureCache(line.DataFolder),
            Seed = Random.Shared.Next(),
            Storage = new FolderStorage(Folders.Data(line.DataFolder)),
            Services = services,
        };
        var world = FarrowbyGame.Start(options, line.Touch ? PlatformProfile.Handheld : PlatformProfile.Desktop);
        if (int.TryParse(Environment.GetEnvironmentVariable(SaveDrillVariable), out var drillRun))
        {
            SaveDrill.Begin(world, drillRun, listener.Info);
        }

        return world;
    }
}
