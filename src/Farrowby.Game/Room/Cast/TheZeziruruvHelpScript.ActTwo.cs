/*
 * Chooses hint lines for four tasks: Groat, Rezavivar, the propellers and the detector. Groat's
 * answer joins the threads of tactics, deeds and folk song, and the detector's is split into sword
 * and gong until both are found. Since the rows are tried from the top, their order is part of the
 * logic, and moving one changes which hint wins.
 */
namespace Farrowby.Game.Room;

// In each table the first row that applies is the hint.
public sealed partial class TheZeziruruvHelpScript
{
    private int[] GroatHints() =>
        !Is(Flags.SeenGroat) ? [489]
        : !All(Flags.GameZandt, Flags.WantsInBook, Flags.WantsFolkSong) ? [490]
        : Is(Flags.GotPapersMarque) ? [512, 513]
        : [.. TacticsHints(), 495, .. DeedsHints(), 505, .. FolkSongHints()];

    private int[] TacticsHints() =>
        !Is(Flags.GameZandtWon) ? [491]
        : !Is(Flags.GroatTactics) ? [492, 493]
        : [494];

    /// <summary>
    /// GroatDeeds is asked before BookWritten, so 504 wins when both are set. The last row catches
    /// whoever knows the copse but has neither an unwritten book in the inventory nor one of those
    /// two flags.
    /// </summary>
    private int[] DeedsHints() =>
        !Is(Flags.InvestigatePeriwig) ? [496, 497, 498]
        : !Is(Flags.LookingForWords) ? [499]
        : !Is(Flags.KnowsWords) ? [500]
        : !Is(Flags.KnowsCopse) ? [501]
        : ObjectIsInInventory(ItemNames.Book) && !Is(Flags.BookWritten) ? [502]
        : Is(Flags.GroatDeeds) ? [504]
        : Is(Flags.BookWritten) ? [503]
        : [553];

    private int[] FolkSongHints() =>
        !Is(Flags.LookingForMuse) ? [506]
        : !Is(Flags.WantPlaySpry) ? [507]
        : Is(Flags.WantsMagazine) && !Is(Flags.NancyGroupie) ? GroupieHints()
        : Is(Flags.GroatLoved) ? [511]
        : If(Is(Flags.SprySingingFolk) || Is(Flags.NancyGroupie), 510);

    /// <summary>
    /// Both lines can apply at once, and neither does when she has heard the music and seen the
    /// magazine.
    /// </summary>
    private int[] GroupieHints() => [.. If(!Is(Flags.NancyHeardMusic), 508), .. If(!Is(Flags.NancySeenMag), 509)];

    /// <summary>
    /// Rows that begin with a flag already set are passed over until that step is reached. With
    /// everything up to KnowsLowman done but LowmanSoberedUp unset, the answer is 524. The last row
    /// also takes the states that fit no other.
    /// </summary>
    private int[] RezavivarHints() =>
        !Is(Flags.SantOpen) ? [515, 516]
        : !Is(Flags.LearResearch) ? [517]
        : !Is(Flags.LearKnowsDest) && !ObjectIsInInventory(ItemNames.Frame) ? [518]
        : !Is(Flags.LearKnowsDest) ? [519, 520]
        : !Is(Flags.LearInvestigateGroat) ? [521]
        : !Is(Flags.LearKnowsCruise) && !Is(Flags.LearInvestigateLowman) ? [522]
        : Is(Flags.LearInvestigateLowman) && !Is(Flags.KnowsLowman) ? [523]
        : Is(Flags.KnowsLowman) && !Is(Flags.LowmanSoberedUp) ? [524]
        : Is(Flags.LowmanSoberedUp) && !All(Flags.LearKnowsPromise, Flags.LearFlickerby) ? [525]
        : Is(Flags.LearFlickerby) && !Is(Flags.LearKnowsShip) ? [526, 527]
        : Is(Flags.LearCrazy) ? [528]
        : [529];

    /// <summary>
    /// Asked from the last step back to the first, so that an earlier flag which is still set
    /// cannot hide a later one.
    /// </summary>
    private int[] PropellerHints() =>
        Is(Flags.PropsWork) ? [533]
        : Is(Flags.GotWhisky) ? [532]
        : Is(Flags.WantWhisky) ? [531]
        : [575];

    /// <summary>
    /// Sword and gong can be handed over in either order: 549 asks for the gong, 550 for the sword.
    /// With both given and no detector yet, there is no hint.
    /// </summary>
    private int[] DetectorHints() =>
        !All(Flags.GotSword, Flags.GotGong) ? [.. SwordHints(), .. GongHints()]
        : Is(Flags.GotDetector) ? [551]
        : !Is(Flags.GivenSword) && !Is(Flags.GivenGong) ? [548]
        : !Is(Flags.GivenGong) ? [549]
        : If(!Is(Flags.GivenSword), 550);

    private int[] SwordHints() =>
        Is(Flags.GotSword) ? [540]
        : !Is(Flags.TalkSword) ? [535, 536]
        : !Is(Flags.PubCellarOpen) ? [535, 537, 538]
        : [535, 537, .. If(!Is(Flags.LabelSolved), 539)];

    private int[] GongHints() =>
        Is(Flags.GotGong) ? [547]
        : Is(Flags.SeenGong) ? [542, .. CandleHints()]
        : [541];

    /// <summary>
    /// Without both facts about the source and without candles, the list is empty and 542 stands
    /// alone. A candle counts in either form, whole or melted.
    /// </summary>
    private int[] CandleHints()
    {
        var knowsSource = All(Flags.KnowsCandleName, Flags.KnowsNethersSmuggler);
        return knowsSource && !Is(Flags.RescueCandles) ? [543]
            : !Is(Flags.GotCandles) ? If(knowsSource, 544)
            : ObjectIsInInventory(ItemNames.Candle) || ObjectIsInInventory(ItemNames.CandleMelty) ? [546]
            : [545];
    }
}
