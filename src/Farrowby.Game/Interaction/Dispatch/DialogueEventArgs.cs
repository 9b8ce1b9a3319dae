namespace Farrowby.Game.Interaction;

/// <summary>The named scene object starts to say a line, or stops talking.</summary>
public sealed record DialogueEventArgs(string Name, bool Talking, string Text = "");
