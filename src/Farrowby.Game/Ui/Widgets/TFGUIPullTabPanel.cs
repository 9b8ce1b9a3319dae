namespace Farrowby.Game.Ui;

/// <summary>
/// The inventory drawer: it locks when pulled right out and otherwise springs back to its seat at offset (0, 0).
/// </summary>
public sealed partial class TFGUIPullTabPanel : Component, IClickable
{
    private const float GamePadGlideSpeed = 6f;
    private const int EmptySatchelLine = 4730;
    private const float SpringDelay = 0.1f;
    private const float SpringSpeed = 666f;
    private const float TravelTolerance = 0.01f;

    private static readonly RunLocal<TFGUIPullTabPanel?> Live = new();

    private float lockBlend;
    private float lockBlendMult = 2f;
    private int drags;
    private float flastDrag = float.NegativeInfinity;

    public static TFGUIPullTabPanel? me => Live.Value.IfAlive();

    /// <summary>The tab for fingers.</summary>
    public SceneObject? TheLargeTab { get; set; }

    /// <summary>The tab for a mouse.</summary>
    public SceneObject? TheSmallerTab { get; set; }

    /// <summary>The offset of the fully open drawer.</summary>
    public Vector2 MovementRange { get; set; }

    public bool LocksOnMax { get; set; } = true;

    /// <summary>An image that fades from <see cref="AlphaOnIn"/> to <see cref="AlphaOnOut"/> as the drawer opens.</summary>
    public Image? AlphaOut { get; set; }

    public float AlphaOnOut { get; set; } = 1f;

    public float AlphaOnIn { get; set; } = 0.2f;

    /// <summary>Raised by a click on the drawer or its tab; usually BlendToLockIfNotGamePadActive.</summary>
    public Binding? onClick { get; set; }

    /// <summary>Whether the drawer is held open.</summary>
    public bool Locked { get; private set; }

    /// <summary>Whether the drawer is gliding open.</summary>
    public bool bBlendingToLock { get; private set; }

    private Vector2 Offset
    {
        get => Get<WidgetRect>()?.Offset ?? Vector2.Zero;
        set => Get<WidgetRect>()?.Offset = value;
    }

    private static bool NothingToShow => Inventory.lastInventory is null || Inventory.NoOfItemsInInventory() == 0;

    public static void ClearLockStatic() => me?.ClearLock();

    public void ShowInventory() => BlendToLock(GamePadGlideSpeed);

    public void HideInventory() => ClearLock();

    public void OnPointerClick(PointerEvent pointer) => onClick?.Invoke(Owner);

    /// <summary>Glides open from the seat in 1 / mult seconds.</summary>
    public void BlendToLock(float mult)
    {
        var playerIsBusy = BackgroundEventsClass.IsAnyBubbleActive()
            || BackgroundEventsClass.BlockTouchEventsForScript
            || BackgroundEventsClass.IsAnyDialogueChoiceActive();
        if (playerIsBusy || bBlendingToLock || bUnseated)
        {
            return;
        }

        if (NothingToShow)
        {
            // The drawer stays shut, but the button is answered, so that an empty satchel does not look broken.
            FunctionCalls.lastFunctionCalls?.QueueLines(EmptySatchelLine);
            return;
        }

        lockBlend = 0f;
        lockBlendMult = mult;
        bBlendingToLock = true;
    }

    public void BlendToLockIfNotGamePadActive(float mult)
    {
        if (!PersistentScript.GamePadCurrentlyActive)
        {
            BlendToLock(mult);
        }
    }

    public void ClearLock()
    {
        Locked = false;
        TFGUI.ClearPicker();
        TFGUI.justPickedInventory = false;

        // At once, not at the end of the frame: the mouse that shuts the drawer by leaving it may click the room as it leaves.
        HoldTheRoomOnlyWhileHeldOut();
    }

    public void ClearLockIfMouseActive()
    {
        if (PersistentScript.HasMousePlatform && !PersistentScript.GamePadCurrentlyActive)
        {
            ClearLock();
        }
    }

    public void IsDragging(bool dragging) => drags += dragging ? 1 : -1;

    public void PullTabDragTo(Vector2 screenPoint)
    {
        if (bBlendingToLock)
        {
            return;
        }

        flastDrag = Clock.Time;
        Owner.Position = new Vector3(screenPoint, Owner.Position.Z);
        CorrectPosition();
    }

    /// <summary>Keeps the drawer on its track, and locks, seats or unseats it by where it is.</summary>
    public void CorrectPosition()
    {
        ChooseTab();
        var travel = MovementRange.Length();
        var direction = travel > 0f ? MovementRange / travel : Vector2.Zero;
        var along = Math.Clamp(Vector2.Dot(Offset, direction), -travel, travel);
        if (LocksOnMax)
        {
            Locked = travel > 0f && along >= travel - TravelTolerance;
        }

        Offset = direction * along;
        NoteSeat(along);
    }

    protected override void OnStart()
    {
        if (Get<WidgetRect>() is null)
        {
            Destroy();
            return;
        }

        Live.Value = this;
        ChooseTab();
        if (PersistentScript.NonLinearGammaPlatform && PersistentScript.VerySmallScreen)
        {
            AlphaOnIn *= 1.2f;
        }

        DisableDisabler();
    }

    protected override void OnLateFrame()
    {
        if (NothingToShow || BackgroundEventsClass.BlockedForInventory())
        {
            SnapShut();
        }
        else if (bBlendingToLock)
        {
            Glide();
        }
        else if (drags == 0 && !Locked && Clock.Time - flastDrag > SpringDelay)
        {
            SpringBack();
        }

        var opening = Offset == Vector2.Zero ? 0f : Offset.Length() / MovementRange.Length();
        AlphaOut?.Alpha = Maths.Lerp(AlphaOnIn, AlphaOnOut, opening);
        HoldTheRoomOnlyWhileHeldOut();
    }

    // Hidden while out, the drawer could never come home, and its blocking layer would stay over the room.
    protected override void OnDisabled() => SnapShut();

    private void ChooseTab()
    {
        if (TFGUI.bUsePickerFrame && TheLargeTab is not null && TheSmallerTab is not null)
        {
            TheLargeTab.Show();
            TheSmallerTab.Hide();
        }
    }

    private void SnapShut()
    {
        bBlendingToLock = false;
        MoveTo(Vector2.Zero);
    }

    private void Glide()
    {
        lockBlend = Maths.Clamp01(lockBlend + Clock.RealDelta * lockBlendMult);
        bBlendingToLock = lockBlend < 1f;
        MoveTo(MovementRange * lockBlend);
    }

    private void SpringBack()
    {
        var distance = Offset.Length();
        var step = Clock.RealDelta * SpringSpeed;
        MoveTo(step >= distance ? Vector2.Zero : Offset * (1f - step / distance));
    }

    private void MoveTo(Vector2 offset)
    {
        if (offset != Offset)
        {
            Offset = offset;
            CorrectPosition();
        }
    }
}
