namespace Farrowby.Game.Frontend;

/// <summary>The gallery: a searchable list of names and, for the chosen one, a portrait or else a plaque.</summary>
public sealed partial class RoguesGallery : Component
{
    private string lastNameSearch = "";
    private bool bFireSearch;
    private bool RepopInProgress;

    /// <summary>The ranks that a rogue can hold.</summary>
    public enum PirateCategory
    {
        None,
        VirtualPirate,
        PirateRaruzir,
        Corsair,
        DigitalRogue,
        PrinceOfPirates,
        Commodore,
        PirateKing,
        AdmiralOTheFleet,
        DigitalDrunkard,
        DavyJones,
    }

    /// <summary>The list shows these from the last to the first.</summary>
    public List<GalleryRogue> names { get; set; } = [];

    public TFGUIGenericUIList? NameList { get; set; }
    public InputField? nameSearch { get; set; }
    public SceneObject? Loader { get; set; }
    public SceneObject? Hider { get; set; }

    public void FireSearch() => bFireSearch = true;

    public void BeginFirstRepop()
    {
        BeginRepop();
        FillList();
    }

    public void BeginRepop()
    {
        RepopInProgress = true;
        NameList?.Clear();
        NameList?.AddCallback(NameSelected);
        Loader?.Active = true;
    }

    protected override void OnStart()
    {
        Nameplate?.Text = "";
        BackgroundColor = Portrait?.Colour ?? Colour.White;
        BeginFirstRepop();
    }

    protected override void OnFrame()
    {
        if (RepopInProgress)
        {
            FillList();
        }

        ShowPendingPortrait();
        if (bFireSearch && nameSearch is not null && nameSearch.Text != lastNameSearch)
        {
            lastNameSearch = nameSearch.Text;
            NameList?.SetFilterByHover(lastNameSearch);
        }

        bFireSearch = false;
    }

    private void FillList()
    {
        foreach (var (row, rogue) in names.Index().Reverse().Where(entry => entry.Item.name.Length > 0))
        {
            NameList?.Add(rogue.name, row);
        }

        RepopInProgress = false;
        Loader?.Active = false;
        Hider?.Active = false;
        NameList?.resetScroll();
    }

    /// <summary>One name of the gallery, with the level that decides the colour of its plaque.</summary>
    public sealed record GalleryRogue(string name, float spendage)
    {
        /// <summary>Shown unless the gallery's folder holds a portrait of this name.</summary>
        public Picture? Likeness { get; init; }
    }
}
