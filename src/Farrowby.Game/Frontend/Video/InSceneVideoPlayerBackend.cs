/*
 * PlayMovie checks that camera, file and movie are there, clears the stage and adds a player to
 * the camera. The end of the movie leads through EndReached to CleanUp, which undoes the changes
 * and tells the owner. The fields remember what was changed, so that only that is put back.
 */
namespace Farrowby.Game.Frontend;

/// <summary>Shows a movie in front of the room's camera, while the room runs on behind it.</summary>
public sealed class InSceneVideoPlayerBackend(MyVideoPlayer owner) : IVideoPlayerBackendInterface
{
    private const float DuckSeconds = 1.5f;

    private MoviePlayer? player;
    private SceneObject? blackness;
    private Bloom? dimmedBloom;
    private bool audioIncluded;

    private BackgroundClassInteractive? Room => owner.Get<FunctionCalls>()?.FindBackgroundClassInteractive();

    public bool PlayMovie(string movieName)
    {
        // Everything that can be missing is checked before the stage is touched, so a refusal
        // leaves nothing to undo.
        if (Camera.Main is not { } camera || MovieFile.For(movieName) is not { } file || file.Load() is not { } movie)
        {
            return false;
        }

        // This must be known before ClearTheStage, which lowers the room's sound only for a movie
        // that brings its own.
        audioIncluded = file.HasOwnSound;
        ClearTheStage(camera);
        player = camera.Owner.Add<MoviePlayer>();
        // A movie without its own sound plays at volume 0 while the room stays audible. The cast
        // keeps the division from being cut to a whole number.
        player.Volume = audioIncluded ? PersistentScript.VolumeMusic / (float)PersistentScript.FullVolume : 0;
        player.CaptionText = FileLoader.GetLineContent;
        player.Ended += EndReached;
        player.Play(movie);
        return true;
    }

    public void EndReached() => CleanUp();

    public void CleanUp()
    {
        // The player doubles as the sign that a movie is running, so a second call does nothing
        // and the owner hears of the end once.
        if (player is null)
        {
            return;
        }

        player.IfAlive()?.Destroy();
        // Cleared before AfterMovie, so that a call back into CleanUp from there returns at once.
        player = null;
        RestoreTheStage();
        owner.AfterMovie();
    }

    public void StopMovie() { }

    public void CheckCall() { }

    /// <summary>
    /// Answers true for levels outside the list. The noticeboard is named first and so has a drawer
    /// whatever its number.
    /// </summary>
    private static bool HasDrawer(int level) => level is Level.Noticeboard or not
        (Level.Start or Level.Rezavivar or Level.CourtRoom or Level.HeartlessCutScenes
        or (>= Level.VolcanoCrater and <= Level.VolcanoSecondHalf));

    private void ClearTheStage(Camera camera)
    {
        var world = World.Current;
        blackness = world.Load<Template>("Blackness") is { } template ? world.Spawn(template) : null;
        // Bloom is remembered only if it was on, so the restoring cannot switch on what was off
        // before.
        dimmedBloom = PersistentScript.UseBloom && camera.Get<Bloom>() is { Enabled: true } bloom ? bloom : null;
        dimmedBloom?.Enabled = false;
        TFGUI.SetPullTabsActiveState(false);
        if (audioIncluded)
        {
            Room?.DuckNow(0, DuckSeconds);
        }
    }

    private void RestoreTheStage()
    {
        blackness.IfAlive()?.Destroy();
        dimmedBloom.IfAlive()?.Enabled = true;
        // The owner's FunctionCalls decides about the drawer; only without one is the answer taken
        // from the level.
        TFGUI.SetPullTabsActiveState(
            owner.Get<FunctionCalls>()?.ShouldInventoryActivate() ?? HasDrawer(PersistentScript.GetLoadedLevel()));
        if (PersistentScript.HasMousePlatform)
        {
            World.Current.Input.Cursor.Visible = true;
        }

        if (audioIncluded)
        {
            Room?.UnDuckNow(DuckSeconds);
        }
    }
}
