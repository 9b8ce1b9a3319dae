namespace Farrowby.Game.Frontend;

/// <summary>Where the commentary button stands in its row, which depends on the buttons beside it.</summary>
public enum ButtonPlacement
{
    Left,
    Middle,
    Right,
}

/// <summary>The rule that the commentary button and its picture in the gamepad help share.</summary>
internal static class ButtonPlacements
{
    public static ButtonPlacement AtStart() =>
        PersistentScript.OnTVPlatform ? ButtonPlacement.Left
        : TFPlayerPrefs.GetInt(Flags.GotMap) > 0 ? ButtonPlacement.Right
        : ButtonPlacement.Middle;

    /// <summary>Each part that is shown pushes the button one place to the right.</summary>
    public static void Arrange(this ButtonPlacement placement, SceneObject? first, SceneObject? second, SceneObject? third)
    {
        first?.Active = placement != ButtonPlacement.Left;
        second?.Active = placement != ButtonPlacement.Left;
        third?.Active = placement == ButtonPlacement.Right;
    }
}
