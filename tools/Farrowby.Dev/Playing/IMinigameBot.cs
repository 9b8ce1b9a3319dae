namespace Farrowby.Dev.Playing;

/// <summary>Plays one minigame by watching the scene and acting through the player's hands. It is found by its name.</summary>
public interface IMinigameBot
{
    /// <summary>The word after "minigame" in a playthrough.</summary>
    string Name { get; }

    /// <param name="arguments">Any further words of the step, such as "lose".</param>
    void Play(Player player, IReadOnlyList<string> arguments);

    static IMinigameBot Named(string name) => typeof(IMinigameBot).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IMinigameBot)))
        .Select(type => (IMinigameBot)Activator.CreateInstance(type)!)
        .FirstOrDefault(bot => bot.Name == name) ?? throw new PlayFailure($"there is no bot for the minigame \"{name}\"");
}
