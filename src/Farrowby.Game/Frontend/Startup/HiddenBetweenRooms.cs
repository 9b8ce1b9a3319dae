namespace Farrowby.Game.Frontend;

/// <summary>Keeps a group of the canvas out of sight and reach during the logo, the title and the loading scenes.</summary>
public sealed class HiddenBetweenRooms : Component
{
    protected override void OnEnabled() => OnSceneLoaded();

    protected override void OnSceneLoaded()
    {
        var inRoom = World.Level is not (Level.Logo or Level.Start or Level.Loader or Level.BackToTitle);
        Get<WidgetGroup>()?.Alpha = inRoom ? 1 : 0;
        Get<WidgetGroup>()?.CatchesPointer = inRoom;
    }
}
