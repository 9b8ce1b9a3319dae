namespace Farrowby.Game.State;

/// <summary>
/// The publisher's hosts and the game's identifiers. All are empty by default, so nothing is requested or linked.
/// </summary>
public sealed record OnlineSettings
{
    public string GermanHost { get; init; } = "";
    public string EnglishHost { get; init; } = "";
    public string FrenchHost { get; init; } = "";

    /// <summary>The address of the developer's web page.</summary>
    public string DeveloperPage { get; init; } = "";

    /// <summary>The host whose answer time decides whether banners are worth downloading.</summary>
    public string PingHost { get; init; } = "";

    /// <summary>The start of a link to a store page, up to where the product's identifier follows.</summary>
    public string StoreLinkPrefix { get; init; } = "";

    public string AmazonStoreLinkPrefix { get; init; } = "";

    /// <summary>The service's identifier of each achievement, where that is not simply the name.</summary>
    public IReadOnlyDictionary<string, string> AchievementIdentifiers { get; init; } = new Dictionary<string, string>();
}
