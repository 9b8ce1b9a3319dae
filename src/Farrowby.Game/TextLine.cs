namespace Farrowby.Game;

/// <summary>A text with its number: a row of the text table, or an option of a dialogue.</summary>
public readonly record struct TextLine(int Number, string Text);
