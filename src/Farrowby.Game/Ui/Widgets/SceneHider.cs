namespace Farrowby.Game.Ui;

/// <summary>Carries its object from scene to scene.</summary>
public sealed class SceneHider : Component
{
    protected override void OnStart() => Owner.KeepAcrossLevels();
}
