namespace Farrowby.Game.Interaction;

// A finger has no second button: its first tap on a hotspot shows a marker, whose left half uses and right half examines.
public sealed partial class BackgroundEventsClass
{
    private const string PickerString = "Picker";
    private const float PauseBetweenMarkers = 0.5f;

    private readonly TouchMarker marker = new();

    /// <summary>What the marker that is showing was shown for: the tap on one of its halves comes in a later frame.</summary>
    private string nameOfTouchedObject = "";

    /// <summary>Runs down after a marker closed, so that the tap which closed it does not open another.</summary>
    private float blockPickerTime;

    public Template? ThePickerPrefab { get; set; }

    public Template? ThePickerExitPrefab { get; set; }

    public Template? TheCharacterPickerPrefab { get; set; }

    /// <summary>The marker that is showing, if any.</summary>
    public SceneObject? ShownPicker => marker.Shown;

    private static bool PointerUsesMarker =>
        PersistentScript.PickerOverridePlatformIsActive
        && PersistentScript.EnablePickerOverride
        && !TFConsoleInputModule.recentlyUsedPad;

    public void ShowThePicker(Vector2 point) => ShowMarker(ThePickerPrefab, point);

    public void ShowTheNPCPicker(Vector2 point) => ShowMarker(TheCharacterPickerPrefab, point);

    public void ShowTheExitPicker(Vector2 point) => ShowMarker(ThePickerExitPrefab, point);

    public void HideThePicker()
    {
        if (ShownPicker is not null)
        {
            marker.Hide();
            blockPickerTime = PauseBetweenMarkers;
        }
    }

    private static bool MarkerDecides(Press press) =>
        !AnythingIsBlocked() && (press.Finger is not null || (press.Kind == PressKind.Use && PointerUsesMarker));

    private static bool IsMarker(SceneObject o) => o.Tag.Contains(PickerString) || o.Name.Contains(PickerString);

    private void FollowWithMarker() => marker.Follow();

    /// <summary>
    /// What a tap or a click means where the marker decides: nothing, or the verb of the half that was pressed.
    /// </summary>
    private Press DecideByMarker(Press press)
    {
        var isFreshTap = fingerLifted || press.Kind == PressKind.Use;
        var undecided = press with { Kind = PressKind.None };
        var target = press.Target;
        fingerLifted = false;
        if (ShownPicker is null)
        {
            return TapWithoutMarker(undecided);
        }

        if (!IsMarker(target.Object))
        {
            HideThePicker();
            fingerSpent = true;
        }
        else if (isFreshTap && marker.LeftOrRightArea(target.Hit.Point.X))
        {
            var half = marker.LeftPickerArea(target.Hit.Point.X) ? PressKind.Use : PressKind.Examine;
            HideThePicker();
            return undecided with { Kind = half, Name = nameOfTouchedObject };
        }

        return undecided;
    }

    private Press TapWithoutMarker(Press press)
    {
        var target = press.Target;
        var tapped = target.Object;
        if (tapped.Tag == Tags.Region && press.Finger is not null && uiTimer > 0)
        {
            return press;
        }

        // The finger that lifts from a drag has tapped nothing.
        if (press.EndsADrag)
        {
            return press;
        }

        var actsAtOnce = target.IsGround
            || PersistentScript.IsInventoryItemActiveStatic()
            || tapped.Tag is Tags.Tappable or Tags.Draggable or Tags.DontShowPicker or Tags.Region or Tags.MinigameBackground;
        if (actsAtOnce)
        {
            return press with { Kind = PressKind.Use };
        }

        if (!IsMarker(tapped) && !IsDraggingHotspot)
        {
            nameOfTouchedObject = tapped.Name;
            ShowMarkerFor(tapped, target.Hit.Point.XY());
        }

        return press;
    }

    private void ShowMarkerFor(SceneObject tapped, Vector2 point)
    {
        if (IsNPC(tapped))
        {
            ShowTheNPCPicker(point);
        }
        else if (!IsExit(tapped))
        {
            ShowThePicker(point);
        }
        else if (tapped.Get<ObjectInteractive>() is not null)
        {
            ShowTheExitPicker(point);
        }
    }

    private void ShowMarker(Template? template, Vector2 point)
    {
        var tooSoon = blockPickerTime > 0 || TapsArePaused || (PersistentScript.TouchPlatform && !DialoguePauseIsOver);
        if (template is not null && ShownPicker is null && !tooSoon && !IsDraggingHotspot)
        {
            marker.Show(template, point);
        }
    }
}
