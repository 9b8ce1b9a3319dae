namespace Farrowby.Game.Ui;

/// <summary>Puts the gamepad's focus on a part of the interface.</summary>
internal static class Focus
{
    /// <summary>Selects the part, first making it selectable if it is not.</summary>
    public static void Give(SceneObject part)
    {
        part.GetOrAdd<Selectable>();
        World.Current.Widgets.Selected = part;
    }
}
