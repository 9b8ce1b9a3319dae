namespace Farrowby.Game.Frontend;

/// <summary>A movie screen that asks the movie to stop from the second touch on.</summary>
public sealed class VideoPlayerObjectController : ObjectInteractive
{
    private bool clickedBefore;

    public bool isEnabled { get; set; }

    public override void Touched(RayHit hit, PositionAndNameEventArgs posAName)
    {
        if (isEnabled && clickedBefore)
        {
            PersistentObject.Find<MyVideoPlayer>()?.StopMovie();
        }

        clickedBefore |= isEnabled;
    }

    public override void Interact() { }
}
