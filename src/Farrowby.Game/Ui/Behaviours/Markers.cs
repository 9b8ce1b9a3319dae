namespace Farrowby.Game.Ui;

/// <summary>Keeps the gamepad's focus off a hotspot.</summary>
public sealed class DontCreateSelectable : Component;

/// <summary>Marks the stand-in through which the gamepad focuses a hotspot.</summary>
public sealed class SelectableHelperObject : Component;
