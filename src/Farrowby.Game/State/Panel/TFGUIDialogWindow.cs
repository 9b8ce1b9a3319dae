/*
 * Runs the panel in the mode that ConfigureMode sets. Picks arrive through SelectionCallback and
 * typed names through WatchNameField in each frame; when saving, both end in JudgeName, which
 * decides whether the accept button works. TriggerAccept then asks about overwriting or dismisses
 * the panel. Once dismissed, it ignores picks and frames until the delayed save or load closes it,
 * and OnEnabled resets it for the next opening.
 */
namespace Farrowby.Game.State;

/// <summary>The file panel, on which the player names a save, or picks one to overwrite or to load.</summary>
public sealed partial class TFGUIDialogWindow : Component
{
    private static readonly Colour activeC = Colour.White;
    private static readonly Colour inactiveC = Colour.White.WithAlpha(0.2f);

    private DialogModeID lastMode;
    /// <summary>
    /// Empty means that nothing is picked, which is what HasPick tests.
    /// </summary>
    private string lastSelected = "";

    public Label? Header { get; set; }
    public Button? AcceptButton { get; set; }
    public Image? ImagePreview { get; set; }
    public List<visibilityBindingSetEntry> configurationSets { get; set; } = [];
    public List<modeListEntry> modeLists { get; set; } = [];

    private bool HasPick => lastSelected.Length > 0;

    public void ConfigureHeader(string p) => Header?.Text = p;

    public void ConfigureMode(DialogModeID p)
    {
        lastMode = p;
        configurationSets.ForEach(entry => entry.Element.Active = entry.set == p);
        NoToReplace();
    }

    public void ClearModeList(DialogModeID p) => ListsOf(p).ForEach(list => list.Clear());

    /// <summary>
    /// The save's id is stored beside its name and comes back in SelectionCallback, which needs it
    /// for the preview.
    /// </summary>
    public void PopulateList(DialogModeID p, string s) =>
        ListsOf(p).ForEach(list => list.Add(s, TFPlayerPrefs.GetSaveIDByName(s)));

    public void ActivateLast() => ListsOf(DialogModeID.Load).ForEach(list => list.activateLastObject = true);

    /// <summary>
    /// Null leaves the present preview standing, whereas ShowPreview(null) clears it.
    /// </summary>
    public void SetPreview(Picture? tex)
    {
        if (tex is not null)
        {
            ShowPreview(tex);
        }
    }

    public void SelectionCallback(string s, int id)
    {
        if (s.Length == 0 || dismissed)
        {
            return;
        }

        lastSelected = s;
        // A picked entry is an existing save, so AcceptSave asks before overwriting it until
        // SetReplaceFalse clears this.
        replaceChoice = true;
        ShowPreview(TFPlayerPrefs.GetPreviewImage(id));
        // When saving, a pick alone is not enough: with "Pier 2" picked and "Pier" typed, the name
        // is refused if another save already has it.
        if (lastMode == DialogModeID.Save)
        {
            JudgeName();
        }
        else
        {
            AllowAccept(true);
        }
    }

    public void FreeImageMemory()
    {
        ShowPreview(null);
        World.Find("Screenshot")?.Get<Image>()?.Alpha = 0;
    }

    /// <summary>
    /// Done here because OnEnabled runs at each reopening and would add the callback again.
    /// </summary>
    protected override void OnStart() => modeLists.ForEach(entry => entry.List.AddCallback(SelectionCallback));

    protected override void OnEnabled()
    {
        PopulateSaveField();
        AllowAccept(false);
        // Any text left in the field now differs from this, so the next frame in save mode judges
        // it afresh.
        lastWatchedInput = "";
        lastSelected = "";
        replaceChoice = replaceInput = valid = dismissed = false;
    }

    protected override void OnFrame()
    {
        if (dismissed)
        {
            return;
        }

        if (lastMode == DialogModeID.Save)
        {
            WatchNameField();
        }
        else if (HasPick && GamepadConfirmsAnEntry())
        {
            TriggerAccept();
        }
    }

    /// <summary>
    /// The focus must be on a list entry, told by "Element" in its name, so that the select button
    /// pressed on another control does not load.
    /// </summary>
    private bool GamepadConfirmsAnEntry() =>
        PersistentScript.GamePadCurrentlyActive
        && TFConsoleInputModule.GetSelectButton()
        && World.Widgets.Selected is { } focus
        && focus.Name.Contains("Element");

    private List<TFGUIGenericUIList> ListsOf(DialogModeID mode) =>
        [.. modeLists.Where(entry => entry.set == mode).Select(entry => entry.List)];

    private void ShowPreview(Picture? picture)
    {
        ImagePreview?.Picture = picture;
        // Without a picture the image is made fully transparent, so no blank white area shows.
        ImagePreview?.Colour = Colour.White.WithAlpha(picture is null ? 0 : 1);
    }

    private void AllowAccept(bool usable)
    {
        AcceptButton?.Interactable = usable;
        AcceptButton?.Get<Image>()?.Colour = usable ? activeC : inactiveC;
    }
}
