/*
 * Tracks each unlocked ID in two places: it moves from unplayedComments to playedComments once
 * heard, while its place in orderOfComments stays as unlocked. Changes live in memory until Save
 * writes them to TFPlayerPrefs, as table indices joined by colons, and Load turns those indices
 * back into IDs.
 */
namespace Farrowby.Game.Frontend;

/// <summary>Which comments this device has unlocked and heard; they outlast new games.</summary>
public sealed class UnlockedComments
{
    private const char Separator = ':';

    public List<string> unplayedComments { get; } = [];
    public List<string> playedComments { get; } = [];
    public List<string> orderOfComments { get; } = [];

    public bool Any => unplayedComments.Count + playedComments.Count > 0;

    /// <summary>Answers whether the comment is new.</summary>
    public bool Unlock(string id)
    {
        if (unplayedComments.Contains(id) || playedComments.Contains(id))
        {
            return false;
        }

        unplayedComments.Add(id);
        orderOfComments.Add(id);
        return true;
    }

    /// <summary>Answers whether the comment was still unheard.</summary>
    public bool MarkPlayed(string id)
    {
        var wasUnplayed = unplayedComments.Remove(id);
        // An ID that was never unlocked is not added here, so playing it leaves the lists
        // unchanged.
        if (wasUnplayed && !playedComments.Contains(id))
        {
            playedComments.Add(id);
        }

        return wasUnplayed;
    }

    public void Load()
    {
        Read(nameof(unplayedComments), unplayedComments);
        Read(nameof(playedComments), playedComments);
        Read(nameof(orderOfComments), orderOfComments);
    }

    public void Save()
    {
        // The property names serve as storage keys, so renaming a property loses sight of what was
        // saved under it.
        Write(nameof(unplayedComments), unplayedComments);
        Write(nameof(playedComments), playedComments);
        Write(nameof(orderOfComments), orderOfComments);
    }

    private static void Read(string key, List<string> ids)
    {
        var stored = TFPlayerPrefs.GeneralGetString(key);
        // An empty value leaves the list as it was.
        if (stored.Length > 0)
        {
            ids.Clear();
            var items = stored.Split(Separator);
            // Pieces that are not integers are dropped: "3:x:7" looks up 3 and 7 only.
            ids.AddRange(items.SelectMany(item => int.TryParse(item, out var index) ? CommentTable.WithIndex(index) : []));
        }
    }

    private static void Write(string key, List<string> ids)
    {
        // IDs without an index are left out, which keeps the lookup from throwing but means they
        // do not survive a save.
        var indices = ids.Where(CommentTable.IDtoIndex.ContainsKey).Select(id => CommentTable.IDtoIndex[id]);
        TFPlayerPrefs.GeneralSetString(key, string.Join(Separator, indices));
    }
}
