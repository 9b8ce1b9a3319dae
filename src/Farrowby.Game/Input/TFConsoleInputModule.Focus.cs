/*
 * Holds the focus as a Selectable and moves it from hotspot to hotspot with the look stick.
 * ResetFocusForScene sets up tansyFocus, the resting place, which FocusedHotspot reports as null.
 * MoveFocusOnFreshPush turns a push into one MoveFocus, which walks the neighbours in that
 * direction until MayTakeFocus accepts one. FocusToTansy and ForceFocusToTansy lead back through
 * ReturnFocus, which also resets the cursor's state.
 */
namespace Farrowby.Game.Input;

// Which hotspot has the focus. While none has, it rests on Tansy.
public sealed partial class TFConsoleInputModule
{
    private const float ViewMargin = 0.05f;

    private Selectable? tansyFocus;
    private Selectable? currentFocus;
    /// <summary>
    /// The look stick's push when last examined; comparing it with the current one makes a held
    /// stick move the focus once.
    /// </summary>
    private float lastMagnitudeLook;

    /// <summary>The hotspot that a press would go to.</summary>
    public SceneObject? FocusedHotspot => currentFocus.IfAlive() is { } focus && focus != tansyFocus ? HotspotOf(focus) : null;

    private SceneObject? Tansy => tansyFocus.IfAlive()?.Owner;

    public static void StaticFocusToTansy() => me?.FocusToTansy();

    public static void ForceFocusToTansyStatic() => me?.ForceFocusToTansy();

    public static void ForceFocusToTansyStaticIfActive(SceneObject g) => me?.ForceFocusToTansyIfActive(g);

    /// <summary>
    /// Sets the focus directly, without the checks of MayTakeFocus. Null, or an object with no
    /// Selectable in it, leaves the focus as it was.
    /// </summary>
    public static void SetSelectedGameObject(SceneObject? g)
    {
        if (g?.GetInChildren<Selectable>() is { } selectable)
        {
            Active?.currentFocus = selectable;
        }
    }

    /// <summary>
    /// Allows 5% beyond each edge: a viewport x of 1.04 counts as visible, 1.06 does not. Without a
    /// main camera nothing is visible.
    /// </summary>
    public static bool ObjectIsVisible(Vector3 point) =>
        Camera.Main?.WorldToViewport(point) is { X: > -ViewMargin and < 1 + ViewMargin, Y: > -ViewMargin and < 1 + ViewMargin };

    public void FocusToTansy()
    {
        if (!GamepadsOn || World.Level == Level.Start)
        {
            return;
        }

        cursor.ForgetLook();
        // Under a restriction the focus stays where it is, though the cursor's look has already
        // been forgotten.
        if (!IsRestricted && tansyFocus.IsAlive() && currentFocus != tansyFocus)
        {
            ReturnFocus();
        }
    }

    /// <summary>
    /// Unlike FocusToTansy, this ignores restrictions and the level. With lastMagnitudeLook at
    /// zero, a stick that is still held counts as a fresh push.
    /// </summary>
    public void ForceFocusToTansy()
    {
        cursor.ForgetLook();
        ReturnFocus();
        lastMagnitudeLook = 0;
        turningBlockerTime = 0;
        DeselectEvents();
    }

    public void ForceFocusToTansyIfActive(SceneObject g)
    {
        if (g == FocusedHotspot)
        {
            ForceFocusToTansy();
        }
    }

    /// <summary>While a scene sets a selectability level, only the hotspots meant for that moment take the focus.</summary>
    private static bool IsOfSelectableLevel(ObjectInteractive hotspot)
    {
        // With both at 0, hotspots of any level pass unless hidden from the pad. With exactly 3
        // and atLeast 0, only level 3 passes, hidden or not. With exactly 0 and atLeast 2, levels
        // 2 and up pass unless hidden.
        var exactly = PersistentScript.CurrentSelectabilityLevel;
        var atLeast = PersistentScript.SelectabilityGreaterEqual;
        var reachesLevel = (exactly == 0 && atLeast == 0) || (atLeast >= 1 && hotspot.SelectabilityLevel >= atLeast);
        return (exactly > 0 && hotspot.SelectabilityLevel == exactly) || (reachesLevel && !hotspot.NotVisibleWhenUsingGamePad);
    }

