namespace Farrowby.Game.Rooms.Act2.TeaShop;

/// <summary>The lexicographer, who saw where the book went and tells only those who pass his test.</summary>
public sealed class TeaShopPeriwigScript() : DescribedHotspot(2874)
{
    public override void Interact()
    {
        FindBackgroundObject()?.Get<TeaShopBG>()?.PutOffSmoke();
        SetValueForSetting(TeaShopFlags.WordsKnown, 0);
        MoveTansyToPosition(OnFloor(-3.977508f, -4.569199f), clearPath: true);
        QAnimForProtagonist("LeftUpward");
        QDoDialogue("dPeriwig_root", 1);
    }

    public override void InteractZeziruruv(string activeInventory) => Say(4677, 4678, 4679, 4680);
}
