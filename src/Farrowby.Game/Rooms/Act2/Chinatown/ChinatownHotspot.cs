namespace Farrowby.Game.Rooms.Act2.Chinatown;

/// <summary>The street has two kinds of junk, and whoever has looked at both gets the joke.</summary>
public abstract class ChinatownHotspot : ObjectInteractive
{
    protected void DescribeRestaurant(string facing)
    {
        FaceAndSay(facing, 3869, 3870);
        NoteJunk(ChinatownFlags.RestaurantPun, other: ChinatownFlags.ShopPun);
    }

    protected void NoteJunk(string seen, string other)
    {
        if (GetFlag(other) && !GetFlag(seen))
        {
            QBlockTouch();
            FaceAndSay("Downward", 3855, 3856, 3857, 3858, 3859, 3860, 3861);
            QueueReportAchievement(Achievements.JunkJunkie);
            QUnblockTouch();
        }

        QSetFlag(seen);
    }
}
