using System.Buffers;

namespace Farrowby.Engine.Storage;

/// <summary>
/// The player's files by plain name. A name that could lead out of their folder names no file, and failure is an answer,
/// never an exception.
/// </summary>
public sealed class UserFiles(IStorage storage, Action<string>? log = null)
{
    private static readonly SearchValues<char> PathCharacters = SearchValues.Create("/\\:\0");

    public bool Exists(string name) => IsPlain(name) && storage.Exists(name);

    /// <summary>The file's bytes, or null when it is missing or cannot be read.</summary>
    public byte[]? Read(string name)
    {
        byte[]? bytes = null;
        return Exists(name) && Attempt("read", name, () => bytes = storage.Read(name)) ? bytes : null;
    }

    /// <summary>Replaces the file as a whole or not at all, and can keep what it held under another name.</summary>
    public bool Write(string name, byte[] bytes, string? keepOldAs = null) =>
        IsPlain(name) && IsPlain(keepOldAs ?? name) && Attempt("write", name, () =>
        {
            var draft = name + ".new";
            storage.Write(draft, bytes);
            if (keepOldAs is not null && storage.Exists(name))
            {
                storage.Rename(name, keepOldAs);
            }

            storage.Rename(draft, name);
        });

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

        return !Exists(name) || Attempt("set aside", name, () => storage.Rename(name, $"{name}.damaged-{number}"));
    }

    private static bool IsPlain(string name) => name.AsSpan().Trim(". ").Length > 0 && !name.AsSpan().ContainsAny(PathCharacters);

    private bool Attempt(string verb, string name, Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            log?.Invoke($"Could not {verb} {name}: {failure.Message}");
            return false;
        }
    }
}
