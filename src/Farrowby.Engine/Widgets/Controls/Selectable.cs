namespace Farrowby.Engine.Widgets;

/// <summary>Something that can hold the selection: a control on a canvas, or a point of interest in the scene.</summary>
public class Selectable : Component, IHoverable, IClickable, ISelectionListener
{
    private bool hovered;
    private bool pressed;

    /// <summary>
    /// Whether the player may use it; if not, it shows the disabled tint and does not act.
    /// </summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether keys, sticks and presses may move the selection here.</summary>
    public bool Navigable { get; set; } = true;

    /// <summary>The tints of its target in each state.</summary>
    public ColourSet Colours { get; set; } = new();

    /// <summary>The graphic that the state tints; the object's own unless another is given.</summary>
    public Graphic? Target { get => field ??= Get<Graphic>(); set; }

    /// <summary>
    /// Keeps showing that it is selected while the pointer highlights another control, as a picked entry should.
    /// </summary>
    public bool StaysLit { get; set; }

    /// <summary>Whether the pointer's being over it shows; off while something else stands for what a key would take.</summary>
    public bool ShowsHover { get; set; } = true;

    /// <summary>How much larger the target is drawn while it is highlighted.</summary>
    public float Swell { get; set; } = 1;

    /// <summary>Called when the pointer or the selection arrives, for a sound.</summary>
    public Binding? HoverFeedback { get; set; }

    /// <summary>Called just before the control acts, for a sound.</summary>
    public Binding? UseFeedback { get; set; }

    /// <summary>Whether this object holds the selection.</summary>
    public bool IsSelected => World.Widgets.Selected == Owner;

    /// <summary>Whether it is running and interactable, and so is every group around it.</summary>
    public bool CanBeUsed
    {
        get
        {
            for (var node = Owner; node is not null; node = node.Parent)
            {
                if (node.Get<WidgetGroup>() is { Enabled: true, Interactable: false })
                {
                    return false;
                }
            }

            return Interactable && IsRunning;
        }
    }

    internal bool IsHighlighted => hovered && ShowsHover && CanBeUsed;

    /// <summary>Gives this object the selection at once, whether or not it can be used.</summary>
    public void Select() => World.Widgets.Selected = Owner;

    /// <summary>The best usable selectable that lies strictly ahead in the direction, or none.</summary>
    public Selectable? NextTowards(Vector3 direction, Predicate<Selectable>? counts = null) =>
        World.Widgets.Navigation.Next(this, direction.XY(), counts);

    /// <summary>Notes the pointer over it, and gives the hover feedback if it can be used.</summary>
    public void OnPointerEnter(PointerEvent pointer)
    {
        hovered = true;
        GiveHoverFeedback();
    }

    /// <summary>Notes that the pointer has left.</summary>
    public void OnPointerExit(PointerEvent pointer) => hovered = false;

    /// <summary>Notes a press of the left button, for the pressed tint.</summary>
    public void OnPointerDown(PointerEvent pointer) => pressed = pointer.Button == MouseButton.Left;

    /// <summary>Notes that the press has ended.</summary>
    public void OnPointerUp(PointerEvent pointer) => pressed = false;

    /// <summary>Called on a click; a control overrides it to act, and it does nothing here.</summary>
    public virtual void OnPointerClick(PointerEvent pointer)
    {
    }

    /// <summary>Called when the object gains the selection; a control overrides it to act, and it does nothing here.</summary>
    public virtual void OnSelect()
    {
    }

    /// <summary>Called when the object loses the selection; a control overrides it to act, and it does nothing here.</summary>
    public virtual void OnDeselect()
    {
    }

    internal void GiveHoverFeedback()
    {
        if (CanBeUsed)
        {
            HoverFeedback?.Invoke(Owner);
        }
    }

    /// <summary>Brings the target's tint nearer to that of the state. Only a drawn frame needs it.</summary>
    internal void ShowState(float seconds, bool anyHovered)
    {
        if (Target is not { } target)
        {
            return;
        }

        var lit = IsSelected && (StaysLit || !anyHovered);
        var gain = new Vector4(new Vector3(Colours.Multiplier), 1);
        var wanted = Colour.From(Vector4.Min(StateColour(lit).ToVector() * gain, Vector4.One));
        var step = target.StateTint is null || Colours.FadeSeconds <= 0 ? 1 : 2 * seconds / Colours.FadeSeconds;
        target.StateTint = Colour.Lerp(target.StateTint ?? wanted, wanted, step);
        target.StateScale = Maths.Lerp(target.StateScale, ((hovered && ShowsHover) || lit) && !pressed && CanBeUsed ? Swell : 1, step);
    }

    /// <summary>Makes it a place that the selection can move to.</summary>
    protected override void OnEnabled() => World.Widgets.Navigation.Add(this);

    /// <summary>
    /// Takes it out of the places that the selection can move to, and forgets the pointer's state and the tint.
    /// </summary>
    protected override void OnDisabled()
    {
        World.Widgets.Navigation.Remove(this);
        hovered = pressed = false;
        Target?.StateTint = null;
    }

    private Colour StateColour(bool lit) =>
        !CanBeUsed ? Colours.Disabled
        : pressed ? Colours.Pressed
        : lit && StaysLit ? Colours.Selected
        : hovered && ShowsHover ? Colours.Highlighted
        : lit ? Colours.Selected
        : Colours.Normal;
}
