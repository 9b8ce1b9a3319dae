namespace Farrowby.Game.Ui;

/// <summary>The list behind the inventory bar, the dialogue choices, the saved games and the gallery.</summary>
public sealed partial class TFGUIGenericUIList : Component
{
    private const float ClickGrace = 0.2f;
    private const int FilteredPerFrame = 10;

    private readonly List<TFGUIGenericUIListElement> SpawnedElements = [];
    private readonly List<SelectionCallback> callOnSelect = [];
    private int iActiveElements;
    private int lastPicked;
    private string lastPickedString = "";
    private float ClickGraceTime;
    private TFGUIGenericUIListElement? lastSelected;
    private string filterString = "";
    private int filterScan = int.MaxValue;

    /// <summary>Told the text and id of an entry as soon as it is selected.</summary>
    public delegate void SelectionCallback(string s, int id);

    /// <summary>The hidden entry that is copied, under its own parent, for each line of the list.</summary>
    public SceneObject? PrototypicalElement { get; set; }

    /// <summary>Shows the text of the selected entry.</summary>
    public Label? OutputSelected { get; set; }

    /// <summary>Receives the text of the selected entry.</summary>
    public InputField? FillOutInputOnSelect { get; set; }

    /// <summary>Keeps the selected entry brightened after the selection has moved out of the list.</summary>
    public bool SeparateHighlighting { get; set; }

    /// <summary>Marks this list as the inventory bar.</summary>
    public bool isInv { get; set; }

    /// <summary>The drawer's object, for the inventory bar.</summary>
    public SceneObject? theInventoryPanelsObject { get; set; }

    /// <summary>Keeps the toolkit's own navigation off entries that are added while a gamepad is in use.</summary>
    public bool DeactivateElementSelectionWhenGamePadActive { get; set; }

    /// <summary>
    /// A layout whose spacing tightens from <see cref="maxSpacing"/> to <see cref="minSpacing"/> as the list grows.
    /// </summary>
    public StackLayout? spacingPlacer { get; set; }

    public float minSpacing { get; set; } = 10f;

    public float maxSpacing { get; set; } = 30f;

    /// <summary>The number of entries up to which the spacing is widest.</summary>
    public float entryMaxSpacing { get; set; } = 4f;

    /// <summary>The number of entries from which the spacing is tightest.</summary>
    public float entryMinSpacing { get; set; } = 8f;

    /// <summary>Selects the topmost entry in the next frame.</summary>
    public bool activateLastObject { get; set; }

    public IReadOnlyList<TFGUIGenericUIListElement> Entries => SpawnedElements;

    public bool PickHappened { get; private set; }

    public MouseButton LastPickButton { get; private set; }

    public string lastHovered { get; private set; } = "";

    public bool OutOfGracePeriod => Clock.Time >= ClickGraceTime;

    private TFGUIPullTabPanel? theInventoryPanel => isInv ? theInventoryPanelsObject?.Get<TFGUIPullTabPanel>() : null;

    private bool invIsActive => theInventoryPanel is { Locked: true };

    public void Add(string text, int id, Picture? texture = null, bool inventory = false)
    {
        if (PrototypicalElement is null)
        {
            return;
        }

        var copy = PrototypicalElement.Duplicate(PrototypicalElement.Parent);
        copy.Show();
        var entry = copy.GetOrAdd<TFGUIGenericUIListElement>();
        entry.Fill(this, text, id, texture, inventory);
        if (DeactivateElementSelectionWhenGamePadActive && PersistentScript.GamePadCurrentlyActive)
        {
            copy.Get<Selectable>()?.Interactable = false;
        }

        SpawnedElements.Add(entry);
        iActiveElements++;
        UpdateSpacing();
        UpdateScrollObjectActivation();
    }

