namespace Farrowby.Engine.Widgets;

/// <summary>A control that is on or off: a tick box by itself, a radio button below a <see cref="ToggleGroup"/>.</summary>
public sealed class Toggle : Selectable, ISubmittable
{
    private bool isOn;
    private bool created;

    /// <summary>
    /// Whether it is on. Setting it turns off the others of its group and calls <see cref="OnChanged"/>, and <see
    /// cref="OnChosen"/> when it comes on; before the toggle is created no binding is called.
    /// </summary>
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

    /// <summary>The nearest enabled group above it, if any, of which at most one toggle is on.</summary>
    public ToggleGroup? Group => Owner.GetInParents<ToggleGroup>() is { Enabled: true } group ? group : null;

    /// <summary>Sets the state without calling any binding.</summary>
    public void SetSilently(bool on) => Set(on, notify: false);

    /// <summary>A click of the left button flips the toggle, as <see cref="OnSubmit"/> does; other buttons do nothing.</summary>
    public override void OnPointerClick(PointerEvent pointer)
    {
        if (pointer.Button == MouseButton.Left)
        {
            OnSubmit();
        }
    }

    /// <summary>Flips the toggle, if it can be used; one that is on in a group that needs one on stays on.</summary>
    public void OnSubmit()
    {
        if (CanBeUsed && !(isOn && Group is { AllowNone: false }))
        {
            UseFeedback?.Invoke(Owner);
            IsOn = !isOn;
        }
    }

    /// <summary>Shows the mark as the state says, and lets later changes call the bindings.</summary>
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
