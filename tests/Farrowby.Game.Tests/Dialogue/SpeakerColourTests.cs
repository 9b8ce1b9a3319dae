/*
 * Searches the content's YAML files for speakers' colours, converts each to L*a*b* and fails with
 * a list of those nearer to Tansy's than Apart. The files are matched as plain text, so an entry
 * is seen only if it stands on one line with a quoted six-digit colour. The folder's name and the
 * entry's key identify the speaker in the failure message.
 */
using System.Text.RegularExpressions;

namespace Farrowby.Game.Tests.Dialogue;

/// <summary>A line's colour says who speaks it, so nobody may speak in a colour that passes for Tansy's dark red.</summary>
public sealed partial class SpeakerColourTests
{
    /// <summary>The distance, in the CIE L*a*b* space, below which two colours of text on a bubble were taken for one.</summary>
    private const double Apart = 45;

    /// <summary>
    /// Written out here and not read from the content, so it has to be changed by hand if her
    /// colour changes.
    /// </summary>
    private static readonly (byte R, byte G, byte B) Tansy = (139, 0, 7);

    [Fact]
    public void EverySpeakerStandsApartFromTansy()
    {
        var near = Directory.EnumerateFiles(Repository.PathTo("content"), "*.yaml", SearchOption.AllDirectories)
            .SelectMany(file => Colours().Matches(File.ReadAllText(file)).Select(match => (file, match)))
            .Select(found => (Speaker: $"{Path.GetFileName(Path.GetDirectoryName(found.file))} {found.match.Groups[1].Value}",
                Distance: Distance(Tansy, Parse(found.match.Groups[2].Value))))
            .Where(speaker => speaker.Distance < Apart)
            .Select(speaker => $"{speaker.Speaker} ({speaker.Distance:0})");

        Assert.Empty(near);
    }

    /// <summary>
    /// Skips the # and reads three pairs of hex digits: #8B0007 gives (139, 0, 7). The pattern in
    /// Colours guarantees the length and the digits.
    /// </summary>
    private static (byte R, byte G, byte B) Parse(string hex) =>
        (Convert.ToByte(hex[1..3], 16), Convert.ToByte(hex[3..5], 16), Convert.ToByte(hex[5..7], 16));

    private static double Distance((byte R, byte G, byte B) one, (byte R, byte G, byte B) other)
    {
        var (a, b) = (Lab(one), Lab(other));
        return Math.Sqrt(Math.Pow(a.L - b.L, 2) + Math.Pow(a.A - b.A, 2) + Math.Pow(a.B - b.B, 2));
    }

    private static (double L, double A, double B) Lab((byte R, byte G, byte B) colour)
    {
        // Undoes the sRGB curve, since the matrix below needs linear light: 139 becomes 0.545 and
        // then about 0.26.
        static double Linear(byte channel)
        {
            var c = channel / 255.0;
            return c > 0.04045 ? Math.Pow((c + 0.055) / 1.055, 2.4) : c / 12.92;
        }

        static double F(double t) => t > 0.008856 ? Math.Cbrt(t) : (7.787 * t) + (16.0 / 116);
        var (r, g, b) = (Linear(colour.R), Linear(colour.G), Linear(colour.B));
        // The divisors are the white point, so pure white comes out at about L = 100 with A and B
        // near 0.
        var x = F(((0.4124 * r) + (0.3576 * g) + (0.1805 * b)) / 0.95047);
        var y = F((0.2126 * r) + (0.7152 * g) + (0.0722 * b));
        var z = F(((0.0193 * r) + (0.1192 * g) + (0.9505 * b)) / 1.08883);
        return ((116 * y) - 16, 500 * (x - y), 200 * (y - z));
    }

    [GeneratedRegex("""(\w+): \{[^}\n]*CharacterColor: "(#[0-9a-fA-F]{6})""")]
    private static partial Regex Colours();
}
