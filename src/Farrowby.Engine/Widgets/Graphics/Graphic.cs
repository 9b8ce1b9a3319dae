namespace Farrowby.Engine.Widgets;

/// <summary>A widget that is drawn in its rectangle and may catch the pointer there.</summary>
public abstract class Graphic : Widget
{
    private float fadeFrom = 1;
    private float fadeGoal = 1;
    private float fadeBegan;
    private float fadeSeconds;

    /// <summary>
    /// The colour that the graphic is drawn in, times the group's alpha, the fade and the control's state tint.
    /// </summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>The alpha of <see cref="Colour"/>.</summary>
    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour.WithAlpha(value);
    }

    /// <summary>Whether the pointer stops here, over its rectangle, so that the widgets behind are not hit.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>A second opacity, apart from the colour's, that <see cref="FadeTo"/> moves.</summary>
    public float Fade => fadeSeconds > 0 ? Maths.Lerp(fadeFrom, fadeGoal, (Clock.RealTime - fadeBegan) / fadeSeconds) : fadeGoal;

    /// <summary>The tint given by the control whose state this graphic shows.</summary>
    internal Colour? StateTint { get; set; }

    internal float StateScale { get; set; } = 1;

    /// <summary>Fades in real time, so also while the game is paused.</summary>
    public void FadeTo(float alpha, float seconds)
    {
        fadeFrom = Fade;
        fadeGoal = alpha;
        fadeBegan = Clock.RealTime;
        fadeSeconds = seconds;
    }

    internal void Paint(DrawList list, float groupAlpha)
    {
        var colour = Colour.WithAlpha(Maths.Clamp01(Alpha) * Fade * groupAlpha) * (StateTint ?? Colour.White);
        if (colour.A > 0)
        {
            var area = Rect.Area;
            Paint(list, area, Matrix3x2.CreateScale(StateScale, area.Centre) * Rect.ToScreen, colour);
        }
    }

    private protected abstract void Paint(DrawList list, Rect area, Matrix3x2 toScreen, Colour colour);
}
