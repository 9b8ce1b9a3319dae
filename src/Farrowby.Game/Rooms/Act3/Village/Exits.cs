/*
 * Takes Tansy out of the village, down to the beach or through the forest to the clearing. The
 * beach is open whenever it is used, while the forest chooses by flags between getting lost, a
 * refusal and the journey.
 */
namespace Farrowby.Game.Rooms.Act3.Village;

/// <summary>The path down to the beach.</summary>
public sealed class GVillageBeachScript() : DescribedHotspot(4226)
{
    public static readonly Vector3 TopOfThePath = OnFloor(0.2f, -2.92f);

    public override void Interact()
    {
        MoveTansyToPosition(TopOfThePath, clearPath: true);
        QAnimForProtagonist("LeftUpward");
        QLevelLoad(Level.VovezidazBeach);
    }
}

/// <summary>The forest, which leads to the clearing once Rira has shown the way.</summary>
public sealed class GVillageForestScript : ObjectInteractive
{
    public override void Examine() => FaceAndSay("Left", GetFlag(Flags.BeenToStill) ? [4202] : [4201, 4815]);

    public override void Interact()
    {
        // The path is checked first: without KnowForestPath, which DroppedJugAppear sets, she gets
        // lost whatever else she has done. Once she has the spirit too, she only says that line
        // and doesn't go.
        if (!GetFlag(Flags.KnowForestPath))
        {
            GetLost();
        }
        else if (GetFlag(Flags.GotSpirit))
        {
            Say(4207);
        }
        else
        {
            FollowRira();
        }
    }

    /// <summary>
    /// She walks out to x -24.98, waits and comes back to -22.14, so no level is loaded.
    /// </summary>
    private void GetLost()
    {
        MoveTansyToPosition(OnFloor(-24.98f, -4.87f), clearPath: true);
        QBlockTouch();
        QWait(1.5f);
        Say(4203);
        QWait(0.5f);
        MoveTansyToPosition(OnFloor(-22.14f, -4.33f));
        FaceAndSay("Downward", 4204, 4205);
        QUnblockTouch();
    }

    private void FollowRira()
    {
        BeginSceneAt(OnFloor(-20.71f, -4.33f), "Left");
        // These words and the pause are for journeys made before she has been to the still.
        if (!GetFlag(Flags.BeenToStill))
        {
            Say(4206);
            QWait(1);
        }

        QLevelLoad(Level.Clearing);
    }
}
