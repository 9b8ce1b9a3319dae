namespace Farrowby.Game.Dialogue;

/// <summary>What a column of the text table holds. A header takes the first role whose name it contains.</summary>
public enum Column
{
    Context,
    Script,
    Key,
    Code,
    Speaker,
    Reverb,
    OptionOn,
    OptionOff,
    ExecuteAfter,
    Execute,
}
