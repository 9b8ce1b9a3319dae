/*
 * Keeps one list per key, sorted by object number, so that a lookup meets the lowest-numbered
 * active object first.
 */
namespace Farrowby.Engine.Scenes;

/// <summary>Objects filed under a text, such as their name, in the order in which they were made.</summary>
internal sealed class ObjectIndex
{
    private static readonly Comparer<SceneObject> ByAge = Comparer<SceneObject>.Create((a, b) => a.Number.CompareTo(b.Number));
    private readonly Dictionary<string, List<SceneObject>> filed = [];

    public void Add(string key, SceneObject item)
    {
        if (key.Length == 0)
        {
            return;
        }

        if (!filed.TryGetValue(key, out var items))
        {
            filed[key] = items = [];
        }

        // BinarySearch returns the complement of the insertion index for an item not found: adding
        // number 5 to 3 and 7 gives ~1, turned back into 1. The item must not be filed under this
        // key already, or the index would be negative and Insert would throw.
        items.Insert(~items.BinarySearch(item, ByAge), item);
    }

    public void Remove(string key, SceneObject item)
    {
        if (filed.TryGetValue(key, out var items) && items.Remove(item) && items.Count == 0)
        {
            filed.Remove(key);
        }
    }

    public SceneObject? FirstActive(string? key) =>
        key is null ? null : filed.GetValueOrDefault(key)?.Find(static item => item.ActiveInScene);

    public List<SceneObject> AllActive(string key) => filed.GetValueOrDefault(key)?.FindAll(static item => item.ActiveInScene) ?? [];
}
