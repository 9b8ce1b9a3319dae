/*
 * The start counter decides whether to look for a picture at all; if so, one routine fetches the
 * list, picks an offer not used before and starts a second routine for the download. Meanwhile
 * LoadGame asks WaitForSplash whether to hold the game back. Once the picture shows, LoadSplash or
 * DismissSplash leads on to ReallyLoadGame. All deadlines are measured by Age, from the start of
 * the scene.
 */
namespace Farrowby.Game.Frontend;

// A promotional picture, downloaded while the logos show. Whatever is late is dropped.
public sealed partial class PreloaderScript
{
    private const int StartsBetweenSplashes = 2;

    private static readonly string[] supportedLanguages = ["de", "en", "fr"];

    private bool downloadingImage;
    private Picture? SplashImage;
    private string LinkNumberInStore = "";

    public float timeToWaitIfNotFinished { get; set; } = 5;
    public SceneObject? SplashStuff { get; set; }
    public SceneObject? SplashButton { get; set; }

    /// <summary>The address of the list of pictures, where it is not the platform's usual one.</summary>
    public string SplashUrl { get; set; } = "";

    /// <summary>
    /// The list must be in a second before the logos end, which is 4 seconds with the default of 5.
    /// </summary>
    private float ListDeadline => timeToLoadGame - 1;

    public static string SystemLanguageToShortcut() =>
        PersistentScript.GetStaticSystemLanguage() == Languages.German ? "de" : "en";

    public void DismissSplash() => ReallyLoadGame();

    public void LoadSplash()
    {
        RemoveLogos();
        StorePage.Open(LinkNumberInStore);
        CallAfter(nameof(ReallyLoadGame), RetrySeconds);
    }

    private void CountStartAndLookForSplash()
    {
        var starts = TFPlayerPrefs.GeneralGetInt(SettingKeys.SplashCheckedBefore);
        // Counts of 0, 1 and 2 pass without a look, so a fresh installation first looks on its
        // fourth start.
        if (starts > StartsBetweenSplashes && World.Services.Web.Reachability == Reachability.LocalNetwork)
        {
            Run(checkSplashWR());
        }

        TFPlayerPrefs.GeneralSetInt(SettingKeys.SplashCheckedBefore, starts + 1);
    }

    private IEnumerable<Pause> checkSplashWR()
    {
        var address = SplashUrl.Length > 0 ? SplashUrl : PersistentScript.GetSplashURL();
        if (address.Length == 0)
        {
            yield break;
        }

        var list = World.Services.Web.Get(address, MathF.Truncate(ListDeadline));
        while (!list.IsDone)
        {
            yield return Pause.NextFrame;
        }

        if (list.Failed || Age >= ListDeadline)
        {
            PersistentScript.SlowInternet = true;
        }
        else if (!list.Text.Contains("html", StringComparison.OrdinalIgnoreCase))
        {
            ChooseSplash(Promotion.ReadList(list.Text, SystemLanguageToShortcut(), supportedLanguages));
        }
    }

    private void ChooseSplash(List<Promotion> offers)
    {
        // A link that has a stored value was chosen on an earlier start and is not offered again.
        offers.RemoveAll(offer => TFPlayerPrefs.GeneralGetString(offer.PictureLink).Length > 0);
        if (offers.Count == 0)
        {
            return;
        }

        var chosen = offers[World.Random.Next(offers.Count)];
        LinkNumberInStore = chosen.StoreIdentifier;
        // The choice is stored before the download begins, so an offer counts as used even if its
        // picture fails or comes too late.
        TFPlayerPrefs.GeneralSetString(chosen.PictureLink, chosen.StoreIdentifier);
        TFPlayerPrefs.GeneralSave();
        Run(DownloadImageWR(chosen.PictureLink));
    }

    private IEnumerable<Pause> DownloadImageWR(string url)
    {
        downloadingImage = true;
        // The time left shrinks with the age of the scene: with the defaults and an age of 1.5
        // seconds, 5 + 4 - 1.5 is 7.5, cut to 7.
        var picture = World.Services.Web.Get(url, MathF.Truncate(timeToWaitIfNotFinished + ListDeadline - Age));
        while (!picture.IsDone)
        {
            yield return Pause.NextFrame;
        }

        SplashImage = picture.Failed ? null : Picture.FromPng(picture.Bytes);
    }

    /// <summary>Answers whether the game has to wait, for the picture or for the player's answer to it.</summary>
    private bool WaitForSplash()
    {
        if (SplashImage is not null)
        {
            return ShowSplash();
        }

        if (!downloadingImage)
        {
            return false;
        }

        // With the defaults the limit is 8 seconds. LoadGame first asks at about 5 and is put off
        // by another 5; when it asks again at about 10, a picture still missing is given up.
        if (Age > timeToLoadGame + timeToWaitIfNotFinished - 2)
        {
            PersistentScript.SlowInternet = true;
            return false;
        }

        CallAfter(nameof(LoadGame), timeToWaitIfNotFinished);
        return true;
    }

    private bool ShowSplash()
    {
        SplashStuff?.Active = true;
        if (SplashButton?.Get<Image>() is not { } image)
        {
            return false;
        }

        image.Picture = SplashImage;
        // Starting again from 1 rather than 0 leaves two starts without a look before the next
        // one.
        TFPlayerPrefs.GeneralSetInt(SettingKeys.SplashCheckedBefore, 1);
        return true;
    }
}
