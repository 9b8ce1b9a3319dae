namespace Farrowby.Game.Dialogue;

/// <summary>Gathers the faults met in reading content, so that the reading can go on.</summary>
internal sealed class Problems
{
    private readonly List<ContentException> all = [];

    public IReadOnlyList<ContentException> All => all;

    public void Try(Action read)
    {
        try
        {
            read();
        }
        catch (ContentException problem)
        {
            all.Add(problem);
        }
    }

    public void TryEach<T>(IEnumerable<T> entries, Action<T> read)
    {
        foreach (var entry in entries)
        {
            Try(() => read(entry));
        }
    }
}
