namespace Farrowby.Engine.Content;

/// <summary>Something read from a content file. It is read once and shared by all worlds, so it never changes.</summary>
public interface IAsset<TSelf>
    where TSelf : class, IAsset<TSelf>
{
    /// <summary>The extensions of its files, each with its dot.</summary>
    static abstract IReadOnlyList<string> Extensions { get; }

    /// <summary>Reads the file, or the part of it named after a "#". Faults are thrown as <see cref="ContentException"/>.</summary>
    static abstract TSelf Read(ContentFile file, string? part);
}

/// <summary>A value with a notation of its own in content files.</summary>
public interface IContentValue<TSelf>
    where TSelf : IContentValue<TSelf>
{
    /// <summary>Reads the value from a node; faults are thrown as <see cref="ContentException"/>.</summary>
    static abstract TSelf Read(ContentNode node);
}
