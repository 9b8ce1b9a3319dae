/*
 * Builds the web addresses that the game asks for from the hosts in the profile's online settings.
 * Methods with a path of their own hand it to OnGermanHost or OnLocalisedHost, which add scheme
 * and host and end in Address. Store and language are asked again at each call, as nothing is
 * cached here. Store link prefixes and the developer page skip Address and are returned as
 * configured.
 */
namespace Farrowby.Game.State;

// Each address is empty while its host is not configured.
public sealed partial class PersistentScript
{
    public static bool isBannerReady => false;

    private static OnlineSettings Online => Profile.Online;

    private static string StoreName => AmazonKindle ? "Amazon" : "Android";

    public static string GetBannerURL() => OnGermanHost($"/tansyfarrowby/TFCrossPromo{StoreName}/CrossPromo.plist");

    public static string GetSplashURL() => OnGermanHost($"/tansyfarrowby/TFSplash/Splash{StoreName}.plist");

    /// <summary>
    /// Amazon gets the English page whatever the language. Elsewhere the language is asked twice,
    /// here for the path and in OnLocalisedHost for the host, so a language added to one switch
    /// needs its arm in the other too.
    /// </summary>
    public static string GetNewsURL() => AmazonKindle
        ? Address(Uri.UriSchemeHttp, Online.EnglishHost, "/iOS_Info.en/news.plist")
        : OnLocalisedHost(GetStaticSystemLanguage() switch
        {
            Languages.German => "/android_Info.de/news.plist",
            Languages.French => "/android_Info.fr/news.plist",
            _ => "/android_Info.en/news.plist",
        });

    public static string GetInAppNewsURL() => OnLocalisedHost("/tansyfarrowbyandroid/inAppNews.shtml");

    public static string DeveloperURL => Online.DeveloperPage;

    public static string GetLocalizedURL() => OnLocalisedHost("/");

    /// <summary>The link to a store page, up to where the product's identifier follows.</summary>
    public static string GetURLToLinkTo() => AmazonKindle ? Online.AmazonStoreLinkPrefix : Online.StoreLinkPrefix;

    public static Picture? GetBannerTexture() => null;

    // No platform of this game has pages of its own behind these buttons.
    public static void FollowBanner() { }

    public static void GoToNewsPage() { }

    public static void GoToTwitter() { }

    public static void GoToFacebook() { }

    public static void GoToStorePage() { }

    private static string OnGermanHost(string path) => Address(Uri.UriSchemeHttps, Online.GermanHost, path);

    private static string OnLocalisedHost(string path) => GetStaticSystemLanguage() switch
    {
        Languages.German => OnGermanHost(path),
        Languages.French => Address(Uri.UriSchemeHttp, Online.FrenchHost, path),
        _ => Address(Uri.UriSchemeHttp, Online.EnglishHost, path),
    };

    /// <summary>
    /// No slash is put between host and path, so each path has to bring its own.
    /// </summary>
    private static string Address(string scheme, string host, string path) => host.Length == 0 ? "" : $"{scheme}://{host}{path}";
}
