namespace Farrowby.Engine.Storage;

/// <summary>A flat place for the player's files. An operation that cannot be done throws an <see cref="IOException"/>.</summary>
public interface IStorage
{
    /// <summary>Whether anything has the name, be it a file or not.</summary>
    bool Exists(string name);

    /// <summary>
    /// Whether the name holds a file that the game can read, told without reading it: in a store where every name is a file,
    /// whether it exists.
    /// </summary>
    bool IsFile(string name) => Exists(name);

    /// <summary>The whole of the file; one that is missing or cannot be read throws.</summary>
    byte[] Read(string name);

    /// <summary>Returns only when the bytes would survive a power cut.</summary>
    void Write(string name, ReadOnlySpan<byte> bytes);

    /// <summary>Renames in one step, replacing any file that has the new name.</summary>
    void Rename(string name, string newName);

    /// <summary>Removes the file; a missing one is no fault.</summary>
    void Delete(string name);
}
