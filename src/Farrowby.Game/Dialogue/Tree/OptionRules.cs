/*
 * Sorts the entries of option cells into plain options and conditional ones, which DialoguePlan
 * applies separately. Repeated calls to Read add to the same lists.
 */
namespace Farrowby.Game.Dialogue;

/// <summary>The options that something switches one way: some always, some only while a condition holds.</summary>
public sealed class OptionRules(bool oneOptionPerCondition)
{
    private readonly List<int> always = [];
    private readonly List<(string Condition, int Option)> conditional = [];

    public IReadOnlyList<int> Always => always;

    public IReadOnlyList<(string Condition, int Option)> Conditional => conditional;

    /// <summary>Adds the entries of an option cell such as "3,if(gotMap)7".</summary>
    public void Read(string cell, RunLog log)
    {
        foreach (var entry in cell.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            // "3,if(gotMap)7" puts 3 in Always and (gotMap, 7) in Conditional. A bare entry that
            // is no number is passed over without a log message.
            if (Conditions.Guard(entry) is not var (condition, rest))
            {
                if (int.TryParse(entry, out var plain))
                {
                    always.Add(plain);
                }
            }
            else if (int.TryParse(rest, out var option))
            {
                Add(condition, option);
            }
            else
            {
                log.Info($"ParseError: {rest}");
            }
        }
    }

    private void Add(string condition, int option)
    {
        // With one option per condition, "if(a)3,if(a)5" keeps only 5. Texts are compared exactly,
        // so "a&" counts as different from "a" here, though both hold alike.
        var earlier = oneOptionPerCondition ? conditional.FindIndex(rule => rule.Condition == condition) : -1;
        if (earlier >= 0)
        {
            conditional[earlier] = (condition, option);
        }
        else
        {
            conditional.Add((condition, option));
        }
    }
}
