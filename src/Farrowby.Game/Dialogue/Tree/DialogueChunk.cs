namespace Farrowby.Game.Dialogue;

/// <summary>A numbered run of lines. Its first line is also the text of the option that leads to it.</summary>
public sealed class DialogueChunk
{
    public List<DialogueLine> theInstructions { get; } = [];

    public OptionRules optionsToTurnOn { get; } = new(oneOptionPerCondition: true);

    public OptionRules optionsToTurnOff { get; } = new(oneOptionPerCondition: true);

    public DialogueLine? GetFirstInstruction() => theInstructions.FirstOrDefault();
}
