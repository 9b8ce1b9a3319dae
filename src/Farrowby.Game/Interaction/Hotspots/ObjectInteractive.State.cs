namespace Farrowby.Game.Interaction;

// Scripting helpers for what the game remembers: flags, values, items and achievements.
public partial class ObjectInteractive
{
    public bool GetFlag(string setting) => theCalls.GetFlag(setting);

    public void SetFlag(string setting, bool value = true) => theCalls.SetFlag(setting, value);

    public void QueueSetFlag(string toSet, bool value = true) => theCalls.QueueSetFlag(toSet, value);

    public void QSetFlag(string toSet, bool value = true) => QueueSetFlag(toSet, value);

    public int GetValueForSetting(string settingsstring) => theCalls.GetValueForSetting(settingsstring, dialogueTest: false);

    public void SetValueForSetting(string settingsstring, int value) => theCalls.SetValueForSetting(settingsstring, value);

    public string GetSettingsString(string settingsstring) => theCalls.GetSettingsString(settingsstring);

    public void SetSettingsString(string settingsstring, string value) => theCalls.SetSettingsString(settingsstring, value);

    public void ReportAchievement(string aName) => theCalls.ReportAchievement(aName);

    public void QueueReportAchievement(string aName) => theCalls.QueueReportAchievement(aName);

    public bool ObjectIsInInventory(string objectName) => theCalls.ObjectIsInInventory(objectName);

    /// <summary>Tansy reaches for this object and takes it.</summary>
    public void CollectToInventory() => theCalls.CollectToInventory(Owner);

    public void CollectToInventory(string nameOfObject) => theCalls.CollectToInventory(nameOfObject);

    public void CollectToInventoryCrouch() => theCalls.CollectToInventoryCrouch(Owner);

    public void CollectToInventoryWithoutAnimating() => CollectToInventoryWithoutAnimating(Owner);

    public void CollectToInventoryWithoutAnimating(SceneObject go) => theCalls.CollectToInventoryWithoutAnimating(go);

    public void ChangeNameOfObjectInInventory(string oldName, string newName) =>
        theCalls.ChangeNameOfObjectInInventory(oldName, newName);

    public void RemoveFromInventory(string on) => theCalls.RemoveFromInventory(on);

    public void ClearInventory() => theCalls.ClearInventorySave();

    public string GetActiveInventory() => theAppInfos.GetActiveInventory();

    public bool NoInventoryItemActive() => GetActiveInventory().Length == 0;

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

    public void ResetActiveItemInInventory() => theCalls.ResetActiveItemInInventory();

    /// <summary>Shows the tutorial at once, in spite of its name.</summary>
    public void QueueShowInventoryTutorial() => TutorialManager.ShowTutorial(Tutorials.Inventory);
}
