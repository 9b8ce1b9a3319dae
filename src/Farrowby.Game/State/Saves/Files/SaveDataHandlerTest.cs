using System.Text;

namespace Farrowby.Game.State;

/// <summary>Keeps each text in a file of the player's data folder, beside its last good copy.</summary>
public sealed class SaveDataHandlerTest : ISaveDataHandlerInterface
{
    /// <summary>Stands for a file that exists and cannot be read, which must not pass for a missing one.</summary>
    private const string Unreadable = "?";

    private static UserFiles Files => World.Current.Files;

    public void Initialize()
    {
        if (PersistentScript.RequiresAsyncLoading)
        {
            TFPlayerPrefs.LoadTheAsyncData();
        }
    }

    public bool Save(string dataToSave, string filename)
    {
        var saved = Files.Write(filename, Encoding.UTF8.GetBytes(dataToSave), keepOldAs: LastGoodCopyOf(filename));
        TFPlayerPrefs.CurrentlySaving--;
        return saved;
    }

    public bool Load(out string outputData, string filename)
    {
        var newest = NewestCopyOf(filename);
        var exists = Files.Exists(newest);
        outputData = Files.Read(newest) is { } bytes ? Encoding.UTF8.GetString(bytes) : exists ? Unreadable : "";
        return exists;
    }

    public void LoadAsync(string filename)
    {
        Load(out var text, filename);
        TFPlayerPrefs.PostprocessSaves(text, isGeneral: filename == SaveBackend.GeneralFile);
    }

    public bool SetAside(string filename) => Files.SetAside(NewestCopyOf(filename));

    private static string LastGoodCopyOf(string filename) => filename + ".previous";

    private static string NewestCopyOf(string filename) => Files.Exists(filename) ? filename : LastGoodCopyOf(filename);
}
