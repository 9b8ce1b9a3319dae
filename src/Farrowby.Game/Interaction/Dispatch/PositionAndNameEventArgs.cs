namespace Farrowby.Game.Interaction;

/// <summary>
/// One press: on what, of which kind, and from which device. The dispatcher fills one in as a press arrives; whoever keeps a
/// press, or hands it on as another, takes a copy with <c>with</c>.
/// </summary>
public sealed record PositionAndNameEventArgs
{
    /// <summary>The name of the scene object that was pressed.</summary>
    public string Name { get; set; } = "";

    /// <summary>A use press.</summary>
    public bool ButtonPressed { get; set; }

    /// <summary>An examine press.</summary>
    public bool RightClick { get; set; }

    /// <summary>On the screen for the mouse, in the world for the gamepad, zero for a finger.</summary>
    public Vector3 MouseCoordinates { get; set; }

    /// <summary>The press carries on a walk that the gamepad's stick began.</summary>
    public bool ContinuousCoordinates { get; set; }

    public bool ByGamePad { get; set; }

    public bool IsPress => ButtonPressed || RightClick;
}
