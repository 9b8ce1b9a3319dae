namespace Farrowby.Game.Input;

/// <summary>The looks of the gamepad's focus cursor.</summary>
public enum RelevantCursor
{
    /// <summary>The plain ring.</summary>
    World,
    Exit,
    NPC,
    Hand,
    Crosshair,
    None,
}
