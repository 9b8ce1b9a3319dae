using System.IO.Compression;
using System.IO.Hashing;
using System.Runtime.InteropServices;
using System.Text;
using SkiaSharp;

namespace Farrowby.Engine.Drawing;

/// <summary>
/// Rasterised pictures on disk, each under a hash of its source. Whatever goes wrong here only costs time. Only plain files
/// are read, and a cache folder that is a link is not used, so that nothing is read or written through a link.
/// </summary>
internal sealed class RasterCache(string folder)
{
    private readonly FolderStorage files = new(folder);

    /// <summary>Raise this when the same source would now give other pixels or another file.</summary>
    private const int Version = 2;

    private const string Extension = ".tiles";
    private const long MostBytes = 512L << 20;
    private const int LargestSide = 1024;

    /// <summary>A draft this old was left by a program that stopped while writing, as no write takes a fraction of it.</summary>
    private static readonly TimeSpan StaleDraft = TimeSpan.FromMinutes(10);

    private int hasTrimmed;
    private int hasSwept;

    public PixelBlock[] GetOrAdd(string source, Func<PixelBlock[]> paint)
    {
        var hash = XxHash128.Hash(Encoding.UTF8.GetBytes($"{Version} {source}"));
        var name = Convert.ToHexStringLower(hash) + Extension;
        var usable = new DirectoryInfo(folder).LinkTarget is null;
        if (usable && TryRead(name) is { } kept)
        {
            return kept;
        }

        var blocks = paint();
        if (usable)
        {
            TryWrite(Path.Combine(folder, name), blocks);
        }

        return blocks;
    }

    private PixelBlock[]? TryRead(string name)
    {
        try
        {
            if (!files.Exists(name))
            {
                return null;
            }

            using var reader = new BinaryReader(files.Open(name));
            var packed = new List<PixelBlock>();
            for (var left = reader.ReadInt32(); left > 0; left--)
            {
                packed.Add(new PixelBlock(ReadRect(reader), ReadRect(reader), reader.ReadBytes(ReadCount(reader, 8 << 20))));
            }

            var blocks = new PixelBlock?[packed.Count];
            Parallel.For(0, blocks.Length, index => blocks[index] = Unpack(packed[index]));
            return blocks.Contains(null) ? null : [.. blocks.OfType<PixelBlock>()];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private void TryWrite(string path, PixelBlock[] blocks)
    {
        // A parallel query would wait for idle workers, of which there are none while a room is being prepared.
        var packed = new PixelBlock[blocks.Length];
        Parallel.For(0, blocks.Length, index => packed[index] = Pack(blocks[index]));
        var unfinished = $"{path}.{Guid.NewGuid():N}";
        try
        {
            Directory.CreateDirectory(folder);
            SweepOnce();
            using (var writer = new BinaryWriter(new FileStream(unfinished, FileMode.CreateNew)))
            {
                writer.Write(packed.Length);
                Array.ForEach(packed, block => Write(writer, block));
            }

            File.Move(unfinished, path, overwrite: true);
            TrimOnce();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A full or read-only disk means that the picture is painted again next time. What was written of it would
            // only take the room that the next one needs.
            TryDelete(unfinished);
        }
    }

    /// <summary>Removes the drafts that an earlier run left when it was stopped halfway through writing one.</summary>
    private void SweepOnce()
    {
        if (Interlocked.Exchange(ref hasSwept, 1) == 1)
        {
            return;
        }

        var now = DateTime.UtcNow;
        foreach (var draft in new DirectoryInfo(folder).EnumerateFiles($"*{Extension}.*"))
        {
            if (now - draft.LastWriteTimeUtc > StaleDraft)
            {
                TryDelete(draft.FullName);
            }
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Left for the sweep of a later run.
        }
    }

    /// <summary>Edited art and other window sizes leave files behind; the oldest go when there are too many.</summary>
    private void TrimOnce()
    {
        if (Interlocked.Exchange(ref hasTrimmed, 1) == 1)
        {
            return;
        }

        var total = 0L;
        var files = new DirectoryInfo(folder).GetFiles($"*{Extension}*");
        foreach (var file in files.OrderByDescending(file => file.LastWriteTimeUtc))
        {
            total += file.Length;
            if (total > MostBytes)
            {
                file.Delete();
            }
        }
    }

    private static PixelBlock Pack(PixelBlock block)
    {
        using var packed = new MemoryStream();
        using (var packer = new ZLibStream(packed, CompressionLevel.Fastest))
        {
            packer.Write(block.Pixels.Span);
        }

        return block with { Pixels = packed.ToArray() };
    }

    private static PixelBlock? Unpack(PixelBlock block)
    {
        // Packed pixels are always read into an array.
        if (!MemoryMarshal.TryGetArray<byte>(block.Pixels, out var packed))
        {
            return null;
        }

        var pixels = NativePixels.Allocate(block.Frame.Width * block.Frame.Height * 4);
        try
        {
            using var unpacker = new ZLibStream(new MemoryStream(packed.Array!, packed.Offset, packed.Count), CompressionMode.Decompress);
            unpacker.ReadExactly(pixels.Span);
            if (unpacker.ReadByte() < 0 && block.Frame.Contains(block.Core))
            {
                return block with { Pixels = pixels };
            }
        }
        catch (Exception error) when (error is InvalidDataException or IOException)
        {
        }

        NativePixels.Free(pixels);
        return null;
    }

    private static void Write(BinaryWriter writer, PixelBlock block)
    {
        var (core, frame) = (block.Core, block.Frame);
        int[] head =
            [core.Left, core.Top, core.Width, core.Height, frame.Left, frame.Top, frame.Width, frame.Height, block.Pixels.Length];
        Array.ForEach(head, writer.Write);
        writer.Write(block.Pixels.Span);
    }

    private static SKRectI ReadRect(BinaryReader reader) => SKRectI.Create(
        ReadCount(reader, 1 << 20), ReadCount(reader, 1 << 20), ReadCount(reader, LargestSide), ReadCount(reader, LargestSide));

    private static int ReadCount(BinaryReader reader, int most) =>
        reader.ReadInt32() is >= 0 and var count && count <= most ? count : throw new IOException("The cache file is damaged.");
}
