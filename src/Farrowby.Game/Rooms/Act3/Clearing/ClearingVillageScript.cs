namespace Farrowby.Game.Rooms.Act3.Clearing;

/// <summary>The path back to the village, which the snowbird bars at the first attempt.</summary>
public sealed class ClearingVillageScript : ObjectInteractive
{
    public override void Examine() => Say(4306);

    public override void Interact()
    {
        if (!GetFlag(Flags.SnowbirdAttacked))
        {
            MeetSnowbird();
        }
        else if (GetFlag(Flags.SnowbirdHealed))
        {
            Leave();
        }
        else
        {
            Say(4312);
        }
    }

    private void Leave()
    {
        MoveTansyToPosition(OnFloor(9.006404f, -4.146876f), clearPath: true);
        // Cleared ahead of the level load, because the village shares this flag.
        QSetFlag(Flags.RiraGone, false);
        QAnimForProtagonist("Right");
        QLevelLoad(Level.VovezidazVillage);
    }

    private void MeetSnowbird()
    {
        MakeVisible(Glade.Clickcatchers);
        BeginSceneAt(Glade.Middle, "Right");
        QWait(0.1f);
        Say(4307);
        QMakeVisibleByName(Glade.Snowbird);
        // Ends at the post where ClearingBG puts the bird back on a later visit.
        theCalls.MoveNPCFromPositionToGoal(Glade.SnowbirdsPost, World.Expect(Glade.Snowbird), size: 1);
        QWait(0.1f);
        QAnimForObjectName("LeftDownward", Glade.Snowbird);
        if (GetFlag(Glade.SnowbirdSoothed))
        {
            QAnimForObjectName("SecondModifiedInteract", Glade.Snowbird);
        }
        else
        {
            QAnimForProtagonist("RightDownward");
            QWait(0.5f);
            Say(4308, 4309, 4310);
            QWait(0.4f);
            Say(4311);
            // Set after the last line, and from then on ClearingBG answers its catchers by backing
            // Tansy away.
            QSetFlag(Flags.SnowbirdAttacked);
        }

        QUnblockTouch();
    }
}
