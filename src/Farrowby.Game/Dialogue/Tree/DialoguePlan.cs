/*
 * Works out which options a dialogue offers, first on opening and then after each played chunk.
 * GetStartTopicsForDialogue rebuilds currentlyEnabled from the stored switches, and
 * GetEndTopicsForChunkNo goes on changing that same set, so the opening call must come first. Both
 * finish by returning a sorted copy.
 */
namespace Farrowby.Game.Dialogue;

/// <summary>
/// A dialogue's chunks and the rules for which of them are on offer. Plain switches are stored with the game, where "off"
/// outlasts "on"; conditional ones are judged afresh and never stored.
/// </summary>
public sealed class DialoguePlan(string name, PersistentScript persist)
{
    private const int Greeting = 0;

    private SortedSet<int> currentlyEnabled = [];

    public string ScriptName => name;

    public Dictionary<int, DialogueChunk> TheChunks { get; } = [];

    public OptionRules OnTopicsAtStart { get; } = new(oneOptionPerCondition: false);

    public OptionRules OffTopicsAtStart { get; } = new(oneOptionPerCondition: false);

    public IReadOnlyList<DialogueLine> GetStringsOfChunk(int chunkNo) =>
        TheChunks.GetValueOrDefault(chunkNo)?.theInstructions ?? [];

    /// <summary>
    /// Options without a chunk are skipped. Taking the first line relies on every chunk having a
    /// row, which DialogueBuilder ensures by adding one as soon as it makes a chunk.
    /// </summary>
    public IReadOnlyList<TextLine> GetFirstStringsForOptions(IEnumerable<int> options) =>
        [.. options.Where(TheChunks.ContainsKey).Select(option => new TextLine(option, GetStringsOfChunk(option)[0].GetLine()))];

    /// <summary>A bare number in a condition asks whether that chunk has been played.</summary>
    public bool IsStringTrueOrNot(string condition) => Conditions.Holds(condition, flag => persist.Get(flag, dialogueTest: true));

    public IReadOnlyList<int> GetStartTopicsForDialogue()
    {
        var enabled = persist.GetEnabledForDialogueName(name) ?? [];
        var disabled = persist.GetDisabledForDialogueName(name) ?? [];
        currentlyEnabled = [.. enabled];
        // No stored switch either way counts as never opened.
        if (enabled.Count == 0 && disabled.Count == 0)
        {
            OpenForTheFirstTime();
        }
        else
        {
            Reopen(disabled);
        }

        return [.. currentlyEnabled];
    }

    public IReadOnlyList<int> GetEndTopicsForChunkNo(int chunkNo)
    {
        // An unknown chunk offers nothing and leaves both the current set and the store untouched.
        if (!TheChunks.TryGetValue(chunkNo, out var chunk))
        {
            return [];
        }

        SwitchOn(chunk.optionsToTurnOn.Always);
        var ownOff = chunk.optionsToTurnOff.Always;
        // DialogueBuilder gives the first row's switches to the start, so a one-row greeting has
        // none of its own; the start's "off" options are then applied here, after it has played.
        var startRowIsWholeChunk = chunkNo == Greeting && ownOff.Count == 0 && chunk.theInstructions.Count == 1;

        // Switching everything off is a way to say goodbye, and must not close the dialogue for good.
        SwitchOff(startRowIsWholeChunk ? OffTopicsAtStart.Always : ownOff, remember: ownOff.Count < TheChunks.Count);
        ApplyConditions(chunk.optionsToTurnOn, chunk.optionsToTurnOff);
        return [.. currentlyEnabled.Where(option => option != Greeting)];
    }

    private void OpenForTheFirstTime()
    {
        SwitchOn(OnTopicsAtStart.Always);
        // A shorter greeting leaves these "off" options to GetEndTopicsForChunkNo. With on "1,2"
        // and off "2,5", only 2 is stored as off.
        if (GetStringsOfChunk(Greeting).Count >= 2)
        {
            SwitchOff(OffTopicsAtStart.Always.Intersect(OnTopicsAtStart.Always), remember: true);
            // SwitchOff passes over the greeting, so this is what can take it out, without storing
            // that.
            currentlyEnabled.ExceptWith(OffTopicsAtStart.Always);
        }

        ApplyConditions(OnTopicsAtStart, OffTopicsAtStart);
    }

    private void Reopen(List<int> disabled)
    {
        // Later steps win: a stored "off" beats a condition that holds, and the always-disabled
        // list beats everything before it.
        ApplyConditions(OnTopicsAtStart, OffTopicsAtStart);
        currentlyEnabled.ExceptWith(disabled.Where(option => option != Greeting));
        currentlyEnabled.UnionWith(persist.GetAlwaysEnabledForDialogueName(name) ?? []);
        currentlyEnabled.ExceptWith(persist.GetAlwaysDisabledForDialogueName(name) ?? []);
    }

    private void SwitchOn(IEnumerable<int> options)
    {
        foreach (var option in options)
        {
            currentlyEnabled.Add(option);
            persist.EnableNumberInDialogue(name, option);
        }
    }

    private void SwitchOff(IEnumerable<int> options, bool remember)
    {
        foreach (var option in options.Where(option => option != Greeting))
        {
            currentlyEnabled.Remove(option);
            if (remember)
            {
                persist.DisableNumberInDialogue(name, option);
            }
        }
    }

    private void ApplyConditions(OptionRules on, OptionRules off)
    {
        // "Off" comes second, so an option whose two conditions both hold ends up off.
        currentlyEnabled.UnionWith(OptionsThatApply(on));
        currentlyEnabled.ExceptWith(OptionsThatApply(off));
    }

    private IEnumerable<int> OptionsThatApply(OptionRules rules) =>
        rules.Conditional.Where(rule => IsStringTrueOrNot(rule.Condition)).Select(rule => rule.Option);
}
