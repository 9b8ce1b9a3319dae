namespace Farrowby.Dev;

/// <summary>The source tree that the tools and tests were built in.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot(new DirectoryInfo(AppContext.BaseDirectory));

    /// <summary>The game's own content, shared by every game in this process.</summary>
    public static ContentLibrary Content { get; } = new(PathTo("content"));

    public static string PictureCache => PathTo("artifacts/picture-cache");

    public static string PathTo(string relativePath) => Path.Combine(Root, relativePath);

    /// <summary>The game's content with folders of the source tree laid over it.</summary>
    public static ContentLibrary ContentWith(params string[] folders) =>
        Content.Cached(string.Join('|', folders), () => new ContentLibrary(folders.Append("content").Select(PathTo)));

    private static string FindRoot(DirectoryInfo? folder) => folder switch
    {
        null => throw new DirectoryNotFoundException("The development tools run only inside the game's source tree."),
        _ when File.Exists(Path.Combine(folder.FullName, "Farrowby.slnx")) => folder.FullName,
        _ => FindRoot(folder.Parent),
    };
}
