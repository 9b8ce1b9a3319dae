namespace Farrowby.Engine.Storage;

/// <summary>A flat place for the player's files. An operation that cannot be done throws an <see cref="IOException"/>.</summary>
public interface IStorage
{
    bool Exists(string name);

    byte[] Read(string name);

    /// <summary>Returns only when the bytes would survive a power cut.</summary>
    void Write(string name, ReadOnlySpan<byte> bytes);

    /// <summary>Renames in one step, replacing any file that has the new name.</summary>
    void Rename(string name, string newName);

    void Delete(string name);
}
