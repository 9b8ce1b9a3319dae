namespace Farrowby.Game.Rooms.Act2.Pub;

/// <summary>The trapdoor to the cellar, open to Tansy only while she has work down there.</summary>
public sealed class PubCellarScript : ObjectInteractive
{
    private static readonly Vector3 OnLadder = new(-6.29f, -5.44f, 21.5f);

    public override void Examine()
    {
        TurnAndSay(3721);
        if (GetFlag(Flags.PubCellarOpen))
        {
            Say(3722);
        }
    }

    public override void Interact()
    {
        if (GetFlag(Flags.LabelSolved))
        {
            Say(3724);
        }
        else if (GetFlag(Flags.PubCellarOpen))
        {
            GoDown();
        }
        else
        {
            Say(3723);
        }
    }

    private void GoDown()
    {
        ActivateWalkwayGroup(PubObjects.TrapdoorWalkway);
        BeginSceneAt(OnFloor(-5.5545f, -3.7321f), "Downward");
        if (!GetFlag(PubFlags.TrapdoorOpened))
        {
            QueueHalflongCrouchAnimation();
            QSoundEffect("door_open_shuttle");
            QMakeVisibleByName(PubObjects.TrapdoorOpen);
            QMakeInvisibleByName(PubObjects.TrapdoorClosed);
            QSetFlag(PubFlags.TrapdoorOpened);
            QWait(0.9f);
        }

        // The near edge of the hatch, which hides her feet on the ladder.
        QMakeVisibleByName("WB3");
        MoveTansyToExactPositionAndSize(OnLadder, 0.9f);
        QLevelLoad(Level.Cellar);
    }
}
