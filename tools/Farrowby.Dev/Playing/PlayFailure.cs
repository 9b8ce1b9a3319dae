namespace Farrowby.Dev.Playing;

/// <summary>The scripted player could not do what it was told, or found the game not as expected.</summary>
public class PlayFailure(string message, Exception? cause = null) : Exception(message, cause);

/// <summary>Something is there, but the player cannot get at it.</summary>
public sealed class OutOfReach(string message) : PlayFailure(message);
