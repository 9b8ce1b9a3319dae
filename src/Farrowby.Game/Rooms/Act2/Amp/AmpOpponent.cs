namespace Farrowby.Game.Rooms.Act2.Amp;

/// <summary>Whoever sits across the board.</summary>
/// <param name="Name">As the game stores it.</param>
/// <param name="Home">The level in which the board stands.</param>
public sealed record AmpOpponent(string Name, int NameLine, int Home, string WonFlag, string EvenFlag)
{
    public static readonly AmpOpponent Melly =
        new("Melly", 6764, Level.Quartermaster, Flags.GameAgainstMellyWon, Flags.GameAgainstMellyEven)
        {
            SuccessClip = "Alt1",
            FailureClip = "Alt2",
        };

    public static readonly AmpOpponent VanZandt =
        new("VanZandt", 6793, Level.VanZandtOffice, Flags.GameAgainstVanZandtWon, Flags.GameAgainstVanZandtEven)
        {
            SuccessClip = "Alt3",
            FailureClip = "Interact",
        };

    public required string SuccessClip { get; init; }

    public required string FailureClip { get; init; }
}
