namespace Farrowby.Game.Rooms.Act2.Quartermaster;

/// <summary>What can be in the far end of Melly's spyglass.</summary>
public static class Scope
{
    public const string Setting = "scope";
    public const string Lens = "Lens";
    public const string Empty = "Empty";
    public const string Tug = "Tug";
    public const string Dreadnought = "Dreadnought";

    /// <summary>For each, the name of the picture that Melly sees, which is also the flag that her dialogue reads.</summary>
    public static IReadOnlyDictionary<string, string> Views { get; } = new Dictionary<string, string>
    {
        [Lens] = "lensScope",
        [Empty] = "emptyScope",
        [Tug] = "tugScope",
        [Dreadnought] = "dreadnoughtScope",
    };

    /// <summary>The item that is in the spyglass, if it holds a coaster.</summary>
    public static string? CoasterOf(string scope) => scope switch
    {
        Tug => ItemNames.Coaster,
        Dreadnought => ItemNames.CoasterMain,
        _ => null,
    };

    /// <summary>Tansy has her sword, and the alarm that got it for her is still ringing.</summary>
    public static bool AlarmHasServed(FunctionCalls calls) =>
        calls.GetFlag(Flags.GotSword)
        && calls.GetFlag(QuartermasterFlags.UnderAttack)
        && !calls.GetFlag(QuartermasterFlags.TurnedOffAlarm);
}
