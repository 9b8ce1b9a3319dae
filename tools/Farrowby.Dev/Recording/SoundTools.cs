/*
 * Runs sox, abc2midi, fluidsynth and oggenc in a scratch folder and reads back what they write.
 * The methods reuse the same few file names, so one call must finish before the next begins. A
 * program that fails or cannot be started surfaces as an InvalidDataException. Dispose deletes the
 * folder with all that is in it.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Farrowby.Dev.Recording;

/// <summary>The outside programs that make sound, each run so that it gives the same bytes every time.</summary>
internal sealed class SoundTools : IDisposable
{
    private const string SoundFont = "/usr/share/sounds/sf2/FluidR3_GM.sf2";
    private const string BandOptions = "-niq -C 0 -o synth.dynamic-sample-loading=1 -r 44100 -O float -T raw";
    /// <summary>
    /// Two 32-bit floats a frame is also how Wave lays out its frames, so bytes pass between them
    /// without conversion.
    /// </summary>
    private const string Raw = "-t f32 -r 44100 -c 2";

    /// <summary>Sox clips between effects, so it is given quiet sound.</summary>
    private const int Headroom = 36;

    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("farrowby-audio");

    public Wave Synthesise(string synth, string effects)
    {
        // The -R makes sox draw the same random numbers in every run, so noise repeats exactly.
        Run("sox", $"-R -r 44100 -c 2 -n {Raw} out.raw synth {synth} gain -{Headroom} {effects}");
        return Wave.FromRaw(Read("out.raw"));
    }

    public Wave Treat(Wave wave, string effects)
    {
        // Without effects the wave keeps its level; otherwise its peak is first brought to -36 dB,
        // so callers must set the level afterwards.
        if (effects.Length == 0)
        {
            return wave;
        }

        File.WriteAllBytes(PathTo("in.raw"), wave.Amplified(-wave.Peak - Headroom).ToRaw());
        Run("sox", $"-R {Raw} in.raw {Raw} out.raw {effects}");
        return Wave.FromRaw(Read("out.raw"));
    }

    /// <summary>Plays ABC notation. A bar of the wrong length, or a voice shorter than another, is a fault.</summary>
    public (Wave Wave, double Seconds) Perform(string abc, bool inHall)
    {
        File.WriteAllText(PathTo("tune.abc"), abc);
        // Run throws only on a bad exit code, so complaints about the notation have to be looked
        // for in the output.
        var complaints = Run("abc2midi", "tune.abc -o tune.mid").Split('\n').Where(line => line.Contains(" in line")).ToList();
        if (complaints.Count > 0)
        {
            throw new InvalidDataException(string.Join('\n', complaints));
        }

        var lengths = MidiLength.OfVoices(Read("tune.mid"));
        // This also refuses a tune without notes, whose list is empty, so the first length is sure
        // to exist below.
        if (lengths.Distinct().Count() != 1)
        {
            throw new InvalidDataException($"the voices last {string.Join(", ", lengths.Select(each => $"{each:0.00}"))} s");
        }

        var hall = inHall ? "-o synth.reverb.room-size=0.7 -o synth.reverb.damp=0.4 -o synth.reverb.width=1" : "-R 0";
        Run("fluidsynth", $"{BandOptions} {hall} -F out.raw {SoundFont} tune.mid");
        return (Wave.FromRaw(Read("out.raw")), lengths[0]);
    }

    public byte[] Encode(Wave wave, bool stereo)
    {
        File.WriteAllBytes(PathTo("in.raw"), wave.ToRaw());
        Run("sox", $"-R -D {Raw} in.raw -b 16 -c {(stereo ? 2 : 1)} out.wav");
        // An Ogg stream carries a serial number, fixed here because a random one would change the
        // bytes.
        Run("oggenc", $"--quiet --serial 1 --quality {(stereo ? 1 : 2)} -o out.ogg out.wav");
        return Read("out.ogg");
    }

    public void Dispose() => scratch.Delete(recursive: true);

    private string PathTo(string name) => Path.Combine(scratch.FullName, name);

    private byte[] Read(string name) => File.ReadAllBytes(PathTo(name));

    private string Run(string program, string arguments)
    {
        // Arguments are split at spaces and quotes do not group them, so no single argument may
        // contain a space.
        var start = new ProcessStartInfo(program, arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            WorkingDirectory = scratch.FullName,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            using var process = Process.Start(start) ?? throw new Win32Exception();
            // Both pipes are drained at the same time; a program that filled the unread one would
            // stop and wait, and this would wait for it forever.
            var errors = process.StandardError.ReadToEndAsync();
            var output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            return process.ExitCode == 0 ? output : throw new InvalidDataException((output + errors.Result).Trim());
        }
        catch (Win32Exception)
        {
            throw new InvalidDataException($"{program} could not be started; docs/sound.md says what to install");
        }
    }
}
