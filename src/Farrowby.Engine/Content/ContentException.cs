namespace Farrowby.Engine.Content;

/// <summary>A fault in a content file; the message names the file, the line and what is wrong.</summary>
public sealed class ContentException(string path, int line, string problem) : Exception($"{path}:{line}: {problem}");
