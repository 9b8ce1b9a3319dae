namespace Farrowby.Game.Interaction;

// Scripting helpers for what the game remembers: flags, values, items and achievements.
public partial class ObjectInteractive
{
    /// <summary>Whether the flag is set.</summary>
    public bool GetFlag(string setting) => theCalls.GetFlag(setting);

    /// <summary>Sets the flag now, or clears it.</summary>
    public void SetFlag(string setting, bool value = true) => theCalls.SetFlag(setting, value);

    /// <summary>The long name of <c>QSetFlag</c>, which rooms write.</summary>
    public void QueueSetFlag(string toSet, bool value = true) => theCalls.QueueSetFlag(toSet, value);

    /// <summary>Queues setting the flag, or clearing it.</summary>
    public void QSetFlag(string toSet, bool value = true) => QueueSetFlag(toSet, value);

    /// <summary>The number stored under the name, 0 when none is.</summary>
    public int GetValueForSetting(string settingsstring) => theCalls.GetValueForSetting(settingsstring, dialogueTest: false);

    /// <summary>Stores the number under the name now.</summary>
    public void SetValueForSetting(string settingsstring, int value) => theCalls.SetValueForSetting(settingsstring, value);

    /// <summary>The text stored under the name, empty when none is.</summary>
    public string GetSettingsString(string settingsstring) => theCalls.GetSettingsString(settingsstring);

    /// <summary>Stores the text under the name now.</summary>
    public void SetSettingsString(string settingsstring, string value) => theCalls.SetSettingsString(settingsstring, value);

    /// <summary>Marks the achievement now and tells the player.</summary>
    public void ReportAchievement(string aName) => theCalls.ReportAchievement(aName);

    /// <summary>Queues marking the achievement and telling the player.</summary>
    public void QueueReportAchievement(string aName) => theCalls.QueueReportAchievement(aName);

    /// <summary>Whether Tansy carries the named item.</summary>
    public bool ObjectIsInInventory(string objectName) => theCalls.ObjectIsInInventory(objectName);

    /// <summary>Tansy reaches for this object and takes it.</summary>
    public void CollectToInventory() => theCalls.CollectToInventory(Owner);

    /// <summary>Tansy reaches for the named object and takes it; the reach is queued.</summary>
    public void CollectToInventory(string nameOfObject) => theCalls.CollectToInventory(nameOfObject);

    /// <summary>Tansy crouches for this object and takes it; the crouch is queued.</summary>
    public void CollectToInventoryCrouch() => theCalls.CollectToInventoryCrouch(Owner);

    /// <summary>Puts this object in Tansy's pockets now, without a reach.</summary>
    public void CollectToInventoryWithoutAnimating() => CollectToInventoryWithoutAnimating(Owner);

    /// <summary>Puts the object in Tansy's pockets now, without a reach.</summary>
    public void CollectToInventoryWithoutAnimating(SceneObject go) => theCalls.CollectToInventoryWithoutAnimating(go);

    /// <summary>Turns a carried item into another now, in the same place.</summary>
    public void ChangeNameOfObjectInInventory(string oldName, string newName) =>
        theCalls.ChangeNameOfObjectInInventory(oldName, newName);

    /// <summary>Takes the named item from Tansy now.</summary>
    public void RemoveFromInventory(string on) => theCalls.RemoveFromInventory(on);

    /// <summary>Empties Tansy's pockets now.</summary>
    public void ClearInventory() => theCalls.ClearInventorySave();

    /// <summary>The name of the item in Tansy's hand, empty when none is.</summary>
    public string GetActiveInventory() => theAppInfos.GetActiveInventory();

    /// <summary>Whether Tansy's hand is empty.</summary>
    public bool NoInventoryItemActive() => GetActiveInventory().Length == 0;

    /// <summary>Puts the named item in Tansy's hand now.</summary>
    public void SetActiveInventory(string inv)
    {
        if (inv.Length == 0)
        {
            ResetActiveItemInInventory();
        }
        else
        {
            theCalls.SetInventoryAndIcon(inv);
        }
    }

    /// <summary>Puts the held item back in her pockets now.</summary>
    public void ResetActiveItemInInventory() => theCalls.ResetActiveItemInInventory();

    /// <summary>Shows the tutorial at once, in spite of its name.</summary>
    public void QueueShowInventoryTutorial() => TutorialManager.ShowTutorial(Tutorials.Inventory);
}
