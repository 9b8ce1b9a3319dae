/*
 * An overlay sets itself up in OnStart, taking the one-shot orders left for it in Next, then
 * pausing, choosing the backdrop and setting the focus. From then on OnFrame drives it: it lifts
 * the transition's cover, moves the hints, carries out triggers and looks for reasons to close.
 * CloseOverlay and Leave only flag TFGUI's one slot; in the late frame TFGUI disposes of the
 * overlay and calls DoOnClose, unless it is parked. Triggers are cleared as they act, so that each
 * is carried out once.
 */
namespace Farrowby.Game.Ui;

/// <summary>The root of every overlay: whether it pauses, how it is framed, and the one-shot triggers that end it.</summary>
public sealed partial class TFGUIOverlay : Component, IClickable
{
    private const float ClockWipeRate = 0.8f;
    private const float SettlingTime = 0.3f;

    private static readonly RunLocal<Orders> Next = new(() => new Orders());

    private bool wipedIn;

    public bool PauseGameOnLoad { get; set; }

    /// <summary>Makes the overlay fill the screen.</summary>
    public bool StretchToFit { get; set; }

    /// <summary>Shows one thing large over the room, so that a voice from off stage is put below it.</summary>
    public bool CloseUp { get; set; }

    /// <summary>Hides the back button, and keeps Escape from closing the overlay.</summary>
    public bool NoBackButton { get; set; }

    /// <summary>The overlay closes when this object is hidden.</summary>
    public SceneObject? AutoTerminateOnInactive { get; set; }

    /// <summary>Uses <see cref="backgroundColour"/>, opaque, in place of the dimmed room.</summary>
    public bool OverrideBackgroundColor { get; set; }

    public Colour backgroundColour { get; set; }

    /// <summary>Leaves the room undimmed.</summary>
    public bool invisibleBackground { get; set; }

    /// <summary>
    /// Starts the covering wipe on the next frame. The flags named OnTransition wait until a
    /// transition has covered the screen, and do not start one themselves.
    /// </summary>
    public bool TriggerClockWipe { get; set; }

    public bool TriggerClearOverlayOnTransition { get; set; }

    public bool TriggerNewGameOnTransition { get; set; }

    public bool TriggerTransitionToSceneZero { get; set; }

    public bool TriggerContinueGameOnTransition { get; set; }

    /// <summary>What the gamepad selects first.</summary>
    public SceneObject? FirstFocus { get; set; }

    public bool ShowHintSign { get; set; }

    public Binding? InvokeOnClose { get; set; }

    public InputField? SelectInputAfterFirstUpdate { get; set; }

    public TFGUI.OverlayCallback? CloseCallback { get; internal set; }

    /// <summary>Real seconds since the overlay started.</summary>
    public float LiveTime { get; private set; }

    private bool IsCurrent => TFGUI.CurrentOverlay == this;

    public static void NextOverlayGoesToSceneZero() => Next.Value.GoesToSceneZero = true;

    public static void NextOverlayHasBackgroundColor(Colour colour) => Next.Value.Backdrop = colour;

