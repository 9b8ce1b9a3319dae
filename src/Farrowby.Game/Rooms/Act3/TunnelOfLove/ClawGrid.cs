namespace Farrowby.Game.Rooms.Act3.TunnelOfLove;

/// <summary>A row of the crane's case, and how the claw looks and reaches when it hangs over it.</summary>
internal sealed record ClawLayer(float Y, float Z, Vector3 Scale, int HandOrder, float ShadowScale, float ArmDepth, float ArmTime)
{
    /// <summary>From the front to the back.</summary>
    public static IReadOnlyList<ClawLayer> All { get; } =
    [
        new(1.0f, 20.75f, new Vector3(0.85f, 1, 1), HandOrder: 20, ShadowScale: 1.2f, ArmDepth: 1.65f, ArmTime: 1),
        new(1.2f, 21.05f, new Vector3(0.75f, 0.85f, 0.85f), HandOrder: 16, ShadowScale: 1.1f, ArmDepth: 1.25f, ArmTime: 0.9f),
        new(1.5f, 21.35f, new Vector3(0.65f, 0.75f, 0.75f), HandOrder: 10, ShadowScale: 1, ArmDepth: 0.75f, ArmTime: 0.8f),
    ];
}

/// <summary>A toy in the crane, and the one cell in which it comes up.</summary>
public sealed record Prize(string Name, int Column, int Layer)
{
    public static Prize Lep { get; } = new("Lep", 0, 2);

    public static Prize Bottle { get; } = new("Bottle", 3, 1);

    public static Prize Baron { get; } = new("Baron", 0, 0);

    public static Prize Farr { get; } = new("Farr", 3, 2);

    public static Prize Ship { get; } = new("Ship", 1, 1);

    public static Prize Mono { get; } = new("Mono", 2, 0);

    public static IReadOnlyList<Prize> All { get; } = [Lep, Bottle, Baron, Farr, Ship, Mono];
}
