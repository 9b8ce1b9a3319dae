namespace Farrowby.Game.Rooms.Act1.Workshop;

/// <summary>Rackham's workshop, inside the peak of the Vogel island.</summary>
public sealed class WorkshopBG : BackgroundClassInteractive
{
    protected override void RoomStart()
    {
        QBlockTouch();
        Animate(WorkshopObjects.Rackham, "MAlt1");
        RackhamRoof();
        if (GetFlag(Flags.LookingForLever) && !GetFlag(WorkshopFlags.CollectedLever))
        {
            World.Expect(ItemNames.Lever)?.Get<WorkshopLeverScript>()?.TakeTrueName();
        }

        if (GetFlag(Flags.GivenGong))
        {
            MakeVisible(WorkshopObjects.FittedGong);
        }

        if (GetFlag(Flags.GivenSword))
        {
            MakeVisible(WorkshopObjects.FittedRapier);
        }

        AddCommentary("Vogel - Rackham Interior");
    }

    protected override void RoomLoad()
    {
        MoveTansyToPosition(OnFloor(-4.01f, -5.42f));
        QAnimForProtagonist("RightDownward");
        QUnblockTouch();
        FinishInterruptedDetectorScene();
        FinishInterruptedHandover();
    }

    /// <summary>The map is promised before it changes hands, so a game ended in between must still get it.</summary>
    private void FinishInterruptedHandover()
    {
        if (GetFlag(Flags.GotMap) && !ObjectIsInInventory(ItemNames.Map))
        {
            CollectToInventory(ItemNames.Map);
            QueueAddCommentary("Map");
        }
    }

    /// <summary>The parts are gone as soon as they are offered, so a game ended during that scene must still get its due.</summary>
    private void FinishInterruptedDetectorScene()
    {
        if (GetFlag(Flags.GotDetector))
        {
            QInvokeFunctionCalls(nameof(FunctionCalls.ActTwoCheck));
        }
        else if (GetFlag(Flags.GivenGong) && GetFlag(Flags.GivenSword))
        {
            World.Expect(WorkshopObjects.Rackham)?.Get<WorkshopRackhamScript>()?.RackhamMakeDetector();
        }
    }
}
