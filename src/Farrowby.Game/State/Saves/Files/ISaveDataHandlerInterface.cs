namespace Farrowby.Game.State;

/// <summary>How one platform writes and reads the texts of a save backend.</summary>
public interface ISaveDataHandlerInterface
{
    void Initialize();

    /// <summary>Answers whether the text is safely stored.</summary>
    bool Save(string dataToSave, string filename);

    /// <summary>Answers whether there is such a file.</summary>
    bool Load(out string outputData, string filename);

    /// <summary>Delivers the text to <see cref="TFPlayerPrefs.PostprocessSaves"/>, now or later.</summary>
    void LoadAsync(string filename);

    /// <summary>Moves a damaged file to where no write reaches it, and answers whether that worked.</summary>
    bool SetAside(string filename);
}
