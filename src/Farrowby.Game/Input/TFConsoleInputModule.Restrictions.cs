/*
 * Decides which selectables are interactable while an overlay or a minigame limits the pad.
 * YieldToOverlay sets the overlay restriction when an overlay appears and lifts it when none is
 * left. The two flags are separate, so a minigame's restriction survives an overlay opened on top
 * of it. AllowFocusOn carries each change out on the running selectables, and RestrictionAllows
 * gives the same verdict for selectables added later.
 */
namespace Farrowby.Game.Input;

// Keeping the focus out of the room while an overlay is open, or on a minigame's buttons while it runs.
public sealed partial class TFConsoleInputModule
{
    private const string TitleMenu = "MoveMenu";

    private static readonly int[] LevelsThatKeepTheDrawerAway =
        [Level.HeartlessCutScenes, Level.HeartlessActThree, Level.Logo, Level.Loader, Level.Credits, Level.BackToTitle];

    private bool restrictedToOverlay;
    private bool restrictedToTappable;
    private SceneObject? moveMenuObject;

    private bool IsRestricted => restrictedToOverlay || restrictedToTappable;

    /// <summary>
    /// With no BackgroundEventsClass to be found, no level switch is assumed and the level list
    /// alone decides.
    /// </summary>
    private static bool DrawerMayReturn =>
        !LevelsThatKeepTheDrawerAway.Contains(World.Current.Level)
        && PersistentObject.Find<BackgroundEventsClass>() is not { alreadySwitchingLevels: true };

    /// <summary>
    /// Leaves restrictedToOverlay alone; YieldToOverlay sets that flag before it calls this.
    /// </summary>
    public static void RestrictToOverlay()
    {
        if (Active is not { } navigator)
        {
            return;
        }

        AllowFocusOn(_ => false);
        TFGUI.SetPullTabsActiveState(false);
        if (World.Current.Level == Level.Start && World.Current.Find(TitleMenu) is { } menu)
        {
            // Kept so that Unresticted can switch this same object on again.
            navigator.moveMenuObject = menu;
            menu.Active = false;
        }
    }

    public static void RestrictToTappable()
    {
        if (Active is { } navigator)
        {
            // Must be cleared first, since RestrictionAllows refuses every hotspot while it is
            // set.
            navigator.restrictedToOverlay = false;
            navigator.restrictedToTappable = true;
            AllowFocusOn(navigator.RestrictionAllows);
        }
    }

    public static void Unresticted()
    {
        if (Active is not { } navigator)
        {
            return;
        }

        navigator.restrictedToOverlay = false;
        navigator.restrictedToTappable = false;
        AllowFocusOn(_ => true);
        if (World.Current.Level == Level.Start)
        {
            navigator.moveMenuObject.IfAlive()?.Active = true;
        }
        else if (DrawerMayReturn)
        {
            TFGUI.SetPullTabsActiveState(true);
        }
    }

    private static void AllowFocusOn(Func<SceneObject, bool> allowed)
    {
        var world = World.Current;
        foreach (var selectable in world.Running<Selectable>())
        {
            // Selectables with a WidgetRect belong to the interface and keep their own state, so
            // an overlay's buttons stay usable.
            if (selectable.Get<WidgetRect>() is null)
            {
                // Judged by the hotspot, since a helper child has a tag of its own.
                selectable.Interactable = allowed(HotspotOf(selectable));
            }
        }
    }

    /// <summary>
    /// With both flags set even a tappable is refused; with only restrictedToTappable set,
    /// tappables alone pass.
    /// </summary>
    private bool RestrictionAllows(SceneObject hotspot) =>
        !restrictedToOverlay && (!restrictedToTappable || hotspot.Tag == Tags.Tappable);

    /// <summary>True while an overlay has the pad to itself.</summary>
    private bool YieldToOverlay()
    {
        if (!TFGUI.isAnyOverlayActive())
        {
            LiftOverlayRestriction();
            return false;
        }

        // Only a map opened by the map button closes this way. The method still returns true in
        // this frame, and the restriction is lifted on a later call.
        if (bMap && GetMapButton() && World.Find(Overlays.Map) is not null)
        {
            TFGUI.TrashTheOverlay();
        }

        // Done once per overlay, not on each frame that it stays open.
        if (!restrictedToOverlay)
        {
            DisableSelectionImages(focusToTansy: false);
            restrictedToOverlay = true;
            RestrictToOverlay();
        }

        return true;
    }

    private void LiftOverlayRestriction()
    {
        if (!restrictedToOverlay)
        {
            return;
        }

        // The press that closed the overlay is still down in this frame.
        buttonBlocker = BUTTONBLOCKTIME / 2;
        reenableSelectionImage = true;
        // Either branch clears restrictedToOverlay, so this method does its work once per closing.
        if (restrictedToTappable)
        {
            RestrictToTappable();
        }
        else
        {
            Unresticted();
        }
    }
}
