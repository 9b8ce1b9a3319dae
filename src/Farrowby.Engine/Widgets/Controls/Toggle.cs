namespace Farrowby.Engine.Widgets;

/// <summary>A control that is on or off: a tick box by itself, a radio button below a <see cref="ToggleGroup"/>.</summary>
public sealed class Toggle : Selectable, ISubmittable
{
    private bool isOn;
    private bool created;

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: created);
    }

    /// <summary>The graphic that shows while the toggle is on.</summary>
    public Graphic? Mark { get; set; }

    /// <summary>Called with the new state on every change.</summary>
    public Binding? OnChanged { get; set; }

    /// <summary>Called only when the toggle comes on.</summary>
    public Binding? OnChosen { get; set; }

    public ToggleGroup? Group => Owner.GetInParents<ToggleGroup>() is { Enabled: true } group ? group : null;

    /// <summary>Sets the state without calling any binding.</summary>
    public void SetSilently(bool on) => Set(on, notify: false);

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (pointer.Button == MouseButton.Left)
        {
            OnSubmit();
        }
    }

    public void OnSubmit()
    {
        if (CanBeUsed && !(isOn && Group is { AllowNone: false }))
        {
            UseFeedback?.Invoke(Owner);
            IsOn = !isOn;
        }
    }

    protected override void OnCreated()
    {
        created = true;
        Mark?.Enabled = isOn;
    }

    private void Set(bool on, bool notify)
    {
        if (on == isOn)
        {
            return;
        }

        isOn = on;
        Mark?.Enabled = on;
        if (on && Group is { } group)
        {
            foreach (var other in group.OthersThatAreOn(this))
            {
                other.Set(false, notify);
            }
        }

        if (notify)
        {
            OnChanged?.Invoke(Owner, on);
            if (on)
            {
                OnChosen?.Invoke(Owner);
            }
        }
    }
}
