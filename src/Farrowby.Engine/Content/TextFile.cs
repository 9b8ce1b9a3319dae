namespace Farrowby.Engine.Content;

/// <summary>A plain text asset.</summary>
public sealed record TextFile(string Text) : IAsset<TextFile>
{
    public static IReadOnlyList<string> Extensions { get; } = [".txt"];

    public static TextFile Read(ContentFile file, string? part) => new(file.ReadText());
}
