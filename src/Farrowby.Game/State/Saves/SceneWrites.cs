namespace Farrowby.Game.State;

/// <summary>
/// The running game as the scene now playing sees it. What a scene writes is held here, and reaches the store only when the game
/// comes to rest (<see cref="TFPlayerPrefs.ComeToRest"/>). Whatever writes the store to disk in the middle of a scene, a close
/// among them, therefore writes the game as it stood before the scene began: a scene is kept whole or not at all, and one that
/// was cut off plays again from its click.
/// </summary>
/// <remarks>Outside the story (on the logo, the title, the commentary) no scene plays, and writes go to the store at once.</remarks>
internal sealed class SceneWrites(Func<IValues> store) : IValues
{
    // A key that the scene has deleted.
    private static readonly object Deleted = new();

    // A fallback that no stored text can be, which tells a missing key from an empty one.
    private static readonly string Missing = new(' ', 1);

    // In the order of their last writes, which is the order in which they reach the store.
    private readonly OrderedDictionary<string, object> held = [];

    private IValues Store => store();

    /// <summary>Whether scenes may be under way, so that writes wait for a rest.</summary>
    public bool Holding { get; set; }

    /// <summary>Whether a scene has written something that the store does not hold yet.</summary>
    public bool Holds => held.Count > 0;

    /// <summary>What is held, by key; null for a key that was deleted.</summary>
    public IEnumerable<KeyValuePair<string, object?>> Held =>
        held.Select(entry => KeyValuePair.Create(entry.Key, entry.Value == Deleted ? null : (object?)entry.Value));

    /// <summary>Counts each change to the game, held or kept, so that a tool can tell the moments between two of them.</summary>
    public int Changes { get; private set; }

    /// <summary>The text that the store holds, whatever the scene has written since.</summary>
    public string Stored(string key) => Store.GetString(key, "");

    public int GetInt(string key, int fallback) =>
        held.TryGetValue(key, out var value) ? value as int? ?? fallback : Store.GetInt(key, fallback);

    public string GetString(string key, string fallback) =>
        held.TryGetValue(key, out var value) ? value as string ?? fallback : Store.GetString(key, fallback);

    public float GetFloat(string key, float fallback) =>
        held.TryGetValue(key, out var value) ? value as float? ?? fallback : Store.GetFloat(key, fallback);

    public void SetInt(string key, int value) =>
        Hold(key, value, kept: Store.GetInt(key, 0) == value && Store.GetInt(key, 1) == value, () => Store.SetInt(key, value));

    public void SetString(string key, string value) =>
        Hold(key, value, kept: Store.GetString(key, Missing) is var stored && !ReferenceEquals(stored, Missing) && stored == value,
            () => Store.SetString(key, value));

    public void SetFloat(string key, float value) =>
        Hold(key, value, kept: Store.GetFloat(key, 0) == value && Store.GetFloat(key, 1) == value, () => Store.SetFloat(key, value));

    public void Delete(string key)
    {
        var there = IsSeen(key);
        if (!Holding)
        {
            Changes += there ? 1 : 0;
            held.Remove(key);
            Store.Delete(key);
        }
        else if (there)
        {
            HoldLast(key, Deleted);
            Changes++;
        }
    }

    /// <summary>Stores a text at once, held or not, as a record of what was met in passing.</summary>
    public void SetStringAtOnce(string key, string value) =>
        AtOnce(key, value, GetString(key, Missing) is var seen && !ReferenceEquals(seen, Missing) && seen == value,
            () => Store.SetString(key, value));

    /// <summary>Stores a number at once, held or not: a record that belongs to no scene.</summary>
    public void SetIntAtOnce(string key, int value) =>
        AtOnce(key, value, GetInt(key, 0) == value && GetInt(key, 1) == value, () => Store.SetInt(key, value));

    /// <inheritdoc cref="SetIntAtOnce"/>
    public void SetFloatAtOnce(string key, float value) =>
        AtOnce(key, value, GetFloat(key, 0) == value && GetFloat(key, 1) == value, () => Store.SetFloat(key, value));

    /// <summary>Deletes a key at once, held or not.</summary>
    public void DeleteAtOnce(string key)
    {
        Changes += IsSeen(key) ? 1 : 0;
        held.Remove(key);
        Store.Delete(key);
    }

    /// <summary>The scene is over: what it wrote becomes the stored game.</summary>
    public void Keep()
    {
        if (held.Count == 0)
        {
            return;
        }

        var target = Store;
        foreach (var (key, value) in held)
        {
            switch (value)
            {
                case int number:
                    target.SetInt(key, number);
                    break;
                case float fraction:
                    target.SetFloat(key, fraction);
                    break;
                case string text:
                    target.SetString(key, text);
                    break;
                default:
                    target.Delete(key);
                    break;
            }
        }

        held.Clear();
        Changes++;
    }

    /// <summary>Forgets what the scene wrote, as when another game replaces the running one or a scene is broken off.</summary>
    public void Forget()
    {
        Changes += held.Count > 0 ? 1 : 0;
        held.Clear();
    }

    // Whether the key has a value, held or stored.
    private bool IsSeen(string key) => held.TryGetValue(key, out var value) ? value != Deleted : IsStored(key);

    private bool IsStored(string key) =>
        Store.GetInt(key, 0) != 0 || Store.GetInt(key, 1) != 1 || Store.GetFloat(key, 0) != 0 || Store.GetFloat(key, 1) != 1
        || !ReferenceEquals(Store.GetString(key, Missing), Missing);

    /// <summary>
    /// Holds a value that differs from what is seen now. One that the store already holds goes to it at once: it changes
    /// nothing there, and the store still learns that the key belongs to the game.
    /// </summary>
    private void Hold(string key, object value, bool kept, Action keep)
    {
        if (held.TryGetValue(key, out var now))
        {
            if (!Equals(now, value))
            {
                HoldLast(key, value);
                Changes++;
            }

            return;
        }

        if (kept || !Holding)
        {
            Changes += kept ? 0 : 1;
            keep();
            return;
        }

        held[key] = value;
        Changes++;
    }

    // Held anew at the end, since the held values reach the store in the order of their last writes.
    private void HoldLast(string key, object value)
    {
        held.Remove(key);
        held.Add(key, value);
    }

    /// <summary>A value that reaches the store at once; one that is held takes it too, so that the scene does not undo it.</summary>
    private void AtOnce(string key, object value, bool unchanged, Action store)
    {
        if (held.ContainsKey(key))
        {
            held[key] = value;
        }

        store();
        Changes += unchanged ? 0 : 1;
    }
}
