namespace Farrowby.Engine.Drawing;

public sealed partial class DrawList
{
    private const int IdleFrames = 600;

    private readonly Dictionary<Texture, long> lastDrawn = [];
    private readonly List<Texture> released = [];
    private long frame;
    private bool sceneChanged;

    /// <summary>Textures whose uploaded copies a backend should drop now. One that comes back is simply uploaded again.</summary>
    public IReadOnlyList<Texture> Released => released;

    /// <summary>Lets go of the last scene's pictures as soon as this frame has shown which of them are still wanted.</summary>
    internal void NoteSceneChange()
    {
        sceneChanged = true;
        rasters.NoteSceneChange();
    }

    private void NoteUse(Texture? texture)
    {
        if (texture is not null)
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
