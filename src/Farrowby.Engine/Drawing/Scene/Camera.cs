namespace Farrowby.Engine.Drawing;

/// <summary>The eye through which the scene is drawn and clicked. Screen points are logical pixels with y up.</summary>
public sealed class Camera : Component
{
    /// <summary>The oldest running camera of the current world.</summary>
    public static Camera? Main => World.Current.FirstRunning<Camera>();

    /// <summary>
    /// Whether the view is flat and <see cref="OrthographicSize"/> high, rather than in perspective over <see
    /// cref="FieldOfView"/>.
    /// </summary>
    public bool Orthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees, in units.</summary>
    public float OrthographicSize { get; set; } = 5.4f;

    /// <summary>The angle from the bottom of the view to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 30;

    internal float Aspect => World.Screen.Aspect;

    /// <summary>Only objects whose depth lies from here to <see cref="Far"/> are drawn.</summary>
    public float Near { get; set; } = 0.3f;

    /// <summary>The farthest depth in front of the camera that is drawn, in units.</summary>
    public float Far { get; set; } = 1000;

    /// <summary>One bit for each layer of objects that is drawn.</summary>
    public int LayerMask { get; set; } = -1;

    /// <summary>The colour that the frame is cleared to, under all that the camera sees.</summary>
    public Colour BackgroundColour { get; set; } = Colour.Black;

    internal Viewpoint Viewpoint => new(Owner.Position, Owner.Rotation, Orthographic, HalfHeight, World.Screen.Size)
    {
        Near = Near,
        Far = Far,
        LayerMask = LayerMask,
    };

    private float HalfHeight => Orthographic ? OrthographicSize : MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>The screen point, with the depth in front of the camera as z.</summary>
    public Vector3 WorldToScreen(Vector3 point) => Viewpoint.ToScreen(point);

    /// <summary>The same with x and y running from 0 to 1 across the screen.</summary>
    public Vector3 WorldToViewport(Vector3 point) => WorldToScreen(point) / World.Screen.Size.WithZ(1);

    /// <summary>The world point under a screen point, as far in front of the camera as its z says.</summary>
    public Vector3 ScreenToWorld(Vector3 point) => Viewpoint.ToWorld(point);

    /// <summary>The ray under a screen point, from the near plane on.</summary>
    public Ray RayThrough(Vector2 screenPoint)
    {
        var direction = ScreenToWorld(screenPoint.WithZ(2)) - ScreenToWorld(screenPoint.WithZ(1));
        return new Ray(ScreenToWorld(screenPoint.WithZ(Near)), Vector3.Normalize(direction));
    }
}
