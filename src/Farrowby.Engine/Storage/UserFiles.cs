using System.Buffers;

namespace Farrowby.Engine.Storage;

/// <summary>Why the player's files could not be changed, as far as the system says.</summary>
public enum StorageFault
{
    /// <summary>Nothing has failed, or the last change succeeded.</summary>
    None,

    /// <summary>The disk, or the player's share of it, is full.</summary>
    Full,

    /// <summary>The folder or the disk may not be written to.</summary>
    Refused,

    /// <summary>Something other than a plain file, such as a link or a folder, has the name, and is not written through.</summary>
    NotAFile,

    /// <summary>The system gave another reason, which the log holds.</summary>
    Other,
}

/// <summary>
/// The player's files by plain name. A name that could lead out of their folder names no file, and failure is an answer,
/// never an exception.
/// </summary>
public sealed class UserFiles(IStorage storage, Action<string>? log = null)
{
    private static readonly SearchValues<char> PathCharacters = SearchValues.Create("/\\:\0");

    // The codes of a full disk or quota, and of a disk mounted read-only, on Linux and macOS, and on Windows.
    private static readonly int[] FullCodes = [28, 69, 122, unchecked((int)0x80070070), unchecked((int)0x80070027)];
    private static readonly int[] ReadOnlyCodes = [30, unchecked((int)0x80070013)];

    /// <summary>Why the last write, rename or deletion failed; <see cref="StorageFault.None"/> once one succeeds.</summary>
    public StorageFault LastFault { get; private set; }

    private readonly List<string> notFilesSetAside = [];

    /// <summary>The names that held something other than a plain file, and were set aside.</summary>
    public IReadOnlyList<string> NotFilesSetAside => notFilesSetAside;

    /// <summary>Whether anything has the name, be it a file or not.</summary>
    public bool Exists(string name) => IsPlain(name) && storage.Exists(name);

    /// <summary>The file's bytes, or null when it is missing, cannot be read, or is not a plain file.</summary>
    public byte[]? Read(string name)
    {
        byte[]? bytes = null;
        return Exists(name) && Attempt("read", name, () => bytes = storage.Read(name), changes: false) ? bytes : null;
    }

    /// <summary>
    /// Replaces the file as a whole or not at all, and can keep what it held under another name. The new bytes go into a
    /// draft beside it, which takes the file's name only once it is complete on disk. Something other than a file in the
    /// draft's place is set aside first.
    /// </summary>
    public bool Write(string name, byte[] bytes, string? keepOldAs = null)
    {
        var draft = name + ".new";
        var written = IsPlain(name) && IsPlain(keepOldAs ?? name) && (!IsNotAFile(draft) || SetAside(draft))
            && Attempt("write", name, () =>
        {
            storage.Write(draft, bytes);
            if (keepOldAs is not null && storage.Exists(name))
            {
                storage.Rename(name, keepOldAs);
            }

            storage.Rename(draft, name);
        });
        if (!written && IsPlain(name) && storage.Exists(draft))
        {
            // On a full disk a half-written draft holds the space that the next attempt needs. Why the write failed
            // stays the fault to report, whatever becomes of the draft.
            Attempt("remove the draft of", name, () => storage.Delete(draft), changes: false);
        }

        return written;
    }

    /// <summary>Answers whether the file is gone.</summary>
    public bool Delete(string name) => !Exists(name) || Attempt("delete", name, () => storage.Delete(name));

    /// <summary>Moves a damaged file to a name that nothing overwrites, and answers whether its own name is free.</summary>
    public bool SetAside(string name)
    {
        var number = 1;
        while (Exists($"{name}.damaged-{number}"))
        {
            number++;
        }

        var notAFile = IsNotAFile(name);
        var setAside = !Exists(name) || Attempt("set aside", name, () => storage.Rename(name, $"{name}.damaged-{number}"));
        if (setAside && notAFile)
        {
            notFilesSetAside.Add(name);
        }

        return setAside;
    }

    /// <summary>Whether something other than a file the game can read has the name, as far as can be told without reading it.</summary>
    private bool IsNotAFile(string name)
    {
        var notAFile = false;
        return Exists(name) && Attempt("look at", name, () => notAFile = !storage.IsFile(name), changes: false) && notAFile;
    }

    private static bool IsPlain(string name) => name.AsSpan().Trim(". ").Length > 0 && !name.AsSpan().ContainsAny(PathCharacters);

    private bool Attempt(string verb, string name, Action operation, bool changes = true)
    {
        try
        {
            operation();
            LastFault = changes ? StorageFault.None : LastFault;
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            log?.Invoke($"Could not {verb} {name}: {failure.Message}");
            LastFault = changes ? FaultOf(failure) : LastFault;
            return false;
        }
    }

    private static StorageFault FaultOf(Exception failure) => failure switch
    {
        UnauthorizedAccessException => StorageFault.Refused,
        NotAFileException => StorageFault.NotAFile,
        _ when FullCodes.Contains(failure.HResult) => StorageFault.Full,
        _ when ReadOnlyCodes.Contains(failure.HResult) => StorageFault.Refused,
        _ => StorageFault.Other,
    };
}
