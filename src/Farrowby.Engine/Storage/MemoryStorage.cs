namespace Farrowby.Engine.Storage;

/// <summary>Keeps the player's files in memory. Handing one to a second world is restarting the program.</summary>
public sealed class MemoryStorage : IStorage
{
    /// <summary>The files by name; tests read and plant them here directly.</summary>
    public Dictionary<string, byte[]> Files { get; } = [];

    /// <summary>While set, nothing can be written, renamed or deleted, as on a full or read-only disk.</summary>
    public bool FailWrites { get; set; }

    /// <summary>What a change throws while <see cref="FailWrites"/> is set, such as the system's word for a full disk.</summary>
    public Exception? WriteFault { get; set; }

    /// <summary>For tests: while set, every read throws an <see cref="IOException"/>, as for a damaged disk.</summary>
    public bool FailReads { get; set; }

    /// <summary>Whether a file has the name.</summary>
    public bool Exists(string name) => Files.ContainsKey(name);

    /// <summary>
    /// A copy of the file's bytes; throws an <see cref="IOException"/> for a missing file or while <see cref="FailReads"/> is
    /// set.
    /// </summary>
    public byte[] Read(string name) =>
        !FailReads && Files.TryGetValue(name, out var bytes) ? [.. bytes] : throw new IOException($"{name} cannot be read.");

    /// <summary>Keeps a copy of the bytes; throws while <see cref="FailWrites"/> is set.</summary>
    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        RequireWritable(name);
        Files[name] = bytes.ToArray();
    }

    /// <summary>
    /// Moves the bytes to the new name, replacing what it held; throws for a missing file or while <see cref="FailWrites"/> is
    /// set.
    /// </summary>
    public void Rename(string name, string newName)
    {
        RequireWritable(name);
        Files[newName] = Files.Remove(name, out var bytes) ? bytes : throw new FileNotFoundException(null, name);
    }

    /// <summary>Forgets the file, if there is one; throws while <see cref="FailWrites"/> is set.</summary>
    public void Delete(string name)
    {
        RequireWritable(name);
        Files.Remove(name);
    }

    private void RequireWritable(string name)
    {
        if (FailWrites)
        {
            throw WriteFault ?? new IOException($"{name} cannot be changed.");
        }
    }
}
