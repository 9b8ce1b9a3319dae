namespace Farrowby.Game.Ui;

/// <summary>The highlight that the arrow keys and the gamepad move over the entries.</summary>
public sealed partial class TFGUIGenericUIList
{
    private const int KeyScrollMargin = 5;
    private const int StickScrollMargin = 3;

    private readonly ListControls controls = new();
    private TFGUIGenericUIListElement? selectedElement;
    private string lastSelectedElementHoverstring = "";
    private bool bKeySelectionActive;

    // Whether the mouse has moved since the list was shown: a pointer left resting where an entry then appears points at nothing.
    private bool pointerMovedHere;

    public bool UseKeySelectionOfElements { get; set; }

    /// <summary>The colour of the highlighted entry's text and picture.</summary>
    public Colour SelectionColor { get; set; } = Colour.White;

    /// <summary>Also shows the highlighted entry's SurroundingImage, and counts that entry as hovered.</summary>
    public bool SurroundingImageEnabled { get; set; }

    /// <summary>The entry under the highlight, while that is shown.</summary>
    public TFGUIGenericUIListElement? Highlighted => bKeySelectionActive ? selectedElement : null;

    private bool TakesKeys => UseKeySelectionOfElements && (!isInv || (invIsActive && !TFGUI.isAnyOverlayActive()));

    /// <summary>
    /// Whether the pointer's hover may light this entry: only once the mouse has moved over the list, and never beside the
    /// keys' highlight, so that one entry is lit and it is the one that Return takes.
    /// </summary>
    public bool ShowsHoverOn(TFGUIGenericUIListElement entry) => pointerMovedHere && (Highlighted is null || Highlighted == entry);

    public string GetLastSelectedElementHoverstring() =>
        FindElementWithHoverString(lastSelectedElementHoverstring)?.HoverString ?? "";

    private void ResetKeys()
    {
        HideHighlight();
        controls.Reset();
        pointerMovedHere = false;
    }

    private void FollowKeys()
    {
        var mouseMoved = World.Input.Mouse.Moved;
        pointerMovedHere |= mouseMoved;
        if (SpawnedElements.Count == 0 || !UseKeySelectionOfElements)
        {
            return;
        }

        var entry = selectedElement ??= FindSelectionAgain();
        if (!TakesKeys)
        {
            controls.Reset();
            return;
        }

        if (isInv && World.Input.Keys.Held(Key.Escape))
        {
            theInventoryPanel?.ClearLock();
        }

        var pointedAt = PersistentScript.GamePadCurrentlyActive ? null : PointedAt();
        if (bKeySelectionActive && mouseMoved && pointedAt is not null && pointedAt != entry)
        {
            // The highlight follows the mouse, so that Return takes the entry that the pointer lights.
            HideHighlight();
            Highlight(entry = pointedAt);
        }

        var input = controls.Read(World);
        if (!bKeySelectionActive)
        {
            if (input.Any || PersistentScript.GamePadCurrentlyActive)
            {
                // A key lights the entry that the mouse has been moved onto, which its hover already shows.
                Highlight(pointedAt ?? entry);
            }
        }
        else if (input.Press is { } button)
        {
            ButtonClicked(entry.ClickedIndex, entry.HoverString, button);
        }
        else if (input.Move != 0)
        {
            MoveHighlight(SpawnedElements.IndexOf(entry), input);
        }
    }

    private TFGUIGenericUIListElement? PointedAt() =>
        pointerMovedHere ? SpawnedElements.Find(static element => element.PointerIsOn && element.Owner.Active) : null;

    private TFGUIGenericUIListElement FindSelectionAgain()
    {
        bKeySelectionActive = false;
        if (FindElementWithHoverString(lastSelectedElementHoverstring) is { } again)
        {
            return again;
        }

        if (PersistentScript.GamePadCurrentlyActive)
        {
            GoLeftInInventory();
        }

        return SpawnedElements[0];
    }

    private void MoveHighlight(int from, ListControls.Reading input)
    {
        pointerRests = true;
        var margin = input.ByStick ? StickScrollMargin : KeyScrollMargin;
        if (IsLong && (input.Move < 0 ? from < SpawnedElements.Count - margin : from >= margin))
        {
            ScrollHorizontal(Math.Sign(input.Move) * OneEntry);
            ScrollVertical(-Math.Sign(input.Move) * OneEntry);
        }

        HideHighlight();
        Highlight(SpawnedElements[Math.Clamp(from + input.Move, 0, SpawnedElements.Count - 1)]);
    }

    private void Highlight(TFGUIGenericUIListElement entry)
    {
        selectedElement = entry;
        bKeySelectionActive = true;
        lastSelectedElementHoverstring = entry.HoverString;
        entry.Highlight(SelectionColor, SurroundingImageEnabled);
        if (SurroundingImageEnabled && entry.SurroundingImage is not null)
        {
            lastHovered = entry.HoverString;
        }
    }

    private void HideHighlight()
    {
        selectedElement.IfAlive()?.RemoveHighlight();
        bKeySelectionActive = false;
    }
}
