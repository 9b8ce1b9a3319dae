namespace Farrowby.Engine.Widgets;

/// <summary>Lets at most one of the toggles below its object be on.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Whether the toggle that is on may be switched off without another taking over.</summary>
    public bool AllowNone { get; set; }

    internal IEnumerable<Toggle> OthersThatAreOn(Toggle toggle) =>
        Owner.GetAllInChildren<Toggle>().Where(other => other != toggle && other.IsOn && other.Group == this);
}
