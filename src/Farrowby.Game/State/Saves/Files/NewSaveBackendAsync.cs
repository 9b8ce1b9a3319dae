/*
 * Asks the handler for texts and goes on when they arrive through PostprocessSaves, in whichever
 * order. Once a general and a current text are both there, Complete either adopts them as the
 * first load or takes the current one as a loaded slot, and IsLoaded tells the two cases apart.
 * HasToLoadData stays raised from the request until Complete.
 */
namespace Farrowby.Game.State;

/// <summary>
/// The file backend whose texts may arrive frames after it asked for them; scene loads wait meanwhile. Neither profile constructs
/// it.
/// </summary>
public sealed class NewSaveBackendAsync(ISaveDataHandlerInterface saveDataHandler) : SaveBackend(saveDataHandler)
{
    /// <summary>
    /// Call Initialize before LoadDBFromDisk: the latter raises this flag too, after which
    /// Initialize no longer readies the handler.
    /// </summary>
    private bool currentlyInitializing;
    private string? loadedTextGeneralSave;
    private string? loadedTextCurrentSave;

    public override void Initialize()
    {
        if (!currentlyInitializing)
        {
            currentlyInitializing = true;
            Handler.Initialize();
        }
    }

    public override void LoadDBFromDisk()
    {
        currentlyInitializing = true;
        IsLoaded = false;
        (loadedTextGeneralSave, loadedTextCurrentSave) = (null, null);
        // Raised before the requests because a handler may deliver within LoadAsync itself; raised
        // afterwards, it would undo the lowering in Complete and the wait would not end.
        TFPlayerPrefs.HasToLoadData = true;
        Handler.LoadAsync(GeneralFile);
        Handler.LoadAsync(CurrentFile);
    }

    public override bool CanLoadGame(string key) => FileOf(key) is not null;

    public override void LoadGame(string key)
    {
        if (FileOf(key) is { } file)
        {
            TFPlayerPrefs.HasToLoadData = true;
            Handler.LoadAsync(file);
        }
    }

    public override void PostprocessSaves(string outputData, bool isGeneral)
    {
        if (isGeneral)
        {
            loadedTextGeneralSave = outputData;
        }
        else
        {
            loadedTextCurrentSave = outputData;
        }

        World.Current.Log.Info($"postPro: {loadedTextCurrentSave is not null} {loadedTextGeneralSave is not null}");
        if (loadedTextGeneralSave is { } general && loadedTextCurrentSave is { } current)
        {
            // Only the current text is dropped. The general one stays, so that a slot's text
            // arriving later completes the pair by itself.
            loadedTextCurrentSave = null;
            Complete(general, current);
        }
    }

    public override void GeneralDeleteAll()
    {
        ClearCurrentAndGeneralSave();
        base.GeneralDeleteAll();
    }

    public void ClearCurrentAndGeneralSave()
    {
        Initialize();
        currentSaveGame = new SaveData();
        ClearGeneralSave();
    }

    protected override void BeforeWriting() => TFPlayerPrefs.CurrentlySaving++;

    private void Complete(string generalText, string currentText)
    {
        if (!IsLoaded)
        {
            // What was set during the wait is newer than the files.
            var (setInGeneral, setInCurrent) = (generalSaveGame, currentSaveGame);
            // The fields are read into locals before this call, since adopting the files would
            // otherwise lose what was set meanwhile. A key that is 1 in the file and was set to 2
            // during the wait ends as 2.
            Adopt(generalText, currentText);
            generalSaveGame.With(setInGeneral);
            currentSaveGame.With(setInCurrent);
        }
        else if (SaveData.Parse(currentText) is { } slot)
        {
            currentSaveGame = slot;
        }
        else
        {
            StorageNotice.NotLoaded.Show();
        }

        // Reached after an unreadable slot as well, so the wait ends and the former game goes on.
        TFPlayerPrefs.HasToLoadData = false;
        TFPlayerPrefs.FinishedLoading();
    }
}
