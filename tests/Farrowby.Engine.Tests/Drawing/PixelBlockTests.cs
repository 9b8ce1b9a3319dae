using System.Runtime.InteropServices;
using SkiaSharp;

namespace Farrowby.Engine.Tests.Drawing;

public sealed class PixelBlockTests
{
    [Fact]
    public void ATileCopiesWhatIsPaintedAndFreesItOnceABackendTakesIt()
    {
        // A 4 x 4 surface with one red pixel at (2, 1): the block draws it with a rim of a pixel and stores a rim more.
        var covered = SKRectI.Create(0, 0, 4, 4);
        var painted = new uint[16];
        painted[(1 * 4) + 2] = 0xFF0000FF;
        var block = PixelBlock.Trimmed(MemoryMarshal.AsBytes(painted.AsSpan()), covered, covered)!;
        Assert.Equal((SKRectI.Create(1, 0, 3, 3), covered), (block.Core, block.Frame));

        var texture = block.ToTile(Matrix3x2.Identity).Texture;
        Assert.Equal(0xFF0000FFu, MemoryMarshal.Cast<byte, uint>(texture.Pixels)[(1 * 4) + 2]);
        Assert.True(MemoryMarshal.TryGetMemoryManager<byte, NativePixels>(block.Pixels, out var owner));
        Assert.False(owner.IsFreed);

        texture.HandedOver();
        Assert.True(owner.IsFreed);
        Assert.False(texture.HasPixels);
        Assert.True(texture.Pixels.IsEmpty);

        // Taken twice, or found by the collector after, the pixels are not freed again.
        texture.HandedOver();
        ((IDisposable)owner).Dispose();
        Assert.Throws<ObjectDisposedException>(() => owner.GetSpan());
    }
}
