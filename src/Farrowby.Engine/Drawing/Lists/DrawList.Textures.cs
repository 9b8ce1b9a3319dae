namespace Farrowby.Engine.Drawing;

public sealed partial class DrawList
{
    private const int IdleFrames = 600;

    private readonly Dictionary<Texture, long> lastDrawn = [];
    private readonly List<Texture> released = [];
    private long frame;
    private bool sceneChanged;
    private int? shownLevel;
    private int? preparedLevel;

    /// <summary>
    /// Textures whose uploaded copies a backend should drop now. One that comes back is simply uploaded again; the tiles of
    /// pictures come back only made anew, as they are released when their pictures are let go of.
    /// </summary>
    public IReadOnlyList<Texture> Released => released;

    /// <summary>For a backend that has lost all its copies at once: every picture is made again when it is next drawn.</summary>
    public void ForgetPictures()
    {
        rasters.ForgetAll();
        lastDrawn.Clear();
    }

    /// <summary>
    /// Answers whether the level is new. The last one's pictures go once this frame has shown which are still wanted.
    /// </summary>
    internal bool NoteLevel(int level)
    {
        if (level == shownLevel)
        {
            return false;
        }

        shownLevel = level;
        preparedLevel = null;
        comingPlan = null;
        sceneChanged = true;
        rasters.NoteSceneChange();
        return true;
    }

    /// <summary>Answers whether this is news to the list, and starts on the pictures of a plan that has been worked out.</summary>
    internal bool NoteComingLevel(int level)
    {
        StartOnFinishedPlan();
        var isNews = level != preparedLevel;
        preparedLevel = level;
        return isNews;
    }

    private void NoteUse(Texture? texture)
    {
        // The tiles of pictures go with their pictures, not after some idle time, for they are held only by the backend.
        if (texture is { CanBeMadeAgain: false })
        {
            lastDrawn[texture] = frame;
        }
    }

    private void ReleaseIdleTextures()
    {
        released.Clear();
        if (sceneChanged)
        {
            rasters.ForgetUnused();
        }

        rasters.TakeGivenUp(released);

        var oldestKept = sceneChanged ? frame : frame - IdleFrames;
        foreach (var (texture, drawn) in lastDrawn)
        {
            if (drawn < oldestKept)
            {
                lastDrawn.Remove(texture);
                released.Add(texture);
            }
        }

        sceneChanged = false;
        frame++;
    }
}
