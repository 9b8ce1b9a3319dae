namespace Farrowby.Game.Rooms.Act2.Cellar;

/// <summary>The cellar under the pub, where six casks have lost their labels.</summary>
public sealed class CellarBG : BackgroundClassInteractive
{
    protected override void RoomStart()
    {
        foreach (var sign in CaskSigns.All)
        {
            GeneralLabelScript.Named(World, sign.RightCask)?.SwitchLabelsForCask();
        }
    }

    protected override void RoomLoad()
    {
        MoveTansyToPosition(OnFloor(-1.3024f, -5), clearPath: true);
        AddCommentary("Pub Cellar - Enter");

        // Once every cask is right she is sent upstairs, and not let down again; a game closed before she went is judged again.
        if (GeneralLabelScript.Named(World, CaskSigns.All[0].RightCask) is { EveryCaskIsRight: true } cask)
        {
            cask.CheckBarrels();
        }
    }
}
