using System.Buffers;
using System.Runtime.InteropServices;

namespace Farrowby.Engine.Drawing;

/// <summary>
/// The pixels of a picture's tile, kept outside the collected heap. A renderer that takes a tile keeps a copy of its own, and
/// these are freed there and then; left to the collector, a room's worth of tiles would wait beside the renderer's copies
/// until the next full collection. What nobody frees goes when the collector finds it unreachable: the collector is not told
/// of these bytes, for a room's tiles are freed within frames of being made, and it would only collect in vain meanwhile.
/// </summary>
internal sealed unsafe class NativePixels : MemoryManager<byte>
{
    private readonly int length;
    private nint first;

    private NativePixels(int length)
    {
        this.length = length;
        first = (nint)NativeMemory.Alloc((nuint)Math.Max(length, 1));
    }

    // Every reader of the pixels holds the block or texture that owns them for as long as it reads, so the collector cannot
    // find them unreachable while a span of them is in use.
#pragma warning disable CA2015
    ~NativePixels() => Dispose(disposing: false);
#pragma warning restore CA2015

    /// <summary>Whether the pixels have been freed.</summary>
    public bool IsFreed => first == 0;

    /// <summary>Room for the given number of bytes, as yet unwritten.</summary>
    public static Memory<byte> Allocate(int length) => new NativePixels(length).Memory;

    /// <summary>Frees the pixels if they are held in native memory; pixels in an array are left to the collector.</summary>
    public static void Free(Memory<byte> pixels)
    {
        if (MemoryMarshal.TryGetMemoryManager<byte, NativePixels>(pixels, out var owner))
        {
            ((IDisposable)owner).Dispose();
        }
    }

    public override Span<byte> GetSpan() =>
        first == 0 ? throw new ObjectDisposedException(nameof(NativePixels)) : new Span<byte>((void*)first, length);

    public override MemoryHandle Pin(int elementIndex = 0) => new((byte*)first + elementIndex);

    public override void Unpin()
    {
    }

    protected override void Dispose(bool disposing)
    {
        var freed = Interlocked.Exchange(ref first, 0);
        if (freed != 0)
        {
            NativeMemory.Free((void*)freed);
        }
    }
}
