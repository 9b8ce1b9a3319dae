using System.Buffers.Binary;

namespace Farrowby.Engine.Audio;

/// <summary>What the first and last page of an Ogg Vorbis file say about it, read without starting a decoder.</summary>
internal readonly record struct OggFacts(int Channels, int SampleRate, long Frames)
{
    private const int PageHeaderSize = 27;
    private const int PageFlagsOffset = 5;
    private const int PagePositionOffset = 6;
    private const byte LastPageFlag = 4;

    /// <summary>The first page holds the identity header alone, and it is short.</summary>
    private const int HeadLength = 4096;

    /// <summary>The longest that an Ogg page can be: a header, 255 lengths, and 255 segments of 255 bytes.</summary>
    private const int LongestPage = PageHeaderSize + 255 + (255 * 255);

    private static ReadOnlySpan<byte> PageMark => "OggS\0"u8;

    private static ReadOnlySpan<byte> IdentityMark => "\u0001vorbis\0\0\0\0"u8;

    /// <summary>The facts, or null when the bytes are not a whole Ogg Vorbis file.</summary>
    public static OggFacts? Read(ReadOnlySpan<byte> file) => Read(file, file, 0);

    /// <summary>
    /// The facts of a file, from its first few kilobytes and its last page; a file of music is read whole only as it plays.
    /// </summary>
    public static OggFacts? Read(Stream file)
    {
        if (file.Length <= HeadLength + LongestPage)
        {
            var whole = new byte[file.Length];
            file.ReadExactly(whole);
            return Read(whole);
        }

        var head = new byte[HeadLength];
        file.ReadExactly(head);
        var tail = new byte[LongestPage];
        var tailAt = file.Seek(-LongestPage, SeekOrigin.End);
        file.ReadExactly(tail);
        return Read(head, tail, tailAt);
    }

    /// <param name="head">The start of the file.</param>
    /// <param name="tail">The end of the file, which begins <paramref name="tailAt"/> bytes into it.</param>
    private static OggFacts? Read(ReadOnlySpan<byte> head, ReadOnlySpan<byte> tail, long tailAt)
    {
        var identityAt = head.IndexOf(IdentityMark);
        var lastPageIn = tail.LastIndexOf(PageMark);
        var formatAt = identityAt + IdentityMark.Length;
        if (!head.StartsWith(PageMark) || identityAt < 0 || formatAt + sizeof(int) + 1 > head.Length
            || tailAt + lastPageIn < identityAt || lastPageIn < 0 || lastPageIn + PageHeaderSize > tail.Length)
        {
            return null;
        }

        var format = head[formatAt..];
        var lastPage = tail[lastPageIn..];
        var facts = new OggFacts(
            format[0],
            BinaryPrimitives.ReadInt32LittleEndian(format[1..]),
            BinaryPrimitives.ReadInt64LittleEndian(lastPage[PagePositionOffset..]));
        return (lastPage[PageFlagsOffset] & LastPageFlag) != 0 && facts is { Channels: > 0, SampleRate: > 0, Frames: > 0 }
            ? facts
            : null;
    }
}