    private void ResetFocusForScene()
    {
        // Cleared before AddMissingSelectables, which asks RestrictionAllows whether a new
        // selectable may be interactable.
        restrictedToOverlay = false;
        restrictedToTappable = false;
        AddMissingSelectables();
        var tansy = World.FindTagged(Tags.Tansy) ?? World.Find(FunctionCalls.ProtagonistName);
        tansyFocus = tansy?.GetOrAdd<Selectable>();
        currentFocus = tansyFocus;
        ReturnFocus();
    }

    private void ReturnFocus()
    {
        // A restriction can make Tansy's selectable not interactable; the focus then stays, but
        // the cursor is still put away below.
        if (tansyFocus.IfAlive() is { Interactable: true })
        {
            currentFocus = tansyFocus;
        }

        DisableSelectionImages(focusToTansy: true);
        lastObject = null;
        lastName = "";
        PersistentObject.Find<BackgroundEventsClass>()?.gamePadOverrideTTS = "";
        reenableSelectionImage = false;
    }

    private void DropVanishedFocus()
    {
        // A destroyed selectable and one whose owner is inactive are treated alike.
        if (InRoom && currentFocus.IfAlive() is not { Owner.ActiveInScene: true })
        {
            FocusToTansy();
        }
    }

    private void MoveFocusOnFreshPush()
    {
        // Returns without updating lastMagnitudeLook, so a look push begun while walking can still
        // count as fresh once the walk ends.
        if (SimulateMouse || WalkMagnitude >= MOVEACTIVATIONVALUE)
        {
            return;
        }

        if (lastMagnitudeLook <= MOVEACTIVATIONVALUE && LookMagnitude > MOVEACTIVATIONVALUE)
        {
            MoveFocus(new Vector3(pushLook, 0));
        }

        lastMagnitudeLook = LookMagnitude;
    }

    private void MoveFocus(Vector3 direction)
    {
        AddMissingSelectables();
        var candidate = (currentFocus.IfAlive() ?? tansyFocus.IfAlive())?.NextTowards(direction, IsPresent);
        // Refused candidates are stepped over in the same direction. If the search runs out, the
        // focus does not move.
        while (candidate is not null && !MayTakeFocus(HotspotOf(candidate)))
        {
            candidate = candidate.NextTowards(direction, IsPresent);
        }

        if (candidate is not null)
        {
            currentFocus = candidate;
            // A cursor waiting to return, perhaps after the long rest of a select, is now due at
            // once.
            reenableTimer = 0;
            TheBgEvents.DeactivateMousePointer();
        }
    }

    /// <summary>A search that went on from a hidden hotspot would pass over the one that has taken its place.</summary>
    private bool IsPresent(Selectable stop) => stop == tansyFocus || CanBePressed(HotspotOf(stop));

    private bool MayTakeFocus(SceneObject candidate)
    {
        if (!CanBePressed(candidate) || VisibleCentreOf(candidate) is not { } centre || !ObjectIsVisible(centre))
        {
            return false;
        }

        var hotspot = candidate.Get<ObjectInteractive>();
        // On a level with overlays, bounds and pad visibility decide and selectability levels play
        // no part. Otherwise an object without ObjectInteractive passes, and the rest must be of a
        // selectable level.
        return overlaysThisLevel.Count > 0
            ? !IsWithinBoundsOfOverlay(candidate) && hotspot is not { NotVisibleWhenUsingGamePad: true }
            : hotspot is null || IsOfSelectableLevel(hotspot);
    }
}
