using System.Drawing;
using System.Globalization;

namespace Farrowby.Desktop;

/// <summary>The options that the program was started with.</summary>
internal sealed record CommandLine
{
    /// <summary>What <c>--help</c> prints.</summary>
    public const string Usage = """
        Usage: play [--touch] [--size WxH] [--data DIR] [--content DIR]

          --touch        play as on a tablet, with the mouse as a finger
          --size WxH     the size of the window, from 320x180 to 7680x4320
          --data DIR     keep saved games, settings, the picture cache and the log in DIR
          --content DIR  take rooms, pictures and sounds from DIR
          --help         show this text

        Alt+Enter switches between the window and the full screen.
        """;

    /// <summary>Whether <c>--help</c> or <c>-h</c> was given.</summary>
    public bool Help { get; private init; }

    /// <summary>Whether <c>--touch</c> was given: the game is played as on a tablet.</summary>
    public bool Touch { get; private init; }

    /// <summary>The size of the window that <c>--size</c> asks for, in pixels; null for one that suits the desktop.</summary>
    public Size? WindowSize { get; private init; }

    /// <summary>The data folder that <c>--data</c> names, if any.</summary>
    public string? DataFolder { get; private init; }

    /// <summary>The content folder that <c>--content</c> names, if any.</summary>
    public string? ContentFolder { get; private init; }

    /// <exception cref="FormatException">An option is unknown, or its value is missing or senseless.</exception>
    public static CommandLine Parse(IEnumerable<string> arguments)
    {
        var words = new Queue<string>(arguments);
        var line = new CommandLine();
        while (words.TryDequeue(out var option))
        {
            line = option switch
            {
                "--help" or "-h" => line with { Help = true },
                "--touch" => line with { Touch = true },
                "--size" => line with { WindowSize = ParseSize(ValueOf(option, words)) },
                "--data" => line with { DataFolder = ValueOf(option, words) },
                "--content" => line with { ContentFolder = ValueOf(option, words) },
                _ => throw new FormatException($"There is no option '{option}'."),
            };
        }

        return line;
    }

    private static string ValueOf(string option, Queue<string> words) =>
        words.TryDequeue(out var value) && value.Length > 0 && !value.StartsWith("--", StringComparison.Ordinal)
            ? value
            : throw new FormatException($"{option} needs a value.");

    private static Size ParseSize(string text) =>
        Array.ConvertAll(text.Split('x', 'X'), Number) is [>= 320 and <= 7680 and var width, >= 180 and <= 4320 and var height]
            ? new Size(width, height)
            : throw new FormatException($"'{text}' is not a size that the window can have.");

    private static int Number(string digits) => int.TryParse(digits, CultureInfo.InvariantCulture, out var number) ? number : 0;
}
