namespace Farrowby.Game.Ui;

/// <summary>Moves an element out to the edge of a screen that is taller or wider than 16:9.</summary>
public sealed class InterfaceMoverScript : Component
{
    /// <summary>On a taller screen, changes the pivot instead of the position.</summary>
    public bool usePivot { get; set; }

    public bool upward { get; set; }

    public bool left { get; set; }

    /// <summary>Stays where it is on a wider screen.</summary>
    public bool centered { get; set; }

    /// <summary>Moves by canvas units instead of screen pixels.</summary>
    public bool useRectTransform { get; set; }

    public float AdditionalOffsetLeft { get; set; }

    protected override void OnStart()
    {
        var aspect = ScreenShape.Aspect;
        if (ScreenShape.IsSixteenByTen(aspect))
        {
            MoveVertically(pivotY: 0.59f, shareOfHeight: 0.05f);
        }
        else if (ScreenShape.IsThreeByTwo(aspect))
        {
            MoveVertically(pivotY: 0.48f, shareOfHeight: 5f / 63f);
        }
        else if (aspect > 1.85f && !usePivot && !centered)
        {
            MoveSideways();
        }
    }

    private void MoveVertically(float pivotY, float shareOfHeight)
    {
        if (usePivot)
        {
            Get<WidgetRect>()?.Pivot = new Vector2(0.5f, pivotY);
        }
        else
        {
            Owner.Position += Vector3.UnitY * (World.Screen.Height * (upward ? shareOfHeight : -shareOfHeight));
        }
    }

    private void MoveSideways()
    {
        float height = World.Screen.Height;
        var margin = (World.Screen.Width - height * ScreenShape.Widescreen) / 2f;
        if (useRectTransform)
        {
            Get<WidgetRect>()?.Offset += Vector2.UnitX * ((left ? -margin : margin) * ScreenShape.DesignHeight / height);
        }
        else
        {
            Owner.Position += Vector3.UnitX * (left ? -margin - AdditionalOffsetLeft : margin);
        }
    }
}
