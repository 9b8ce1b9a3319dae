using System.Diagnostics;

namespace Farrowby.Desktop.Tests;

/// <summary>What .NET cannot do to a process by itself.</summary>
internal static class Shell
{
    public static void AskToEnd(Process process) => Process.Start("sh", ["-c", $"kill -TERM {process.Id}"]).Dispose();
}
