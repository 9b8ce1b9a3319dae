using System.Runtime.InteropServices;

namespace Farrowby.Desktop;

/// <summary>
/// The C library's heap on Linux, where Skia paints pictures and the graphics driver keeps textures. Left to itself it gives
/// each painting thread a heap of its own and keeps what was freed there, so the more threads a busy machine lets the pool
/// start, the more memory stays behind after a room has been painted. Large blocks are mapped one by one instead, and go back
/// to the system as soon as they are freed.
/// </summary>
internal static class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int MostHeaps = -8;

    /// <summary>Smaller than a tile of a picture, and than the surface that paints one.</summary>
    private const int LargeBlock = 128 << 10;

    private static int isSet;

    /// <summary>Sets the heap up for the program: once, before the first picture is painted.</summary>
    public static void Configure()
    {
        if (OperatingSystem.IsLinux() && Interlocked.Exchange(ref isSet, 1) == 0)
        {
            Attempt(() =>
            {
                _ = mallopt(MostHeaps, 2);
                _ = mallopt(MapThreshold, LargeBlock);
                _ = mallopt(TrimThreshold, LargeBlock);
            });
        }
    }

    /// <summary>
    /// Gives back to the system what is free in every heap: for when a room's pictures have all been made, and when many
    /// textures have been freed at once.
    /// </summary>
    public static void Trim()
    {
        if (OperatingSystem.IsLinux())
        {
            // It answers whether anything was given back, which changes nothing here.
            Attempt(() => _ = malloc_trim(0));
        }
    }

    // Another C library than the usual one may lack these; the heap then stays as it is.
    private static void Attempt(Action call)
    {
        try
        {
            call();
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException)
        {
        }
    }

    [DllImport("libc")]
    private static extern int mallopt(int option, int value);

    [DllImport("libc")]
    private static extern int malloc_trim(nuint pad);
}
