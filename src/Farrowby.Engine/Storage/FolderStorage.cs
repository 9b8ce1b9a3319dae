using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Farrowby.Engine.Storage;

/// <summary>
/// Keeps the player's files in a folder, which is made when the first one is written. Only plain files are read or written:
/// anything else that has a file's name, such as a link, a folder or a pipe, is refused, so that nothing outside the folder
/// is ever read, written or truncated through it.
/// </summary>
public sealed class FolderStorage(string folder) : IStorage
{
    /// <summary>Far more than any save, picture or record of the game; a larger file is not the game's.</summary>
    public const long LargestFile = 64L << 20;

    private const int ReadOnly = 0;

    // The flags of open(2), and its answers for a missing file, for no permission, for a link, and for a socket.
    private const int LinuxNonBlocking = 0x800;
    private const int LinuxNoFollow = 0x20000;
    private const int MacNonBlocking = 0x4;
    private const int MacNoFollow = 0x100;
    private const int NoSuchFile = 2;
    private const int NoDevice = 6;
    private const int NotPermitted = 1;
    private const int Denied = 13;
    private const int NotForFolders = 22;
    private const int LinuxLoop = 40;
    private const int MacLoop = 62;

    // The operations of flock(2), alike on Linux and macOS.
    private const int ExclusiveLock = 2;
    private const int DoNotWait = 4;

    // What a file held by another program answers, on Linux, on macOS and on Windows.
    private static readonly int[] HeldCodes = [11, 35, unchecked((int)0x80070020)];

    // What an exclusive create answers when the name is taken, on Linux and macOS and on Windows.
    private static readonly int[] TakenCodes = [17, unchecked((int)0x80070050)];

    /// <summary>Whether anything has the name in the folder: a file, a link or a folder.</summary>
    public bool Exists(string name)
    {
        var path = PathOf(name);
        return new FileInfo(path).Exists || Directory.Exists(path);
    }

    /// <summary>
    /// Whether the name holds a plain file no larger than <see cref="LargestFile"/>; a link, a folder, a pipe or the like is
    /// none. The file is opened, not read.
    /// </summary>
    public bool IsFile(string name)
    {
        try
        {
            using var file = Open(name);
            return file.Length <= LargestFile;
        }
        catch (NotAFileException)
        {
            return false;
        }
    }

    /// <summary>
    /// The whole of a plain file; throws <see cref="NotAFileException"/> for anything else, and <see cref="IOException"/> for one
    /// larger than <see cref="LargestFile"/>.
    /// </summary>
    public byte[] Read(string name)
    {
        using var file = Open(name);
        var bytes = new byte[Math.Min(file.Length, LargestFile) + 1];
        var read = file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        return read < bytes.Length ? bytes[..read] : throw new IOException($"{name} is larger than any file of the game.");
    }

    /// <summary>Opens a plain file for reading, however large.</summary>
    /// <exception cref="NotAFileException">Something other than a plain file has the name.</exception>
    public FileStream Open(string name) => OpenPlain(PathOf(name));

    /// <summary>
    /// Writes the bytes in place of a plain file of that name and waits until they are on the disk; throws <see
    /// cref="NotAFileException"/> if something else has the name.
    /// </summary>
    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        using var file = Create(name);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    /// <summary>Makes a fresh, empty file in place of any plain file of that name, which others may read as it grows.</summary>
    /// <exception cref="NotAFileException">Something other than a plain file has the name.</exception>
    public FileStream Create(string name)
    {
        Directory.CreateDirectory(folder);
        var path = PathOf(name);
        if (Exists(name))
        {
            RefuseIfNotPlain(path);
            File.Delete(path);
        }

        // Made here and now: should anything take the name in the meantime, this fails rather than write through it.
        return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }

