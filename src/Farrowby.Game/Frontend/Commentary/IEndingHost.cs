namespace Farrowby.Game.Frontend;

/// <summary>The room in which the game ends, and which sends the player to the title once the last commentary is closed.</summary>
public interface IEndingHost
{
    void CommentaryClosedAfterEnding();
}
