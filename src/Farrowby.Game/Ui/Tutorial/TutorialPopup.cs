namespace Farrowby.Game.Ui;

/// <summary>A popup that explains one control, in the words and pictures of the device in the player's hands.</summary>
public sealed class TutorialPopup : Component
{
    private const float StartAlpha = 1f / 255f;

    private readonly List<SceneObject?> shownParts = [];
    private float buttonTimer = 1f;
    private bool enabledButton;
    private SceneObject? fts;
    private Image? backdrop;
    private float goalAlpha;
    private float currentTime;
    private float openTime;
    private bool disappear;

    /// <summary>Shows the picture of the use button.</summary>
    public bool ShowLeftClickImage { get; set; }

    /// <summary>Shows the picture of the examine button.</summary>
    public bool ShowRightClickImage { get; set; }

    /// <summary>Shows the picture of the talk button.</summary>
    public bool ShowTalkClickImage { get; set; }

    /// <summary>The use picture for touch. Like all pictures and texts here it is authored hidden.</summary>
    public SceneObject? LeftClickImage { get; set; }

    public SceneObject? RightClickImage { get; set; }

    public SceneObject? TalkClickImage { get; set; }

    public SceneObject? MouseLeftClickImage { get; set; }

    public SceneObject? MouseRightClickImage { get; set; }

    public SceneObject? MouseTalkClickImage { get; set; }

    public SceneObject? GamePadLeftClickImage { get; set; }

    public SceneObject? GamePadRightClickImage { get; set; }

    public SceneObject? GamePadTalkClickImage { get; set; }

    /// <summary>The explanation for a mouse, and for any device without one of its own.</summary>
    public SceneObject? HintTextStandalone { get; set; }

    /// <summary>The explanation for touch.</summary>
    public SceneObject? HintTextIOS { get; set; }

    public SceneObject? HintTextGamePad { get; set; }

    /// <summary>Closes the popup after <see cref="TimeToDisappear"/> seconds of game time; its overlay must not pause.</summary>
    public bool AutomaticallyDisappear { get; set; }

    public float TimeToDisappear { get; set; } = 1f;

    public void ClosePopup()
    {
        if (disappear)
        {
            return;
        }

        disappear = true;
        currentTime = 0f;
        fts.Hide();
        shownParts.ForEach(part => part.Hide());
    }

    public void FinalClosePopup()
    {
        TFGUI.TrashTheOverlay();
        var taken = World.FirstRunning<ITutorialListener>()?.TutorialClosed(Name) ?? false;
        if (!taken && PersistentScript.IsInventoryItemActiveStatic())
        {
            Gui.lastGUI?.SetCursorWithObjectName(PersistentScript.GetActiveInventoryStatic(), false);
        }
    }

    protected override void OnCreated()
    {
        openTime = Clock.Time;
        fts = Popups.Part(Owner, "FreeToScene") ?? Popups.Part(Owner, "ContinueTut");
        fts.Hide();
        backdrop = Popups.BackdropOf(Owner);
        goalAlpha = backdrop?.Alpha ?? 0f;
        backdrop?.Colour = Colour.Black.WithAlpha(StartAlpha);
        ShowForDevice();
    }

    protected override void OnFrame()
    {
        currentTime += Clock.RealDelta;
        OfferButtonWhenDue();
        LightButtonOnFirstReturn();
        var faded = Maths.Clamp01(currentTime / Popups.FadeTime);
        backdrop?.Alpha = disappear ? goalAlpha * (1f - faded) : Maths.Lerp(StartAlpha, goalAlpha, faded);
        if (disappear && faded >= 1f)
        {
            FinalClosePopup();
        }
        else if (AutomaticallyDisappear && Clock.Time - openTime > TimeToDisappear)
        {
            ClosePopup();
        }
    }

    private void ShowForDevice()
    {
        var gamePad = PersistentScript.GamePadCurrentlyActive;
        var touch = PersistentScript.TouchPlatform;
        var text = (gamePad ? HintTextGamePad : null) ?? (touch ? HintTextIOS : null) ?? HintTextStandalone;
        var (use, examine, talk) =
            gamePad ? (GamePadLeftClickImage, GamePadRightClickImage, GamePadTalkClickImage)
            : touch ? (LeftClickImage, RightClickImage, TalkClickImage)
            : (MouseLeftClickImage, MouseRightClickImage, MouseTalkClickImage);
        shownParts.Add(text ?? Popups.Part(Owner, "HintText"));
        shownParts.Add(ShowLeftClickImage ? use : null);
        shownParts.Add(ShowRightClickImage ? examine : null);
        shownParts.Add(ShowTalkClickImage ? talk : null);
        shownParts.ForEach(part => part.Show());
    }

    private void OfferButtonWhenDue()
    {
        buttonTimer -= Clock.RealDelta;
        if (disappear || buttonTimer >= 0f || fts is null)
        {
            return;
        }

        fts.Show();

        // A pad may be picked up while the popup is already waiting. A parked one must not take the stick from Tansy.
        var isWaiting = !(TFGUI.me?.OverlayLimbo is { } limbo && Owner.IsWithin(limbo)) && World.Widgets.Selected is null;
        if (PersistentScript.GamePadCurrentlyActive && (!enabledButton || isWaiting))
        {
            World.Widgets.Selected = fts;
        }

        enabledButton = true;
    }

    // With a keyboard the first Return once the button is offered lights it, as the first key does in a list of choices,
    // and the next one takes it as the pad's confirm button does. Returns pressed in a rhythm to hurry lines along would
    // otherwise take the tip away in the moment it comes up, before a word of it is read.
    private void LightButtonOnFirstReturn()
    {
        if (enabledButton && !disappear && fts is not null && PersistentScript.KeyboardPlatform
            && World.Widgets.Selected != fts && World.Input.Keys.Pressed(Key.Return))
        {
            World.Input.Keys.Consume(Key.Return);
            World.Widgets.Selected = fts;
        }
    }
}
