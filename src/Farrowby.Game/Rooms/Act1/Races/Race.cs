namespace Farrowby.Game.Rooms.Act1.Races;

/// <summary>The four sea slugs, from the top lane down.</summary>
public enum Racer
{
    Fou,
    Cavendish,
    Habernara,
    WoeBeGone,
}

/// <summary>How a race goes, which depends only on what has been done to the runners.</summary>
public readonly record struct Race(bool FouDoped, bool CavendishHot, bool HabernaraShoed)
{
    private const float JudgesDelay = 0.5f;

    public static Race AsThingsStand => new(
        FunctionCalls.StaticGetFlag(Flags.FouDoped),
        FunctionCalls.StaticGetFlag(Flags.CavendishHot),
        FunctionCalls.StaticGetFlag(Flags.HabernaraShoed));

    public bool IsRigged => FouDoped && CavendishHot && HabernaraShoed;

    public Racer Winner => Enum.GetValues<Racer>().MinBy(SecondsOf);

    public float SecondsToResult => SecondsOf(Winner) + JudgesDelay;

    public float SecondsToRewind => CavendishHot ? 10.1f : FouDoped ? 9.1f : HabernaraShoed ? 8.6f : 7;

    /// <summary>Infinite for a racer who never leaves the start.</summary>
    public float SecondsOf(Racer racer) => racer switch
    {
        Racer.Fou => FouDoped ? float.PositiveInfinity : 4,
        Racer.Cavendish => CavendishHot ? 10 : 5,
        Racer.Habernara => HabernaraShoed ? 8.5f : 3,
        _ => 6.5f,
    };
}
