namespace Farrowby.Game.Interaction;

/// <summary>
/// One press: on what, of which kind, and from which device. The dispatcher makes a new one for every press, and none can be
/// changed once made, so a hotspot may keep the one it was handed; one that hands a press on as another makes it with
/// <c>with</c>.
/// </summary>
public sealed record PositionAndNameEventArgs
{
    /// <summary>The name of the scene object that was pressed.</summary>
    public string Name { get; init; } = "";

    /// <summary>A use press.</summary>
    public bool ButtonPressed { get; init; }

    /// <summary>An examine press.</summary>
    public bool RightClick { get; init; }

    /// <summary>On the screen for the mouse, in the world for the gamepad, zero for a finger.</summary>
    public Vector3 MouseCoordinates { get; init; }

    /// <summary>The press carries on a walk that the gamepad's stick began.</summary>
    public bool ContinuousCoordinates { get; init; }

    /// <summary>The press came from the gamepad, so the hotspot's gamepad follow-up runs after the verb.</summary>
    public bool ByGamePad { get; init; }

    /// <summary>A use or an examine press, rather than a bare pointer move.</summary>
    public bool IsPress => ButtonPressed || RightClick;
}
