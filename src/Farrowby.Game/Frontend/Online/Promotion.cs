using System.Security.Cryptography;
using System.Text;

namespace Farrowby.Game.Frontend;

/// <summary>A picture that advertises a product of the store. Both parts come from the web and are not trusted.</summary>
internal sealed record Promotion(string PictureLink, string StoreIdentifier)
{
    private const int ShortestIdentifier = 9;
    private const string Withdrawn = ".del";

    /// <summary>A file name that the link cannot steer towards any of the player's other files.</summary>
    public string CacheFile => $"banner-{Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(PictureLink)))}.png";

    /// <summary>The promotions in one language's sections of a list; none when the list names a link twice.</summary>
    /// <param name="sections">The languages whose names end the section of another.</param>
    public static List<Promotion> ReadList(string text, string language, string[] sections)
    {
        List<Promotion> found = [];
        var inSection = false;
        string? identifier = null;
        foreach (var (_, value) in PropertyList.Elements(text, "key", "array", "string"))
        {
            var word = value.ToLowerInvariant();
            if (word == language || sections.Contains(word))
            {
                inSection = word == language;
                identifier = inSection ? identifier : null;
            }
            else if (word.Contains("http://") || word.Contains("https://"))
            {
                if (identifier is not null && IsSecureLink(value))
                {
                    found.Add(new Promotion(value, identifier));
                }
            }
            else if (inSection && value.Length >= ShortestIdentifier)
            {
                identifier = value;
            }
        }

        var repeats = found.DistinctBy(offer => offer.PictureLink).Count() < found.Count;
        return repeats ? [] : found.FindAll(offer => !offer.PictureLink.Contains(Withdrawn));
    }

    private static bool IsSecureLink(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var link) && link.Scheme == Uri.UriSchemeHttps;
}
