/*
 * Focus on a hotspot shows its name and a ring, and the gamepad's buttons then go through
 * DoPickClick like mouse clicks. All hotspots share one ring in gamePadSelector, so selecting one
 * destroys the ring of another. OnSelect sets isSelected, FollowGamePad acts on it each frame, and
 * OnDeselect undoes it.
 */
namespace Farrowby.Game.Ui;

/// <summary>The hotspot under the gamepad's focus.</summary>
public sealed partial class TFGUIOverlayHotspot : ISelectionListener
{
    private const float SelectorStartScale = 0.15f;
    private const float SelectorFullScale = 0.25f;
    private const float SelectorGrowth = 0.01f;

    private static readonly RunLocal<SceneObject?> gamePadSelector = new();

    private bool isSelected;

    /// <summary>The gamepad's focus shows the name and a ring here, and its buttons act.</summary>
    public bool ShowWithGamePad { get; set; }

    /// <summary>
    /// The shared ring counts as this hotspot's only while it is its child, so OnDeselect cannot
    /// destroy one that now belongs to another hotspot.
    /// </summary>
    private SceneObject? OwnSelector => gamePadSelector.Value.IfAlive() is { } ring && ring.Parent == Owner ? ring : null;

    public void OnSelect()
    {
        if (!ShowWithGamePad || !PersistentScript.GamePadCurrentlyActive)
        {
            return;
        }

        ShowHoverText(true);
        isSelected = true;
        gamePadSelector.Value.IfAlive()?.Destroy();
        gamePadSelector.Value = TFGUI.CloneGamePadSelector();
        if (gamePadSelector.Value is { } ring)
        {
            ring.SetParent(Owner, keepPlace: false);
            ring.LocalScale = new Vector3(SelectorStartScale, SelectorStartScale, 1f);
            ring.Position = Centre;
            ring.Show();
        }
    }

    public void OnDeselect()
    {
        if (!isSelected)
        {
            return;
        }

        OwnSelector?.Destroy();
        ShowHoverText(false);
        isSelected = false;
    }

    private void DropForeignSelector()
    {
        // A starting hotspot clears a ring left outside its own popup.
        if (gamePadSelector.Value.IfAlive() is { } ring && !ring.IsWithin(Popups.RootOf(Owner)))
        {
            ring.Destroy();
        }
    }

    private void FollowGamePad()
    {
        if (!isSelected)
        {
            return;
        }

        // Growth is per frame: from 0.15 to 0.25 by 0.01 takes about ten frames.
        if (OwnSelector is { LocalScale.X: < SelectorFullScale } ring)
        {
            ring.LocalScale += new Vector3(SelectorGrowth, SelectorGrowth, 0f);
        }

        if (!PersistentScript.GamePadCurrentlyActive)
        {
            return;
        }

        if (TFConsoleInputModule.GetSelectButton())
        {
            HandClicked();
        }
        else if (TFConsoleInputModule.GetInspectButton())
        {
            SpyClicked();
        }
    }
}
