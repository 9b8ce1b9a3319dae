/*
 * Runs the gamepad frame by frame: OnFrame lowers the timers, samples the sticks with ReadPad,
 * gives way to overlays, and then either waits while the game is blocked or lets Play move the
 * focus, walk and press buttons. OnSceneLoaded resets focus, walking and zones together. The
 * sampled pushes count through LookMagnitude and WalkMagnitude, which turningBlockerTime can
 * silence. Settings that must survive a change of navigator live in SharedState.
 */
namespace Farrowby.Game.Input;

/// <summary>The gamepad navigator: one stick moves a focus between hotspots, the other walks, and the buttons press.</summary>
public sealed partial class TFConsoleInputModule : Component
{
    public const float UIListDeadzone = 0.2f;
    public const float BUTTONACTIVATIONVALUE = 0.5f;
    /// <summary>
    /// A push must be longer than this, measured over both axes: 0.4 and 0.4 give about 0.57 and
    /// count, while 0.5 on one axis alone does not.
    /// </summary>
    public const float MOVEACTIVATIONVALUE = 0.5f;
    public const float BUTTONBLOCKTIME = 0.4f;

    private static readonly RunLocal<SharedState> SharedOfRun = new(() => new SharedState());

    private IGameControllerInterface? theControllerInterface;
    private Vector2 pushLook;
    private Vector2 pushWalk;

    /// <summary>While it runs both sticks count as still, so that a thumb cannot undo the press just made.</summary>
    private float turningBlockerTime;

    /// <summary>The oldest one: the start scene brings a second canvas along, which removes itself.</summary>
    public static TFConsoleInputModule? me => World.Current.FirstRunning<TFConsoleInputModule>();

    /// <summary>Turns the navigator off altogether.</summary>
    public static bool DeactivateGamePad
    {
        get => Shared.Deactivated;
        set => Shared.Deactivated = value;
    }

    /// <summary>The pad is the device that was used last.</summary>
    public static bool recentlyUsedPad
    {
        get => Shared.RecentlyUsedPad;
        set => Shared.RecentlyUsedPad = value;
    }

    /// <summary>The sticks are dragging an object.</summary>
    public static bool SimulateMouse
    {
        get => Shared.SimulateMouse;
        set => Shared.SimulateMouse = value;
    }

    public static bool ShowHand
    {
        get => Shared.ShowHand;
        set => Shared.ShowHand = value;
    }

    public static bool ShowCrosshair
    {
        get => Shared.ShowCrosshair;
        set => Shared.ShowCrosshair = value;
    }

    private static SharedState Shared => SharedOfRun.Value;

    private static bool GamepadsOn => !DeactivateGamePad && PersistentScript.GamePadPlatform;

    /// <summary>The live navigator, while gamepads are on.</summary>
    private static TFConsoleInputModule? Active => GamepadsOn ? me : null;

    private static BackgroundEventsClass TheBgEvents => PersistentObject.Get<BackgroundEventsClass>();

    private static FunctionCalls theCalls => PersistentObject.Get<FunctionCalls>();

    private bool InRoom => World.Level is not (Level.Start or Level.Logo or Level.Loader or Level.BackToTitle);

    private float LookMagnitude => turningBlockerTime > 0 ? 0 : pushLook.Length();

    private float WalkMagnitude => turningBlockerTime > 0 ? 0 : pushWalk.Length();

    protected override void OnStart()
    {
        // Without gamepads no controller is created, so the field can stay null; the cursor is
        // hidden either way.
        if (GamepadsOn)
        {
            theControllerInterface = new InputPackageController();
            theControllerInterface.InitGamePad();
        }

        cursor.Hide();
    }

    protected override void OnSceneLoaded()
    {
        if (!GamepadsOn)
        {
            return;
        }

        ResetFocusForScene();
        ResetWalkingForScene();
        IndexOverlayZones();
        // The value is shared and outlasts the scene, so a drag cut off by a scene change has to
        // be ended here.
        SimulateMouse = false;
        theControllerInterface?.ClearInputState();
    }

    protected override void OnDisabled() => overlaysThisLevel.Clear();

