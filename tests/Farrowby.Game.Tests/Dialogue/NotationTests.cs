/*
 * Pins down the small text notations that dialogue data is written in: single commands,
 * if-conditions, option cells and tab-separated tables. Each test hands literal text to one parser
 * and compares what comes back, so no game runs and no state passes between tests. Text that can't
 * be read gives null, an empty string or a reported message, depending on the parser.
 */
namespace Farrowby.Game.Tests.Dialogue;

public sealed class NotationTests
{
    /// <summary>
    /// Two nulls stand for text that gives no command at all. The prefix letter goes only in some
    /// places: iKey becomes Key after cTansy.AddInventory, while the quoted iKey after execute. and
    /// the short iK stay whole.
    /// </summary>
    [Theory]
    [InlineData("cTansy.AddInventory( iKey , )", "AddInventory", "Tansy,Key")]
    [InlineData("AddInventory(ink pot)", "AddInventory", "ink pot")]
    [InlineData("cTansy.DimLights()", "DimLights", "")]
    [InlineData(" DimLights ", "DimLights", "")]
    [InlineData("SetTrue(1.5)", "SetTrue", "1.5")]
    [InlineData("SetTrue(iK)", "SetTrue", "iK")]
    [InlineData("WalkTo(320,180,cGannet,1.5)", "WalkTo", "320,180,Gannet,1.5")]
    [InlineData("execute.GotoLevel (12)", "GotoLevel", "12")]
    [InlineData("execute.AddInventory(\"iKey\")", "AddInventory", "iKey")]
    [InlineData("execute.DimLights()", null, null)]
    [InlineData("a(b) execute.", null, null)]
    [InlineData("()", null, null)]
    public void ACommandIsReducedToANameAndOneArgument(string text, string? name, string? argument)
    {
        var command = DialogueCommand.Parse(text);
        Assert.Equal((name, argument), (command?.Name, command?.Argument));
    }

    [Theory]
    [InlineData("IF (gotMap)", "gotMap")]
    [InlineData("if(!a & b)7", "!a & b")]
    [InlineData("SetTrue(needsUniform)", null)]
    [InlineData("DoSniff()", null)]
    [InlineData("iffy(x)", null)]
    public void OnlyATextThatBeginsWithIfIsACondition(string text, string? condition) =>
        Assert.Equal(condition, Conditions.Guard(text)?.Condition);

    [Fact]
    public void AnOptionCellKeepsWhatItCanRead()
    {
        var listener = new StrictListener();
        var rules = new OptionRules(oneOptionPerCondition: true);

        // The empty entry and iffy vanish without a message, and only x is reported. The second
        // if(a) replaces 7 with 9 but keeps its place ahead of b.
        rules.Read("3, 5,,if(a)7,if(b) 8 ,if(a)9,if(c)x,iffy", new RunLog(listener));

        Assert.Equal([3, 5], rules.Always);
        Assert.Equal([("a", 9), ("b", 8)], rules.Conditional);
        Assert.Equal(["ParseError: x"], listener.Messages);
    }

    [Fact]
    public void ATableIsReadByItsHeadersAndKeysWhereverTheyStand()
    {
        // The last row holds only its key, 2, so its missing cells must read as empty text. FR has
        // no column and reads as empty too, whereas an absent key such as 1 gives null.
        var table = new TextTable(
            "de\tExecuteAfter\tKeyword\tEN\texecute\tScript name\r\n"
            + "Hallo\tB()\t7003\t\"He said \"\"Hi\"\"\"\tA()\tdOne\r\n"
            + "\t\t2\r\n");

        var row = table.Row(7003)!;
        Assert.Equal(("Hallo", "He said \"Hi\"", ""), (row.TextIn("DE"), row.TextIn("EN"), row.TextIn("FR")));
        Assert.Equal(("A()", "B()"), (row[Column.Execute], row[Column.ExecuteAfter]));
        Assert.Equal("", table.Row(2)!.TextIn("EN"));
        Assert.Null(table.Row(1));
        Assert.Equal([row], table.RowsOf("done"));
    }
}
