namespace Farrowby.Game.Ui;

/// <summary>The sheet that hides the title scene while the game starts over or ends.</summary>
public static class Blackout
{
    public static void Show()
    {
        if (World.Current.Find("Blackout2")?.Get<Sprite>() is { } sheet)
        {
            sheet.Tint = Colour.White;
            sheet.Enabled = true;
        }
    }
}
