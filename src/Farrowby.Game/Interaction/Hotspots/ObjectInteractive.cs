namespace Farrowby.Game.Interaction;

/// <summary>A hotspot: anything that can be clicked, and the vocabulary in which its script writes scenes.</summary>
public partial class ObjectInteractive : Component
{
    private const int KeepsItsName = -1;
    private const int Nameless = -2;
    protected const int FirstNameLine = 6000;

    private BackgroundEventsClass? subscribedTo;
    private string localizedName = "";
    private bool interactiveObject;
    private bool npc;
    private bool background;

    public static SceneObject? persist => PersistentObject.Current;

    public static PersistentScript theAppInfos => PersistentObject.Get<PersistentScript>();

    public static Gui theGui => PersistentObject.Get<Gui>();

    public static FunctionCalls theCalls => PersistentObject.Get<FunctionCalls>();

    public static BackgroundEventsClass TheBgEvents => PersistentObject.Get<BackgroundEventsClass>();

    public static int theLoadedLevel => World.Current.Level;

    /// <summary>The display name is line 6000 plus this number; -1 has no line, and -2 shows no label at all.</summary>
    public int LocalizedNameNo { get; set; } = KeepsItsName;

    public bool IsNameless => LocalizedNameNo == Nameless;

    public string SortingLayerName { get; set; } = "";

    public int SortingLayerOrder { get; set; }

    /// <summary>The hint markers pass this hotspot over.</summary>
    public bool DontShowHotspot { get; set; }

    /// <summary>Its height above the floor, so that Tansy turns to the ground beneath it.</summary>
    public float ObjectAboveGround { get; set; }

    /// <summary>From its centre to where pointers and exit arrows are put.</summary>
    public Vector3 ExitVector { get; set; }

    /// <summary>Where a double click or the gamepad leaves for without asking the script; 0 for nowhere.</summary>
    public int ExitLevel { get; set; }

    /// <summary>A character's pace against the usual one; 0 is the usual one.</summary>
    public float walkingSpeed { get; set; }

    public bool ForceMoveCursorByExitVector { get; set; }

    public bool dontUseRendererForPosition { get; set; }

    public string GetLocalizedName(bool languageChanged = false)
    {
        if (IsNameless)
        {
            return "";
        }

        if (languageChanged || localizedName.Length == 0)
        {
            ReadName();
        }

        return localizedName;
    }

    public void RenameObject(int lnn)
    {
        LocalizedNameNo = lnn;
        ReadName();
    }

    public void SetSortingLayerName(string slName)
    {
        SortingLayerName = slName;
        Get<Visual>()?.SortingLayer = slName;
    }

    public void SetSortingLayerOrder(int slOrder)
    {
        SortingLayerOrder = slOrder;
        Get<Visual>()?.SortingOrder = slOrder;
    }

    public void Subscribe(BackgroundEventsClass bg)
    {
        Unregister();
        subscribedTo = bg;
        bg.Unreg += Unregister;
        bg.Dialogue += DialogueEvent;
    }

    public void Unregister()
    {
        subscribedTo?.Dialogue -= DialogueEvent;
        subscribedTo?.Unreg -= Unregister;
        subscribedTo = null;
    }

    protected override void OnCreated()
    {
        if (PersistentObject.Find<BackgroundEventsClass>() is { } dispatcher)
        {
            Subscribe(dispatcher);
            ReadName();
            Classify();
            ReconcileSorting();
        }
    }

    protected override void OnDestroyed() => Unregister();

    private void ReadName()
    {
        if (LocalizedNameNo is not (KeepsItsName or Nameless))
        {
            localizedName = theCalls.GetStringFromFile(FirstNameLine + LocalizedNameNo, optimizeForOneLine: true).Text;
        }
    }

    private void Classify()
    {
        npc = BackgroundEventsClass.IsNPC(Owner);
        interactiveObject = npc || Owner.Tag is Tags.InteractiveObject or Tags.InteractiveObjectAndWalkbehind;
        background = !interactiveObject
            && (Owner.Tag == Tags.Background || Name.Contains("background", StringComparison.OrdinalIgnoreCase));
    }

    private void ReconcileSorting()
    {
        if (Get<Visual>() is not { } visual)
        {
            return;
        }

        if (SortingLayerName.Length > 0)
        {
            visual.SortingLayer = SortingLayerName;
        }

        SetSortingLayerOrder(visual.SortingOrder != 0 ? visual.SortingOrder : SortingLayerOrder);
    }
}
