namespace Farrowby.Dev.Checking;

/// <summary>The names of every object and clip that the content can put in a world, gathered as its scenes are built.</summary>
internal sealed class Census
{
    public HashSet<string> Objects { get; } = new(StringComparer.Ordinal);

    public HashSet<string> Clips { get; } = new(StringComparer.Ordinal);

    /// <summary>
    /// The names of the objects that carry an animation picker, through which alone our helpers change what a figure plays: a
    /// state or direction handed to any other object does nothing.
    /// </summary>
    public HashSet<string> Figures { get; } = new(StringComparer.Ordinal);

    public void Count(SceneObject root)
    {
        foreach (var each in root.SelfAndDescendants())
        {
            Objects.Add(each.Name);
            if (each.Get<AnimationPicker>() is not null)
            {
                Figures.Add(each.Name);
            }

            foreach (var clip in each.GetAll<Animator>().SelectMany(animator => animator.Clips.Clips))
            {
                Clips.Add(clip.Name);
            }
        }
    }
}
