/*
 * Names the flags of the races, with one further flag for each racer's win.
 */
namespace Farrowby.Game.Rooms.Act1.Races;

/// <summary>What the races remember.</summary>
public static class RacesFlags
{
    public const string AllDoped = "allDoped";
    public const string BeenToRaces = "beenToRaces";
    public const string Racing = "racing";
    public const string SpokenToOdile = "spokenToOdileBefore";

    /// <summary>
    /// Racer.Fou gives "FouWonARace", so renaming an enum member changes its flag.
    /// </summary>
    public static string WonARace(Racer racer) => racer + "WonARace";
}
