namespace Farrowby.Game.Rooms.Act1.Stalls;

/// <summary>The racers' stalls behind the curtain, where Tansy fixes the race.</summary>
public sealed class StallsBG : BackgroundClassInteractive
{
    protected override void RoomStart()
    {
        SetFlag(StallsFlags.BeenHereBefore);
        PoseRacers();
        AddCommentary("Dovazuve - Stalls");
        theCalls.UnblockTouchEvents();
    }

    /// <summary>Whatever was done to the three favourites wears off with the race.</summary>
    private void PoseRacers()
    {
        var raceIsWon = GetFlag(Flags.AdmiralWonRace);
        if (GetFlag(Flags.HabernaraShoed) && !raceIsWon)
        {
            MakeVisible(StallsObjects.HabernarasHorseshoe);
        }
        else
        {
            MakeInvisible(StallsObjects.HabernarasHorseshoe);
        }

        Animate(StallsObjects.Cavendish, GetFlag(Flags.CavendishHot) && !raceIsWon ? "ModifiedInteract" : "Idle");
        if (raceIsWon)
        {
            Animate(StallsObjects.WoeBeGone, "Appear");
        }
        else if (GetFlag(Flags.FouDoped))
        {
            Animate(StallsObjects.Fou, "ModifiedAppear");
        }
    }
}