    public void Clear()
    {
        foreach (var entry in SpawnedElements)
        {
            // Hidden as well, or the layout would count it until the frame ends.
            entry.Owner.Hide();
            entry.Owner.Destroy();
        }

        SpawnedElements.Clear();
        iActiveElements = 0;
        lastSelected = null;
        selectedElement = null;
        PickHappened = false;
        ShowSelectedText("");
        ForgetScrolling();
    }

    public void AddCallback(SelectionCallback callback) => callOnSelect.Add(callback);

    public void ButtonClicked(int id, string text, MouseButton button)
    {
        if (!OutOfGracePeriod)
        {
            return;
        }

        PickHappened = true;
        lastPicked = id;
        lastPickedString = text;
        LastPickButton = button;
    }

    public int ConsumeLastPick()
    {
        PickHappened = false;
        return lastPicked;
    }

    public string ConsumeLastPickString()
    {
        PickHappened = false;
        return lastPickedString;
    }

    public void ElementHovered(string text)
    {
        lastHovered = text;
    }

    public string getLastHovered() => lastHovered;

    public void ClearHover()
    {
        lastHovered = "";
        HideHighlight();
    }

    public TFGUIGenericUIListElement? FindElementWithHoverString(string text)
    {
        foreach (var entry in SpawnedElements)
        {
            if (entry.HoverString == text)
            {
                return entry;
            }
        }

        return null;
    }

    public List<string>? GetElementsOfListAsString() =>
        SpawnedElements.Count == 0 ? null : SpawnedElements.ConvertAll(entry => entry.HoverString);

    /// <summary>Shows only the entries whose text holds this one; a long list takes a few frames.</summary>
    public void SetFilterByHover(string text)
    {
        if (text != filterString)
        {
            filterString = text;
            filterScan = 0;
        }
    }

    public void ReportSelect(TFGUIGenericUIListElement element)
    {
        if (SeparateHighlighting)
        {
            lastSelected.IfAlive()?.Brighten(1f);
            element.Brighten(1.5f);
        }

        ScrollWithSelection(element.ClickedIndex);
        lastSelected = element;
        ShowSelectedText(element.HoverString);
        foreach (var callback in callOnSelect)
        {
            callback(element.HoverString, element.ClickedIndex);
        }
    }

    public void UpdateSpacing()
    {
        var roominess = (iActiveElements - entryMinSpacing) / (entryMaxSpacing - entryMinSpacing);
        spacingPlacer?.Spacing = Maths.Lerp(minSpacing, maxSpacing, roominess);
    }

    protected override void OnStart()
    {
        if (PrototypicalElement is null)
        {
            Owner.Destroy();
            return;
        }

        PrototypicalElement.Hide();
        if (isInv)
        {
            GoLeftInInventory();
        }
    }

    protected override void OnEnabled()
    {
        ClickGraceTime = Clock.Time + ClickGrace;
        ReturnToRest();
        UpdateScrollObjectActivation();
        ShowSelectedText("");
        ResetKeys();
        if (PersistentScript.GamePadCurrentlyActive)
        {
            TFConsoleInputModule.ClearPointerMess();
        }
    }

    protected override void OnDisabled()
    {
        ShowSelectedText("");
        ResetKeys();
    }

    protected override void OnFrame()
    {
        if (StartAtBottom && activateLastObject && SpawnedElements.Count > 0)
        {
            activateLastObject = false;
            World.Widgets.Selected = SpawnedElements[0].Owner;
        }

        FollowKeys();
        Scroll();
        FilterSome();
    }

    private void ShowSelectedText(string text)
    {
        OutputSelected?.Text = text;
        FillOutInputOnSelect?.Text = text;
    }

    private void FilterSome()
    {
        for (var done = 0; done < FilteredPerFrame && filterScan < SpawnedElements.Count; done++)
        {
            iActiveElements += SpawnedElements[filterScan++].HoverFilter(filterString) switch
            {
                TFGUIGenericUIListElement.HoverResult.Enable => 1,
                TFGUIGenericUIListElement.HoverResult.Disable => -1,
                _ => 0,
            };
        }
    }
}
