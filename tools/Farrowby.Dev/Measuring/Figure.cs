namespace Farrowby.Dev.Measuring;

/// <summary>One measurement, with the budget that it has to keep, if any.</summary>
internal sealed record Figure(string Name, double Value, string Unit, double? Most = null, double? Least = null)
{
    public bool IsWithinBudget => !(Value > Most || Value < Least);

    public override string ToString() =>
        $"{Name} {Value.ToString(Value < 1 ? "0.00" : Value < 100 ? "0.0" : "0"),5} {Unit}"
        + (IsWithinBudget ? "" : $" ! (budget {Most ?? Least})");
}
