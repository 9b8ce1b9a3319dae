using System.Diagnostics;

namespace Farrowby.Desktop.Tests;

/// <summary>Waits for other processes, for as long as a very busy machine might need.</summary>
internal static class Patience
{
    public static TimeSpan Limit { get; } = TimeSpan.FromSeconds(60);

    public static void Until(Func<bool> condition, string expectation)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(watch.Elapsed < Limit, $"Waited in vain until {expectation}.");
            Thread.Sleep(25);
        }
    }
}
