/*
 * Looks for news at most once and shows the star when the count found exceeds the one held from
 * before. DoStart settles whether to ask, CheckNews waits for the answer frame by frame, and
 * CountIn takes the number out of it. The number stays in newsItems until EnableNewsStar, called
 * by name half a second later, hands it on and reveals the star.
 */
namespace Farrowby.Game.Frontend;

/// <summary>A star on the title that shows when the publisher has more news than the player has seen.</summary>
public sealed class NewsStarScript : Component
{
    private const int StartsBeforeNews = 3;
    private const float TimeOut = 2;

    private static readonly string[] CounterKeys = ["news-ios", "news-android", "news-macos", "news-windows"];
    private static readonly RunLocal<bool> checkedNewsBefore = new();

    private int newsItems;

    private bool InternetIsGood =>
        World.Services.Web.Reachability == Reachability.LocalNetwork
        && !PersistentScript.SlowInternet
        && !PersistentScript.NoInternet;

    /// <summary>The title's star, on platforms that have news.</summary>
    public static NewsStarScript? Find() =>
        PersistentScript.NewsPlatform ? World.Current.Find("NewsStar")?.Get<NewsStarScript>() : null;

    public void DoStart()
    {
        // Returning before checkedNewsBefore is set leaves the check open for a later call, once
        // the logos have been seen.
        if (!PersistentScript.SeenLogos)
        {
            return;
        }

        if (!PersistentScript.NewsPlatform || checkedNewsBefore.Value)
        {
            Owner.Active = false;
            return;
        }

        checkedNewsBefore.Value = true;
        // Only the visual is switched off, because EnableNewsStar later switches that same visual
        // on again.
        Get<Visual>()?.Enabled = false;
        var address = PersistentScript.GetNewsURL();
        var starts = TFPlayerPrefs.GeneralGetInt(SettingKeys.SplashCheckedBefore);
        if (starts >= StartsBeforeNews && InternetIsGood && address.Length > 0)
        {
            Run(CheckNews(address));
        }
    }

    public void EnableNewsStar()
    {
        PersistentScript.SetCurrentNewsCounter(newsItems);
        Get<FunAnimator>()?.RepeatRepeatMove();
        Get<Visual>()?.Enabled = true;
    }

    /// <summary>The number after the list's last counter key; 0 when that or an earlier one is no number.</summary>
    private static int CountIn(string list)
    {
        // A counter key arms expected, and the next string or integer is taken as its number. The
        // entries news-ios, 4, news-windows, 7 give 7, as a later counter replaces an earlier one.
        var (count, expected) = (0, false);
        foreach (var (tag, value) in PropertyList.Elements(list, "key", "array", "string", "integer"))
        {
            if (CounterKeys.Contains(value, StringComparer.OrdinalIgnoreCase))
            {
                expected = true;
            }
            else if (expected && tag is ("string" or "integer"))
            {
                expected = false;
                if (!int.TryParse(value, out count))
                {
                    return 0;
                }
            }
        }

        return count;
    }

    private IEnumerable<Pause> CheckNews(string address)
    {
        var asked = Clock.Time;
        var list = World.Services.Web.Get(address, TimeOut);
        while (!list.IsDone)
        {
            yield return Pause.NextFrame;
        }

        // An answer that took longer than TimeOut counts as no news, even if it arrived whole.
        // With 5 held from before, 5 items stay hidden and 6 bring out the star.
        newsItems = list.Failed || Clock.Time - asked > TimeOut ? 0 : CountIn(list.Text);
        if (newsItems != 0 && newsItems > PersistentScript.GetPreviousNewsCounter())
        {
            CallAfter(nameof(EnableNewsStar), 0.5f);
        }
    }
}
