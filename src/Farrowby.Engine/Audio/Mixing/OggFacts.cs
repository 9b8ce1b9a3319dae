using System.Buffers.Binary;

namespace Farrowby.Engine.Audio;

/// <summary>What the first and last page of an Ogg Vorbis file say about it, read without starting a decoder.</summary>
internal readonly record struct OggFacts(int Channels, int SampleRate, long Frames)
{
    private const int PageHeaderSize = 27;
    private const int PageFlagsOffset = 5;
    private const int PagePositionOffset = 6;
    private const byte LastPageFlag = 4;

    private static ReadOnlySpan<byte> PageMark => "OggS\0"u8;

    private static ReadOnlySpan<byte> IdentityMark => "\u0001vorbis\0\0\0\0"u8;

    /// <summary>The facts, or null when the bytes are not a whole Ogg Vorbis file.</summary>
    public static OggFacts? Read(ReadOnlySpan<byte> file)
    {
        var identityAt = file.IndexOf(IdentityMark);
        var lastPageAt = file.LastIndexOf(PageMark);
        if (!file.StartsWith(PageMark) || identityAt < 0 || lastPageAt < identityAt || lastPageAt + PageHeaderSize > file.Length)
        {
            return null;
        }

        var format = file[(identityAt + IdentityMark.Length)..];
        var lastPage = file[lastPageAt..];
        var facts = new OggFacts(
            format[0],
            BinaryPrimitives.ReadInt32LittleEndian(format[1..]),
            BinaryPrimitives.ReadInt64LittleEndian(lastPage[PagePositionOffset..]));
        return (lastPage[PageFlagsOffset] & LastPageFlag) != 0 && facts is { Channels: > 0, SampleRate: > 0, Frames: > 0 }
            ? facts
            : null;
    }
}
