namespace Farrowby.Desktop;

/// <summary>Where the program finds the game and keeps what belongs to the player.</summary>
internal sealed record Folders(string Content, string Data, string Cache)
{
    private const string Name = "TansyFarrowby";

    public static Folders For(CommandLine line)
    {
        var data = line.DataFolder ?? Path.Combine(Special(Environment.SpecialFolder.LocalApplicationData), Name);
        var cache = line.DataFolder is null ? Path.Combine(SystemCache(), Name) : data;
        return new Folders(line.ContentFolder ?? FindContent(), data, Path.Combine(cache, "pictures"));
    }

    /// <summary>The content lies beside a published program, and some folders above one that was built in the repository.</summary>
    public static string FindContent()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var content = Path.Combine(folder.FullName, "content");
            if (File.Exists(Path.Combine(content, MixerLayout.FileName)))
            {
                return content;
            }
        }

        throw new HostException("The game's content folder is missing: it belongs beside the program.");
    }

    private static string SystemCache()
    {
        var home = Special(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsWindows())
        {
            return Special(Environment.SpecialFolder.LocalApplicationData);
        }

        if (OperatingSystem.IsMacOS())
        {
            return Path.Combine(home, "Library", "Caches");
        }

        return Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is ['/', ..] chosen ? chosen : Path.Combine(home, ".cache");
    }

    private static string Special(Environment.SpecialFolder folder) =>
        Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify);
}
