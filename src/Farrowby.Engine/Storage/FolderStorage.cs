using System.Runtime.InteropServices;

namespace Farrowby.Engine.Storage;

/// <summary>Keeps the player's files in a folder, which is made when the first one is written.</summary>
public sealed class FolderStorage(string folder) : IStorage
{
    private const int ReadOnly = 0;

    public bool Exists(string name) => File.Exists(PathOf(name));

    public byte[] Read(string name) => File.ReadAllBytes(PathOf(name));

    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(folder);
        using var file = new FileStream(PathOf(name), FileMode.Create, FileAccess.Write);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    public void Rename(string name, string newName)
    {
        File.Move(PathOf(name), PathOf(newName), overwrite: true);
        SyncFolder();
    }

    public void Delete(string name) => File.Delete(PathOf(name));

    private string PathOf(string name) => Path.Combine(folder, name);

    /// <summary>
    /// A new name is kept in the folder's own record, which Linux and macOS write to disk only when asked. Windows moves
    /// a file in the same folder at once. Where the folder cannot be opened the rename stands all the same.
    /// </summary>
    private void SyncFolder()
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        var handle = Open(folder, ReadOnly);
        if (handle >= 0)
        {
            Sync(handle);
            Close(handle);
        }
    }

    [DllImport("libc", EntryPoint = "open")]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync")]
    private static extern int Sync(int handle);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int handle);
}
