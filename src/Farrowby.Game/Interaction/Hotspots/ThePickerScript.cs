namespace Farrowby.Game.Interaction;

/// <summary>The hotspot of a touch marker; the dispatcher answers taps on it.</summary>
public sealed class ThePickerScript : ObjectInteractive;
