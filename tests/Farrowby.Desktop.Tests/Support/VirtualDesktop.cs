using System.Buffers.Binary;
using System.Diagnostics;
using System.Drawing;

namespace Farrowby.Desktop.Tests;

/// <summary>An X server without a monitor, whose mouse and keys a test works and whose pixels it reads.</summary>
internal sealed class VirtualDesktop : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;
    private readonly Stack<Process> processes = [];

    public VirtualDesktop(int width, int height)
    {
        var server = Start(
            "Xvfb", "-displayfd", "1", "-noreset", "-nocursor", "-screen", "0", $"{width}x{height}x24", "-fbdir", folder);
        processes.Push(server);
        Display = ("DISPLAY", $":{server.StandardOutput.ReadLine()}");
    }

    public (string Name, string Value) Display { get; } = ("DISPLAY", "");

    public void StartWindowManager()
    {
        var ready = Path.Combine(folder, "ready");
        processes.Push(Start("openbox", "--startup", $"touch {ready}"));
        Patience.Until(() => File.Exists(ready), "the window manager runs");
    }

    /// <summary>Runs an xdotool command, such as "mousemove 10 10 click 1".</summary>
    public void Do(string command)
    {
        using var tool = Start("xdotool", command.Split(' '));
        Assert.True(tool.WaitForExit(Patience.Limit) && tool.ExitCode == 0, $"xdotool failed at: {command}");
    }

    /// <summary>What an xdotool command such as "getactivewindow" answers; empty when it fails.</summary>
    public string Ask(string command)
    {
        using var tool = Start("xdotool", command.Split(' '));
        var answer = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return tool.ExitCode == 0 ? answer.Trim() : "";
    }

    public Color PixelAt(int x, int y) => Screen()(x, y);

    /// <summary>The screen as it is now, read once from the server's screen file, which is in the XWD format.</summary>
    public Func<int, int, Color> Screen()
    {
        var dump = File.ReadAllBytes(Path.Combine(folder, "Xvfb_screen0"));
        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * sizeof(int)));
        var (headerBytes, rowBytes, paletteBytes) = (Field(0), Field(12), Field(19) * 12);
        return (x, y) =>
        {
            var at = headerBytes + paletteBytes + (y * rowBytes) + (x * sizeof(int));
            return Color.FromArgb(dump[at + 2], dump[at + 1], dump[at]);
        };
    }

    public bool Shows(int x, int y, Color colour) =>
        PixelAt(x, y) is var seen && Vector3.Distance(new(seen.R, seen.G, seen.B), new(colour.R, colour.G, colour.B)) < 8;

    public void WaitFor(int x, int y, Color colour) => Patience.Until(() => Shows(x, y, colour), $"({x}, {y}) shows {colour}");

    public void Dispose()
    {
        foreach (var process in processes)
        {
            // Asked politely, the server removes its socket.
            Shell.AskToEnd(process);
            process.WaitForExit();
            process.Dispose();
        }

        Directory.Delete(folder, recursive: true);
    }

    private Process Start(string program, params string[] arguments) => Process.Start(new ProcessStartInfo(program, arguments)
    {
        RedirectStandardOutput = true,
        RedirectStandardError = true,
        Environment = { [Display.Name] = Display.Value, ["XDG_CONFIG_HOME"] = folder, ["XDG_CACHE_HOME"] = folder },
    })!;
}
