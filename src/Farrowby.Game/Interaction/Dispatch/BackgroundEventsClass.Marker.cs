namespace Farrowby.Game.Interaction;

// A finger has no second button: its first tap on a hotspot shows a marker, whose left half uses and right half examines.
public sealed partial class BackgroundEventsClass
{
    private const string PickerString = "Picker";
    private const float PauseBetweenMarkers = 0.5f;

    private readonly TouchMarker marker = new();
    private string nameOfTouchedObject = "";
    private float blockPickerTime;

    public Template? ThePickerPrefab { get; set; }

    public Template? ThePickerExitPrefab { get; set; }

    public Template? TheCharacterPickerPrefab { get; set; }

    /// <summary>The marker that is showing, if any.</summary>
    public SceneObject? ShownPicker => marker.Shown;

    private bool MarkerDecides => !AnythingIsBlocked() && (finger is not null || (press == Press.Use && PointerUsesMarker));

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

    private static bool IsMarker(SceneObject o) => o.Tag.Contains(PickerString) || o.Name.Contains(PickerString);

    private void FollowWithMarker() => marker.Follow();

    private void DecideByMarker(Target target)
    {
        var isFreshTap = fingerLifted || press == Press.Use;
        press = Press.None;
        fingerLifted = false;
        if (ShownPicker is null)
        {
            TapWithoutMarker(target);
        }
        else if (!IsMarker(target.Object))
        {
            HideThePicker();
            fingerSpent = true;
        }
        else if (isFreshTap && marker.LeftOrRightArea(target.Hit.Point.X))
        {
            press = marker.LeftPickerArea(target.Hit.Point.X) ? Press.Use : Press.Examine;
            posAName.Name = nameOfTouchedObject;
            HideThePicker();
        }
    }

    private void TapWithoutMarker(Target target)
    {
        var tapped = target.Object;
        if (tapped.Tag == Tags.Region && finger is not null && uiTimer > 0)
        {
            return;
        }

        // The finger that lifts from a drag has tapped nothing.
        if (justDisabledDragging)
        {
            return;
        }

        var actsAtOnce = target.IsGround
            || PersistentScript.IsInventoryItemActiveStatic()
            || tapped.Tag is Tags.Tappable or Tags.Draggable or Tags.DontShowPicker or Tags.Region or Tags.MinigameBackground;
        if (actsAtOnce)
        {
            press = Press.Use;
        }
        else if (!IsMarker(tapped) && !IsDraggingHotspot)
        {
            nameOfTouchedObject = tapped.Name;
            ShowMarkerFor(tapped, target.Hit.Point.XY());
        }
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
