/*
 * Checks that LanguageCheck reports missing translations and texts too wide for their place, each
 * for the language concerned. The test writes a few extra files, lays them over the repository's
 * real content and runs the check on both together. Faults in the real content may turn up as
 * well, so each assertion filters by the extra files' paths.
 */
using Farrowby.Dev.Checking;

namespace Farrowby.Game.Tests.Dialogue;

public sealed class LanguageCheckTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test, so the folder is never shared.
    /// </summary>
    private readonly TempContent folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void WhatIsMissingOrDoesNotFitIsReportedInItsOwnLanguageOnly()
    {
        Write("extra/lines.yaml", "5998: Fine\n9998: Yes");
        // The first text is one word of 45 letters that cannot wrap, too wide for a bubble; the
        // second is too long for the 120 by 60 box below.
        Write("extra/lines.de.yaml", $"5998: Donau{new string('m', 40)}\n9998: Aber selbstverständlich doch");
        Write("extra/lines.fr.yaml", "5998: Bien\n9998: Oui");
        Write("extra/lines.es.yaml", "5998: Bien\n9998: Sí");
        Write("extra/lines.it.yaml", "9998: Sì");
        Write("extra/sign.svg", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9"><text>OUT</text><text>47</text></svg>""");
        Write("interface/overlays/extra.yaml", """
            use: /interface/kit.yaml#text
            WidgetRect: { Size: [120, 60] }
            TFGUILocalisedText: { LocaliseID: 9998 }
            """);

        var faults = LanguageCheck.Run(folder.Library(Repository.PathTo("content")));

        Assert.Equal(
            ["extra/lines.yaml:1: no translation into IT of \"Fine\""],
            faults.Where(fault => fault.StartsWith("extra/lines.yaml") && fault.Contains("no translation")));
        // Four is one fault for OUT in each of DE, FR, ES and IT; the number 47 adds none.
        Assert.Equal(4, faults.Count(fault => fault.StartsWith("extra/sign.svg")));
        Assert.Contains(faults, fault => fault.StartsWith("extra/lines.yaml:1: in DE and the regular font, a bubble"));
        Assert.Contains(faults, fault => fault.StartsWith("interface/overlays/extra.yaml:1: in DE and the wide font"));
        Assert.DoesNotContain(faults, fault => fault.Contains("extra") && fault.Contains(": in ") && !fault.Contains("in DE"));
    }

    private void Write(string path, string text) => folder.With(path, text);
}
