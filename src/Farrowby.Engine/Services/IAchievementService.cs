namespace Farrowby.Engine.Services;

/// <summary>One achievement, and whether the player has earned it.</summary>
public sealed record Achievement(string Id, string Title, bool Completed = false)
{
    /// <summary>What the player is told the achievement asks for.</summary>
    public string Description { get; init; } = "";

    /// <summary>The picture shown beside it, if any.</summary>
    public Picture? Emblem { get; init; }
}

/// <summary>Whoever keeps the player's achievements. Answers arrive in a later frame.</summary>
public interface IAchievementService
{
    /// <summary>Whether the player is signed in to the service.</summary>
    bool IsSignedIn { get; }

    /// <summary>Whether the service can be talked to; one that lives on this machine always can.</summary>
    bool IsReachable { get; }

    /// <summary>Tells the service which achievements the game has.</summary>
    void Define(IEnumerable<Achievement> achievements);

    /// <summary>Signs the player in, and answers in a later frame whether that worked.</summary>
    void SignIn(Action<bool> answer);

    /// <summary>Answers in a later frame with every achievement that the game defined, each marked as earned or not.</summary>
    void Load(Action<IReadOnlyList<Achievement>> answer);

    /// <summary>Reports progress in percent, and answers whether the service took it.</summary>
    void Report(string id, double percent, Action<bool> answer);

    /// <summary>Opens the service's own list; false when it has none, and the game must show one.</summary>
    bool TryShowList();
}
