namespace Farrowby.Dev.Recording;

/// <summary>One ingredient of a <see cref="Recipe"/>: a source of sound, its treatment, and when it is heard.</summary>
internal sealed class Layer
{
    private static readonly string[] Sources = ["synth", "bed", "notes", "tune", "use"];

    public Layer(ContentNode node)
    {
        node.AllowOnly([.. Sources, "program", "sox", "gain", "speed", "at", "times", "over", "vary"]);
        if (Sources.Count(source => node[source] is not null) != 1)
        {
            throw node.Error($"a layer has exactly one of {string.Join(", ", Sources)}");
        }

        Node = node;
        Tune = node["tune"]?.AsFileAndPart().File;
    }

    public ContentNode Node { get; }

    public ContentFile? Tune { get; }

    public string? Synth => Node["synth"]?.Text;

    public string? Bed => Node["bed"]?.Text;

    public string? Notes => Node["notes"]?.Text;

    public ContentNode? Use => Node["use"];

    public int Program => Node["program"]?.As<int>() ?? 0;

    public string Effects => Node["sox"]?.Text ?? "";

    public float Gain => Number("gain") ?? 0;

    public float Speed => Number("speed") ?? 1;

    /// <summary>By how much of an octave each hearing may differ; its loudness and side differ in step.</summary>
    public float Variation => Number("vary") ?? 0;

    /// <summary>When it begins: at the listed times, or scattered over a span after each of them.</summary>
    public List<double> Starts(double? loopSeconds, Random random)
    {
        List<double> listed = [.. Node["at"]?.OneOrMany.Select(at => (double)at.As<float>()) ?? [0]];
        if (Node["times"]?.As<int>() is not { } times)
        {
            return listed;
        }

        var slot = (Number("over") ?? loopSeconds ?? throw Node.Error("\"times\" needs \"over\" outside a loop")) / times;
        return [.. listed.SelectMany(from => Enumerable.Range(0, times).Select(i => from + ((i + random.NextDouble()) * slot)))];
    }

    private float? Number(string key) => Node[key]?.As<float>();
}
