namespace Farrowby.Game.Ui;

/// <summary>One entry of a list.</summary>
public sealed class TFGUIGenericUIListElement : Component, IClickable, IHoverable, ISelectionListener
{
    private const float HeldItemAlpha = 0.25f;

    private TFGUIGenericUIList? parent;
    private Label? label;
    private (Colour? Text, Colour? Picture)? plainColours;

    /// <summary>What a filter did to an entry.</summary>
    public enum HoverResult
    {
        NoChange,
        Enable,
        Disable,
    }

    /// <summary>A hidden frame that is shown under the key highlight.</summary>
    public SceneObject? SurroundingImage { get; set; }

    /// <summary>
    /// The image that takes the entry's picture and the highlight's colour; by default the entry's own, if it gets a picture.
    /// </summary>
    public Image? ti { get; set; }

    public string HoverString { get; private set; } = "";

    public int ClickedIndex { get; private set; }

    public bool PartOfInventory { get; private set; }

    /// <summary>Whether the mouse is over this entry now.</summary>
    public bool PointerIsOn { get; private set; }

    public void PointerEnter() => parent?.ElementHovered(HoverString);

    public void OnPointerEnter(PointerEvent pointer)
    {
        PointerIsOn = true;
        PointerEnter();
    }

    // The name stays up while the pointer crosses the gap to the next entry; the bar clears it when it is left.
    public void OnPointerExit(PointerEvent pointer) => PointerIsOn = false;

    public void OnSelect() => parent?.ReportSelect(this);

    public void OnDeselect()
    {
        // The list keeps its last selection, so that a saved game stays picked on the way to the accept button.
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (PartOfInventory && TFGUI.bUsePickerFrame && !PersistentScript.IsInventoryItemActiveStatic())
        {
            TFGUI.InventoryElemPicked(this);
        }
        else
        {
            WasClicked(pointer.Button);
        }
    }

    public void WasClicked(MouseButton button)
    {
        parent?.ButtonClicked(ClickedIndex, HoverString, button);
        if (PersistentScript.TouchPlatform)
        {
            TFGUIPullTabPanel.ClearLockStatic();
        }
    }

    public HoverResult HoverFilter(string? text)
    {
        var matches = text is not null && HoverString.Contains(text, StringComparison.OrdinalIgnoreCase);
        if (matches == Owner.Active)
        {
            return HoverResult.NoChange;
        }

        Owner.Active = matches;
        return matches ? HoverResult.Enable : HoverResult.Disable;
    }

    internal void Fill(TFGUIGenericUIList list, string text, int id, Picture? picture, bool inventory)
    {
        parent = list;
        HoverString = text;
        ClickedIndex = id;
        PartOfInventory = inventory;
        label = Owner.GetInChildren<Label>();
        label?.Text = text;
        if (picture is null)
        {
            return;
        }

        ti ??= Owner.GetInChildren<Image>();
        ti?.Picture = picture;
        ti?.Enabled = true;
        if (Get<LayoutItem>() is { } cell)
        {
            cell.MinWidth = cell.PreferredWidth = picture.Size.X;
            cell.MinHeight = cell.PreferredHeight = picture.Size.Y;
        }
    }

    internal void Brighten(float multiplier)
    {
        if (Get<Selectable>() is { } control)
        {
            control.Colours = control.Colours with { Multiplier = multiplier };
        }
    }

    internal void Highlight(Colour colour, bool framed)
    {
        plainColours ??= (label?.Colour, ti?.Colour);
        label?.Colour = colour;
        ti?.Colour = colour;
        if (framed)
        {
            SurroundingImage.Show();
        }
    }

    internal void RemoveHighlight()
    {
        if (plainColours is not var (text, picture))
        {
            return;
        }

        label?.Colour = text ?? label.Colour;
        ti?.Colour = picture ?? ti.Colour;
        SurroundingImage.Hide();
        plainColours = null;
    }

    protected override void OnFrame()
    {
        if (parent is not null && Get<Selectable>() is { } control)
        {
            control.ShowsHover = parent.ShowsHoverOn(this);
        }

        if (PartOfInventory)
        {
            ti?.Alpha = HoverString == PersistentScript.GetActiveInventoryStatic() ? HeldItemAlpha : 1f;
        }
    }
}
