/*
 * Reads its files synchronously, so a caller has its answer when the call returns. The value and
 * slot accessors of SaveBackend call Initialize, which on first use readies the handler and adopts
 * the general and the current text. Slots are not cached: each check and each load reads and
 * parses the slot's file again.
 */
namespace Farrowby.Game.State;

/// <summary>The file backend that reads its files the moment they are first needed.</summary>
public sealed class NewSaveBackend(ISaveDataHandlerInterface saveDataHandler) : SaveBackend(saveDataHandler)
{
    public override void Initialize()
    {
        if (!IsLoaded)
        {
            Handler.Initialize();
            LoadDBFromDisk();
        }
    }

    public override void LoadDBFromDisk() => Adopt(Read(GeneralFile), Read(CurrentFile));

    public override void PostprocessSaves(string outputData, bool isGeneral) =>
        World.Current.Log.Info("postprocessing should be called directly");

    public override void SetInt(string key, int v)
    {
        if (key.Contains("current"))
        {
            World.Current.Log.Info($"<color=green>saving {key} {v}</color>");
        }

        base.SetInt(key, v);
    }

    /// <summary>
    /// Parses the whole file, so a slot that is listed but whose text yields no game answers false.
    /// </summary>
    public override bool CanLoadGame(string key) => ReadSlot(key) is not null;

    /// <summary>
    /// If the slot cannot be read, the running game stays as it was.
    /// </summary>
    public override void LoadGame(string key) => currentSaveGame = ReadSlot(key) ?? currentSaveGame;

    private SaveData? ReadSlot(string key)
    {
        if (FileOf(key) is not { } file)
        {
            return null;
        }

        var game = SaveData.Parse(Read(file));
        if (game is null)
        {
            World.Current.Log.Info($"<color=red>no data in savegame</color> {key}");
        }

        return game;
    }
}
