namespace Farrowby.Game.State;

/// <summary>
/// Marks a platform switch that nothing reads, and so the desktop never does, or an input adapter that nothing constructs. They
/// are kept so that the names of the other platforms still answer; the tests of the profile prove the mark true either way.
/// </summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Class, Inherited = false)]
public sealed class NotOnTheDesktopAttribute : Attribute;
