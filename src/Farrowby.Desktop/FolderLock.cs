namespace Farrowby.Desktop;

/// <summary>
/// Keeps a second copy of the game off the data folder that one is playing from: the two would write over each other's
/// saves. Something other than a plain file under the lock's name is set aside. Where the folder cannot hold the lock, as on
/// a read-only disk, the game plays without it.
/// </summary>
internal sealed class FolderLock : IDisposable
{
    /// <summary>The name of the lock in the data folder.</summary>
    public const string FileName = "running.lock";

    private readonly FileStream? held;

    private FolderLock(FileStream? held, bool isHeldElsewhere, string? problem)
    {
        this.held = held;
        IsHeldElsewhere = isHeldElsewhere;
        Problem = problem;
    }

    /// <summary>Whether another copy of the game is using the folder.</summary>
    public bool IsHeldElsewhere { get; }

    /// <summary>Why the folder could not be locked, if it could not.</summary>
    public string? Problem { get; }

    /// <summary>
    /// Locks the folder for this copy of the game, at once; see <see cref="IsHeldElsewhere"/> and <see cref="Problem"/> for what
    /// came of it.
    /// </summary>
    public static FolderLock Take(string folder)
    {
        var storage = new FolderStorage(folder);
        try
        {
            FileStream? held;
            try
            {
                held = storage.Hold(FileName);
            }
            catch (NotAFileException) when (new UserFiles(storage).SetAside(FileName))
            {
                // A folder or a link under the lock's name would otherwise leave every copy unlocked. It is kept aside,
                // as anything else in a file's place is.
                held = storage.Hold(FileName);
            }

            return new FolderLock(held, isHeldElsewhere: held is null, problem: null);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return new FolderLock(null, isHeldElsewhere: false, $"Playing without a lock on the data folder: {failure.Message}");
        }
    }

    /// <summary>Lets the folder go, for the next copy of the game.</summary>
    public void Dispose() => held?.Dispose();
}
