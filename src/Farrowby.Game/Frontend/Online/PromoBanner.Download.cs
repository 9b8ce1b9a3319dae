/*
 * Fetches a banner in three routines, each started by the one before: CheckPing tests the
 * connection, CheckList picks an offer, and FetchPicture loads its picture from the cache or the
 * web. A step that fails ends in DisplayPlaceholder. Show sets bannerReady, which turns the
 * delayed StopDownloads into a call without effect.
 */
namespace Farrowby.Game.Frontend;

public sealed partial class PromoBanner
{
    private static readonly string[] ListSections = ["de", "en"];

    public int timeOutTime { get; set; } = 6;

    private Web Web => World.Services.Web;

    public void CheckForBanner()
    {
        var (host, address) = (PersistentScript.Profile.Online.PingHost, PersistentScript.GetBannerURL());
        if (Web.Reachability == Reachability.LocalNetwork && host.Length > 0 && address.Length > 0)
        {
            Run(CheckPing(host, address));
        }
        else
        {
            DisplayPlaceholder();
        }
    }

    private IEnumerable<Pause> CheckPing(string host, string listAddress)
    {
        var ping = Web.Ping(host);
        while (!ping.IsDone)
        {
            yield return Pause.ForRealTime(0.1f);
        }

        var silent = ping.Milliseconds == PingAnswer.NoAnswer;
        var slow = ping.Milliseconds >= PersistentScript.AllowedPingTime;
        // The flags are only ever raised here, so a good ping does not clear an earlier bad one.
        // NewsStarScript reads both before it asks for news.
        PersistentScript.NoInternet |= silent;
        PersistentScript.SlowInternet |= slow;
        if (silent || slow)
        {
            DisplayPlaceholder();
            yield break;
        }

        // The limit starts after the ping and covers list and picture together: with 6 seconds, a
        // list that takes 4 leaves 2 for the picture.
        CallAfterRealTime(nameof(StopDownloads), timeOutTime);
        Run(CheckList(listAddress));
    }

    private IEnumerable<Pause> CheckList(string address)
    {
        // One second less than the overall limit, so a list that hangs gives up before
        // StopDownloads is due.
        var list = Web.Get(address, timeOutTime - 1);
        while (!list.IsDone)
        {
            yield return Pause.NextFrame;
        }

        var offers = Promotion.ReadList(list.Text, PersistentScript.GetStaticSystemLanguage().ToLowerInvariant(), ListSections);
        // The offer chosen last is left out, so that no banner follows itself. If it was the only
        // one, the placeholder shows.
        offers.RemoveAll(offer => offer.PictureLink == PersistentScript.otherBanner);
        if (offers.Count == 0)
        {
            DisplayPlaceholder();
            yield break;
        }

        var chosen = offers[World.Random.Next(offers.Count)];
        PersistentScript.otherBanner = chosen.PictureLink;
        Run(FetchPicture(chosen));
    }

    private IEnumerable<Pause> FetchPicture(Promotion offer)
    {
        // A cached file that does not decode as a picture falls through to a new download.
        if (World.Files.Read(offer.CacheFile) is { } cached && Show(offer, cached))
        {
            yield break;
        }

        var download = Web.Get(offer.PictureLink, timeOutTime);
        while (!download.IsDone)
        {
            yield return Pause.NextFrame;
        }

        if (Show(offer, download.Bytes))
        {
            // Written only after Show has decoded the bytes, so an error page never lands in the
            // cache.
            World.Files.Write(offer.CacheFile, download.Bytes);
        }
        else
        {
            DisplayPlaceholder();
        }
    }

    /// <summary>Answers whether the bytes were a picture.</summary>
    private bool Show(Promotion offer, byte[] bytes)
    {
        if (Picture.FromPng(bytes) is not { } picture)
        {
            return false;
        }

        bannerReady = true;
        BannerIndex = offer.StoreIdentifier;
        TargetImage?.Picture = picture;
        LoadingObject?.Active = false;
        return true;
    }
}
