namespace Farrowby.Engine.Widgets;

/// <summary>Cuts the widgets below its object off at its rectangle, for the eye and for the pointer.</summary>
public sealed class Clip : Component;
