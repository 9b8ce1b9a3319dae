/*
 * Splits the script into lines, cuts out the section header and turns what parses into subtitles,
 * in script order. Lines ahead of the header are not cut; they drop out only because ReadEvent
 * finds too few fields, no text or no valid times in them.
 */
using System.Globalization;
using static Farrowby.Game.Frontend.CommentaryTextPlayer;

namespace Farrowby.Game.Frontend;

/// <summary>Reads a comment's subtitles from the event lines of an Advanced SubStation Alpha script.</summary>
internal static class CommentarySubtitles
{
    private const int StartField = 1;
    private const int EndField = 2;
    private const int TextField = 9;

    /// <summary>
    /// Each spaced tag stands before its plain form, which it contains, so the leading space is cut
    /// off too.
    /// </summary>
    private static readonly string[] SpeakerTags = [" ZQK: ", "ZQK: ", " QD: ", "QD: ", "QUIL: "];

    /// <summary>A line that is no complete event is skipped.</summary>
    public static List<LineOfCommentary> Read(string script)
    {
        var lines = script.Split('\r', '\n').ToList();
        if (lines.FindIndex(line => line.Contains("[Events]")) is >= 0 and var header)
        {
            // With CRLF endings the second item removed is the empty string between the two
            // characters; a column heading after it is then dropped by ReadEvent, as its time
            // fields are no numbers.
            lines.RemoveRange(header, Math.Min(2, lines.Count - header));
        }

        return [.. lines.Select(ReadEvent).OfType<LineOfCommentary>()];
    }

    private static LineOfCommentary? ReadEvent(string line)
    {
        // Limiting the split to ten pieces keeps commas in the spoken text.
        var fields = line.Split(',', TextField + 1);
        if (fields.ElementAtOrDefault(TextField) is not { Length: > 0 } text
            || Seconds(fields[StartField]) is not { } start
            || Seconds(fields[EndField]) is not { } end)
        {
            return null;
        }

        var tag = Array.Find(SpeakerTags, text.Contains) ?? "";
        return new LineOfCommentary(text[tag.Length..], SpeakerOf(text), start, end);
    }

    private static SpeakerPos SpeakerOf(string text) =>
        text.Contains("ZQK") ? SpeakerPos.Left
        : text.Contains("QD") ? SpeakerPos.Right
        : text.Contains("QUIL") ? SpeakerPos.Center
        : SpeakerPos.Left;

    /// <summary>Without its colons, a time h:mm:ss.cc is the number hmmss.cc.</summary>
    private static float? Seconds(string time)
    {
        if (!decimal.TryParse(time.Replace(":", ""), NumberStyles.Number, CultureInfo.InvariantCulture, out var digits))
        {
            return null;
        }

        // "1:02:03.50" arrives as 10203.50: 1 hour, 102 % 100 = 2 minutes and 3.5 seconds, so
        // 3723.5.
        var (hours, minutes) = (decimal.Truncate(digits / 10_000), decimal.Truncate(digits / 100) % 100);
        return (float)(hours * 3600 + minutes * 60 + digits % 100);
    }
}
