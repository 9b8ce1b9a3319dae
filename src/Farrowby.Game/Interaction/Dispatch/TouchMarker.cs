/*
 * Keeps at most one marker shown over a stored point, and tells on which side of it a position
 * lies. Show reuses or spawns the marker for a template, sizes it and stores the point; Follow
 * projects that point again, so it must be called after the camera moves. Hidden markers stay
 * cached by template.
 */
namespace Farrowby.Game.Interaction;

/// <summary>The two-sided touch marker on the screen: it stays over its point, within reach and at a size for a finger.</summary>
public sealed class TouchMarker
{
    private const float DistanceFromCamera = 16f;
    private const float LiftAboveFinger = 0.02f;
    private const float CentralBand = 0.05f;
    private const float Thickness = 0.1f;
    private const float TabletWidth = 3f;
    private const float PhoneWidth = 3.3f;
    private const float LargeButtonsWidth = 3.9f;
    private const float OrthographicGrowth = 1.2f;

    private readonly Dictionary<Template, SceneObject> made = [];
    private SceneObject? shown;
    private Vector2 currentObjectPos;

    public SceneObject? Shown => shown.IfAlive();

    /// <summary>The part of the view's width in which a marker's centre may lie.</summary>
    public static (float Lower, float Upper) GetHorizontalPickerBorder(float aspect) =>
        Band(0.075f, 0.925f, aspect <= 1.8f ? 0 : Inset(aspect));

    public static (float Lower, float Upper) GetVerticalPickerBorder(float aspect) =>
        Band(0.06f, 0.93f, aspect >= 1.75f ? 0 : Inset(aspect));

    public static Vector3 GetPickerSize(Camera camera)
    {
        var width = PersistentScript.LargeButtons ? LargeButtonsWidth : PersistentScript.Tablet ? TabletWidth : PhoneWidth;
        if (camera.Orthographic)
        {
            var size = camera.OrthographicSize;
            // Above a size of 5.4 the marker grows at half the camera's rate: 6.456 is 1.2 times
            // 5.38, giving 1.1, so a phone's 3.3 becomes about 4.36 after the 1.2 growth.
            width *= OrthographicGrowth * (size > 5.4f ? (((size / 5.38f) - 1) / 2) + 1 : 1 / 0.92f);
        }

        return new Vector3(width, width / 2, Thickness);
    }

    public static Vector3 PositionForPicker(Camera camera, Vector2 point)
    {
        var aspect = PersistentScript.GetAspectRatio();
        var (left, right) = GetHorizontalPickerBorder(aspect);
        var (bottom, top) = GetVerticalPickerBorder(aspect);
        var inView = camera.WorldToViewport(new Vector3(point, Depth.Background));
        var x = Math.Clamp(inView.X, left, right);
        // The lift comes between the two bounds: at an aspect of 1.77, a point at 0.02 ends at
        // 0.08, and one at 0.92 stops at 0.93.
        var y = MathF.Min(MathF.Max(inView.Y, bottom) + LiftAboveFinger, top);
        var screen = World.Current.Screen;
        var ray = camera.RayThrough(new Vector2(x * screen.Width, y * screen.Height));
        return ray.Origin + (ray.Direction * (DistanceFromCamera - camera.Near));
    }

    public void Show(Template template, Vector2 point)
    {
        // Returning before Hide leaves an earlier marker showing when there is no main camera.
        if (Camera.Main is not { } camera)
        {
            return;
        }

        Hide();
        // A destroyed marker counts as missing, so a new one is spawned and replaces its entry.
        shown = made[template] = made.GetValueOrDefault(template).IfAlive() ?? World.Current.Spawn(template);
        shown.Active = true;
        shown.LocalScale = GetPickerSize(camera);
        currentObjectPos = point;
        Follow();
    }

    public void Hide()
    {
        Shown?.Active = false;
        shown = null;
    }

    public void Follow()
    {
        if (Shown is { } marker && Camera.Main is { } camera)
        {
            marker.Position = PositionForPicker(camera, currentObjectPos);
        }
    }

    /// <summary>
    /// With no marker shown, the comparison with null gives false.
    /// </summary>
    public bool LeftPickerArea(float x) => x < Shown?.Position.X;

    public bool LeftOrRightArea(float x) => Shown is { } marker && MathF.Abs(x - marker.Position.X) > CentralBand;

    /// <summary>
    /// An aspect of 2.2 gives about 0.09, narrowing the horizontal band to roughly 0.165 to 0.835.
    /// </summary>
    private static float Inset(float aspect) => ((aspect / 1.77f) - 1) / 2.7f;

    private static (float Lower, float Upper) Band(float lower, float upper, float inset) => (lower + inset, upper - inset);
}
