namespace Farrowby.Engine.Storage;

/// <summary>Keeps the player's files in memory. Handing one to a second world is restarting the program.</summary>
public sealed class MemoryStorage : IStorage
{
    public Dictionary<string, byte[]> Files { get; } = [];

    /// <summary>While set, nothing can be written, renamed or deleted, as on a full or read-only disk.</summary>
    public bool FailWrites { get; set; }

    /// <summary>What a change throws while <see cref="FailWrites"/> is set, such as the system's word for a full disk.</summary>
    public Exception? WriteFault { get; set; }

    public bool FailReads { get; set; }

    public bool Exists(string name) => Files.ContainsKey(name);

    public byte[] Read(string name) =>
        !FailReads && Files.TryGetValue(name, out var bytes) ? [.. bytes] : throw new IOException($"{name} cannot be read.");

    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        RequireWritable(name);
        Files[name] = bytes.ToArray();
    }

    public void Rename(string name, string newName)
    {
        RequireWritable(name);
        Files[newName] = Files.Remove(name, out var bytes) ? bytes : throw new FileNotFoundException(null, name);
    }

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
