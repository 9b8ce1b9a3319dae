namespace Farrowby.Game.Ui;

/// <summary>What changes when the drawer leaves its seat and when it comes back.</summary>
public sealed partial class TFGUIPullTabPanel
{
    private const float SeatedSquaredDistance = 0.1f;

    private static readonly RunLocal<int> categoryInputLocks = new();
    private static readonly RunLocal<bool> sceneInputLocksSuppressed = new();

    private bool bPersonallyLockedInput;
    private bool disableOnseat;

    public static bool HasLockedSceneInput => categoryInputLocks.Value > 0 && !sceneInputLocksSuppressed.Value;

    public static bool SuppressSceneInputLocks
    {
        set => sceneInputLocksSuppressed.Value = value;
    }

    /// <summary>Shows <see cref="DisablerOnSeat"/> only while the drawer is out.</summary>
    public bool DisableOnSeat { get; set; }

    /// <summary>A layer over the room that takes the clicks beside the open drawer; usually bound to ClearLock.</summary>
    public SceneObject? DisablerOnSeat { get; set; }

    public bool LocksSceneInputWhenUnseated { get; set; }

    public Binding? onUnseat { get; set; }

    public Binding? onSeat { get; set; }

    public bool bUnseated { get; private set; }

    public void EnableDisabler() => DisablerOnSeat.Show();

    public void DisableDisabler() => DisablerOnSeat.Hide();

    /// <summary>Lets the drawer close, and stills it once it has.</summary>
    public void UnlockAndSleep()
    {
        Locked = false;
        disableOnseat = true;
    }

    public void Wakeup()
    {
        ChooseTab();
        disableOnseat = false;
        Enabled = true;
    }

    public void Unseat()
    {
        onUnseat?.Invoke(Owner);
        TakeInputLock();
    }

    public void Reseat()
    {
        GiveBackInputLock();
        onSeat?.Invoke(Owner);
        if (disableOnseat)
        {
            Enabled = false;
        }

        ClearLock();
        TFConsoleInputModule.SetInventoryInactive();
    }

    protected override void OnDestroyed()
    {
        GiveBackInputLock();

        // The next canvas starts with its drawer shown, and must not inherit this one's suppression.
        if (Live.Value == this)
        {
            SuppressSceneInputLocks = false;
        }
    }

    private void TakeInputLock()
    {
        if (LocksSceneInputWhenUnseated && !bPersonallyLockedInput)
        {
            bPersonallyLockedInput = true;
            categoryInputLocks.Value++;
        }
    }

    /// <summary>
    /// Held open, pulled or gliding out, the drawer keeps the room from the clicks beside it. Once it slides home by itself
    /// (an item was picked, the pointer left it), the room has them again, though the drawer is not yet in its seat: a click
    /// aimed at a hotspot the moment an item is picked is not lost on the layer of a drawer that is closing.
    /// </summary>
    private void HoldTheRoomOnlyWhileHeldOut()
    {
        if (!bUnseated)
        {
            return;
        }

        var heldOut = Locked || bBlendingToLock || drags > 0;
        if (heldOut)
        {
            TakeInputLock();
        }
        else
        {
            GiveBackInputLock();
        }

        // The layer stays, to fade with the drawer, but stops catching the pointer.
        if (DisableOnSeat && DisablerOnSeat?.Get<Image>() is { } layer)
        {
            layer.CatchesPointer = heldOut;
        }
    }

    private void GiveBackInputLock()
    {
        if (bPersonallyLockedInput)
        {
            bPersonallyLockedInput = false;
            categoryInputLocks.Value--;
        }
    }

    private void NoteSeat(float distance)
    {
        var isOut = distance * distance > SeatedSquaredDistance;
        if (isOut == bUnseated)
        {
            return;
        }

        bUnseated = isOut;
        if (isOut)
        {
            Unseat();
        }
        else
        {
            Reseat();
        }

        if (DisableOnSeat)
        {
            DisablerOnSeat?.Active = isOut;
            DisablerOnSeat?.Get<Image>()?.CatchesPointer = true;
        }
    }
}
