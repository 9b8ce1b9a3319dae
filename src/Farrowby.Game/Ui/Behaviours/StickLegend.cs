namespace Farrowby.Game.Ui;

/// <summary>Makes the gamepad's help show the sticks the other way round for a player who has swapped them.</summary>
public sealed class StickLegend : Component
{
    public Image? Walk { get; set; }

    public Image? Point { get; set; }

    protected override void OnStart()
    {
        if (PersistentScript.AlternativeGamepadInput && Walk is not null && Point is not null)
        {
            (Walk.Picture, Point.Picture) = (Point.Picture, Walk.Picture);
        }
    }
}
