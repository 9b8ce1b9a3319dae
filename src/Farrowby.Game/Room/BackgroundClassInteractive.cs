namespace Farrowby.Game.Room;

/// <summary>
/// The base of every room script, on the room's "Background". A room fills in, in the order in which they run,
/// <see cref="RoomCreated"/>, <see cref="RoomStart"/>, <see cref="RoomLoad"/>, <see cref="RoomFirstLoad"/> and
/// <see cref="RoomFrame"/>; none of them needs a base call.
/// </summary>
public partial class BackgroundClassInteractive : ObjectInteractive
{
    public const string ProtagonistName = FunctionCalls.ProtagonistName;
    public const string BackgroundString = "Background";

    private const float InventoryRestoreDelay = 1;
    private const float BlendInDelay = 0.35f;
    private const float BlendInRate = 1.3333334f;

    private static readonly int[] LevelsWithoutPullTabs =
    [
        Level.Start, Level.Flashback, Level.DockingBoard, Level.DozeVaruruduv, Level.AmpBoardGame, Level.Logo,
        Level.Loader, Level.Credits, Level.BackToTitle,
    ];

    private static readonly string[] TagsOfHotspotsThatCanLeave =
        [Tags.InteractiveObject, Tags.InteractiveObjectNonBlock, Tags.InteractiveObjectAndWalkbehind];

    private bool isSetUp;

    /// <summary>The picture's width in the pixels that scripts give places in.</summary>
    public int OriginalBackgroundX { get; set; }

    /// <summary>The picture's height in the pixels that scripts give places in.</summary>
    public int OriginalBackgroundY { get; set; }

    public Vector3 PositionFarLeft { get; set; }

    public Vector3 PositionFarRight { get; set; }

    public bool MovieActive { get; set; }

    public bool StartDone { get; private set; }

    protected int loadedLevel => World.Level;

    /// <summary>Carries on with a scene when the movie in it has ended.</summary>
    public virtual void AfterMovie()
    {
    }

    public Vector2 GetOriginalBackgroundSize() =>
        OriginalBackgroundX > 1 && OriginalBackgroundY > 1 ? new(OriginalBackgroundX, OriginalBackgroundY) : new(800, 600);

    /// <summary>Makes a template's objects under the template's own name.</summary>
    public SceneObject? InstantiatePrefab(Template? thePrefab) =>
        thePrefab is null ? null : World.Spawn(thePrefab, parent: null, made => made.Name = thePrefab.Name);

    public void PostLoadInventoryRestore() => TFPlayerPrefs.PostLoadInventoryRestore();

    public void BlendIn() => PersistentObject.Find<FunctionCalls>()?.DoWipe("fade", BlendInRate, fadeOut: false);

    /// <summary>Runs when the heroine has been made. Other objects of the scene may not have been created yet.</summary>
    protected virtual void RoomCreated()
    {
    }

    /// <summary>Runs when the whole scene stands: the place to put the heroine at the door she came in by.</summary>
    protected virtual void RoomStart()
    {
    }

    /// <summary>Runs in the first frame of every visit.</summary>
    protected virtual void RoomLoad()
    {
    }

    /// <summary>Runs after <see cref="RoomLoad"/> on the first visit of a game.</summary>
    protected virtual void RoomFirstLoad()
    {
    }

    /// <summary>
    /// Runs as she goes through a door or takes the map out of the room, just before the game is kept: the place to forget where
    /// in the room she was, so that a game continued in the next room does not put her back there.
    /// </summary>
    protected virtual void RoomLeave()
    {
    }

    internal void Leave() => RoomLeave();

    /// <summary>
    /// The first visit of the game has begun: read in <see cref="RoomLoad"/>, an earlier visit. Its scene may have been cut
    /// short by a close, so a room unlocks there again what that scene unlocks at its end.
    /// </summary>
    protected bool FirstVisitBegun => GetFlag(BeenBeforeFlag);

    private string BeenBeforeFlag => $"{loadedLevel}beenBefore";

    protected virtual void RoomFrame()
    {
    }

    protected sealed override void OnCreated()
    {
        TFPlayerPrefs.GeneralSetInt(StateKeys.LevelToLoad, loadedLevel);
        if (persist is null)
        {
            // Only the start scene can supply the game-wide components.
            PersistentScript.LoadTheLevel(Level.Start);
            return;
        }

        base.OnCreated();
        isSetUp = true;
        initialVolume = GetBGMusicSource()?.Volume ?? 0;
        BringInHeroine();
        CollectControllerPoints();
        SetEffects();
        PrepareInterface();
        CallAfter(nameof(PostLoadInventoryRestore), InventoryRestoreDelay);
        RoomCreated();
    }

    protected sealed override void OnSceneLoaded()
    {
        if (!isSetUp)
        {
            return;
        }

        IndexWalkways();
        IndexPolygonWalkways();
        ChooseListener();
        HideHotspotsThatHaveLeft();
        FirstSortWalkbehinds();
        FinalizeWalkways();
        PutHeroineOnFloor();
        FinishLevelLoad();
    }

    protected sealed override void OnStart()
    {
        if (isSetUp)
        {
            RoomStart();
        }
    }

    protected sealed override void OnFrame()
    {
        if (!isSetUp)
        {
            return;
        }

        if (!StartDone)
        {
            StartDone = true;
            DoStart();
        }

        KeepWalkbehindsSorted();
        KeepHerShadowOnTheFloor();
        FollowSizeController();
        AdvanceMusicRamp();
        RoomFrame();
    }

    protected sealed override void OnLateFrame() => FollowHeroineWithCamera();

    /// <summary>Of the objects named by a prefix and a language's code, shows the player's in place of the English one.</summary>
    protected void ShowInPlayersLanguage(string prefix)
    {
        var language = theAppInfos.GetTheSystemLanguage();
        if (language is Languages.German or Languages.French or Languages.Spanish or Languages.Italian)
        {
            MakeInvisible(prefix + Languages.English);
            MakeVisible(prefix + language);
        }
    }

    /// <summary>For the rooms from which the map leads nowhere.</summary>
    protected void TakeAwayMap()
    {
        SetFlag(Flags.GotMap, false);
        TFGUI.DisableMap();
        RemoveFromInventory(ItemNames.Map);
    }

    private void PrepareInterface()
    {
        theGui.MakeCursorSwitchedOff();
        theGui.DisableMouseOver();
        TFGUI.SetBarHeights();
        if (LevelsWithoutPullTabs.Contains(loadedLevel))
        {
            TFGUI.SetPullTabsActiveState(false);
        }

        TFGUI.ActivateFadeBlack();

        // She walks up to the noticeboard with the thing to pin on it in her hand.
        if (loadedLevel != Level.Noticeboard)
        {
            theAppInfos.SetActiveInventory("");
        }
    }

    private void HideHotspotsThatHaveLeft()
    {
        foreach (var hotspot in TagsOfHotspotsThatCanLeave.SelectMany(World.FindAllTagged))
        {
            if (GetFlag(FunctionCalls.GoneFlag(hotspot.Name)))
            {
                MakeInvisible(hotspot.Name, immediately: true);
            }
        }
    }

    private void FinishLevelLoad()
    {
        FadeInBackgroundMusic();
        CallAfter(nameof(BlendIn), BlendInDelay);
    }

    private void DoStart()
    {
        RoomLoad();
        if (!FirstVisitBegun)
        {
            SetFlag(BeenBeforeFlag);
            RoomFirstLoad();
        }
    }
}