    protected override void OnFrame()
    {
        turningBlockerTime -= Clock.Delta;
        buttonBlocker -= Clock.Delta;
        // Order matters: a second navigator must stop before it samples the pad, and ReadPad has
        // to run before anything uses the sticks. The timers above run down in any case.
        if (me != this || !ReadPad() || YieldToOverlay() || PersistentObject.Current is null)
        {
            return;
        }

        // Stands before the drawer and block checks, so the inventory buttons are handled even
        // while one of those holds.
        if (InRoom && buttonBlocker <= 0)
        {
            PressInventoryButtons();
        }

        if (DrawerIsShowing())
        {
            GlideCursor();
            return;
        }

        DropVanishedFocus();
        cursor.ShowMinigameLookIfNew();
        if (BackgroundEventsClass.AnythingIsBlocked())
        {
            WaitWhileBlocked();
        }
        else
        {
            Play();
        }
    }

    private void Play()
    {
        BringCursorBackWhenDue();
        if (LeaveOnSecondSelect())
        {
            return;
        }

        // Runs even while a selected widget keeps Walk from being called, because it also triggers
        // the zone and notes when Tansy has left it.
        var caughtByZone = EnterOverlayZone();
        if (World.Widgets.Selected is null)
        {
            MoveFocusOnFreshPush();
            Walk(caughtByZone);
        }

        if (buttonBlocker <= 0 && !BackgroundEventsClass.blockForLevelChange)
        {
            PressButtons();
        }

        UpdateCursor();
    }

    /// <summary>Samples the sticks; false while there is no pad that the player has ever touched.</summary>
    private bool ReadPad()
    {
        if (Pad is not { } pad || PersistentScript.InLoadingScene)
        {
            stoppedGamePadMovement = true;
            return false;
        }

        pad.CheckCall();
        if (!GamePadFound())
        {
            LetGoOfUnpluggedPad();
            return false;
        }

        pushLook = new Vector2(pad.GetLookStickHorizontal(), pad.GetLookStickVertical());
        pushWalk = new Vector2(pad.GetWalkStickHorizontal(), pad.GetWalkStickVertical());
        if (PersistentScript.AlternativeGamepadInput)
        {
            (pushLook, pushWalk) = (pushWalk, pushLook);
        }

        // During the turning block both magnitudes are zero, so only a button can take over then.
        if (LookMagnitude > MOVEACTIVATIONVALUE || WalkMagnitude > MOVEACTIVATIONVALUE || AnyButton(pad))
        {
            TakeOverFromPointer();
        }

        // Stays false until the first real input, so a pad that is merely connected leaves the
        // mouse in charge. The input that sets it is acted on in the same frame.
        return Shared.UsedPad;
    }

    private void TakeOverFromPointer()
    {
        if (InRoom)
        {
            // Tested before recentlyUsedPad is set below, so the deselection happens only on the
            // change from pointer to pad.
            if (!recentlyUsedPad && !TFGUI.isAnyOverlayActive())
            {
                DeselectEvents();
            }

            PersistentObject.Find<BackgroundEventsClass>()?.DeactivateMousePointer();
        }

        Shared.UsedPad = true;
        recentlyUsedPad = true;
    }

    /// <summary>A pad may switch itself off at any time, and must leave nothing hidden that the mouse needs.</summary>
    private void LetGoOfUnpluggedPad()
    {
        if (!TFGUI.isAnyOverlayActive())
        {
            LiftOverlayRestriction();
        }

        // Once the mouse has been handed back and the flag cleared, later frames without a pad
        // stop here.
        if (!recentlyUsedPad)
        {
            return;
        }

        if (InRoom && PersistentObject.Current is not null)
        {
            StopWalking();
            TheBgEvents.ReactivateMousePointer();
        }
        else if (PersistentScript.HasMousePlatform)
        {
            World.Input.Cursor.Visible = true;
            recentlyUsedPad = false;
        }
    }

    private void WaitWhileBlocked()
    {
        if (BackgroundEventsClass.IsAnyOverlayActive())
        {
            FocusToTansy();
        }
        else
        {
            DisableSelectionImages(focusToTansy: false);
            // Once noted, the wish to show the selection again survives later blocked frames, even
            // if the focus is gone by then.
            reenableSelectionImage |= FocusedHotspot is not null;
        }

        // Rewound on every blocked frame, so the waiting time counts from the end of the block.
        reenableTimer = reenableTime;
        stoppedGamePadMovement = true;
        GlideCursor();
    }

    /// <summary>What outlives the navigator when a new or a loaded game replaces it.</summary>
    private sealed class SharedState
    {
        public bool Deactivated { get; set; }

        public bool UsedPad { get; set; }

        public bool RecentlyUsedPad { get; set; }

        public bool SimulateMouse { get; set; }

        public bool ShowHand { get; set; }

        public bool ShowCrosshair { get; set; }
    }
}
