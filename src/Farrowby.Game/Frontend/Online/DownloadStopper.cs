namespace Farrowby.Game.Frontend;

/// <summary>Lets one button give up on all the banners of a page.</summary>
public sealed class DownloadStopper : Component
{
    public List<SceneObject> downloadingBanners { get; set; } = [];

    public void StopDownloads() => downloadingBanners.ForEach(banner => banner.Get<PromoBanner>()?.StopDownloads());
}
