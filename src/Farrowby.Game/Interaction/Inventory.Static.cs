/*
 * Gives static access to the inventory that registered itself last, through the same methods that
 * instance callers use. Without a live inventory, changes are dropped, and questions answer with
 * null, zero or an empty list.
 */
namespace Farrowby.Game.Interaction;

/// <summary>The inventory for callers that hold no reference to it.</summary>
public sealed partial class Inventory
{
    private static readonly RunLocal<Inventory?> Last = new();

    public static Inventory? lastInventory => Last.Value.IfAlive();

    public static void StaticAddObjectByName(string s, bool withAnim) => lastInventory?.AddGameObjectByName(s, withAnim);

    public static void StaticRemoveObjectByName(string s) => lastInventory?.RemoveGameObject(s);

    /// <summary>Empties the working copy only; the saved list stays.</summary>
    public static void StaticRemoveAllObjects() => lastInventory?.Reset();

    /// <summary>
    /// The names are copied into a new list, so a caller may remove items while going through it.
    /// </summary>
    public static List<string> StaticGetItems() => lastInventory is { } inventory ? [.. inventory.theInventory.ByName.Keys] : [];

    public static IReadOnlyDictionary<string, SceneObject>? GetInventoryStatic() => Reach()?.theInventory.ByName;

    /// <summary>
    /// Goes through GetTheInventory, which fills an empty working copy first; GetInventoryStatic
    /// reads the copy as it stands.
    /// </summary>
    public static int NoOfItemsInInventory() => Reach()?.GetTheInventory().Count ?? 0;

    private static Inventory? Reach()
    {
        if (lastInventory is null)
        {
            World.Current.Log.Info("Cannot get inventory reference, returning null.");
        }

        return lastInventory;
    }
}
