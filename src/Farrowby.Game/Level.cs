/*
 * Names the scene numbers as compile-time constants, running from 0 to 46 without a gap. Room code
 * compares them with World.Level or loadedLevel, lists them in arrays of levels and uses them in
 * switch patterns, which need constants and would not compile with static readonly fields. A new
 * scene can take 47, the next free number; putting it in the middle would shift the numbers after
 * it, and a saved game would then point to another scene.
 */
namespace Farrowby.Game;

/// <summary>The numbers of the scenes. Saved games hold them, so they never change.</summary>
public static class Level
{
    /// <summary>
    /// AudioFadeController starts its sound in place of the title music in this level, if
    /// StartOnStart is set.
    /// </summary>
    public const int Start = 0;
    public const int Mailroom = 1;
    public const int DovazuveQuay = 2;
    public const int Cabin = 3;
    public const int Races = 4;
    public const int Stalls = 5;
    public const int VogelBeach = 6;
    public const int VogelPeak = 7;
    public const int Workshop = 8;
    public const int GroatHarbour = 9;
    public const int Rezavivar = 10;
    public const int Promenade = 11;
    public const int Quartermaster = 12;
    public const int VanZandtOffice = 13;
    public const int CourtHouse = 14;
    public const int CourtRoom = 15;
    public const int GroatChambers = 16;
    public const int ShantyTown = 17;
    public const int Pub = 18;
    public const int Cellar = 19;
    public const int TeaShop = 20;
    public const int Treehouse = 21;
    public const int Chinatown = 22;
    public const int JunkShop = 23;
    public const int Pier = 24;
    public const int HallOfMemories = 25;
    public const int ChamberOfHorrors = 26;
    public const int TunnelOfLove = 27;
    public const int WalkOfShame = 28;
    public const int HeartlessCutScenes = 29;
    public const int VovezidazBeach = 30;
    public const int VovezidazVillage = 31;
    public const int Clearing = 32;
    public const int VolcanoCrater = 33;
    public const int Flashback = 34;
    public const int DockingBoard = 35;
    public const int DozeVaruruduv = 36;
    public const int Noticeboard = 37;
    public const int AmpBoardGame = 38;
    public const int Logo = 39;
    public const int Loader = 40;
    public const int Credits = 41;
    public const int BackToTitle = 42;
    public const int HeartlessActThree = 43;
    public const int VolcanoFirstHalf = 44;
    public const int VolcanoSecondHalf = 45;
    public const int Commentary = 46;
}
