namespace Farrowby.Game.Ui;

/// <summary>Shows and hides parts that a template is free to leave out.</summary>
internal static class Showing
{
    public static void Show(this SceneObject? part) => part.IfAlive()?.Active = true;

    public static void Hide(this SceneObject? part) => part.IfAlive()?.Active = false;
}
