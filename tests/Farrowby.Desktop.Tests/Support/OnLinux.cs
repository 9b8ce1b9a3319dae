namespace Farrowby.Desktop.Tests;

/// <summary>Marks tests that need an X server, or the lack of one.</summary>
internal static class OnLinux
{
    private static string? Excuse => OperatingSystem.IsLinux() ? null : "Needs the X window system.";

    public sealed class FactAttribute : Xunit.FactAttribute
    {
        public FactAttribute() => Skip = Excuse;
    }

    public sealed class TheoryAttribute : Xunit.TheoryAttribute
    {
        public TheoryAttribute() => Skip = Excuse;
    }
}
