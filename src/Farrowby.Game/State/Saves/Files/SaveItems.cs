namespace Farrowby.Game.State;

/// <summary>One value of a save file.</summary>
public sealed record SaveItem<T>(string key, T value);

/// <summary>The values of one type, in the order in which their keys were first written.</summary>
public sealed class SaveItems<T> : List<SaveItem<T>>
{
    /// <summary>The serialiser lets a null through where its type is a type parameter.</summary>
    internal bool IsSound => TrueForAll(item => item is { value: not null });

    public T Get(string key, T fallback) => IndexOfKey(key) is >= 0 and var index ? this[index].value : fallback;

    public void Set(string key, T value)
    {
        if (IndexOfKey(key) is >= 0 and var index)
        {
            this[index] = new SaveItem<T>(key, value);
        }
        else
        {
            Add(new SaveItem<T>(key, value));
        }
    }

    public void SetAll(SaveItems<T> others) => others.ForEach(item => Set(item.key, item.value));

    private int IndexOfKey(string key)
    {
        for (var index = 0; index < Count; index++)
        {
            if (this[index].key == key)
            {
                return index;
            }
        }

        return -1;
    }
}
