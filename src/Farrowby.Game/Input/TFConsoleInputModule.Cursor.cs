/*
 * Draws the focus as a cursor with one scene object per look. UpdateCursor asks CursorTarget for a
 * screen position, sets the cursor off when the hotspot differs from lastObject, and on later
 * calls lets it approach. Whoever dims the cursor sets reenableSelectionImage and reenableTimer,
 * and BringCursorBackWhenDue counts down and shows it again. The hotspot's name goes to
 * gamePadOverrideTTS along the way, and is blanked when there is no target.
 */
namespace Farrowby.Game.Input;

// Keeps the focus cursor on the focused hotspot, and brings it back after it was dimmed.
public sealed partial class TFConsoleInputModule
{
    private const float reenableTime = 0.8f;
    /// <summary>
    /// Multiplied by Tansy's vertical scale in SetOffFor, while SmallChestHeight is used as it
    /// stands.
    /// </summary>
    private const float ChestHeight = 3.375f;
    private const float SmallChestHeight = 0.7f;

    private readonly FocusCursor cursor = new();
    /// <summary>
    /// The hotspot the cursor last set off for. ReturnFocus clears it, so coming back to the same
    /// hotspot starts a new journey.
    /// </summary>
    private SceneObject? lastObject;
    private string lastName = "";
    private bool reenableSelectionImage;
    private float reenableTimer;

    public SceneObject? WorldSelectionObject
    {
        get => cursor[RelevantCursor.World];
        set => cursor[RelevantCursor.World] = value;
    }

    public SceneObject? ExitSelectionObject
    {
        get => cursor[RelevantCursor.Exit];
        set => cursor[RelevantCursor.Exit] = value;
    }

    public SceneObject? NPCSelectionObject
    {
        get => cursor[RelevantCursor.NPC];
        set => cursor[RelevantCursor.NPC] = value;
    }

    public SceneObject? HandSelectionObject
    {
        get => cursor[RelevantCursor.Hand];
        set => cursor[RelevantCursor.Hand] = value;
    }

    public SceneObject? CrosshairSelectionObject
    {
        get => cursor[RelevantCursor.Crosshair];
        set => cursor[RelevantCursor.Crosshair] = value;
    }

    /// <summary>
    /// On these levels the cursor starts from Tansy's own position, with no height added.
    /// </summary>
    private bool TansyInivisbleThisLevel =>
        World.Level is Level.Flashback or Level.DockingBoard or Level.Noticeboard or Level.AmpBoardGame;

    /// <summary>The cursor comes back on the focused hotspot once its rest is over.</summary>
    public static void ReenableSelection() => Active?.reenableSelectionImage = true;

    public void ActivateRelevantCursor(RelevantCursor rc, bool focusToTansy = false) => cursor.Activate(rc, focusToTansy);

    public void DisableSelectionImages(bool focusToTansy) => cursor.Activate(RelevantCursor.None, focusToTansy);

    /// <summary>
    /// Exits come first. An NPC gets its own look only while no inventory item is active; with an
    /// item in hand it looks like any other hotspot.
    /// </summary>
    private static RelevantCursor LookFor(SceneObject hotspot) =>
        BackgroundEventsClass.IsExit(hotspot) ? RelevantCursor.Exit
        : BackgroundEventsClass.IsNPC(hotspot) && !PersistentScript.IsInventoryItemActiveStatic() ? RelevantCursor.NPC
        : RelevantCursor.World;

    /// <summary>
    /// Without a main camera the answer is the zero point, not null.
    /// </summary>
    private static Vector2 OnScreen(Vector3 point) => Camera.Main?.WorldToScreen(point).XY() ?? Vector2.Zero;

    private void BringCursorBackWhenDue()
    {
        if (!reenableSelectionImage || FocusedHotspot is not { } hotspot)
        {
            // With the focus on Tansy there is nothing to return to, so a pending return is
            // dropped.
            reenableSelectionImage = false;
            return;
        }

        // The timer runs only while a return is pending. From 0.8 with frames of 0.1 it takes
        // about eight calls; from 0 the cursor is due on the first.
        reenableTimer -= Clock.Delta;
        if (reenableTimer > 0)
        {
            return;
        }

        if (VisibleCentreOf(hotspot) is { } centre && ObjectIsVisible(centre))
        {
            ActivateRelevantCursor(LookFor(hotspot));
            reenableSelectionImage = false;
        }
        else
        {
            // Normally this also clears the pending flag through ReturnFocus. Under a restriction
            // the focus stays put, the flag stays set, and the next call tries again.
            FocusToTansy();
        }
    }

    private void UpdateCursor()
    {
        if (FocusedHotspot is not { } hotspot || CursorTarget() is not { } target)
        {
            TheBgEvents.gamePadOverrideTTS = "";
            return;
        }

        if (hotspot != lastObject)
        {
            SetOffFor(hotspot);
        }
        else
        {
            cursor.Approach(target, LookFor(hotspot), Clock.Delta);
        }

        TheBgEvents.gamePadOverrideTTS = lastName;
    }

    /// <summary>
    /// Moves the cursor to the target without touching lastObject or choosing a look, and keeps the
    /// name silent meanwhile.
    /// </summary>
    private void GlideCursor()
    {
        if (CursorTarget() is { } target)
        {
            TheBgEvents.gamePadOverrideTTS = "";
            cursor.Glide(target, Clock.Delta);
        }
    }

    /// <summary>Where the focused hotspot is on the screen; one that has faded from view loses the focus.</summary>
    private Vector2? CursorTarget()
    {
        if (FocusedHotspot is not { } hotspot)
        {
            return null;
        }

        if (VisibleCentreOf(hotspot) is { } centre)
        {
            return OnScreen(centre);
        }

        FocusToTansy();
        return null;
    }

    private void SetOffFor(SceneObject hotspot)
    {
        lastObject = hotspot;
        // Looked up once per journey and kept in lastName, which UpdateCursor hands on in each
        // call. A hotspot without ObjectInteractive has an empty name.
        lastName = hotspot.Get<ObjectInteractive>()?.GetLocalizedName(BackgroundEventsClass.JustChangedLanguage) ?? "";
        if (!IsRestricted && Tansy is { } tansy)
        {
            theCalls.TansyLookingDirectionGamePadTowardsObject(hotspot);
            // With a vertical scale of 2 the start lies 6.75 above Tansy's position; a small Tansy
            // gives 0.7 at any scale.
            var height = TansyInivisbleThisLevel ? 0 : TansySmallThisLevel ? SmallChestHeight : ChestHeight * tansy.Scale.Y;
            // Has to precede SetOff, so that a hidden cursor leaves from Tansy and not from where
            // it last was.
            cursor.StartAtIfHidden(OnScreen(tansy.Position + (Vector3.UnitY * height)));
        }

        cursor.SetOff();
    }
}