    /// <summary>
    /// Holds a plain file of that name for this program alone for as long as the answer is open, making it if need be but
    /// never writing to it; null while another program holds it.
    /// </summary>
    /// <exception cref="NotAFileException">Something other than a plain file has the name.</exception>
    public FileStream? Hold(string name)
    {
        Directory.CreateDirectory(folder);
        var path = PathOf(name);
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                // An exclusive create follows no link: what it makes is a fresh plain file at the name.
                return new FileStream(path, FileMode.CreateNew, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException held) when (HeldCodes.Contains(held.HResult))
            {
                return null;
            }
            catch (IOException taken) when (TakenCodes.Contains(taken.HResult))
            {
                // Something has the name already, and is held only if it is a plain file.
            }

            try
            {
                return HoldPlain(path);
            }
            catch (FileNotFoundException) when (attempt < 3)
            {
                // It went between the two: make it afresh.
            }
        }
    }

    /// <summary>A folder is moved too, so that one in a file's place can be set aside; a folder is never replaced.</summary>
    public void Rename(string name, string newName)
    {
        if (IsFolder(newName))
        {
            throw new NotAFileException(PathOf(newName));
        }

        if (IsFolder(name))
        {
            Directory.Move(PathOf(name), PathOf(newName));
        }
        else
        {
            File.Move(PathOf(name), PathOf(newName), overwrite: true);
        }

        SyncFolder();
    }

    /// <summary>A link goes, not what it leads to; a folder in a file's place is left, and told as what it is.</summary>
    public void Delete(string name)
    {
        if (IsFolder(name))
        {
            throw new NotAFileException(PathOf(name));
        }

        File.Delete(PathOf(name));
    }

    private string PathOf(string name) => Path.Combine(folder, name);

    private bool IsFolder(string name) => Directory.Exists(PathOf(name)) && new DirectoryInfo(PathOf(name)).LinkTarget is null;

    /// <exception cref="NotAFileException">Something other than a plain file has the name.</exception>
    private static void RefuseIfNotPlain(string path) => OpenPlain(path).Dispose();

    /// <summary>Opens a plain file for reading, without following a link, and without waiting for the writer of a pipe.</summary>
    private static FileStream OpenPlain(string path)
    {
        if (new FileInfo(path) is { LinkTarget: not null } || Directory.Exists(path))
        {
            throw new NotAFileException(path);
        }

        if (OperatingSystem.IsWindows())
        {
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        }

        var flags = OperatingSystem.IsMacOS() ? MacNoFollow | MacNonBlocking : LinuxNoFollow | LinuxNonBlocking;
        var handle = new SafeFileHandle((IntPtr)Open(path, ReadOnly | flags), ownsHandle: true);
        if (handle.IsInvalid)
        {
            var code = Marshal.GetLastPInvokeError();
            throw code switch
            {
                NoSuchFile => new FileNotFoundException(null, path),
                NotPermitted or Denied => new UnauthorizedAccessException($"Access to the path '{path}' is denied."),
                LinuxLoop or MacLoop or NoDevice => new NotAFileException(path),
                _ => new IOException($"{path} cannot be opened: {Marshal.GetPInvokeErrorMessage(code)}", code),
            };
        }

        var file = new FileStream(handle, FileAccess.Read, bufferSize: 0);
        if (!file.CanSeek)
        {
            file.Dispose();
            throw new NotAFileException(path);
        }

        return file;
    }

    /// <summary>Holds a plain file that is there already, as an exclusive open does; the file is opened without following a link.</summary>
    private static FileStream? HoldPlain(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            RefuseIfNotPlain(path);
            try
            {
                return new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException held) when (HeldCodes.Contains(held.HResult))
            {
                return null;
            }
        }

        // The lock that an exclusive open takes on Linux and macOS, so that it keeps off a copy that opens the file so.
        var file = OpenPlain(path);
        if (Lock(file.SafeFileHandle, ExclusiveLock | DoNotWait) == 0)
        {
            return file;
        }

        var code = Marshal.GetLastPInvokeError();
        file.Dispose();
        return HeldCodes.Contains(code) ? null : throw new IOException($"{path} cannot be held: {Marshal.GetPInvokeErrorMessage(code)}", code);
    }

    /// <summary>
    /// A new name is kept in the folder's own record, which Linux and macOS write to disk only when asked. Windows moves
    /// a file in the same folder at once. Where the folder cannot be opened, or its file system keeps no such record to
    /// write, the rename stands all the same; a record that cannot be written is reported.
    /// </summary>
    /// <exception cref="IOException">The folder's record of the new name could not be written to disk.</exception>
    private void SyncFolder()
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        using var handle = new SafeFileHandle(Open(folder, ReadOnly), ownsHandle: true);
        if (!handle.IsInvalid && Sync(handle) != 0 && Marshal.GetLastPInvokeError() is not NotForFolders and var code)
        {
            throw new IOException($"{folder} did not keep its new name: {Marshal.GetPInvokeErrorMessage(code)}", code);
        }
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static extern int Lock(SafeFileHandle handle, int operation);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int Sync(SafeFileHandle handle);
}
