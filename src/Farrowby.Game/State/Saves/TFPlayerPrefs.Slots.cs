namespace Farrowby.Game.State;

public static partial class TFPlayerPrefs
{
    public const int NoSlot = -1;

    /// <summary>The names of the saves, newest first.</summary>
    public static string[] GetWrittenSaves() => Store.Slots.Names();

    public static int GetSaveIDByName(string name) => Store.Slots.Find(name);

    public static bool SaveGamesExist() => Store.Slots.Any();

    /// <summary>The picture of a save; a damaged one is set aside, and the player told, so that it is reported once.</summary>
    public static Picture? GetPreviewImage(int id)
    {
        var thumbnail = ThumbnailOf(id);
        var picture = TFGUI.LoadPNG(thumbnail);
        var files = World.Current.Files;
        if (picture is null && files.Exists(thumbnail))
        {
            files.SetAside(thumbnail);
            StorageNotice.PictureDamaged.Show();
        }

        return picture;
    }

    public static Picture? GetPreviewImageNewSaving(string s) => null;

    /// <summary>
    /// Saves over the slot called <paramref name="name"/>, or into a new one, and calls it <paramref name="asname"/>.
    /// </summary>
    /// <remarks>
    /// A save made while a scene is under way (the pause menu opens while its steps still run without a block) holds the game
    /// as the scene found it, as a close would: loaded, the scene plays again from its click, and the running game goes on with
    /// it. Half a scene in a slot could never be finished, since what was left of it is not saved.
    /// </remarks>
    public static bool SaveGame(string name, string asname, Picture? thumb)
    {
        if (SceneHasWritten && PersistentObject.Find<BackgroundEventsClass>() is { QueueIsIdle: false })
        {
            var satchel = PersistentScript.ItemsIn(Scene.Value.Stored(StateKeys.InInventory));
            Scene.Value.SetStringAtOnce(StateKeys.InventoryState, KeyList.Write(satchel));
            Scene.Value.SetIntAtOnce(StateKeys.LevelToLoad, PersistentScript.GetLoadedLevel());
        }
        else
        {
            InventoryWrite();
            SetInt(StateKeys.LevelToLoad, PersistentScript.GetLoadedLevel());

            // The player saves where they stand; that is the stored game from now on too.
            ComeToRest();
        }

        var outcome = StorageNotice.TellingOfWhatIsSetAside(() => Store.Slots.Save(name, asname));
        if (outcome.Refusal is { } refusal)
        {
            refusal.Show();
        }
        else if (thumb is not null && !StorageNotice.TellingOfWhatIsSetAside(
            () => World.Current.Files.Write(ThumbnailOf(outcome.Slot), thumb.ToPng((int)thumb.Size.X))))
        {
            World.Current.Log.Info("Screenshot save failed");
        }

        World.Current.Clock.Scale = 1;
        if (PersistentScript.MobilePlatform)
        {
            TFGUI.StopLoadingIndicator();
            TFGUI.StartTransition(TFGUI.TransitionTypes.fade, rate: 2, fadeOut: false, useBlack: true);
        }

        return outcome.Refusal is null;
    }

    /// <summary>Whether a save can be read; the player is told when it cannot.</summary>
    public static bool CheckSave(string name)
    {
        var readable = Store.Slots.CanLoad(name);
        if (!readable)
        {
            StorageNotice.NotLoaded.Show();
        }

        return readable;
    }

    /// <summary>Replaces the running game and restarts at the start scene; a save that cannot be read changes nothing.</summary>
    public static bool LoadGame(string name)
    {
        if (!CheckSave(name))
        {
            return false;
        }

        ForgetTheScene();
        Store.Slots.Load(name);
        Inventory.StaticRemoveAllObjects();
        ForgetRunningGame();
        GeneralSetFlag(SettingKeys.ContinueGamePossible, true);

        // The loaded game is whole; a close before its room is at rest continues it.
        ComeToRest();
        GeneralSave();
        RestartInterface();
        PersistentScript.JustLoading = true;
        PersistentScript.LoadTheLevel(Level.Start);
        return true;
    }

    public static void InventoryWrite()
    {
        if (Inventory.GetInventoryStatic() is { } held)
        {
            SetString(StateKeys.InventoryState, KeyList.Write(held.Keys));
        }
    }

    public static void PostLoadInventoryRestore()
    {
        var saved = GetString(StateKeys.InventoryState);
        if (saved.Length == 0)
        {
            return;
        }

        foreach (var item in KeyList.Read(saved))
        {
            Inventory.StaticAddObjectByName(item, false);
        }

        SetString(StateKeys.InventoryState, "");
    }

    private static string ThumbnailOf(int slot) => $"SAV{slot}";
}
