namespace Farrowby.Engine.Content;

/// <summary>A plain text asset.</summary>
public sealed record TextFile(string Text) : IAsset<TextFile>
{
    /// <inheritdoc/>
    public static IReadOnlyList<string> Extensions { get; } = [".txt"];

    /// <summary>Reads the whole file as text.</summary>
    public static TextFile Read(ContentFile file, string? part) => new(file.ReadText());
}
