namespace Farrowby.Engine.Storage;

/// <summary>A name in the player's folder holds something other than a plain file, such as a link, a folder or a pipe.</summary>
public sealed class NotAFileException(string path) : IOException($"{path} is not a plain file.");
