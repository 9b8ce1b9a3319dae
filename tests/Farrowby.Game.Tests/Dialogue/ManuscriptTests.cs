/*
 * Checks how the written content, meaning lines, dialogues and scenes in YAML, is verified by
 * ContentCheck and turned into rows by TextTable. Each test writes its files through Content into
 * a temporary folder and reads them back as a library. The large theory adds one faulty file to a
 * small sound set and expects exactly one fault, with its file and line. The remaining tests cover
 * what the table must preserve: texts, voice codes, translations and conditions.
 */
using Farrowby.Dev.Checking;

namespace Farrowby.Game.Tests.Dialogue;

public sealed class ManuscriptTests : IDisposable
{
    private const string Chunk = "d:\n  0:\n    - Tansy: Hello.\n";
    private const string Scene = "3-pier/scene.yaml";
    private const string Sign = "objects:\n  Sign:\n";
    private const string Clip = "    Animator:\n      Clips:\n        clips:\n          swing: { length: 1,\n            ";

    private readonly TempContent folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("b/lines.yaml", "2: Two\n1: Again", 2, "duplicate key 1; it is also at a/lines.yaml:1")]
    [InlineData("b/lines.yaml", "2: Two\n2 Porter: Again", 2, "duplicate key 2")]
    [InlineData("b/lines.yaml", "2: Two\n2: Again", 2, "2")]
    [InlineData("b/lines.yaml", "2: ' '", 1, "empty line")]
    [InlineData("b/lines.yaml", "2: \"a\\nb\"", 1, "line break")]
    [InlineData("b/lines.yaml", "two: Two", 1, "expected a line number")]
    [InlineData("b/lines.yaml", "2 Portr: Two", 1, "unknown speaker \"Portr\"")]
    [InlineData("b/lines.yaml", "6001 Porter: Two", 1, "cannot have a speaker")]
    [InlineData("b/lines.yaml", "2: Nothing can compare.", 1, "never shown")]
    [InlineData("b/lines.yaml", "2: execute.Dance(1)", 1, "unknown command")]
    [InlineData("lines.de.yaml", "1: Eins\n2: Zwei", 2, "no English line 2")]
    [InlineData("dialogues.de.yaml", "dPorter:\n  Yes?: Ja?\n  No?: Nein?", 3, "was the English changed?")]
    [InlineData("dialogues.yaml", "dPorter:\n  0:\n    - Tansy: Hello.", 2, "another chunk 0")]
    [InlineData("dialogues.yaml", Chunk + "    - Portr: Hm.", 4, "unknown speaker")]
    [InlineData("dialogues.yaml", Chunk + "    - Porter:", 4, "empty line")]
    [InlineData("dialogues.yaml", Chunk + "    - goto: dporter", 4, "unknown dialogue \"dporter\"")]
    [InlineData("dialogues.yaml", Chunk + "    - goto: dPorter,4", 4, "unknown chunk 4 of dPorter")]
    [InlineData("dialogues.yaml", Chunk + "    - on: 2", 4, "unknown chunk 2 of d")]
    [InlineData("dialogues.yaml", Chunk + "    - on: two", 4, "bad option")]
    [InlineData("dialogues.yaml", Chunk + "    - off: 0 if a or b", 4, "bad condition")]
    [InlineData("dialogues.yaml", Chunk + "    - do: Dance()", 4, "unknown command")]
    [InlineData("dialogues.yaml", Chunk + "    - do: Wait(1):Wait(2)", 4, "bad command")]
    [InlineData("dialogues.yaml", Chunk + "    - do: InvokeInCalls(Dance)", 4, "unknown command")]
    [InlineData("dialogues.yaml", Chunk + "    - do: Wait(long)", 4, "expected a number")]
    [InlineData("dialogues.yaml", Chunk + "    - do: GotoLevel(quay)", 4, "expected a whole number")]
    [InlineData("dialogues.yaml", Chunk + "    - do: cTansy.AddInventory(iHat)", 4, "unknown item \"Hat\"")]
    [InlineData("dialogues.yaml", Chunk + "    - do: adviceIn(Knitting)", 4, "unknown tutorial")]
    [InlineData("dialogues.yaml", Chunk + "      reverb: Teapot", 3, "unknown reverb")]
    [InlineData("dialogues.yaml", Chunk + "      if: dPorter.4", 3, "unknown chunk 4")]
    [InlineData("dialogues.yaml", Chunk + "      if: metPorter and trialOn", 4, "one flag only")]
    [InlineData("dialogues.yaml", Chunk + "      if: not metPortr", 3, "nothing writes the flag \"metPortr\"")]
    [InlineData("dialogues.yaml", Chunk + "  start: 0 if metPorter and trialOn and dPorter and gotHat", 4, "the flag \"gotHat\"")]
    [InlineData("dialogues.yaml", Chunk + "  start: 1\n  1:\n    - Porter: Well?", 4, "not Tansy's to say")]
    [InlineData(Scene, Sign + "    Buton: {}", 3, "Buton")]
    [InlineData(Scene, Sign + "    Image: { Picture: sign.svg }", 3, "sign.svg")]
    [InlineData(Scene, Sign + "    ShownWithGamePad: { Target: Post }", 3, "Post")]
    [InlineData(Scene, Sign + "    Button: { OnClick: Swing }", 3, "Swing")]
    [InlineData(Scene, Sign + "    EventBindings: { Enter: Post.Swing }", 3, "Post")]
    [InlineData(Scene, Sign + Clip + "keys: { Post.angle: [0, 4] } }", 7, "Post")]
    [InlineData(Scene, Sign + Clip + "events: { 0.5: Creak } }", 7, "Creak")]
    [InlineData("b/lines.yaml", "2: \"Fine\"\n3: [ \"Every sailing\"\n4: \"Fine\"", 2, "quote left open")]
    public void TheCheckNamesEachSlipWithItsFileAndLine(string file, string text, int line, string problem)
    {
        var content = Content(
            ("a/lines.yaml", "1 Porter: One"),
            ("a/dialogues.yaml", "dPorter:\n  0:\n    - Porter: Yes?\n      then: SetTrue(metPorter)\n    - VoiceOver: Later."),
            ("2-quay/scene.yaml", "objects: { Stall: { children: { Porter: {} } } }"),
            (file, text));

        // Also fails if one slip sets off a second, follow-up fault.
        var fault = Assert.Single(ContentCheck.Run(content, GameSource.None));

        Assert.StartsWith($"{file}:{line}: ", fault);
        Assert.Contains(problem, fault);
    }

    [Fact]
    public void TextsComeThroughTheTableUnchangedAndASlipCostsOnlyItsOwnLine()
    {
        string[] texts = ["\"Quoted\"", "He said \"no\", twice: ''no''", "\"", "Ça va ?"];
        // In a folded block quotes are plain characters, and the dash drops the final line break,
        // so each text must come back exactly as written.
        var lines = texts.Select((text, index) => $"{index + 1}: >-\n  {text}\n");

        // Key 9 has no text. It gets no row, while the lines after it are still read.
        var table = TextTable.Of(Content(("lines.yaml", $"9:\n{string.Concat(lines)}12 El Mono: Ook.")));

        Assert.Equal(texts, texts.Select((_, index) => table.Row(index + 1)!.TextIn("EN")));
        // The code joins letters of the speaker to the number, padded to four digits.
        Assert.Equal(("El Mono", "ElMo0012"), (table.Row(12)![Column.Speaker], table.Row(12)![Column.Code]));
        Assert.Null(table.Row(9));
    }

    [Fact]
    public void ARowKeepsItsVoiceCodeAndTranslationWhenTheDialogueIsRearranged()
    {
        var german = ("dialogues.de.yaml", "d:\n  Hello.: Hallo.");
        // Taken before the second call to Content, which writes the same path again.
        var before = TextTable.Of(Content(("dialogues.yaml", Chunk), german)).RowsOf("d").Last();

        // Hello. moves from chunk 0 to chunk 4 and from first to third place, so neither may enter
        // into its code. The repeated Hm. shows that equal lines still get different codes.
        var rearranged = "d:\n  4:\n    - Tansy: Hm.\n    - Tansy: Hm.\n    - Tansy: Hello.";
        var after = TextTable.Of(Content(("dialogues.yaml", rearranged), german)).RowsOf("d").ToList();

        // Counted from the end, so rows that come before the spoken lines do not matter.
        Assert.Equal((before[Column.Code], "Hallo."), (after[^1][Column.Code], after[^1].TextIn("DE")));
        Assert.NotEqual(after[^3][Column.Code], after[^2][Column.Code]);
    }

    [Fact]
    public void OptionsOfOneChunkMayShareACondition()
    {
        // The comma parts two options, each with a condition of its own, even though the
        // conditions are the same.
        var row = TextTable.Of(Content(("dialogues.yaml", Chunk + "    - on: 1 if not a, 2 if not a"))).RowsOf("d").Last();
        var rules = new DialogueChunk().optionsToTurnOn;

        rules.Read(row.Raw(Column.OptionOn), new RunLog(new StrictListener()));

        Assert.Equal([1, 2], rules.Conditional.Select(rule => rule.Option));
        // A term is a flag and the value it must have, so "not a" becomes a with false.
        Assert.All(rules.Conditional, rule => Assert.Equal([("a", false)], Conditions.Terms(rule.Condition)));
    }

    /// <summary>
    /// Files from an earlier call in the same test stay in the folder and belong to the new library
    /// too.
    /// </summary>
    private ContentLibrary Content(params (string Path, string Text)[] files)
    {
        foreach (var (path, text) in files)
        {
            folder.With(path, text);
        }

        return folder.Library();
    }
}
