using System.Diagnostics;
using System.Net.Sockets;

namespace Farrowby.Tests;

/// <summary>
/// A folder of files written for one test, and removed after it: content for the game to read, or a folder of the player's
/// with something planted in it.
/// </summary>
public sealed class TempContent : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("farrowby-");
    private readonly List<Socket> sockets = [];

    /// <summary>What an unlucky or a malicious hand can leave in a folder under a file's name; see <see cref="Plant"/>.</summary>
    public static TheoryData<string> NotFiles => ["link to a file outside", "link to an endless device", "dangling link", "pipe",
        "socket", "folder", "file too large"];

    public string Folder => folder.FullName;

    /// <summary>The file that a planted "link to a file outside" leads to.</summary>
    public string Secret => PathTo("secret");

    /// <summary>The full path of a path in the folder; a full path stays as it is.</summary>
    public string PathTo(string path) => Path.Combine(Folder, path);

    public TempContent With(string path, string text)
    {
        File.WriteAllText(Made(path), text);
        return this;
    }

    public TempContent With(string path, byte[] bytes)
    {
        File.WriteAllBytes(Made(path), bytes);
        return this;
    }

    /// <summary>The folder as game content, before the further folders given.</summary>
    public ContentLibrary Library(params string[] further) => new([Folder, .. further]);

    /// <summary>Puts one of the <see cref="NotFiles"/> at the path, its folders made as need be.</summary>
    public void Plant(string kind, string path)
    {
        path = Made(path);
        switch (kind)
        {
            case "link to a file outside":
                File.CreateSymbolicLink(path, Secret);
                break;
            case "link to an endless device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "dangling link":
                File.CreateSymbolicLink(path, PathTo("nowhere"));
                break;
            case "pipe":
                using (var maker = Process.Start("mkfifo", [path]))
                {
                    maker.WaitForExit();
                }

                break;
            case "socket":
                // Kept open, as a socket file goes with its socket.
                sockets.Add(new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified));
                sockets[^1].Bind(new UnixDomainSocketEndPoint(path));
                break;
            case "folder":
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            case "file too large":
                using (var file = File.Create(path))
                {
                    file.SetLength(FolderStorage.LargestFile + 1);
                }

                break;
            default:
                throw new ArgumentException($"Nothing called {kind} can be planted.", nameof(kind));
        }
    }

    public void Dispose()
    {
        sockets.ForEach(socket => socket.Dispose());
        folder.Delete(recursive: true);
    }

    private string Made(string path)
    {
        var full = PathTo(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        return full;
    }
}
