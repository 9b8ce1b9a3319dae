namespace Farrowby.Game.State;

// What the television's controller adapter tells the rest of the game.
public sealed partial class PersistentScript
{
    private static readonly RunLocal<(bool Only, bool Active)> Remote = new();

    public static bool OnlyAppleTVRemote
    {
        get => Remote.Value.Only;
        set => Remote.Value.Only = value;
    }

    public static bool AppleTVRemoteActive
    {
        get => Remote.Value.Active;
        set => Remote.Value.Active = value;
    }
}
