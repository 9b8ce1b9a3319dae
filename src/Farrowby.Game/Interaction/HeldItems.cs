namespace Farrowby.Game.Interaction;

/// <summary>The carried items in the order of the bar, where a new item takes the place of the one most recently given up.</summary>
internal sealed class HeldItems
{
    private readonly OrderedDictionary<string, SceneObject> items = [];
    private readonly List<string?> places = [];
    private readonly Stack<int> gaps = [];

    public IReadOnlyDictionary<string, SceneObject> ByName => items;

    public void Add(string name, SceneObject item)
    {
        if (!gaps.TryPop(out var place))
        {
            place = places.Count;
            places.Add(null);
        }

        places[place] = name;
        items.Insert(places.Take(place).Count(before => before is not null), name, item);
    }

    public void Remove(string name)
    {
        if (items.Remove(name))
        {
            var place = places.IndexOf(name);
            places[place] = null;
            gaps.Push(place);
        }
    }
}
