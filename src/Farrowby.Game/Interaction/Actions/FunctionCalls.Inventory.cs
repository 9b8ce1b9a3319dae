/*
 * Adds, removes and renames items in the Inventory component and keeps track of the active one.
 * The direct methods change theInventory and finish with RefreshInventorySaveAndDisplay. The
 * active item is kept in persist by name, with an empty name for none, and the cursor in theGui
 * has to change together with it. The Queue methods only describe the change in an AnimationStep.
 * CollectToInventory and ChangeNameOfObjectInInventory queue as well, although their names do not
 * say so.
 */
namespace Farrowby.Game.Interaction;

// Changing what Tansy holds. Every change is stored and redrawn at once.
public sealed partial class FunctionCalls
{
    /// <summary>
    /// Fetched at first use and then kept by this instance.
    /// </summary>
    private Inventory theInventory => field ??= PersistentObject.Get<Inventory>();

    public bool ObjectIsInInventory(string on) => theInventory.ObjectIsInInventory(on);

    public void CollectToInventoryDirectly(string go) => Collect(go, notify: true);

    public void CollectToInventoryDirectlyAndDontNotify(string go) => Collect(go, notify: false);

    /// <summary>The inventory itself lets go of the item if it is the active one; another active item stays in hand.</summary>
    public void RemoveFromInventory(string objectName)
    {
        theGui.HideInventory();
        theInventory.RemoveGameObject(objectName);
        // Asked after the removal, because that can clear the active name. Asked before, it could
        // put the item just removed back on the cursor.
        if (persist.GetActiveInventory() is { Length: > 0 } stillActive)
        {
            theGui.SetCursorWithObjectName(stillActive, glow: false);
        }

        RefreshInventorySaveAndDisplay();
    }

    public void RemoveFromInventoryDirectly(string objectName) => RemoveFromInventory(objectName);

    public void ClearInventorySave()
    {
        theGui.HideInventory();
        theInventory.RemoveAllObjects();
        // With no items left none can be active, so the name and the cursor are reset too.
        ResetActiveItemInInventory();
        RefreshInventorySaveAndDisplay();
    }

    public void ChangeNameOfObjectInInventoryDirectly(string oldName, string newName)
    {
        theInventory.ChangeNameOfObject(oldName, newName);
        // The active name may be the old one, which no longer stands for an item. It is dropped
        // without a check, so after a rename the player holds nothing, even if another item was
        // active.
        ResetActiveItemInInventory();
        RefreshInventorySaveAndDisplay();
    }

    public void ResetActiveItemInInventory()
    {
        persist.SetActiveInventory("");
        theGui.ChangeToRegularCursor();
    }

    public void SetInventoryAndIcon(string objectName)
    {
        // An empty name changes nothing here; ResetActiveItemInInventory is the way to empty the
        // hand.
        if (objectName.Length > 0)
        {
            persist.SetActiveInventory(objectName);
            theGui.SetCursorWithObjectName(objectName, glow: false);
        }
    }

    public void ActivateZeziruruv() => SetInventoryAndIcon(ItemNames.Zeziruruv);

    public void ActivateStool() => SetInventoryAndIcon(ItemNames.Stool);

    public void HideInventory() => theGui.HideInventory();

    public void RefreshInventorySaveAndDisplay()
    {
        // Reads theInventory as it is now, so callers must finish their changes first. The
        // inventory is written before the general save, and the display is rebuilt last from the
        // same list.
        TFPlayerPrefs.InventoryWrite();
        TFPlayerPrefs.GeneralSave();
        theGui.DisplayInventory(theInventory.GetTheInventory());
        TFGUI.RebuildInventoryNow();
    }

    /// <summary>Whether the drawer may be offered: never in menus, cut-scenes and close-up games.</summary>
    public bool ShouldInventoryActivate() => World.Level switch
    {
        Level.Start or Level.Logo or Level.Loader or Level.Credits or Level.BackToTitle => false,
        Level.CourtRoom or Level.HeartlessCutScenes or Level.HeartlessActThree or Level.Flashback or Level.DozeVaruruduv => false,
        Level.DockingBoard or Level.AmpBoardGame => false,
        Level.Mailroom => GetFlag(Flags.StartSceneSeen),
        Level.Rezavivar => GetValueForSetting(Flags.Cutscene) != Cutscenes.Boarding,
        Level.VovezidazBeach => GetFlag(Flags.BeenVovezidazBeach),
        Level.VolcanoCrater or Level.VolcanoFirstHalf or Level.VolcanoSecondHalf =>
            !GetFlag(Flags.HadFlashback) && !GetFlag(Flags.WinMinigame),
        _ => true,
    };

    public void QueueCollectToInventory(string go) => Enqueue(new AnimationStep { objectToCollect = go });

    /// <summary>One step, so that no stored game has the flag without the item.</summary>
    public void QueueCollectAndSetFlag(string go, string flag) =>
        Enqueue(new AnimationStep { objectToCollect = go, flagToSet = flag, valueToSet = true });

    public void CollectToInventory(string go) => QueueCollectToInventory(go);

    /// <summary>
    /// Sets dontNotifyOfCollect, so the item arrives without the notice, as with
    /// CollectToInventoryDirectlyAndDontNotify.
    /// </summary>
    public void QueueCollectToInventoryDontNotify(string go) =>
        Enqueue(new AnimationStep { objectToCollect = go, dontNotifyOfCollect = true });

    public void QueueRemoveFromInventory(string item) => Enqueue(new AnimationStep { objectToRemove = item });

    public void QueueChangeNameOfObjectInInventory(string oldName, string newName) =>
        Enqueue(new AnimationStep { objectToRenameOldName = oldName, objectToRenameNewName = newName });

    public void ChangeNameOfObjectInInventory(string oldName, string newName) =>
        QueueChangeNameOfObjectInInventory(oldName, newName);

    private void Collect(string item, bool notify)
    {
        // An item already held ends the call here, with no flag, no notice and no save, so
        // collecting twice does no harm to the list.
        if (ObjectIsInInventory(item))
        {
            return;
        }

        // Only an item that also exists as an object in the room gets its gone flag; one handed
        // over in a talk may have no such object. Probing keeps that normal case out of the log.
        // The flag is set before the refresh below saves.
        if (ProbeObject(item) is not null)
        {
            SetFlag(GoneFlag(item));
        }

        theInventory.AddGameObjectByName(item, notify);
        RefreshInventorySaveAndDisplay();
    }
}
