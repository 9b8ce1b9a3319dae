namespace Farrowby.Game.Room;

/// <summary>A running room in which a click on a click catcher starts a small scene of its own.</summary>
public interface IClickcatcherListener
{
    /// <param name="catcher">The catcher that was used, which can hand the click on to the room or to another hotspot.</param>
    void ClickcatcherUsed(ClickcatcherScript catcher);
}
