namespace Farrowby.Dev.Playing;

/// <summary>The scripted player could not do what it was told, or found the game not as expected.</summary>
public class PlayFailure(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>What went wrong; for a miss or a crash, also the places in the game's code that led to it.</summary>
    public static string Describe(Exception exception) => exception is PlayFailure or ContentException
        ? exception.Message
        : string.Join('\n', $"{exception}".Split('\n').Where((line, i) => i == 0 || IsOurs(line)).Take(5));

    private static bool IsOurs(string line) => line.Contains("at Farrowby.Game.") || line.Contains("at Farrowby.Dev.");
}

/// <summary>Something is there, but the player cannot get at it.</summary>
public sealed class OutOfReach(string message) : PlayFailure(message);
