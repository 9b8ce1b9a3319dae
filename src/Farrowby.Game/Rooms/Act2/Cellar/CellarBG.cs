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

        // A game closed as the last label went on has every cask right, and is judged again.
        if (!GetFlag(Flags.LabelSolved) && CaskSigns.All.All(sign => GetSettingsString(CaskSigns.KeyOf(sign.RightCask)) == sign.Item))
        {
            GeneralLabelScript.Named(World, CaskSigns.All[0].RightCask)?.CheckBarrels();
        }
    }
}
