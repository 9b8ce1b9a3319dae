/*
 * Gathers the third act's hint lines from the flags of what has been done. Until the beach has
 * been visited, its two lines are the whole answer; after that the lists for village, spirit, helm
 * and will are joined in that order. An empty list adds nothing, so a task can stay silent until
 * its own flags are set.
 */
namespace Farrowby.Game.Room;

public sealed partial class TheZeziruruvHelpScript
{
    private static readonly int[] LunchHint = [4754, 4755];

    private static readonly string[] SpokenToEveryone =
    [
        Flags.SpokenToRira, Flags.SpokenToAnders, Flags.SpokenToRodstaff, Flags.SpokenToDivuR, Flags.SpokenToHelga,
        Flags.SpokenToHook,
    ];

    private bool HasAllThreeTreasures => All(Flags.GotHelm, Flags.GotSpirit, Flags.GotWill);

    private int[] ThirdActHints(int level)
    {
        if (!Is(Flags.BeenVovezidazBeach))
        {
            return [4744, 4745];
        }

        int[] lines =
            [.. If(!HasAllThreeTreasures, 4746), .. VillageHints(), .. SpiritHints(level), .. HelmHints(), .. WillHints()];

        // Two tasks can each lead him to the packed lunch, which he mentions only once.
        return [.. lines.Distinct()];
    }

    private int[] VillageHints() => !Is(Flags.BeenVovezidazVillage) ? [4747] : If(!All(SpokenToEveryone), 4748);

    /// <summary>
    /// Once the clearing has been visited and while the spirit is missing, there is a hint only in
    /// the clearing itself.
    /// </summary>
    private int[] SpiritHints(int level) =>
        Is(Flags.SpokenToRira) && !Is(Flags.BeenInClearing) ? [4749, .. MeadHints()]
        : Is(Flags.GotSpirit) ? [4756, 4757]
        : If(level == Level.Clearing, [4753, .. LunchHints()]);

    private int[] MeadHints() => If(All(Flags.KnowMead, Flags.KnowsStill), 4750, 4751, 4752);

    /// <summary>
    /// After the talk with Anders, one of 4761 and 4762 is always given and the rest add to it:
    /// with KnowsSoul alone the answer is 4758, 4761.
    /// </summary>
    private int[] HelmHints() =>
        Is(Flags.GotHelm) ? [4767, 4768]
        : !Is(Flags.SpokenToAnders) ? []
        :
        [
            .. If(Is(Flags.KnowsSoul), 4758),
            .. If(Is(Flags.AwareOmen), 4759, 4760),
            Is(Flags.AndersSeenEating) ? 4762 : 4761,
            .. If(All(Flags.SpokenToHelga, Flags.HeardHelgaChallenge) && !Is(Flags.GotPastry), 4763, 4764, 4765),
            .. If(Is(Flags.ReadOmen), 4766),
        ];

    private int[] WillHints() =>
        Is(Flags.GotWill) ? [4777, 4778, .. If(HasAllThreeTreasures, 4779, 4780, 4781)]
        : If(Is(Flags.SeenTheGulls), [4769, .. RodstaffHints(), GullHint()]);

    /// <summary>
    /// Either ReciteScroll or RodstaffWonOver is enough to end these hints.
    /// </summary>
    private int[] RodstaffHints() =>
        !Is(Flags.TalkedRodstaffGull) ? [4770]
        : If(!Is(Flags.ReciteScroll) && !Is(Flags.RodstaffWonOver), [4771, 4772, 4773, .. LunchHints()]);

    /// <summary>
    /// Cluefood outranks the gulls' own flags. With just one gull solved, the answer is still 4775.
    /// </summary>
    private int GullHint() => Is(Flags.Cluefood) ? 4774 : All(Flags.GullASolved, Flags.GullBSolved) ? 4776 : 4775;

    private int[] LunchHints() => If(!Is(Flags.LunchUnpacked), LunchHint);
}
