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

    /// <summary>The scene object that lives across rooms, holding the game-wide components.</summary>
    public static SceneObject? persist => PersistentObject.Current;

    /// <summary>The game-wide state and settings.</summary>
    public static PersistentScript theAppInfos => PersistentObject.Get<PersistentScript>();

    /// <summary>The interface: speech, inventory, overlays.</summary>
    public static Gui theGui => PersistentObject.Get<Gui>();

    /// <summary>The scene vocabulary and its queue, which the forwards here call.</summary>
    public static FunctionCalls theCalls => PersistentObject.Get<FunctionCalls>();

    /// <summary>The dispatcher that hands presses to hotspots.</summary>
    public static BackgroundEventsClass TheBgEvents => PersistentObject.Get<BackgroundEventsClass>();

    /// <summary>The number of the room that is loaded.</summary>
    public static int theLoadedLevel => World.Current.Level;

    /// <summary>The display name is line 6000 plus this number; -1 has no line, and -2 shows no label at all.</summary>
    public int LocalizedNameNo { get; set; } = KeepsItsName;

    /// <summary>It shows no label at all.</summary>
    public bool IsNameless => LocalizedNameNo == Nameless;

    /// <summary>The drawing layer it is put on when it appears; empty keeps the picture's own.</summary>
    public string SortingLayerName { get; set; } = "";

    /// <summary>Its drawing order within its layer, used when the picture has none of its own.</summary>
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

    /// <summary>Pointers go by <see cref="ExitVector"/> even when its place is taken from its picture.</summary>
    public bool ForceMoveCursorByExitVector { get; set; }

    /// <summary>Its place for pointers is taken from its outline rather than its picture, as for characters.</summary>
    public bool dontUseRendererForPosition { get; set; }

    /// <summary>Its display name in the current language, read again after a change of language; empty if nameless.</summary>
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

    /// <summary>Acts now: gives it the display name of line 6000 plus this number.</summary>
    public void RenameObject(int lnn)
    {
        LocalizedNameNo = lnn;
        ReadName();
    }

    /// <summary>Acts now: puts it and its picture on this drawing layer.</summary>
    public void SetSortingLayerName(string slName)
    {
        SortingLayerName = slName;
        Get<Visual>()?.SortingLayer = slName;
    }

    /// <summary>Acts now: gives it and its picture this drawing order within its layer.</summary>
    public void SetSortingLayerOrder(int slOrder)
    {
        SortingLayerOrder = slOrder;
        Get<Visual>()?.SortingOrder = slOrder;
    }

    /// <summary>Acts now: listens to this dispatcher's dialogue events until it unregisters, leaving any other one.</summary>
    public void Subscribe(BackgroundEventsClass bg)
    {
        Unregister();
        subscribedTo = bg;
        bg.Unreg += Unregister;
        bg.Dialogue += DialogueEvent;
    }

    /// <summary>Acts now: stops listening to the dispatcher.</summary>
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
