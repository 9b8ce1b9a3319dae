namespace Farrowby.Game.Tests;

/// <summary>Counts how often a binding has called it.</summary>
public sealed class FixtureCounter : Component
{
    public int Calls { get; private set; }

    public void Count() => Calls++;
}
