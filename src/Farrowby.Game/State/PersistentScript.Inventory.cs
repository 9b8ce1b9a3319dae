namespace Farrowby.Game.State;

public sealed partial class PersistentScript
{
    private const char ItemSeparator = ';';

    /// <summary>The item held ready to use; null until it has been read from the store.</summary>
    private static readonly RunLocal<string?> ActiveItem = new();

    private static string HeldItems
    {
        get => TFPlayerPrefs.GetString(StateKeys.InInventory);
        set => TFPlayerPrefs.SetString(StateKeys.InInventory, value);
    }

    public static bool IsInventoryEmpty() => HeldItems.Length == 0;

    public static string GetActiveInventoryStatic() => ActiveItem.Value ??= TFPlayerPrefs.GetString(StateKeys.ActiveInventory);

    public static bool IsInventoryItemActiveStatic() => GetActiveInventoryStatic().Length > 0;

    /// <summary>Puts the active item away, also while the persistent object does not exist.</summary>
    public static void ClearActiveInventory()
    {
        TFPlayerPrefs.SetString(StateKeys.ActiveInventory, "");
        ForgetActiveInventory();
    }

    /// <summary>Makes the next question about the active item go to the store.</summary>
    public static void ForgetActiveInventory() => ActiveItem.Value = null;

    public string GetActiveInventory() => GetActiveInventoryStatic();

    public bool IsInventoryItemActive() => IsInventoryItemActiveStatic();

    public void SetActiveInventory(string inv)
    {
        TFPlayerPrefs.SetString(StateKeys.ActiveInventory, inv);
        ActiveItem.Value = inv;
    }

    public bool IsInInventory(string toCheck) => GetInventoryAsList()?.Contains(toCheck) ?? false;

    public List<string>? GetInventoryAsList() => HeldItems switch
    {
        "" => null,
        var one when !one.Contains(ItemSeparator) => [one],
        var many => [.. ItemsIn(many)],
    };

    /// <summary>The names of a stored list of held items, as the store writes it.</summary>
    public static string[] ItemsIn(string list) =>
        list.Split(ItemSeparator, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    public void SetListAsInventory(IEnumerable<string> toSet) => HeldItems = SetListAsInventoryBatch(toSet);

    /// <summary>The text that <see cref="SetListAsInventory"/> would store.</summary>
    public string SetListAsInventoryBatch(IEnumerable<string> toSet) =>
        string.Join(ItemSeparator, toSet.Select(name => name.Trim()));

    public void AddToInventory(string toSet)
    {
        var name = toSet.Trim();
        if (!IsInInventory(name))
        {
            HeldItems = IsInventoryEmpty() ? name : HeldItems + ItemSeparator + name;
        }
    }

    public void RemoveFromInventory(string itemName)
    {
        if (GetInventoryAsList() is { } held && held.Contains(itemName))
        {
            SetListAsInventory(held.Where(name => !name.Equals(itemName, StringComparison.OrdinalIgnoreCase)));
            RemoveFromInventoryBatch(itemName);
        }
    }

    /// <summary>Only lets go of the item if it is active: the caller empties the stored list once, after the last item.</summary>
    public void RemoveFromInventoryBatch(string itemName)
    {
        if (GetActiveInventory() == itemName)
        {
            SetActiveInventory("");
        }
    }
}
