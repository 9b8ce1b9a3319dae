namespace Farrowby.Dev.Playing;

/// <summary>Plays one minigame by watching the scene and acting through the player's hands. It is found by its name.</summary>
public interface IMinigameBot
{
    /// <summary>The word after "minigame" in a playthrough.</summary>
    string Name { get; }

    /// <param name="arguments">Any further words of the step, such as "lose".</param>
    void Play(Player player, IReadOnlyList<string> arguments);

    /// <summary>
    /// A new bot for the minigame. The bots are listed rather than looked for among this program's types: loading every type
    /// would load the compiler libraries that only the content checks use, megabytes that a bench would count as the game's.
    /// </summary>
    static IMinigameBot Named(string name) => Array.Find<IMinigameBot>(
        [new CardBot(), new CraneBot(), new CreditsBot(), new DialBot(), new GalleryBot(), new LightRayBot(), new TweezerBot()],
        bot => bot.Name == name) ?? throw new PlayFailure($"there is no bot for the minigame \"{name}\"");
}
