namespace Farrowby.Game.Ui;

/// <summary>Puts the gamepad's focus on a part of the interface.</summary>
internal static class Focus
{
    /// <summary>Selects the part, first making it selectable if it is not.</summary>
    public static void Give(SceneObject part)
    {
        if (part.Get<Selectable>() is null)
        {
            part.Add<Selectable>();
        }

        World.Current.Widgets.Selected = part;
    }
}
