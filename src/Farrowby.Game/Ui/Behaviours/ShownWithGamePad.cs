namespace Farrowby.Game.Ui;

/// <summary>Shows an object only while a gamepad is plugged in.</summary>
public sealed class ShownWithGamePad : Component
{
    public SceneObject? Target { get; set; }

    protected override void OnFrame() => Target?.Active = World.Input.Gamepads.Count > 0;
}
