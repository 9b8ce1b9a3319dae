namespace Farrowby.Engine.Widgets;

/// <summary>The root of a tree of widgets: it covers the screen and scales its units to screen pixels.</summary>
public sealed class Canvas : WidgetRect
{
    /// <summary>The screen size for which the widgets are laid out.</summary>
    public Vector2 ReferenceSize { get; set; } = new(1920, 1080);

    /// <summary>0 keeps the reference width across the screen, 1 the reference height.</summary>
    public float MatchHeight
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
            {
                FollowScreen();
            }
        }
    }

    /// <summary>Canvases with a higher order lie in front.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Screen pixels for each unit of the canvas.</summary>
    public float ScaleFactor { get; private set; } = 1;

    /// <summary>Whether a widget of this canvas would catch a pointer at the screen point.</summary>
    public bool Covers(Vector2 point) => HitTest.TopmostIn(Owner, point) is not null;

    internal void FollowScreen()
    {
        var screen = new Vector2(World.Screen.Width, World.Screen.Height);
        var ratio = screen / ReferenceSize;
        var factor = Maths.Lerp(ratio.X, ratio.Y, MatchHeight);
        if (screen / factor == Size && Offset == screen / 2)
        {
            return;
        }

        ScaleFactor = factor;
        Owner.LocalScale = new Vector3(factor);
        Size = screen / factor;
        Offset = screen / 2;
    }

    /// <summary>Fits the canvas to the screen and puts it among those that are drawn and hit.</summary>
    protected override void OnEnabled()
    {
        base.OnEnabled();
        FollowScreen();
        World.Widgets.Add(this);
    }

    /// <summary>Takes the canvas out of those that are drawn and hit.</summary>
    protected override void OnDisabled() => World.Widgets.Remove(this);
}
