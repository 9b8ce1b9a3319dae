namespace Farrowby.Game.Frontend;

/// <summary>A banner for another product: a downloaded one where that works in time, else the one built in.</summary>
public sealed partial class PromoBanner : Component
{
    /// <summary>The store identifier of the product shown.</summary>
    public string BannerIndex { get; private set; } = "";

    public bool bannerReady { get; private set; }

    public SceneObject? LoadingObject { get; set; }
    public Image? TargetImage { get; set; }
    public SceneObject? PlaceHolderAndroid { get; set; }
    public string PlaceHolderIDAndroid { get; set; } = "";
    public SceneObject? PlaceHolderDEAndroid { get; set; }
    public string PlaceHolderIDDEAndroid { get; set; } = "";

    public void BannerClicked() => FollowBanner();

    public void FollowBanner() => StorePage.Open(BannerIndex);

    /// <summary>A built-in banner that leads nowhere is not shown.</summary>
    public void DisplayPlaceholder()
    {
        var german = PersistentScript.GetStaticSystemLanguage() == Languages.German && PlaceHolderDEAndroid is not null;
        BannerIndex = german ? PlaceHolderIDDEAndroid : PlaceHolderIDAndroid;
        (german ? PlaceHolderDEAndroid : PlaceHolderAndroid)?.Active = StorePage.Exists(BannerIndex);
        LoadingObject?.Active = false;
    }

    public void StopDownloads()
    {
        if (!bannerReady)
        {
            StopRoutines();
            DisplayPlaceholder();
        }
    }

    protected override void OnStart()
    {
        if (PersistentScript.CanBannersBeLoaded)
        {
            CheckForBanner();
        }
        else
        {
            DisplayPlaceholder();
        }
    }
}