    /// <summary>
    /// Makes the next overlay pause the game even if its own PauseGameOnLoad is false.
    /// </summary>
    public static void NextOverlayIgnoresGamePauseSetting() => Next.Value.Pauses = true;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (TFGUI.bUsePickerFrame)
        {
            TFGUIOverlayHotspot.DestroyPicker();
        }
    }

    public void CloseOverlay()
    {
        // An overlay with "pause" in its name, in any letter case, or the file panel gives the
        // normal sound back on closing, except on the title.
        var muffledSound = Name.Contains("pause", StringComparison.OrdinalIgnoreCase)
            || Name.Contains(Overlays.FilePanel, StringComparison.OrdinalIgnoreCase);
        if (muffledSound && World.Level != Level.Start)
        {
            PersistentScript.SwitchToUnpausedSoundStatic();
        }

        Leave();
    }

    /// <summary>
    /// TrashOverlay calls this after it has emptied the slot and restarted time, so a callback may
    /// request the next overlay without flagging this one again.
    /// </summary>
    internal void DoOnClose()
    {
        InvokeOnClose?.Invoke(Owner);
        StopHints();
        CloseCallback?.Invoke();
    }

    protected override void OnStart()
    {
        // Orders must be taken first, as they change PauseGameOnLoad and the backdrop settings
        // read below.
        TakeOrders();
        if (PauseGameOnLoad)
        {
            TFGUI.Pause();
        }

        ChooseBackdrop();
        if (StretchToFit)
        {
            Get<WidgetRect>()?.Fill();
        }

        if (NoBackButton)
        {
            TFGUI.DisableOverlayBackButton();
        }

        if (ShowHintSign)
        {
            TFGUI.ShowOverlayHint();
        }
        else
        {
            TFGUI.UnshowOverlayHint();
        }

        if (FirstFocus is not null && PersistentScript.GamePadConnectable)
        {
            Focus.Give(FirstFocus);
        }
    }

    protected override void OnFrame()
    {
        if (!wipedIn)
        {
            wipedIn = true;
            TFConsoleInputModule.ClearPointerMess();
            Uncover();
        }

        UpdateHints();
        if (TriggersLeftTheScene())
        {
            return;
        }

        LiveTime += Clock.RealDelta;
        AutoTerminatationCheck();
        if (SelectInputAfterFirstUpdate is { Owner.ActiveInScene: true } field)
        {
            field.Select();
        }

        // Cleared even if the field was not active, so selection is tried only once.
        SelectInputAfterFirstUpdate = null;
        CloseOnEscape();
    }

    protected override void OnDisabled()
    {
        // Being disabled within the first 0.3 real seconds does not count as a reason to close: at
        // 0.2 nothing is checked, at 0.5 it is.
        if (LiveTime > SettlingTime)
        {
            AutoTerminatationCheck();
        }
    }

    private static void Uncover() => TFGUI.StartTransition(TFGUI.TransitionTypes.clockWipe, 0f, fadeOut: false);

    private static void Leave(bool park = false)
    {
        // ClearOverlay only raises flags, while the backdrop returns to its usual dimming at once,
        // so an override colour does not carry over to the next overlay.
        TFGUI.ClearOverlay(park);
        TFGUI.ResetOverlayBackgroundColour();
    }

    private void TakeOrders()
    {
        var orders = Next.Value;
        // A fresh set replaces the old one so that a second overlay does not inherit the orders.
        // They only add: a template's true stays true when the order is false.
        Next.Value = new Orders();
        TriggerTransitionToSceneZero |= orders.GoesToSceneZero;
        PauseGameOnLoad |= orders.Pauses;
        if (orders.Backdrop is { } colour)
        {
            OverrideBackgroundColor = true;
            backgroundColour = colour;
        }
    }

    private void ChooseBackdrop()
    {
        // An override wins over invisibility. On the title, with neither set, the backdrop keeps
        // the colour it has.
        if (OverrideBackgroundColor)
        {
            TFGUI.SetOverlayBackgroundColour(backgroundColour);
        }
        else if (invisibleBackground)
        {
            TFGUI.SetOverlayBackgroundColourInvisible(Colour.Black);
        }
        else if (World.Level != Level.Start)
        {
            TFGUI.ResetOverlayBackgroundColour();
        }
    }

    private bool TriggersLeftTheScene()
    {
        if (TriggerClockWipe)
        {
            TriggerClockWipe = false;
            TFGUI.StartTransition(TFGUI.TransitionTypes.clockWipe, ClockWipeRate, fadeOut: true);
        }

        if (TFGUI.TransitionedOut() && ActBehindTheCover())
        {
            return true;
        }

        if (!TriggerTransitionToSceneZero)
        {
            return false;
        }

        // Unlike the game triggers, this one does not wait for the cover.
        TriggerTransitionToSceneZero = false;
        World.Preferences.Delete(StateKeys.LevelToLoad);
        TFGUI.IgnoreNextLevelLoad();
        PersistentScript.LoadTheLevel(Level.Start);
        return true;
    }

    private bool ActBehindTheCover()
    {
        if (TriggerClearOverlayOnTransition)
        {
            TriggerClearOverlayOnTransition = false;
            CloseOverlay();
        }

        // Closing alone does not leave the scene, so the frame goes on; a new or continued game
        // ends it.
        if (!TriggerNewGameOnTransition && !TriggerContinueGameOnTransition)
        {
            return false;
        }

        Uncover();
        CloseOverlay();
        if (TriggerNewGameOnTransition)
        {
            TriggerNewGameOnTransition = false;
            TFPlayerPrefs.TriggerNewGame();
        }
        else
        {
            TriggerContinueGameOnTransition = false;
            TFPlayerPrefs.ContinueGame();
        }

        return true;
    }

    // Only the overlay on show may close the slot: one on its way out would take its successor along.
    private void AutoTerminatationCheck()
    {
        if (AutoTerminateOnInactive is { ActiveInScene: false } && IsCurrent)
        {
            CloseOverlay();
        }
    }

    private void CloseOnEscape()
    {
        var keys = World.Input.Keys;
        // Overlays on the back chain are left out here. The key is consumed on closing so that the
        // same press does not act elsewhere.
        var closesItself = !NoBackButton && IsCurrent && !Overlays.IsOnBackChain(Name);
        if (closesItself && PersistentScript.KeyboardPlatform && keys.Pressed(Key.Escape))
        {
            keys.Consume(Key.Escape);
            TFGUI.TrashTheOverlay();
        }
    }

    /// <summary>What the next overlay to start must do, whatever its template says.</summary>
    private sealed class Orders
    {
        public bool GoesToSceneZero { get; set; }

        public bool Pauses { get; set; }

        public Colour? Backdrop { get; set; }
    }
}
